namespace Lunor.Rules;

/// <summary>The anchor points of one map, by key: spawn points, entries, seats, places in line.</summary>
public sealed class SpikeDataTable : IDataTable<SpikeInfo>
{
    [PrimaryKey(nameof(SpikeInfo.Name))]
    public Dictionary<string, SpikeInfo> SpikeInfos = [];

    /// <summary>A key without a row gives an anchor at the world's origin.</summary>
    public SpikeInfo GetInfo(string name) => SpikeInfos.GetValueOrDefault(name) ?? SpikeInfo.Default;

    /// <summary>The anchors prefix_function_1 to prefix_function_count.</summary>
    public List<SpikeInfo> GetSeries(string prefix, string function, int count) =>
        [.. Enumerable.Range(1, count).Select(i => GetInfo(GameConst.RoomSpikeInfoKey(prefix, function, i)))];
}

/// <summary>A place to stand or sit, and the way to face there.</summary>
public sealed class SpikeInfo
{
    public string Name = "";
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;

    /// <summary>A body that arrives here keeps its own heading.</summary>
    public bool IgnoreRotation;

    public static SpikeInfo Default => new() { Name = "default" };
}
