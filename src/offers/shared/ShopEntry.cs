namespace Lunor.Offers;

/// <summary>An entry of the shop that is its own node, and goes at once when it is withdrawn.</summary>
public abstract class ShopEntry : GameComponent, IShopItemView
{
    public RectNode RectTransform => (RectNode)Node;

    public virtual void Show(AssetBlock assetBlock) { }

    public virtual void Refresh() { }

    public void DestroyItem()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
