namespace Lunor.Tournament;

/// <summary>The tournaments, by their type.</summary>
public sealed class DungeonDataTable : IDataTable<DungeonTypeInfo>
{
    [PrimaryKey("dungeonType")]
    public Dictionary<int, DungeonTypeInfo> Values = [];

    public DungeonTypeInfo? GetInfo(int type) => Values.GetValueOrDefault(type);
}

/// <summary>One of the two tournaments. The three arrays have an entry for each milestone.</summary>
public sealed class DungeonTypeInfo
{
    public DungeonType dungeonType;
    public int name;
    public string entryImage = "";
    public string promotionalImage = "";
    public string milestoneIcon = "";
    public string premiumMilestoneIcon = "";
    public long[] milestoneScores = [];
    public string[] milestoneRewards = [];
    public string[] premiumMilestoneRewards = [];
    public string sceneName = "";
    public string premiumProductId = "";
}
