/*
 * Builds the notice window and, while doing so, stores its title and message controls in the
 * view's fields.
 */
namespace Lunor.Game;

public sealed partial class RestoredSavesView
{
    public const string OkButton = "ok_btn";

    /// <summary>
    /// `OnShow` writes to both controls, so they must be assigned here. The message starts without
    /// text, and the title is replaced when no copy was found.
    /// </summary>
    public static Node Template() =>
        Kit.Window<RestoredSavesView>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                    view._title = Kit.Title(SaveTexts.Title),
                    Kit.Showcase(Kit.Icon("document", 200), 230),
                    Kit.Cell(view._message = Kit.Paragraph(size: 36)).Padded(36, 40),
                    Kit.Row(Kit.Button(OkButton, Texts.Ok))
                ),
            ]
        );
}
