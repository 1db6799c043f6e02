/*
 * Joins a task's fixed row with its saved entry, so callers read both in one place. SetData keeps
 * references, so progress written through modelInfo lands in the saved entry itself; it must run
 * before the other members are read.
 */
namespace Lunor.Features;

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
    public bool Sole => info.behaviour is DailyTaskBehaviour.Gacha or DailyTaskBehaviour.UpgradeCustomer;
    public string Description => DailyTaskBehaviour.Describe(info.behaviour, info.description, Target);

    public void SetData(EasterDailyTaskInfo row, EasterDailyTaskModelInfo saved) => (info, modelInfo) = (row, saved);
}
