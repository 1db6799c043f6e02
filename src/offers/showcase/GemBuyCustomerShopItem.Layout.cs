/*
 * Builds the node tree of the showcase entry and fills the fields that the other half of the class
 * updates. Template makes the slots first, then a card of three rows: title and countdown, the
 * slots, and the redraw controls. Texts without a phrase here stay blank until Show runs.
 */
namespace Lunor.Offers;

public sealed partial class GemBuyCustomerShopItem
{
    public const string BuyButton = "buy_btn";
    public const string DiscountButton = "discount_btn";
    public const string RefreshButton = "refresh_btn";

    public static Node Template() =>
        Kit.Part<GemBuyCustomerShopItem>(item =>
        {
            // Made into an array before the rows, so the nodes placed below are those of the very
            // slots that Show later fills. A slot's position here is also its index in the
            // service's customers.
            item._customerItems = [.. Enumerable.Range(0, GemBuyCustomerService.SlotCount).Select(Slot)];
            // Made ahead of the tree because the video button takes it as its content.
            item._refreshLimitText = Kit.Outlined(size: 44);
            return Kit.Card(
                    Tone.Blue,
                    Kit.Row(
                        Kit.Price(PackTexts.Showcase, 48).Aligned(Anchor.Left).Grow(),
                        Kit.Countdown(item._countdownText = Kit.Outlined(size: 30))
                    ),
                    Kit.Row([.. item._customerItems.Select(slot => slot.node)]).Spaced(12).Tall(520),
                    Kit.Row(
                            item._descText = Kit.Outlined(size: 34).Wrapping().Aligned(Anchor.Left).Grow(),
                            item._refreshBtn = Kit.VideoButton(RefreshButton, VideoPage, item._refreshLimitText)
                                .Sized(292, 116),
                            item._noAdsHint = Kit.Outlined(PackTexts.NoRedraws, 34).Wrapping().Grow().Node
                        )
                        .Tall(116)
                )
                .Named("Showcase")
                .Spaced(16)
                .Padded(new Edges(24, 22, 24, 30));
        }).Node;

    /// <summary>
    /// Makes one place with all its states present at once: two buttons and a purchased row share
    /// the foot, and CustomerItem.Show leaves one of them active.
    /// </summary>
    private static CustomerItem Slot(int index)
    {
        var slot = new CustomerItem();
        // Held by the original price below, so the line across the old price shows and hides with
        // the discount button.
        var strike = Kit.Divider().Tinted(Theme.Warning).Sized(66, 6).Astride(Anchor.Center).Tilted(14);
        // The customer point starts empty and receives a card at each restock; its width of 264
        // equals that of the card's template. Three slots of 292 with two gaps of 12 take 900.
        slot.node = Kit.Stack(
                292,
                520,
                slot.customerPoint = Kit.Stack(264, 370).At(Anchor.Top, 0, -20),
                slot.discountLabel = Kit.Tag(Tone.Red, slot.discountText = Kit.Outlined(size: 36))
                    .Astride(Anchor.TopRight, -58, -30)
                    .Tilted(-12)
                    .Pulsing(),
                slot.buyButton = Goods.AtFoot(
                    Kit.Button(BuyButton, Tone.Green, Kit.Icon("gem", 60), slot.normalPrice = Kit.Price(size: 44))
                ),
                slot.discountBuyButton = Goods.AtFoot(
                    Kit.Button(
                        DiscountButton,
                        Tone.Gold,
                        Kit.Icon("gem", 52),
                        slot.discountPrice = Kit.Outlined(size: 44),
                        slot.originalPrice = Kit.Heading(size: 28).Holding(strike)
                    )
                ),
                slot.beenBuy = Goods.AtFoot(Kit.Row(Kit.Icon("tick", 56), Kit.Gain(Texts.Purchased)).Spaced(6))
            )
            .Named($"Slot{index}")
            .Backed("plate");
        return slot;
    }
}
