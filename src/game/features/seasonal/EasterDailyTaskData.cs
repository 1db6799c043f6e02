namespace Lunor.Game;

/// <summary>An Easter task's row together with today's progress.</summary>
public sealed class EasterDailyTaskData
{
    public EasterDailyTaskInfo info = null!;
    public EasterDailyTaskModelInfo modelInfo = null!;

    public int TaskId => modelInfo.taskId;
    public int CurValue => modelInfo.value;
    public int Target => info.target;
    public bool IsComplete => CurValue >= Target;
    public bool Claimed => modelInfo.claimed;
    public bool Sole => info.behaviour is "Gacha" or "UpgradeCustomer";

    /// <summary>Time online is counted in seconds and told in minutes.</summary>
    public string Description =>
        Loc.Text(info.description, info.behaviour == "OnLine" ? Target / TimeUtil.OneMinSecond : Target);

    public void SetData(EasterDailyTaskInfo row, EasterDailyTaskModelInfo saved) => (info, modelInfo) = (row, saved);
}
