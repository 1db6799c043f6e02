namespace Lunor.Tournament;

/// <summary>The wheel's upgrade levels.</summary>
public sealed class LuckWheelDataTable : IDataTable<LuckWheelInfo>
{
    [PrimaryKey("level")]
    public Dictionary<int, LuckWheelInfo> values = [];
}

public sealed class LuckWheelMachineDataTable : IDataTable<LuckWheelMachineInfo>
{
    [PrimaryKey("level")]
    public Dictionary<int, LuckWheelMachineInfo> values = [];
}

public sealed class LuckWheelRewardDataTable : IDataTable<LuckWheelRewardInfo>
{
    [PrimaryKey("id")]
    public Dictionary<int, LuckWheelRewardInfo> values = [];
}

public sealed class LuckWheelInfo : MachineLevelInfo;

public sealed class LuckWheelMachineInfo : MachineInfo;

/// <summary>A segment's prize, which is one item, and its weight per mille.</summary>
public sealed class LuckWheelRewardInfo
{
    public int id;
    public string reward = "";
    public int probability;
}

public sealed class LuckWheelModel : DataModelBase
{
    public int level = 1;

    /// <summary>The prize of a paid play, one reward line for each item, from the draw until it is granted.</summary>
    public List<string> owed = [];
}
