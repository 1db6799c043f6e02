namespace Lunor.Game;

/// <summary>A daily task's row together with its saved progress.</summary>
public sealed class DailyTaskData(DailyTaskItemInfo info, DailyTaskModelInfo modelInfo)
{
    public DailyTaskItemInfo info = info;
    public DailyTaskModelInfo modelInfo = modelInfo;

    public int TaskId => modelInfo.taskId;
    public int CurValue => modelInfo.value;
    public int Target => info.target;
    public bool IsComplete => CurValue >= Target;
    public string Description => Describe(info);

    public void SetData(DailyTaskItemInfo info, DailyTaskModelInfo modelInfo) =>
        (this.info, this.modelInfo) = (info, modelInfo);

    /// <summary>The online task counts seconds but speaks of minutes.</summary>
    public static string Describe(DailyTaskItemInfo task) =>
        Loc.Text(task.description, task.behaviour == DailyTaskBehaviour.OnLine ? task.target / 60 : task.target);
}
