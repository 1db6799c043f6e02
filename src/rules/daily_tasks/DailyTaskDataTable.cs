namespace Lunor.Rules;

/// <summary>One task of a daily stage.</summary>
public sealed class DailyTaskItemInfo
{
    public int id;

    /// <summary>One of <see cref="DailyTaskBehaviour"/>.</summary>
    public string behaviour = "";
    public string behaviourParam = "";
    public int description;

    /// <summary>A count; seconds for the online task.</summary>
    public int target;
}

/// <summary>The names by which a task chooses the listener that counts it.</summary>
public static class DailyTaskBehaviour
{
    public const string OnLine = "OnLine";
    public const string UpgradeRoom = "UpgradeRoom";
    public const string UpgradeUnit = "UpgradeUnit";
    public const string Gacha = "Gacha";
    public const string RegisterMember = "RegisterMember";
    public const string UpgradeCustomer = "UpgradeCustomer";
    public const string WatchVideo = "WatchVideo";

    /// <summary>A task's text with its target. The online task counts seconds but speaks of minutes.</summary>
    public static string Describe(string behaviour, int text, int target) =>
        Loc.Text(text, behaviour == OnLine ? target / TimeUtil.OneMinSecond : target);
}

/// <summary>One stage of the daily ladder.</summary>
public sealed class DailyTaskInfo
{
    /// <summary>The stage number, from 1.</summary>
    public int group;
    public DailyTaskItemInfo[] itemInfos = [];
    public DailyTaskRewardInfo[] rewardInfos = [];
}

/// <summary>The daily ladder; the same on every map.</summary>
public sealed class DailyTaskDataTable : IDataTable<DailyTaskInfo>
{
    public const string Group = "DailyTask";

    [PrimaryKey(nameof(DailyTaskInfo.group))]
    public Dictionary<int, DailyTaskInfo> Values = [];

    public DailyTaskInfo? GetTaskInfo(int group) => Values.GetValueOrDefault(group);

    public DailyTaskInfo? GetLastTaskInfo() => Values.Values.LastOrDefault();
}
