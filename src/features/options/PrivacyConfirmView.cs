/*
 * Builds a consent window from Kit parts: a blocker, then a frame with a title, a shield icon, a
 * paragraph and two buttons side by side. The class keeps no state and overrides no handler.
 */
namespace Lunor.Features;

/// <summary>A short form of the consent dialog. Nothing opens it, and its buttons lead nowhere.</summary>
public sealed class PrivacyConfirmView : UIWindow
{
    public const string AgreeButton = "agree_btn";
    public const string PolicyButton = "policy_btn";

    /// <summary>
    /// Used twice, as the window's title and as the caption of the policy button, so a new id
    /// changes both.
    /// </summary>
    private const int TitleText = 1_090_105;
    private const int BodyText = 1_090_141;

    public static Node Template() =>
        Kit.Window<PrivacyConfirmView>(_ =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    Kit.Title(TitleText),
                    Kit.Showcase(Kit.Icon("shield_blue", 200), 230),
                    Kit.Paragraph(BodyText),
                    Kit.EvenRow(Kit.Button(PolicyButton, TitleText, Tone.Blue), Kit.Button(AgreeButton, Texts.Ok))
                ),
            ]
        );
}
