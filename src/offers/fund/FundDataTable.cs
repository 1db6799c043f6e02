namespace Lunor.Offers;

/// <summary>The growth fund of each main level.</summary>
public sealed class FundDataTable : IDataTable<FundInfo>
{
    [PrimaryKey(nameof(FundInfo.map))]
    public Dictionary<int, FundInfo> values = [];

    public FundInfo? GetInfo(int map) => values.GetValueOrDefault(map);
}

/// <summary>The product that buys one map's fund.</summary>
public sealed class FundInfo
{
    public int map;
    public string productId = "";
}

/// <summary>The milestones of one map's fund, in order.</summary>
public sealed class FundRewardDataTable : IDataTable<FundRewardInfo>
{
    public FundRewardInfo[] values = [];
}

/// <summary>The gems that a number of members is worth.</summary>
public sealed class FundRewardInfo
{
    public int memberRequire;
    public int gemBonus;
}
