namespace Lunor.Features;

/// <summary>One level of the lounge.</summary>
public sealed class VipLoungeInfo
{
    public int level;

    /// <summary>The price of the step to the next level.</summary>
    public ResourceItemType costType;
    public long costValue;

    /// <summary>Milliseconds for one gold chip.</summary>
    public int prodDuration;
    public int goldChipsCapacity;

    /// <summary>Rises by at most one from a level to the next.</summary>
    public int slotCount;
    public int upgradeProgress;
    public int upgradeProgressMax;

    /// <summary>What the next level does to the production time, as it is shown.</summary>
    public string prodDurationDesc = "";
}

/// <summary>The lounge's levels. A map without this table has no lounge.</summary>
public sealed class VipLoungeDataTable : IDataTable<VipLoungeInfo>
{
    [PrimaryKey(nameof(VipLoungeInfo.level))]
    public Dictionary<int, VipLoungeInfo> values = [];

    public VipLoungeInfo? GetInfoByLevel(int level) => values.GetValueOrDefault(level);
}
