/*
 * Passes billing calls on to an Android bridge that SetListener creates on a child node. Later
 * listeners replace the earlier one on the same bridge. Until a bridge exists, purchases and
 * restores do nothing and the queries give false.
 */
namespace KelFramework;

/// <summary>Owns the store bridge, which is made when the first listener arrives.</summary>
public sealed class BillingModule : FrameworkModule
{
    private AssetBlock? _assetBlock;
    private IBillingHandler? _billingHandler;

    public void SetListener(IBillingListener? billingListener)
    {
        if (_billingHandler is not null)
        {
            _billingHandler.SetBillingListener(billingListener);
            return;
        }

        _assetBlock ??= AssetBlock.CreateAssetBlock();
        // Without a table no bridge is made, so the next SetListener tries again with the same
        // asset block.
        if (BillingProductDataTable.Load(_assetBlock) is not { } products)
            return;

        _billingHandler = Node.AddChild(new Node("BillingHandler")).Add<BillingAndroidHandler>();
        _billingHandler.Setup(products, billingListener);
    }

    public void Purchase(string productId, string userData) => _billingHandler?.Purchase(productId, userData);

    public void Restore() => _billingHandler?.Restore();

    public bool HasPurchased(string productId) => _billingHandler?.HasPurchased(productId) ?? false;

    public bool GetProduct(string productId, out BillingProduct product)
    {
        // Fills the out value for the case without a bridge, where the call below is skipped.
        product = default;
        return _billingHandler?.GetProduct(productId, out product) ?? false;
    }
}
