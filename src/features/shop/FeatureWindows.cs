namespace Lunor.Features;

/// <summary>Opens the windows of features that the rules ask for.</summary>
public sealed class FeatureWindows : IFeatureWindows
{
    public void OpenShop(string source, ShopProductCategory category) => ShopView.ShowView(source, category);
}

/// <summary>Offers more of what a price lacks.</summary>
public sealed class Shortage : IShortage
{
    public void Gems() => GemLackView.ShowView();

    public void Cash() => RefillView.ShowView();
}

/// <summary>Where the offers show, and what they fill.</summary>
public sealed class OfferPlaces : IOfferPlaces
{
    public RectNode? MenuShop => KelFrameworkEntry.UI.GetWindow<MainMenuView>()?.ShopRectTransform;

    public bool HasLounge => KelFrameworkEntry.RequireService<VipLoungeService>().HasData;

    public int LoungeChipsCapacity =>
        KelFrameworkEntry.RequireService<VipLoungeService>().CurrLvlInfo!.goldChipsCapacity;
}
