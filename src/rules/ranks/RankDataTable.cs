namespace Lunor.Rules;

/// <summary>The ranks of one map: rank n is row n - 1.</summary>
public sealed class RankDataTable : IDataTable<RankInfo>
{
    public RankInfo[] Values = [];
}

/// <summary>One rank.</summary>
public sealed class RankInfo
{
    public int level;

    /// <summary>The cash price of reaching this rank from the one below.</summary>
    public int upgradeCost;
    public string levelIcon = "";

    /// <summary>What chips are worth in cash, in hundredths of a percent.</summary>
    public int chipBonuses;
    public RankReward[] rewards = [];
}

/// <summary>Something that a rank unlocks, for display.</summary>
public sealed class RankReward
{
    public int category;
    public string icon = "";
    public string preview = "";
    public string bg = "";
    public int name;
}
