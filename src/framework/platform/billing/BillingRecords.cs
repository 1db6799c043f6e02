namespace KelFramework;

/// <summary>How a purchase ended.</summary>
public enum PurchaseResponseCode
{
    Success,
    Failed,
    Canceled,
    UnknownProduct,
    RepeatRequest,
    Disconnected,
}

/// <summary>How a restore ended.</summary>
public enum RestoreResponseCode
{
    Success,
    Disconnected,
    Fail,
    RepeatRequest,
}

/// <summary>A product's price, in the store's own words.</summary>
public sealed record BillingProductServerInfo(string priceDisplay, string currencyCode, string priceValue);

/// <summary>A product as the table and as the store know it; either may not.</summary>
public readonly record struct BillingProduct(BillingProductInfo? localInfo, BillingProductServerInfo? serverInfo);

/// <summary>An order that is paid for but not finished.</summary>
public sealed record BillingOrder(string productId, string orderId, string token);

/// <summary>The store's check of one order. An order type of -1 is invalid and 0 is a test.</summary>
public sealed record BillingVerify(string orderId, short orderType, bool verifySuccess, BillingProduct product);
