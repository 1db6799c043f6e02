/*
 * Builds the message dialog's window, with a title, a paragraph and two buttons, and stores the
 * title and the paragraph in the view's fields.
 */
namespace Lunor.Game;

public sealed partial class MessageDialog
{
    public static Node Template() =>
        Kit.Window<MessageDialog>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    view._title = Kit.Title(),
                    Kit.Cell(view._message = Kit.Paragraph(size: 42)).Padded(36, 48),
                    Kit.Row(Kit.Button("CloseBtn", Texts.Cancel, Tone.Blue), Kit.Button("confirm_btn", Texts.Confirm))
                ),
            ]
        );
}
