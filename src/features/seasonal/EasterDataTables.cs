namespace Lunor.Features;

/// <summary>A reward on the Easter road, reached by experience.</summary>
public sealed class EasterMileStoneInfo
{
    public int id;
    public int expRequire;
    public int skinType;
    public int skinParam;
    public int resourceType;
    public int resourceNumber;
    public Vector3 cameraPos;
    public float cameraSize;
    public string icon = "";
}

/// <summary>The Easter milestones, in the order that they are claimed.</summary>
public sealed class EasterMileStoneDataTable : IDataTable<EasterMileStoneInfo>
{
    public const string Group = "EasterMileStone";

    public List<EasterMileStoneInfo> values = [];

    public int GetMilestoneNumber() => values.Count;
}

/// <summary>A prize of the egg slot.</summary>
public sealed class EasterSlotRewardEntry
{
    public int id;
    public int rewardType;
    public int rewardNumber;

    /// <summary>A weight among the other prizes.</summary>
    public int probability;
}

/// <summary>The prizes of the egg slot.</summary>
public sealed class EasterSlotRewardDataTable : IDataTable<EasterSlotRewardEntry>
{
    public const string Group = "EasterSlotReward";

    public List<EasterSlotRewardEntry> values = [];
}

/// <summary>A task that pays Easter tokens once a day.</summary>
public sealed class EasterDailyTaskInfo
{
    public int id;

    /// <summary>The action that is counted.</summary>
    public string behaviour = "";
    public int description;
    public int target;
    public int rewardToken;
}

/// <summary>The Easter tasks of every day.</summary>
public sealed class EasterDailyTaskDataTable : IDataTable<EasterDailyTaskInfo>
{
    public const string Group = "EasterDailyTask";

    public List<EasterDailyTaskInfo> values = [];
}

/// <summary>A pack of eggs.</summary>
public sealed class EasterPackInfo
{
    public int id;
    public int shopId;
    public int skinType;
    public int skinParam;
    public string skinIcon = "";
    public int eggNumber;
    public Vector3 cameraPos;
    public float cameraSize;
}

/// <summary>The Easter packs, in the order that they are claimed.</summary>
public sealed class EasterPackDataTable : IDataTable<EasterPackInfo>
{
    public const string Group = "EasterPack";

    public List<EasterPackInfo> values = [];
}
