namespace Lunor.Rules;

/// <summary>How a draw picks its customers.</summary>
public enum GachaType
{
    Null = 0,
    FixedPool = 1,
    RarePool = 2,
}

/// <summary>One customer draw.</summary>
public sealed class GachaInfo
{
    public int id;

    /// <summary>A <see cref="GachaType"/>.</summary>
    public int type;

    // A fixed pool: this many picks from these customers, by these weights.
    public int count;
    public int[] pool = [];
    public int[] weights = [];

    // A rare pool: picks among the unlocked normal customers and, with a chance in percent, among the rare ones.
    public int normalCount;
    public int rareRate;
    public int rareCount;

    /// <summary>The box that the presentation opens, 1 to 4.</summary>
    public int gachaMachine;

    /// <summary>Minutes' worth of reputation that come with the draw.</summary>
    public int reputationOfPeriod;
    public int customerMaterial;

    /// <summary>The key that opens the same chest again.</summary>
    public ResourceItemType costKeyType;
}

/// <summary>The draws that chests and missions run.</summary>
public sealed class GachaDataTable : IDataTable<GachaInfo>
{
    [PrimaryKey(nameof(GachaInfo.id))]
    public Dictionary<int, GachaInfo> Values = [];

    public GachaInfo? GetInfo(int gachaId) => Values.GetValueOrDefault(gachaId);
}
