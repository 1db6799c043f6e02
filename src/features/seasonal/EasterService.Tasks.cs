/*
 * Pairs each task row with its saved entry, counts progress, marks claims and clears them when the
 * day is over. LoadDailyTaskData has to run after Init and before any lookup, as the lookups
 * search the list it fills. That list shares its entries with the saved model, so AnnounceTasks
 * has only to save and fire the event.
 */
namespace Lunor.Features;

// The daily tasks, which begin again at every local midnight.
public sealed partial class EasterService
{
    private readonly List<EasterDailyTaskData> _dailyTaskDataEntries = [];

    /// <summary>Seconds until the tasks begin again.</summary>
    public int DailyTaskRemainingTime => TimeUtil.GetRemainingTime(_taskModel.endTime);
    public IReadOnlyList<EasterDailyTaskData> DailyTaskDataEntries => _dailyTaskDataEntries;

    public void LoadDailyTaskData()
    {
        _dailyTaskDataEntries.Clear();
        foreach (var (row, saved) in TasksWithEntries())
        {
            var task = new EasterDailyTaskData();
            task.SetData(row, saved);
            _dailyTaskDataEntries.Add(task);
        }
        // The new list shares its entries with the model, so a reset here shows in it too.
        ResetData();
    }

    /// <summary>Clears all progress and claims once their day is over.</summary>
    public void ResetData()
    {
        // A new model's endTime of 0 has already passed, so its first call sets the end of the
        // day.
        if (TimeUtil.GetTimeStamp() < _taskModel.endTime)
            return;
        foreach (var (row, saved) in TasksWithEntries())
            (saved.taskId, saved.value, saved.claimed) = (row.id, 0, false);
        _taskModel.endTime = TimeUtil.GetNextDayTimeStamp();
        Save();
    }

    public bool HasCompleteTask() => _dailyTaskDataEntries.Exists(IsClaimable);

    public bool IsComplete(int taskId) => FindTask(taskId) is { IsComplete: true };

    public void UpdateTaskProgress(int taskId, int value)
    {
        // Adding as long keeps a large value from overflowing, and the sign is dropped. With a
        // target of 5 and progress 3, a value of -4 gives min(5, 7) = 5.
        if (FindTask(taskId) is { } task)
            task.modelInfo.value = (int)Math.Min(task.Target, task.CurValue + Math.Abs((long)value));
        AnnounceTasks();
    }

    /// <summary>The row whose tokens the caller is to grant, if that task is complete and unclaimed.</summary>
    public EasterDailyTaskInfo? ClaimReward(int taskId)
    {
        if (_dailyTaskDataEntries.Find(task => task.TaskId == taskId && IsClaimable(task)) is not { } done)
            return null;
        done.modelInfo.claimed = true;
        AnnounceTasks();
        return done.info;
    }

    private static bool IsClaimable(EasterDailyTaskData task) => task is { IsComplete: true, Claimed: false };

    private EasterDailyTaskData? FindTask(int taskId) => _dailyTaskDataEntries.Find(task => task.TaskId == taskId);

    private IEnumerable<(EasterDailyTaskInfo Row, EasterDailyTaskModelInfo Saved)> TasksWithEntries()
    {
        var entries = _taskModel.taskModelInfos;
        // Adds entries only for rows that have none: with 3 saved and 5 rows, the last two.
        // Entries match rows by position, so new rows belong at the table's end.
        foreach (var row in _tasks.values.Skip(entries.Count))
            entries.Add(new() { taskId = row.id });
        return _tasks.values.Zip(entries);
    }

    private void AnnounceTasks()
    {
        Save();
        FireEvent(EasterDailyTaskChangeEventArgs.Create());
    }
}
