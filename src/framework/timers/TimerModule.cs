namespace KelFramework;

/// <summary>Runs millisecond timers on the wall clock or on game time. Every scene change ends them all.</summary>
public sealed class TimerModule : FrameworkModule
{
    /// <summary>The loop count of a timer that repeats until it is killed.</summary>
    public const int Forever = -1;

    private readonly List<TimerHandler> _activeTimers = [];
    private readonly Queue<TimerHandler> _caches = new();
    private ulong _lastUpdateTimer;

    protected override void OnCreate() => _lastUpdateTimer = TimeUtil.GetMillisecondTimeStamp();

    protected override void OnStep()
    {
        var now = TimeUtil.GetMillisecondTimeStamp();
        // A clock that is set back gives no time, rather than a debt that real-time timers would wait off.
        var delta = Math.Max(0, unchecked((int)(now - _lastUpdateTimer)));
        _lastUpdateTimer = now;

        // Backwards, so that a timer started by a callback waits for the next step.
        for (var i = _activeTimers.Count - 1; i >= 0; i--)
        {
            var timer = _activeTimers[i];
            timer.Tick(delta);
            if (timer.IsValid)
                continue;
            _caches.Enqueue(timer);
            _activeTimers.RemoveAt(i);
        }
    }

    public override void OnChangeSceneBefore(string previousScene, string newScene)
    {
        _activeTimers.ForEach(timer => timer.Kill());
        _activeTimers.Clear();
        _caches.Clear();
    }

    /// <summary>Calls back every <paramref name="interval"/> milliseconds, <paramref name="loopTimes"/> times.</summary>
    /// <returns>A handle that is the caller's only while it is valid: after that it may serve another timer.</returns>
    public TimerHandler StartTimer(long interval, Action? complete, int loopTimes = 1, bool realTime = false)
    {
        var timer = _caches.TryDequeue(out var cached) ? cached : new TimerHandler();
        timer.StartTimer(interval, complete, loopTimes, realTime);
        _activeTimers.Add(timer);
        return timer;
    }
}
