/*
 * Builds the dialog that asks before stored data is deleted, with button names that
 * `OnButtonClickEvent` switches on.
 */
namespace Lunor.Game;

public sealed partial class DeleteConfirmView
{
    public const string DeleteButton = "delete_btn";
    public const string KeepButton = "keep_btn";

    /// <summary>
    /// Passes null for `close`, matching the click handler, which has cases for keeping and
    /// deleting but none for closing.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<DeleteConfirmView>(
            PlatformTexts.DeleteData,
            _ =>
                [
                    Kit.Paragraph(PlatformTexts.DeleteWarning),
                    Kit.EvenRow(
                        Kit.Button(KeepButton, PlatformTexts.Keep, Tone.Green),
                        Kit.Button(DeleteButton, PlatformTexts.Delete, Tone.Red)
                    ),
                ],
            close: null
        );
}
