namespace Lunor.Rules;

/// <summary>How far up today's ladder the player is.</summary>
public sealed class DailyTaskModel : DataModelBase
{
    public bool active;

    /// <summary>Unix seconds of the next reset.</summary>
    public ulong endTime;
    public int stage = 1;

    /// <summary>The day's last stage has been claimed.</summary>
    public bool claim;
    public List<DailyTaskModelInfo> taskModelInfos = [];
}

/// <summary>The progress of one task of the current stage.</summary>
public sealed class DailyTaskModelInfo
{
    public int taskId;
    public int value;
}
