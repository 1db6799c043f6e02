namespace Lunor.Offers;

/// <summary>The customers on sale today, and the redraws that are left.</summary>
public sealed class GemBuyCustomerModel : DataModelBase
{
    public bool active;
    public GemBuyCustomerModelInfo[] customers = [new(), new(), new()];

    /// <summary>Unix seconds of the next daily draw.</summary>
    public ulong refreshTime;
    public int adsLimit;

    /// <summary>Counts up to the next draw that has a discount.</summary>
    public int adRefreshTimes = GemBuyCustomerService.DISCOUNT_NUMBER;
}

/// <summary>One customer on sale.</summary>
public sealed class GemBuyCustomerModelInfo
{
    public const int FullPrice = 100;

    public int customer;
    public int originalPrice;
    public int price;

    /// <summary>The percent of the original price that is paid.</summary>
    public int discount;
    public bool beenBuy;
}
