namespace Lunor.Ui;

public sealed partial class ExitDialog
{
    public const string CancelButton = "cancel_btn";
    public const string ConfirmButton = "confirm_btn";

    public static Node Template() =>
        Kit.Window<ExitDialog>(_ =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    Kit.Title(DialogTexts.ExitTitle),
                    Kit.Showcase(Kit.Icon("door", 220), 260),
                    Kit.Paragraph(DialogTexts.ExitMessage),
                    Kit.Row(
                        Kit.Button(ConfirmButton, DialogTexts.Quit, Tone.Red),
                        Kit.Button(CancelButton, DialogTexts.Stay)
                    )
                ),
            ]
        );
}
