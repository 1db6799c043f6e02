using System.Text.Json;

namespace KelFramework;

/// <summary>How often a product can be bought.</summary>
public enum ProductType
{
    NonConsumable,
    Consumable,
    Subscription,
}

/// <summary>Everything that the store sells, by product id.</summary>
public sealed class BillingProductDataTable
{
    public const string Address = FrameworkConst.JSON_DATATABLE_FULL_PATH + "/Billing/billing.json";

    public Dictionary<string, BillingProductInfo> values = [];

    /// <summary>Reads the table that ships with the game; nothing when there is none.</summary>
    public static BillingProductDataTable? Load(AssetBlock assets) =>
        assets.LoadAsset<TextAsset>(Address)?.Decipher<BillingProductDataTable>();

    public BillingProductInfo? GetProductInfo(string productId) => values.GetValueOrDefault(productId);

    public string ToAndroidInfoJson() =>
        JsonSerializer.Serialize(values.Values.Select(row => new { sku = row.productId, row.type }));

    public string ToIosInfoJson() => JsonSerializer.Serialize(values.Values.Select(row => new { sku = row.productId }));
}

/// <summary>One product.</summary>
public sealed class BillingProductInfo
{
    public string productId = "";
    public int productTlmId;
    public ProductType type;

    /// <summary>What analytics calls it.</summary>
    public string name = "";

    /// <summary>US cents.</summary>
    public int price;
}
