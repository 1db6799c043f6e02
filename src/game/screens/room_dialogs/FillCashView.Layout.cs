/*
 * Builds the vault dialog: a picture, a progress bar with a text, a paragraph, and a cancel and a
 * gem button. The fill and the three texts start without content and are kept in fields for the
 * view to set.
 */
namespace Lunor.Game;

public sealed partial class FillCashView
{
    private const int TitleText = 1_070_221;

    public static Node Template() =>
        Kit.Dialog<FillCashView>(
            TitleText,
            view =>
                [
                    Kit.Showcase(Kit.Icon("vault", 240), 280),
                    Kit.Bar(view._progress = Kit.Fill(), view._vaultText = Kit.Outlined(size: 34)),
                    view._fillText = Kit.Paragraph(),
                    Kit.EvenRow(
                        Kit.Button("cancel_btn", Texts.Cancel, Tone.Blue),
                        Kit.Button("gem_btn", Tone.Green, Kit.Icon("gem", 72), view._gemText = Kit.Price())
                    ),
                ],
            close: "close_btn"
        );
}
