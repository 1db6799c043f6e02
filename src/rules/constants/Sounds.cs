/*
 * Gathers audio addresses as constants built from two folders, one for effects and one for tunes.
 * Map loops are the exception: MusicOf builds their address from the scene's name in lower case,
 * so MainLevel gives mainlevel_bgm.wav in the tunes folder, without checking that it exists. Load
 * turns an address into a Sound through the catalogue and throws ArgumentException when there is
 * none, so a mistyped constant still compiles and fails only on loading.
 */
namespace Lunor.Rules;

/// <summary>The address of every sound and tune.</summary>
public static class Sounds
{
    /// <summary>
    /// The trailing slash is needed because file names are appended directly.
    /// </summary>
    private const string Effects = "Assets/Game/Audios/DecompressOnLoad/";
    /// <summary>
    /// MusicOf uses this folder too, so changing it moves the map loops along with the two named
    /// tunes.
    /// </summary>
    private const string Tunes = "Assets/Game/Audios/Streaming/";

    public const string Click = Effects + "ui_button_click.wav";
    /// <summary>
    /// GameConst.SwitchSelectSound is a const defined from this one, so this must stay a
    /// compile-time constant.
    /// </summary>
    public const string Select = Effects + "ui_switch_select.wav";
    public const string Open = Effects + "ui_open.wav";
    public const string Close = Effects + "ui_close.wav";
    public const string Denied = Effects + "ui_denied.wav";
    public const string Message = Effects + "ui_chat_message.wav";
    public const string Typing = Effects + "ui_typing.wav";
    public const string Pop = Effects + "ui_pop.wav";
    public const string Tick = Effects + "ui_tick.wav";
    public const string Whoosh = Effects + "ui_whoosh.wav";

    public const string GetCash = Effects + "ui_get_cash.wav";
    public const string CollectCash = Effects + "ui_collect_cash.wav";
    public const string GetGem = Effects + "ui_get_gem.wav";
    public const string CollectGem = Effects + "ui_collect_gem.wav";
    public const string GetCapsule = Effects + "ui_get_capsule.wav";
    public const string CollectCapsule = Effects + "ui_collect_capsule.wav";
    public const string Chips = Effects + "chips.wav";
    public const string Purchase = Effects + "purchase.wav";
    public const string Reward = Effects + "reward.wav";

    public const string LevelUp = Effects + "level_up.wav";
    public const string Magic = Effects + "skill_cast.wav";
    public const string Hammer = Effects + "construction_start.wav";
    public const string BuildDone = Effects + "construction_finish.wav";
    public const string TaskDone = Effects + "task_finish.wav";
    public const string Prize = Effects + "season_prize_claim.wav";
    public const string Star = Effects + "star.wav";
    public const string Unlock = Effects + "unlock.wav";
    public const string Fanfare = Effects + "fanfare.wav";
    public const string Applause = Effects + "applause.wav";

    public const string ChestShake = Effects + "chest_shake.wav";
    public const string ChestOpen = Effects + "chest_open.wav";
    public const string RareCard = Effects + "card_rare.wav";
    public const string EpicCard = Effects + "card_epic.wav";

    public const string Lever = Effects + "machine_lever.wav";
    public const string Spinning = Effects + "machine_spinning.wav";
    public const string Hit = Effects + "machine_hit.wav";
    public const string Jackpot = Effects + "machine_jackpot.wav";

    /// <summary>
    /// These two addresses are fixed and do not depend on a scene's name. MusicOf would give the
    /// same address as WheelMusic only for a scene called wheel, in any letter case.
    /// </summary>
    public const string SlotMusic = Tunes + "frt_bgm.wav";
    public const string WheelMusic = Tunes + "wheel_bgm.wav";

    /// <summary>The loop of a map, by its scene's name.</summary>
    public static string MusicOf(string sceneName) => $"{Tunes}{sceneName.ToLowerInvariant()}_bgm.wav";

    /// <summary>A sound for a template's field.</summary>
    public static Sound Load(string address) =>
        App.Catalogue.Load<Sound>(address) ?? throw new ArgumentException($"There is no sound at {address}.");
}
