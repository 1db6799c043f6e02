namespace KelFramework;

/// <summary>A bridge to a store.</summary>
public interface IBillingHandler
{
    void Setup(BillingProductDataTable dataTable, IBillingListener? billingListener);
    void SetBillingListener(IBillingListener? billingListener);

    /// <summary>Buys a product; <paramref name="userData"/> comes back with the result.</summary>
    void Purchase(string productId, string userData);
    void Restore();
    bool HasPurchased(string productId);
    bool GetProduct(string productId, out BillingProduct product);
}

/// <summary>Hears every outcome of a store bridge.</summary>
public interface IBillingListener
{
    void OnInitComplete(List<string> activeSubs);
    void OnPurchaseComplete(PurchaseResponseCode code, BillingProduct product, string userData);
    void OnVerifyComplete(BillingVerify verify);

    /// <summary>The two lists run in step; a failure has neither.</summary>
    void OnRestoreComplete(RestoreResponseCode code, List<BillingProduct>? products, List<string>? userData);

    /// <summary>Whether a restored product would reach the player now. The order of one that would not is kept.</summary>
    bool CanGrant(string productId) => true;
}
