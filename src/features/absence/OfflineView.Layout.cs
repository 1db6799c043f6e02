/*
 * Builds the window's node tree and, while doing so, fills the fields that Refresh and OnShow
 * later write to, so the tree has to exist before either runs. The name constants given to the gem
 * and continue buttons are those that OnButtonClickEvent compares with. Two helpers make the boost
 * offer and the two bonus cells.
 */
namespace Lunor.Features;

public sealed partial class OfflineView
{
    public const string BoostButton = "boost_btn";
    public const string ContinueButton = "ContinueBtn";
    public const string GemButton = "gem_btn";
    public const string VideoButton = "video_btn";

    private const int TitleText = 1_020_301;
    private const int EarnedText = 1_020_302;
    private const int VaultFullText = 1_020_304;
    private const int BoostNameText = 1_020_305;
    private const int BoostDescText = 1_020_306;
    private const int WithCapsulesText = 1_020_307;

    /// <summary>
    /// Each assignment inside the list also yields the node it stores, so taking one out of the
    /// tree leaves its field null for Refresh. The revenue row and the vault row share one 800 by
    /// 96 stack, and Refresh shows one of them at a time.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<OfflineView>(
            TitleText,
            view =>
                [
                    Kit.Paragraph(EarnedText),
                    Kit.Showcase(Kit.Icon("cash", 220), 250),
                    Kit.Stack(
                        800,
                        96,
                        view._offlineRevenueNode = Kit.Row(Kit.Gain("+", 84), view._offlineRevenue = Kit.Gain(size: 84))
                            .Spaced(4),
                        view._overflowNode = Kit.Row(
                            Kit.Icon("vault", 90),
                            Kit.Value(VaultFullText, 68).Tinted(Theme.Warning)
                        )
                    ),
                    Kit.Cell(
                        Kit.Bar(view._vaultProgress = Kit.Fill(), view._vaultCash = Kit.Outlined(size: 34)),
                        view._vaultDesc = Kit.Caption()
                    ),
                    BoostOffer(view),
                    Kit.EvenRow(
                        Bonus(VideoCapsules, Kit.VideoButton(VideoButton, "offline", Texts.Collect)),
                        Bonus(
                            GemCapsules,
                            Kit.Button(GemButton, Tone.Green, Kit.Icon("gem", 72), view._gemCost = Kit.Price())
                        )
                    ),
                    Kit.Button(ContinueButton, Texts.Collect, Tone.Blue),
                ],
            close: null
        );

    /// <summary>
    /// Sets _shopButton as a side effect; OnShow marks that button as purchased when the boost is
    /// held already or is acquired while the window is open.
    /// </summary>
    private static RectNode BoostOffer(OfflineView view) =>
        Kit.Plate(
            Kit.Icon("vault", 120),
            Kit.Column(
                    Kit.Heading(BoostNameText).Aligned(Anchor.Left),
                    Kit.Caption(BoostDescText, 28).Aligned(Anchor.Left)
                )
                .Spaced(0)
                .Grow(),
            view._shopButton = Kit.ShopButton(BoostButton, ProductIds.BuffCapacity).Sized(250, 112)
        );

    /// <summary>
    /// The count comes from the same constant that Collect is given for that button, so the label
    /// and the payout change together: GemCapsules is 3 in both.
    /// </summary>
    private static RectNode Bonus(int capsules, INodeHolder button) =>
        Kit.Cell(
            Kit.Row(
                    Kit.Caption(WithCapsulesText),
                    Kit.Icon("cash_time", 80),
                    Kit.Value($"x{UnitConversion.ConvertToUnitString(capsules)}", 44)
                )
                .Spaced(8),
            button.Spanning()
        );
}
