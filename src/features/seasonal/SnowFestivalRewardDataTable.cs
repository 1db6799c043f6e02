namespace Lunor.Features;

/// <summary>A reward on the snow festival's path.</summary>
public sealed class SnowFestivalRewardInfo
{
    /// <summary>Its place on the path, from 1.</summary>
    public int id;

    /// <summary>It counts as taken once the pass is bought.</summary>
    public bool isFree;

    /// <summary>998 and 999 are decorations.</summary>
    public int skinType;
    public int skinParam;
    public int resourceType;
    public int resourceNumber;
    public Vector2 position;
    public int lineDirection;
    public string giftIcon = "";
    public bool specialReward;
    public Vector3 cameraPos;
    public float cameraSize;
}

/// <summary>The snow festival's path, in order.</summary>
public sealed class SnowFestivalRewardDataTable : IDataTable<SnowFestivalRewardInfo>
{
    public const string Group = "SnowFestivalReward";

    public List<SnowFestivalRewardInfo> values = [];
}
