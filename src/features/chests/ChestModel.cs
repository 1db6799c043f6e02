namespace Lunor.Features;

/// <summary>The free and video openings used in the current period.</summary>
public sealed class ChestModel : DataModelBase
{
    /// <summary>Unix seconds at which the counters are reset next.</summary>
    public ulong resetTime;
    public List<ChestModelInfo> chestModelInfos = [];

    /// <summary>The chest's counters, created on first use.</summary>
    public ChestModelInfo GetChestModelInfo(int chestId)
    {
        foreach (var known in chestModelInfos)
            if (known.chestId == chestId)
                return known;
        chestModelInfos.Add(new ChestModelInfo { chestId = chestId });
        return chestModelInfos[^1];
    }
}

/// <summary>The counters of one chest.</summary>
public sealed class ChestModelInfo
{
    public int chestId;
    public int freeNumber;
    public int videoNumber;
}
