/*
 * Lays out the consent card, from the title down to the agree button. `OnButtonClickEvent` matches
 * the button names, so a new button needs a case there to do anything.
 */
namespace Lunor.Game;

public sealed partial class PrivacyPolicyView
{
    public const string AgreeButton = "agree_btn";
    public const string PrivacyButton = "privacy_btn";
    public const string TermButton = "term_btn";

    /// <summary>
    /// Has no close button: of the three buttons, agreeing is the one that dismisses the card.
    /// </summary>
    public static Node Template() =>
        Layout<PrivacyPolicyView>(_ =>
            Kit.Frame(
                Kit.Title(PlatformTexts.ConsentTitle),
                Kit.Showcase(Kit.Icon("chips", 240), 300),
                Kit.Paragraph(PlatformTexts.ConsentBody),
                Kit.EvenRow(
                    Kit.Button(PrivacyButton, PlatformTexts.PrivacyPolicy, Tone.Blue),
                    Kit.Button(TermButton, PlatformTexts.Terms, Tone.Blue)
                ),
                Kit.Button(AgreeButton, PlatformTexts.Agree, Tone.Green).Spanning()
            )
        );
}
