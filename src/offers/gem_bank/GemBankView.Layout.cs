/*
 * Builds the gem bank dialog and stores the nodes that Refresh later fills in. The gauge is two
 * bars laid end to end, a green one up to the target and a gold one from there to the limit, with
 * a mark at the end of each. Both buttons are built here, and Refresh lets at most one of them
 * show.
 */
namespace Lunor.Offers;

public sealed partial class GemBankView
{
    public const string BuyButton = "buy_btn";
    public const string ClaimButton = "claim_btn";

    private const float TrackLeft = 50;
    /// <summary>
    /// The bar widths are fixed, so the two are not to one scale: in a free bank 20 gems fill these
    /// 530, and the next 5 fill 210.
    /// </summary>
    private const float TargetWidth = 530;
    private const float LimitWidth = 210;

    public static Node Template() =>
        Kit.Dialog<GemBankView>(
                PackTexts.GemBank,
                view =>
                    [
                        Kit.Showcase(Kit.Icon("gem_bank", 400).Playing(UiMotions.Pulse), 400),
                        Kit.Centered(Kit.Pill(Kit.Icon("gem", 76), view._currentGemTxt = Kit.Price(size: 62)).Tall(92)),
                        Gauge(view),
                        view._desc = Kit.Paragraph(),
                        view._freeBtn = Kit.Centered(Kit.Button(ClaimButton, Texts.Free)),
                        view._purchaseBtn = Kit.Centered(Kit.ShopButton(BuyButton, ProductIds.PiggyBank)),
                    ]
            )
            .With(new PurchaseRoadTracker());

    private static RectNode Gauge(GemBankView view)
    {
        // The marks stand at 50 + 530 = 580 and 580 + 210 = 790, where the bars end.
        const float target = TrackLeft + TargetWidth;
        const float limit = target + LimitWidth;

        // Hung from the left like the bars, because Refresh takes its X from theirs.
        view._arrow = Kit.Stack(
                110,
                90,
                Kit.Icon("arrow_down", 50).At(Anchor.Bottom),
                Kit.Tag(Tone.Purple, view._arrowText = Kit.Outlined(size: 32)).At(Anchor.Top)
            )
            .Astride(Anchor.Left, 0, 104);
        return Kit.Stack(
            872,
            300,
            Kit.Stack(TargetWidth + LimitWidth + 12, 58).Backed("pill").At(Anchor.Left, TrackLeft - 6),
            view._targetProgress = Kit.Fill(Tone.Green).At(Anchor.Left, TrackLeft).Sized(TargetWidth, 46),
            view._limitProgress = Kit.Fill(Tone.Gold).At(Anchor.Left, target).Sized(LimitWidth, 46),
            Mark(
                target,
                view._gemTargetImg = Kit.Icon("gem"),
                view._gemTargetTxt = Kit.Value(size: 44),
                PackTexts.Ready
            ),
            Mark(
                limit,
                view._gemLimitImg = Kit.Icon("gem_heap", 116),
                view._gemLimitTxt = Kit.Value(size: 44),
                PackTexts.Full
            ),
            view._arrow
        );
    }

    /// <summary>
    /// The stack has no size, so x is the exact point on the gauge that the icon, count and caption
    /// are centred on.
    /// </summary>
    private static RectNode Mark(float x, Image icon, ShrinkText gems, int meaning) =>
        Kit.Stack(0, 0, icon, gems.Astride(Anchor.Center, 0, -82), Kit.Caption(meaning).Astride(Anchor.Center, 0, -126))
            .Astride(Anchor.Left, x);
}
