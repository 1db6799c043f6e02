namespace KelFramework;

/// <summary>What every store bridge keeps: the product table, the store's prices and the listener.</summary>
public abstract class BillingCatalogue : Component
{
    protected readonly Dictionary<string, BillingProductServerInfo> _products = [];
    protected BillingProductDataTable _dataTable = new();
    protected IBillingListener? _billingListener;

    /// <summary>Finds a product that both the table and the store know.</summary>
    public bool GetProduct(string productId, out BillingProduct product)
    {
        product = Describe(productId);
        if (product is { localInfo: not null, serverInfo: not null })
            return true;
        product = default;
        return false;
    }

    protected BillingProduct Describe(string productId) =>
        new(_dataTable.GetProductInfo(productId), _products.GetValueOrDefault(productId));

    protected ProductType? TypeOf(string productId) => _dataTable.GetProductInfo(productId)?.type;
}
