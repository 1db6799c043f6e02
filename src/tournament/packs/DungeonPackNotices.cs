/*
 * Gives the notification slider two tiles that each open a dialog. A subclass passes its dialog's
 * Show to the shared base, which attaches it to the tile's button in SlideIn, and in SlideOut
 * detaches it and destroys the node.
 */
namespace Lunor.Tournament;

/// <summary>A notice that only opens its dialog, and comes and goes with no motion.</summary>
public abstract class DungeonPackNotice(Action open) : Component, INotificationSlider
{
    /// <summary>
    /// The button is looked up on the notice's own node, so a subclass's Template has to build its
    /// part from a tile that carries a ButtonObject.
    /// </summary>
    public void SlideIn() => Node.Get<ButtonObject>()!.AddListener(open);

    public void SlideOut()
    {
        Node.Get<ButtonObject>()!.RemoveListener();
        Node.Destroy();
    }
}

public sealed class DungeonGoldTrophyNotice() : DungeonPackNotice(DungeonGoldTrophyView.Show)
{
    public const string TrophyNoticeButton = "TrophyNotice";

    public static Node Template() =>
        Kit.Part<DungeonGoldTrophyNotice>(_ =>
            Kit.Tile(TrophyNoticeButton, "trophy", TournamentTexts.TrophyShort, Tone.Purple)
        ).Node;
}

public sealed class DungeonGiftPackNotice() : DungeonPackNotice(DungeonGiftPackView.Show)
{
    public const string GiftNoticeButton = "GiftNotice";

    public static Node Template() =>
        Kit.Part<DungeonGiftPackNotice>(_ =>
            Kit.Tile(GiftNoticeButton, "gift", TournamentTexts.GiftShort, Tone.Pink)
        ).Node;
}
