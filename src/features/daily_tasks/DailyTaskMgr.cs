/*
 * Keeps one behaviour listener for each unfinished daily task and passes what it reports to
 * DailyTaskService. Run starts the reset timer, opens the listeners and opens them afresh whenever
 * the task group changes. Advance retires a listener once its task is complete.
 */
namespace Lunor.Features;

/// <summary>Counts the open daily tasks and starts the ladder over at midnight.</summary>
public sealed class DailyTaskMgr : GameManager
{
    /// <summary>
    /// Keyed by task id; holds the listeners now running.
    /// </summary>
    private readonly Dictionary<int, IBehaviourListener> _listeners = [];
    private DailyTaskService _dailyTaskService = null!;

    public override Task Load()
    {
        _dailyTaskService = GetService<DailyTaskService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        StartResetTimer();
        _OpenTask();
        this.Listen<DailyTaskGroupChangeEventArgs>(_OpenTask);
    }

    private void StartResetTimer() =>
        KelFrameworkEntry.Timer.StartTimer(_dailyTaskService.RemainingTime * 1000L, _OnTaskEnd, realTime: true);

    private void _OnTaskEnd()
    {
        // The reset comes first, because the timer and the listeners are both set up from the
        // service's data.
        _dailyTaskService.ResetData();
        StartResetTimer();
        _OpenTask();
    }

    private void _OpenTask()
    {
        // Old listeners must stop before the new ones start, or they would go on reporting for
        // their tasks. Clearing the dictionary also lets the same task id be added again without
        // an exception.
        foreach (var listener in _listeners.Values)
            listener.StopListening();
        _listeners.Clear();

        foreach (var task in _dailyTaskService.DailyTaskDatas.Where(task => !task.IsComplete))
        {
            // A behaviour without a listener is skipped, so this class does not advance such a
            // task.
            if (_GetListener(task.info.behaviour) is not { } listener)
                continue;
            listener.Init();
            listener.StartListening(value => Advance(task.TaskId, value));
            _listeners.Add(task.TaskId, listener);
        }
    }

    private void Advance(int taskId, int value)
    {
        _dailyTaskService.UpdateTaskProgress(taskId, value);
        // Until the task is complete only its progress changes; the tracking and the toast wait
        // for completion.
        if (!_dailyTaskService.IsComplete(taskId))
            return;
        GameTrackUtil.DailyTaskTrack(taskId, "complete", _dailyTaskService.Stage);
        GetManager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.MissionComplete);
        if (_listeners.Remove(taskId, out var listener))
            listener.StopListening();
    }

    /// <summary>
    /// Makes a new listener on each call, so two tasks with the same behaviour do not share one.
    /// </summary>
    private static IBehaviourListener? _GetListener(string behaviour) =>
        behaviour switch
        {
            DailyTaskBehaviour.OnLine => new OnLineListener(),
            DailyTaskBehaviour.UpgradeRoom => new UpgradeRoomListener(),
            DailyTaskBehaviour.UpgradeUnit => new UpgradeUnitListener(),
            DailyTaskBehaviour.Gacha => new GachaListener(),
            DailyTaskBehaviour.RegisterMember => new RegisterMemberListener(),
            DailyTaskBehaviour.UpgradeCustomer => new UpgradeCustomerListener(),
            DailyTaskBehaviour.WatchVideo => new WatchVideoListener(),
            _ => null,
        };
}
