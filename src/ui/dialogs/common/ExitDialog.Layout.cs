/*
 * Lays out the exit question with its usual texts and keeps the title, message and both button
 * labels in fields. OnShow rewrites those four whenever saving is or is no longer in trouble.
 */
namespace Lunor.Ui;

public sealed partial class ExitDialog
{
    /// <summary>
    /// The click handler switches on these names, so they stay the same while the labels change.
    /// </summary>
    public const string CancelButton = "cancel_btn";
    public const string ConfirmButton = "confirm_btn";

    public static Node Template() =>
        Kit.Window<ExitDialog>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    view._title = Kit.Title(DialogTexts.ExitTitle),
                    Kit.Showcase(Kit.Icon("door", 220), 260),
                    view._message = Kit.Paragraph(DialogTexts.ExitMessage),
                    Kit.Row(
                        Kit.Button(ConfirmButton, Tone.Red, view._quit = Kit.Outlined(DialogTexts.Quit, 50)),
                        Kit.Button(CancelButton, Tone.Green, view._stay = Kit.Outlined(DialogTexts.Stay, 50))
                    )
                ),
            ]
        );
}
