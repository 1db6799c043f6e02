/*
 * Reads a task's progress straight from its saved entry, so a new value there shows at once in
 * CurValue and IsComplete.
 */
namespace Lunor.Rules;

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

    /// <summary>
    /// Both change together, so that progress is not measured against another task's target.
    /// </summary>
    public void SetData(DailyTaskItemInfo info, DailyTaskModelInfo modelInfo) =>
        (this.info, this.modelInfo) = (info, modelInfo);

    public static string Describe(DailyTaskItemInfo task) =>
        DailyTaskBehaviour.Describe(task.behaviour, task.description, task.target);
}
