namespace Lunor.Tournament;

/// <summary>Row i is level i + 1.</summary>
public sealed class DungeonSlotsLevelDataTable : IDataTable<DungeonSlotsLevelInfo>
{
    public List<DungeonSlotsLevelInfo> values = [];
}

public sealed class DungeonSlotsMachineDataTable : IDataTable<DungeonSlotsMachineInfo>
{
    [PrimaryKey("level")]
    public Dictionary<int, DungeonSlotsMachineInfo> values = [];
}

public sealed class DungeonSlotsRewardDataTable : IDataTable<DungeonSlotsRewardInfo>
{
    [PrimaryKey("id")]
    public Dictionary<int, DungeonSlotsRewardInfo> values = [];
}

public sealed class DungeonSlotsLevelInfo : MachineLevelInfo;

public sealed class DungeonSlotsMachineInfo : MachineInfo;

/// <summary>A cell's prize, which is one item, and its weight per mille.</summary>
public sealed class DungeonSlotsRewardInfo
{
    public int id;
    public string rewards = "";
    public int probability;
}

public sealed class DungeonSlotsModel : DataModelBase
{
    public int level = 1;

    /// <summary>The prize of a paid play, one reward line for each item, from the draw until it is granted.</summary>
    public List<string> owed = [];
}
