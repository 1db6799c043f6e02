namespace Lunor.Features;

/// <summary>Opens the windows of features that the rules ask for.</summary>
public sealed class FeatureWindows : IFeatureWindows
{
    public void OpenShop(string source, ShopProductCategory category) => ShopView.ShowView(source, category);
}
