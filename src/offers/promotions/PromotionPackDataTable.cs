namespace Lunor.Offers;

/// <summary>The promotion packs, in the order in which they take turns.</summary>
public sealed class PromotionPackDataTable : IDataTable<PromotionPackInfo>
{
    public List<PromotionPackInfo> Values = [];
}

/// <summary>One promotion pack.</summary>
public sealed class PromotionPackInfo
{
    /// <summary>The skip condition of a pack that sells the no-ads privilege.</summary>
    public const string HasNoAds = "HasNoAds";

    public string promotionKey = "";

    /// <summary>Seconds on sale.</summary>
    public int promotionDuration;
    public string noticePrefab = "";
    public string shopPrefab = "";

    /// <summary>The name of the pack's dialog.</summary>
    public string uiName = "";
    public string productId = "";

    /// <summary>Empty: never skipped. Anything but <see cref="HasNoAds"/>: skipped for who owns all lasting boosts.</summary>
    public string skipCondition = "";
    public string tlmPoint = "";
}
