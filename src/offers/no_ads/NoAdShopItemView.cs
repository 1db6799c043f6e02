namespace Lunor.Offers;

/// <summary>Marks a button that sells the no-ads privilege as bought.</summary>
public sealed class NoAdShopItemView(ShopButton shopButton) : GameComponent
{
    public const string NoAdsButton = "noAds_btn";

    public static ShopButton Button()
    {
        var button = Kit.ShopButton(NoAdsButton, ProductIds.SkipAds);
        return button.Sized(340, 112).With(new NoAdShopItemView(button));
    }

    /// <summary>The foot of a video's dialog, which offers to do without videos for good.</summary>
    public static RectNode Strip() => Presents.Upsell("no_ads", OfferTexts.NoAds, OfferTexts.NoAdsHint, Button());

    protected override void OnCreate() =>
        this.WhenOwned<NoAdEventArgs>(() => GetService<NoAdService>().IsNoAd, shopButton.SetPurchased);
}
