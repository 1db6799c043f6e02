/*
 * Lays out the monthly gem window. Template assigns the nodes that change to the view's fields
 * while it builds the tree, so the refresh methods depend on these assignments. The amounts in the
 * texts come from the same DailyGemPackService constants that the payouts use, which keeps what is
 * promised equal to what is paid.
 */
using static Lunor.Offers.DailyGemPackService;

namespace Lunor.Offers;

public sealed partial class DailyGemPackView
{
    /// <summary>
    /// Has no case in OnButtonClickEvent: the ShopButton is given the product id, and the purchase
    /// is answered by the listener in DailyGemPackMgr.
    /// </summary>
    public const string BuyButton = "buy_btn";
    public const string ClaimButton = "claim_btn";

    /// <summary>
    /// The total on show is 500 + 30 * 100 = 3,500 gems. The claim button and the countdown share a
    /// row, and _OnRefreshButton shows at most one of them.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<DailyGemPackView>(
                PackTexts.MonthlyCard,
                view =>
                    [
                        Kit.Showcase(Kit.Icon("gem_card", 360), 320),
                        Kit.EvenRow(
                            Payment("gem_pile", FIRST_GEM_NUMBER, PackTexts.RightAway),
                            Payment("gem_heap", DailyGems, Loc.Text(PackTexts.EveryDay, MAX_CLAIM_NUMBER))
                        ),
                        Kit.Paragraph(Loc.Text(PackTexts.InAll, FIRST_GEM_NUMBER + MAX_CLAIM_NUMBER * DailyGems)),
                        view._claimInfoNode = Kit.Row(
                            Kit.Stat(
                                    Kit.Icon("calendar"),
                                    Kit.Caption(PackTexts.DaysClaimed),
                                    view._claimNumber = Kit.Value()
                                )
                                .Grow(),
                            view._claimNode = Kit.Button(ClaimButton, Texts.Claim).Pulsing().Node,
                            view._notClaimNode = Kit.Stat(
                                    Kit.Icon("clock"),
                                    Kit.Caption(PackTexts.NextGems),
                                    view._claimCountdown = Kit.Value()
                                )
                                .Grow()
                        ),
                        view._shopButton = Kit.ShopButton(BuyButton, ProductIds.MonthlyGems),
                    ]
            )
            .With(new PurchaseRoadTracker());

    /// <summary>
    /// Draws one of the two payments, either the one made at purchase or the daily one, with its
    /// time above the picture and the amount below.
    /// </summary>
    private static RectNode Payment(string picture, int gems, Phrase when) =>
        Kit.Card(
            Tone.Blue,
            Kit.Outlined(when, 38),
            Kit.Icon(picture, 170),
            Kit.Price($"x{UnitConversion.ConvertToUnitString(gems)}", 60)
        );
}
