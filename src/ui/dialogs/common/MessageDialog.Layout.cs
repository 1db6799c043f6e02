/*
 * Lays out the question with an empty title and message, which OnShow fills, and gives the cancel
 * button the CloseButton name that the click handler expects.
 */
namespace Lunor.Ui;

public sealed partial class MessageDialog
{
    public const string ConfirmButton = "confirm_btn";

    public static Node Template() =>
        Kit.Window<MessageDialog>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    view._title = Kit.Title(),
                    Kit.Cell(view._message = Kit.Paragraph(size: 42)).Padded(36, 48),
                    Kit.Row(Kit.Button(CloseButton, Texts.Cancel, Tone.Blue), Kit.Button(ConfirmButton, Texts.Confirm))
                ),
            ]
        );
}
