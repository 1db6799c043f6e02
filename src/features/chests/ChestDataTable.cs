namespace Lunor.Features;

/// <summary>The ways in which a chest may be paid for.</summary>
[Flags]
public enum ChestOpenMode
{
    None = 0,
    Free = 1,
    RewardVideo = 2,
    ChestKey = 4,
    Gem = 8,
}

/// <summary>One chest of the shop.</summary>
public sealed class ChestInfo
{
    public int id;
    public string shopIcon = "";
    public int name;
    public ChestOpenMode openMode;
    public ResourceItemType keyType;

    /// <summary>Free openings per period.</summary>
    public int freeLimit;

    /// <summary>Video openings per period.</summary>
    public int rewardVideoLimit;
    public int consumeGem;

    /// <summary>The draw that an opening runs.</summary>
    public int gacha;
}

/// <summary>The chests, in shop order.</summary>
public sealed class ChestDataTable : IDataTable<ChestInfo>
{
    public List<ChestInfo> values = [];
}
