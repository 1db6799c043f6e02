namespace KelFramework;

/// <summary>
/// One timer. It calls at most once a step and does not carry an overshoot into its next interval. A callback that is a
/// method of a component belongs to it: the timer ends silently once that component has been destroyed.
/// </summary>
public sealed class TimerHandler
{
    private Action? _onComplete;
    private long _remainingTime;
    private long _interval;
    private int _loopTimes; // Calls to come after the next one; negative for ever.
    private bool _realTime;
    private Node? _target;
    private Component? _owner;

    public bool IsValid { get; private set; }

    /// <summary>Restarts a timer that is still running.</summary>
    public void StartTimer(long interval, Action? complete, int loopTimes = 1, bool realTime = false)
    {
        _onComplete = complete;
        _remainingTime = _interval = interval;
        _loopTimes = loopTimes - 1;
        _realTime = realTime;
        _target = null;
        _owner = Owner.Of(complete);
        IsValid = loopTimes != 0;
    }

    public void Kill() => IsValid = false;

    /// <summary>Ends the timer, without a call, once the node has been destroyed.</summary>
    public TimerHandler SetAutoKill(Node target)
    {
        _target = target;
        return this;
    }

    internal void Tick(int realMilliseconds)
    {
        if (!IsValid)
            return;

        _remainingTime -= _realTime ? realMilliseconds : (long)(Clock.Delta * 1000);
        if (_remainingTime > 0)
            return;

        if (_target is { IsDestroyed: true } || Owner.IsGone(_owner) || !TryCall())
        {
            IsValid = false;
            return;
        }

        _remainingTime = _interval;
        if (_loopTimes == 0)
            IsValid = false;
        else if (_loopTimes > 0)
            _loopTimes--;
    }

    private bool TryCall()
    {
        try
        {
            _onComplete?.Invoke();
            return _onComplete != null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
