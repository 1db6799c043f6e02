/*
 * Lays out the question asked before quitting, which SavingNoticeModule opens; its buttons are
 * told apart by the names confirm_btn and cancel_btn, so their click handling depends on these.
 */
namespace Lunor.Game;

public sealed partial class ExitDialog
{
    public static Node Template() =>
        Kit.Window<ExitDialog>(_ =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    Kit.Title(DialogTexts.ExitTitle),
                    Kit.Showcase(Kit.Icon("door", 220), 260),
                    Kit.Paragraph(DialogTexts.ExitMessage),
                    Kit.Row(
                        Kit.Button("confirm_btn", DialogTexts.Quit, Tone.Red),
                        Kit.Button("cancel_btn", DialogTexts.Stay)
                    )
                ),
            ]
        );
}
