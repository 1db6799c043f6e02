namespace Lunor.Features;

/// <summary>The row of one daily task.</summary>
public sealed partial class DailyTaskItemView : Component
{
    private ShrinkText _missionDesc = null!;
    private Node _completeNode = null!;
    private ShrinkText _progress = null!;

    public int TaskId { get; private set; }

    public void RefreshItemView(DailyTaskData taskData)
    {
        Show(taskData.info, taskData.IsComplete);
        // Time played reads like any other count, against its target, so that it cannot pass for a time left.
        var (done, target) =
            taskData.info.behaviour == DailyTaskBehaviour.OnLine
                ? (TimeUtil.CountDownTimeFormat(taskData.CurValue, 2), TimeUtil.CountDownTimeFormat(taskData.Target, 2))
                : ($"{taskData.CurValue}", $"{taskData.Target}");
        _progress.Text = $"<color=#FF3E3F>{done}</color>/{target}";
    }

    public void SetComplete(DailyTaskItemInfo itemInfo) => Show(itemInfo, done: true);

    private void Show(DailyTaskItemInfo task, bool done)
    {
        TaskId = task.id;
        _missionDesc.Text = DailyTaskData.Describe(task);
        _completeNode.Active = done;
        _progress.Node.Active = !done;
    }
}
