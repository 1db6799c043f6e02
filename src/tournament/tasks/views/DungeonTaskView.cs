namespace Lunor.Tournament;

/// <summary>The cards of the current tasks, above the dock. A new task takes the place of the one that was claimed.</summary>
public sealed class DungeonTaskView : GameComponent
{
    private const float Pitch = DungeonTaskItemView.Width + 10;

    private static readonly Vector2[] TaskDockPoints = [new(-Pitch, 0), new(0, 0), new(Pitch, 0)];

    private readonly Template _taskItemPrefab = new(DungeonTaskItemView.Template);
    private readonly List<DungeonTaskItemView> _taskItems = [];
    private AssetBlock? _assetBlock;

    private static IReadOnlyList<IDungeonTask> Tasks => GetService<DungeonTaskService>().Tasks;

    public static DungeonTaskView Create() =>
        Kit.Part<DungeonTaskView>(_ => Kit.Stack(Pitch * TaskDockPoints.Length, TaskFace.Height).Named("Tasks"));

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        // A plain loop, because a query that pairs the tasks with points is compiled at the first opening.
        var tasks = Tasks;
        for (var i = 0; i < Math.Min(tasks.Count, TaskDockPoints.Length); i++)
        {
            var card = _taskItemPrefab.Instantiate<DungeonTaskItemView>(Node);
            card.Setup(tasks[i], _assetBlock, TaskDockPoints[i]);
            _taskItems.Add(card);
        }

        this.Listen<DungeonTaskFinishEventArgs>(finish => Replace(finish.TaskId));
        this.Listen<DungeonTaskProgressUpdateEventArgs>(update => ShowProgress(update.Task));
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    // Events are queued, so the next task already stands at the end of the list.
    private void Replace(int taskId)
    {
        if (_taskItems.Find(card => card.MainTaskId == taskId) is not { } card)
            return;

        var next = _taskItems.Count <= Tasks.Count ? Tasks[^1] : null;
        if (next is null)
            _taskItems.Remove(card);
        card.SwitchTask(next);
    }

    private void ShowProgress(IDungeonTask task)
    {
        if (_taskItems.Find(card => card.MainTaskId == task.TaskId) is not { } card)
            return;

        card.UpdateProgress();
        if (task.Status == DungeonTaskStatus.Completed)
            KelFrameworkEntry.Audio.PlaySound(Sounds.Load(Sounds.TaskDone));
    }
}
