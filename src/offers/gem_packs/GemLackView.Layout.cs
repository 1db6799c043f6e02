/*
 * Lays out the gem shortage dialog: a message, a card that pictures the promoted pack, and the two
 * buttons. The pack's labels are made through _pack, which keeps them, so this must run before
 * _pack.Refresh. The buy button uses GameConst.PromoteShopId, the same id that PromotedGemPack
 * looks up, or else the card would show one pack and sell another.
 */
namespace Lunor.Offers;

public sealed partial class GemLackView
{
    public const string BuyButton = "buy_btn";
    /// <summary>
    /// The click handler in GemLackView switches on this name.
    /// </summary>
    public const string ToShopButton = "toShop_btn";

    public static Node Template() =>
        Kit.Dialog<GemLackView>(
                DialogTexts.GemLackTitle,
                view =>
                    [
                        Kit.Paragraph(DialogTexts.GemLackMessage),
                        Kit.Card(
                                Tone.Purple,
                                Kit.Stack(
                                    380,
                                    270,
                                    Kit.Rays(420),
                                    Kit.Icon("gem", 160).Astride(Anchor.Center, -105, -35).Tilted(18),
                                    Kit.Icon("gem", 160).Astride(Anchor.Center, 105, -35).Tilted(-18),
                                    Kit.Icon("gem", 240)
                                ),
                                view._pack.Amount(80),
                                view._pack.BonusTag(32)
                            )
                            .Padded(24, 36),
                        Kit.Row(
                            Kit.Button(ToShopButton, DialogTexts.ToShop, Tone.Blue),
                            Kit.ShopButton(BuyButton, GameConst.PromoteShopId)
                        ),
                    ]
            )
            .With(new PurchaseRoadTracker());
}
