/*
 * Builds the speed-up dialog's nodes and names its buttons. OnButtonClickEvent compares clicks
 * with the same constants, so a button and its action stay matched.
 */
namespace Lunor.Features;

public sealed partial class UpgradeSpeedupView
{
    public const string SpeedUpButton = "speedUp_btn";
    public const string ToShopButton = "toShop_btn";

    private const int TitleText = 1_070_201;
    private const int BusyText = 1_070_202;
    private const int HireText = 1_070_203;

    /// <summary>
    /// The assignments inside the tree fill the view's fields while it is built, so OnShow and
    /// Redraw can use them only after this has run.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<UpgradeSpeedupView>(
            TitleText,
            view =>
                [
                    Kit.Showcase(Kit.Icon("builder", 230), 260),
                    Kit.Paragraph(BusyText),
                    Kit.Cell(
                        view.roomName = Kit.Heading(),
                        Kit.Bar(view.progress = Kit.Fill(Tone.Gold), view.progressTime = Kit.Outlined(size: 36))
                    ),
                    Kit.EvenRow(
                        Kit.Button(ToShopButton, HireText, Tone.Blue),
                        Kit.PriceButton(SpeedUpButton, Texts.Finish, Kit.Icon("gem"), view.gem = Kit.Price())
                    ),
                ]
        );
}
