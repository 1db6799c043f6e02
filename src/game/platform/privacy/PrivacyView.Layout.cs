/*
 * Builds the privacy page of the options, whose button names `OnButtonClickEvent` switches on.
 */
namespace Lunor.Game;

public sealed partial class PrivacyView
{
    /// <summary>
    /// Only opens the confirmation. `DeleteConfirmView` has a button of the same name, handled by
    /// its own class, and that one erases.
    /// </summary>
    public const string DeleteButton = "delete_btn";
    public const string PrivacyButton = "privacy_btn";

    public static Node Template() =>
        Kit.Dialog<PrivacyView>(
            PlatformTexts.PrivacyTitle,
            _ =>
                [
                    Kit.Icon("lock", 200),
                    Kit.Paragraph(PlatformTexts.PrivacySummary),
                    Kit.EvenRow(
                        Kit.Button(PrivacyButton, PlatformTexts.PrivacyPolicy, Tone.Blue),
                        Kit.Button(DeleteButton, PlatformTexts.DeleteData, Tone.Red)
                    ),
                ]
        );
}
