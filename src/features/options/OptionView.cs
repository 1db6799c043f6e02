/*
 * Brings the switches in line with the saved preferences on opening and writes changes back as
 * they are made. Other presses arrive by button name and go to the purchase manager, the
 * platform's links or the map skip.
 */
namespace Lunor.Features;

/// <summary>Music, sound, the small print, and in a debug build a way to the next map.</summary>
public sealed partial class OptionView : UIWindow
{
    private SwitchButton _soundBtn = null!;
    private SwitchButton _musicBtn = null!;
    private Node _gmNode = null!;
    private ShrinkText _version = null!;

    public static void ShowView() => UIModule.ShowDialog<OptionView>();

    protected override void OnShow()
    {
        var preferences = GetService<PlayerPreferencesService>();
        // The next-map button is visible only when the platform reports debug mode.
        _gmNode.Active = KelFrameworkEntry.NativePlatform.DebugMode;
        Bind(_musicBtn, preferences.BgmSwitch, preferences.SwitchBgm);
        Bind(_soundBtn, preferences.SfxSwitch, preferences.SwitchSfx);
        _version.Text = KelFrameworkEntry.NativePlatform.GetVersion();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // The music and sound buttons have no case, as Bind gives them their own listeners.
        switch (buttonName)
        {
            case DismissButton:
                Close();
                break;
            case RestoreButton:
                GetManager<PurchaseMgr>().Restore();
                break;
            case TermsOfServiceButton:
                Answer<IOutsideLinks>.Get.OpenTerms();
                break;
            case PrivacyButton:
                Answer<IOutsideLinks>.Get.OpenPrivacy();
                break;
            case LanguageButton:
                SkipToNextMap();
                break;
        }
    }

    private void Bind(SwitchButton button, bool isOn, Action<bool> change)
    {
        // Set before the listener is added, so showing the stored state neither writes the
        // preference back nor plays the sound.
        button.SetDefaultStatus(isOn ? SwitchButton.SwitchStatus.On : SwitchButton.SwitchStatus.Off);
        button.AddStatusListener(status =>
        {
            change(status == SwitchButton.SwitchStatus.On);
            KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(GameConst.SwitchSelectSound));
        });
    }

    private static void SkipToNextMap()
    {
        var levels = GetService<MainLevelService>();
        // On level 3 this asks for level 4; if there is no such level, the press does nothing.
        if (levels.GetLevelInfo(levels.CurLevel + 1) is not { } next)
            return;

        // The level is set before the scene changes, so that the new scene starts with the new
        // level current.
        levels.SetLevel(next.id);
        KelFrameworkEntry.ChangeScene(next.sceneName, GameConst.TRANSITION_PREFAB["ChangeMap"]);
    }
}
