/*
 * Builds the options dialog: two switches, three link buttons, a debug button and the version
 * line. Switches, debug node and version label are stored in fields for OnShow to set, while the
 * links are known only by their button names, which OnButtonClickEvent handles.
 */
namespace Lunor.Features;

public sealed partial class OptionView
{
    public const string DismissButton = "close_btn";
    /// <summary>
    /// Despite its name, this button carries the next-map text and its press leads to
    /// SkipToNextMap.
    /// </summary>
    public const string LanguageButton = "language_btn";
    public const string MusicButton = "music_btn";
    public const string PrivacyButton = "privacy_btn";
    public const string RestoreButton = "restore_btn";
    public const string SoundButton = "sound_btn";
    public const string TermsOfServiceButton = "termsOfService_btn";

    private const int TitleText = 1_090_101;
    private const int MusicText = 1_090_102;
    private const int SoundText = 1_090_103;
    private const int RestoreText = 1_090_104;
    private const int PrivacyText = 1_090_105;
    private const int NextMapText = 1_090_106;
    private const int VersionText = 1_090_107;

    public static Node Template() =>
        Kit.Dialog<OptionView>(
            TitleText,
            view =>
                [
                    Setting("music", MusicText, view._musicBtn = Kit.Switch(MusicButton)),
                    Setting("sound", SoundText, view._soundBtn = Kit.Switch(SoundButton)),
                    Link(RestoreButton, "refresh", RestoreText).Spanning(),
                    Kit.EvenRow(
                        Link(TermsOfServiceButton, "document", PlatformTexts.Terms),
                        Link(PrivacyButton, "shield_blue", PrivacyText)
                    ),
                    view._gmNode = Kit.Centered(Kit.Button(LanguageButton, NextMapText, Tone.Red)),
                    Kit.Row(Kit.Caption(VersionText), view._version = Kit.Caption()).Spaced(10),
                ],
            close: DismissButton
        );

    /// <summary>
    /// Here name is a text id; in Link below, name is the button's name and label is the text id.
    /// </summary>
    private static RectNode Setting(string icon, int name, SwitchButton toggle) =>
        Kit.Plate(Kit.Icon(icon), Kit.Heading(name, 50).Aligned(Anchor.Left).Grow(), toggle, Kit.Space(10));

    private static ButtonObject Link(string name, string icon, int label) =>
        Kit.Button(name, Tone.Blue, Kit.Icon(icon, 72), Kit.Outlined(label, 44));
}
