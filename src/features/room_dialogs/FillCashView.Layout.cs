/*
 * Builds the vault dialog: a progress bar with its amounts, a line for the missing cash, and a
 * cancel button beside one that shows the gem price. The texts without an id stay blank until
 * OnShow fills them.
 */
namespace Lunor.Features;

public sealed partial class FillCashView
{
    public const string CancelButton = "cancel_btn";
    public const string DismissButton = "close_btn";
    /// <summary>
    /// OnButtonClickEvent compares clicks with this same constant.
    /// </summary>
    public const string GemButton = "gem_btn";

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
                        Kit.Button(CancelButton, Texts.Cancel, Tone.Blue),
                        Kit.Button(GemButton, Tone.Green, Kit.Icon("gem", 72), view._gemText = Kit.Price())
                    ),
                ],
            close: DismissButton
        );
}
