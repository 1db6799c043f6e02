/*
 * Keeps two views of the current tasks: the saved entries in the model, and the running objects in
 * _tasks that count on them. Init loads the tables and repairs the saved entries, after which
 * LoadTasks starts them and draws what is missing. A claimed task goes through FinishTask and then
 * ReceiveNewTask, in that order, so that its pool is free when the next one is chosen. Each
 * running task saves through this service, as its helper.
 */
namespace Lunor.Tournament;

/// <summary>Hands out a campaign's tasks from their pools, and keeps those that are current.</summary>
public sealed class DungeonTaskService : GameService, IDungeonHelper
{
    /// <summary>
    /// Pool 0 is a real pool, so the usual default of 0 could not mean that none was found.
    /// </summary>
    private const int NoPool = -1;

    private readonly List<IDungeonTask> _tasks = [];
    private DungeonTaskPoolDataTable _poolDataTable = null!;
    private DungeonTaskDataTable _taskDataTable = null!;
    private DungeonTaskModel _taskModel = null!;

    public IReadOnlyList<IDungeonTask> Tasks => _tasks;

    public override void Init()
    {
        _poolDataTable = GetDataTable<DungeonTaskPoolDataTable>();
        _taskDataTable = GetDataTable<DungeonTaskDataTable>();
        _taskModel = GetLocalModel<DungeonTaskModel>();
        _FixInvalidTask();
    }

    public void ResetData()
    {
        (_taskModel.nextTasks, _taskModel.tasks, _taskModel.group) = ([0, 0, 0], [], []);
        Save();
    }

    public void Save() => SaveModel(_taskModel);

    /// <summary>Starts the saved tasks, and draws more until there are so many or the pools are dry.</summary>
    public void LoadTasks(int taskCount)
    {
        for (var index = 0; index < taskCount; index++)
        {
            // With two saved tasks and a count of 3, index 2 finds no entry and draws one, which
            // also adds it to the model.
            if ((_taskModel.tasks.ElementAtOrDefault(index) ?? _ReceiveNewTask()) is not { } entry)
                return;
            Begin(entry);
        }
    }

    public void ReceiveNewTask()
    {
        if (_ReceiveNewTask() is not { } entry)
            return;

        var task = Begin(entry);
        Save();
        FireEvent(DungeonTaskCreateEventArgs.Create(task));
    }

    /// <summary>Removes a task whose reward has been granted.</summary>
    public void FinishTask(IDungeonTask mainTask)
    {
        // Drops the entry together with its pool, which lets that pool feed a task again.
        if (_taskModel.tasks.FindIndex(entry => entry.id == mainTask.TaskId) is >= 0 and var index)
            _RemoveTask(index);
        _tasks.Remove(mainTask);
        mainTask.Finish();
        GameTrackUtil.MissionTrack(mainTask.TaskId, "claim");
        FireEvent(DungeonTaskFinishEventArgs.Create(mainTask.TaskId));
    }

    public IDungeonTask? GetCompletedTask() => _tasks.Find(task => task.Status == DungeonTaskStatus.Completed);

    /// <summary>
    /// The status stays NotStarted, which lets Start replace the target by the real one.
    /// </summary>
    private static DungeonTaskModelInfo FreshEntry(DungeonTaskInfo row) =>
        new()
        {
            id = row.taskID,
            required = row.required,
            hashCode = _GetTaskHashCode(row),
        };

    /// <summary>Covers what is asked, and leaves out the wording and the reward. It is saved, so it must never vary.</summary>
    private static int _GetTaskHashCode(DungeonTaskInfo info)
    {
        // Characters at even places go into the first lane and those at odd places into the
        // second: "3" turns lane 0 into 177558 and leaves lane 1 at 5381. string.GetHashCode would
        // not do, as it differs from run to run.
        Span<int> lanes = [5381, 5381];
        foreach (var (place, unit) in info.taskUserData.TakeWhile(unit => unit != 0).Index())
            lanes[place % 2] = unchecked(lanes[place % 2] * 33) ^ unit;
        // The kind counts by its number, so renumbering DungeonTaskType, like changing this sum,
        // makes saved tasks start over.
        return unchecked(((17 * 23 + (int)info.taskType) * 23 + info.required) * 23 + lanes[0] + lanes[1] * 1566083941);
    }

    /// <summary>
    /// Task 1 is at index 0. An id of 0 or past the end gives null.
    /// </summary>
    private DungeonTaskInfo? RowOf(int taskId) => _taskDataTable.values.ElementAtOrDefault(taskId - 1);

    private IDungeonTask Begin(DungeonTaskModelInfo entry)
    {
        // The row exists for saved entries because _FixInvalidTask has removed those without one.
        var row = RowOf(entry.id)!;
        var task = DungeonTaskFactory.CreateTask(row.taskType)!;
        task.Init(row, entry, this);
        _tasks.Add(task);
        return task;
    }

    private void _FixInvalidTask()
    {
        // Runs backwards, because a removal shifts the later entries down and a forward loop would
        // skip one.
        for (var index = _taskModel.tasks.Count - 1; index >= 0; index--)
        {
            var entry = _taskModel.tasks[index];
            // An entry whose row is gone is removed, and one whose row has changed starts again
            // from zero but keeps its pool.
            if (RowOf(entry.id) is not { } row)
                _RemoveTask(index);
            else if (_GetTaskHashCode(row) != entry.hashCode)
                _taskModel.tasks[index] = FreshEntry(row);
        }
    }

    private DungeonTaskModelInfo? _ReceiveNewTask()
    {
        // With tasks left in pools 0 to 2 and group holding 0 and 2, pool 1 is chosen, since false
        // sorts before true. Ties go to the lowest index.
        var pool = _SelectNewTaskGroup();
        if (pool == NoPool)
            return null;

        // Takes the task at the pool's position, then moves the position on: at 4 it hands out
        // tasks[4] and stores 5.
        var entry = FreshEntry(RowOf(_poolDataTable.values[pool].tasks[_taskModel.nextTasks[pool]++])!);
        GameTrackUtil.MissionTrack(entry.id, "receive");
        // The tasks and group lists are matched by index, so they must grow and shrink together.
        _taskModel.tasks.Add(entry);
        _taskModel.group.Add(pool);
        Save();
        return entry;
    }

    /// <summary>Each pool feeds one task at a time. When one runs dry, the first that has any left fills the gap.</summary>
    private int _SelectNewTaskGroup() =>
        Enumerable
            .Range(0, _taskModel.nextTasks.Count)
            .Where(_HasNewTask)
            .OrderBy(_taskModel.group.Contains)
            .FirstOrDefault(NoPool);

    /// <summary>
    /// For a group without a pool row the length is null, which makes the comparison false.
    /// </summary>
    private bool _HasNewTask(int group) =>
        _taskDataTable.values is not []
        && _taskModel.nextTasks[group] < _poolDataTable.values.ElementAtOrDefault(group)?.tasks.Length;

    private void _RemoveTask(int index)
    {
        _taskModel.tasks.RemoveAt(index);
        _taskModel.group.RemoveAt(index);
        Save();
    }
}
