/*
 * Builds the card of a gem pack, with its bonus banner and buy button. The two banner lines share
 * one clipped window, in which RollBanner moves them.
 */
namespace Lunor.Offers;

public sealed partial class GemPackShopItemView
{
    public const string BuyButton = "buy_btn";

    /// <summary>
    /// Shrinks the whole 430 by 100 banner to about 267 by 62, so the positions inside it stay in
    /// unscaled units.
    /// </summary>
    private const float BannerScale = 0.62f;

    public static Node Template() =>
        Kit.Part<GemPackShopItemView>(item =>
            Goods
                .Card(
                    Tone.Blue,
                    item._title = Kit.Price(size: 44),
                    item._icon = Goods.Picture(),
                    item._content = Banner(item)
                )
                .Holding(item._shopBtn = Goods.AtFoot(Kit.ShopButton(BuyButton)))
        ).Node;

    private static RectNode Banner(GemPackShopItemView item)
    {
        item._titleTransform = Kit.Outlined(PackTexts.FirstPurchase, 50)
            .Sized(380, 80)
            .RectNode.Astride(Anchor.Bottom, 0, _CENTER_POINT);
        // Waits below the window: centred at -50 and 80 high, it reaches up to -10 and is clipped
        // away.
        item._rewardTransform = Kit.Stack(
                320,
                80,
                item._extraGem = Kit.Price(size: 50).Filling(),
                Kit.Icon("gem", 60).Astride(Anchor.Right, 30)
            )
            .Astride(Anchor.Bottom, RewardX, _BOTTOM_POINT);
        var window = Kit.Layer(item._titleTransform, item._rewardTransform).With(new ClipMask());
        return Kit.Stack(430, 100, window)
            .Named("Bonus")
            .Backed("card_red")
            .Shaped(banner => banner.LocalScale = new(BannerScale));
    }
}
