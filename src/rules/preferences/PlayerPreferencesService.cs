/*
 * Holds the player's preferences in one model, which Init must fetch before any other member is
 * used. The switch methods store a value, save it and push both switches to the audio system; the
 * privacy and chip flags can be turned on here but not off.
 */
namespace Lunor.Rules;

/// <summary>Music and sound switches, the privacy agreement, and whether chips are unlocked.</summary>
public sealed class PlayerPreferencesService : GameService
{
    private PlayerPreferencesModel _preferencesModel = null!;

    public bool BgmSwitch => _preferencesModel.bgmSwitch;
    public bool SfxSwitch => _preferencesModel.sfxSwitch;
    public bool Privacy => _preferencesModel.privacy;
    public bool ActiveChip => _preferencesModel.activeChip;

    public override void Init()
    {
        _preferencesModel = GetGlobalModel<PlayerPreferencesModel>();
        // Applies the saved switches at start, so the audio system follows them before the player
        // touches a setting.
        ApplyAudioSwitches();
    }

    public void SwitchBgm(bool enable)
    {
        _preferencesModel.bgmSwitch = enable;
        SaveModel(_preferencesModel);
        ApplyAudioSwitches();
    }

    public void SwitchSfx(bool enable)
    {
        _preferencesModel.sfxSwitch = enable;
        SaveModel(_preferencesModel);
        ApplyAudioSwitches();
    }

    public void AgreePrivacy()
    {
        KelFrameworkEntry.Ad.AgreePrivacy();
        _preferencesModel.privacy = true;
        SaveModel(_preferencesModel);
    }

    /// <summary>
    /// A repeat call saves and fires the event again.
    /// </summary>
    public void ActiveChipModule()
    {
        _preferencesModel.activeChip = true;
        SaveModel(_preferencesModel);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    private void ApplyAudioSwitches() => KelFrameworkEntry.Audio.UpdateAudioSwitch(BgmSwitch, SfxSwitch);
}
