namespace KelFramework;

/// <summary>Routes numbered input events to asynchronous handlers, one at a time, and blocks the pointer meanwhile.</summary>
public sealed class InputEventDispatcher : FrameworkModule
{
    private const float ProcessDelaySeconds = 0.1f;

    private readonly Dictionary<(Type Sender, int EventID), Func<Variable?, Task>> _events = [];
    private readonly Dictionary<(Type Sender, int EventID), Action<Variable?>?> _notice = [];
    private Func<Variable?, Task>? _doingEvent;
    private Image? _uiInputMask;
    private Action? _starEvent;
    private Action? _endEvent;

    /// <summary>Waits a moment, with the pointer already blocked, before each handler.</summary>
    public bool ProcessDelay { get; set; }

    /// <summary>No handler is running.</summary>
    public bool Notthing => _doingEvent == null;

    public void AddInputEvent<T>(int eventID, Func<Variable?, Task> handler)
    {
        if (!_events.TryAdd((typeof(T), eventID), handler))
            GameLog.Error("The input event has already been registered {0} eventID : {1}", typeof(T).FullName, eventID);
    }

    public void AddInputEvents<T>(IReadOnlyDictionary<int, Func<Variable?, Task>> handlers)
    {
        foreach (var (eventID, handler) in handlers)
            AddInputEvent<T>(eventID, handler);
    }

    public void RemoveInputEvent<T>(int eventID) => _events.Remove((typeof(T), eventID));

    public void AddInputNotice<T>(int eventID, Action<Variable?> listener) =>
        _notice[(typeof(T), eventID)] = _notice.GetValueOrDefault((typeof(T), eventID)) + listener;

    public void RemoveInputNotice<T>(int eventID, Action<Variable?> listener) =>
        _notice[(typeof(T), eventID)] = _notice.GetValueOrDefault((typeof(T), eventID)) - listener;

    public void SetInputListener(Action? start, Action? end) => (_starEvent, _endEvent) = (start, end);

    /// <summary>Starts the event's handler and tells its listeners. Refused while another handler runs.</summary>
    public bool FireInputEvent(object sender, int eventID, Variable? value)
    {
        if (!Notthing)
        {
            Recycle(value);
            GameLog.Info("正在执行某个窗口还未完成的事件");
            return false;
        }

        var key = (sender.GetType(), eventID);
        var running = _events.TryGetValue(key, out var handler) ? Run(handler, value) : null;
        try
        {
            _notice.GetValueOrDefault(key)?.Invoke(value);
        }
        finally
        {
            // A handler that needs no wait has already ended here, and its listeners must still see the value.
            if (running != null)
                RecycleAfter(running, value).Forget();
        }
        return true;
    }

    /// <summary>The scene's input mask, if it has one.</summary>
    public Image? GetEventSystem() =>
        _uiInputMask is { IsDestroyed: false }
            ? _uiInputMask
            : _uiInputMask = Scenes.FindTagged(SceneNodes.InputMaskTag)?.Get<Image>();

    private static void Recycle(Variable? value)
    {
        if (value is VarObject pooled)
            ReferencePool.DesSpawn(pooled);
    }

    private static async Task RecycleAfter(Task running, Variable? value)
    {
        try
        {
            await running;
        }
        finally
        {
            Recycle(value);
        }
    }

    private async Task Run(Func<Variable?, Task> handler, Variable? value)
    {
        _doingEvent = handler;
        try
        {
            _starEvent?.Invoke();
            GetEventSystem()?.HitTarget = true;
            if (ProcessDelay)
                await Wait.Seconds(ProcessDelaySeconds);
            await handler(value);
        }
        finally
        {
            _doingEvent = null;
            GetEventSystem()?.HitTarget = false;
            _endEvent?.Invoke();
        }
    }
}
