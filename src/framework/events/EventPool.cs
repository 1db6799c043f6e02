namespace KelFramework;

/// <summary>What an event pool tolerates.</summary>
[Flags]
public enum EventPoolMode : byte
{
    Default = 0,
    AllowNoHandler = 1,
    AllowMultiHandler = 2,
    AllowDuplicateHandler = 3,
}

/// <summary>Keeps handlers by event id, and delivers records to them at once or at its next update.</summary>
public sealed class EventPool<T>(EventPoolMode mode)
    where T : BaseEventArgs
{
    private readonly KelMultiDictionary<int, EventHandler<T>> _eventHandlers = new();
    private readonly Queue<(object? Sender, T Args)> _events = new();

    // The next subscription of each delivery under way, outermost first: deliveries nest through FireNow.
    private readonly List<LinkedListNode<EventHandler<T>>?> _cursors = [];
    private EventHandler<T>? _defaultHandler;

    public int EventHandlerCount => _eventHandlers.Count;

    public int EventCount
    {
        get
        {
            lock (_events)
                return _events.Count;
        }
    }

    public int Count(int id) => _eventHandlers[id].Count;

    public bool Check(int id, EventHandler<T> handler) => _eventHandlers.Contains(id, Valid(handler));

    public void Subscribe(int id, EventHandler<T> handler)
    {
        Valid(handler);
        if (!Allows(EventPoolMode.AllowMultiHandler) && _eventHandlers.Contains(id))
            throw new KelFrameworkException($"Event '{id}' not allow multi handler.");
        if (!Allows(EventPoolMode.AllowDuplicateHandler) && Check(id, handler))
            throw new KelFrameworkException($"Event '{id}' not allow duplicate handler.");
        _eventHandlers.Add(id, handler);
    }

    public void Unsubscribe(int id, EventHandler<T> handler)
    {
        Valid(handler);
        for (var i = 0; i < _cursors.Count; i++)
        {
            if (_cursors[i] is { } cursor && cursor.Value == handler)
                _cursors[i] = After(cursor);
        }
        _eventHandlers.Remove(id, handler);
    }

    /// <summary>Sets the handler of records that nobody subscribed to.</summary>
    public void SetDefaultHandler(EventHandler<T>? handler) => _defaultHandler = handler;

    public void Fire(object? sender, T e)
    {
        Valid(e);
        lock (_events)
            _events.Enqueue((sender, e));
    }

    public void FireNow(object? sender, T e) => HandleEvent(sender, Valid(e));

    /// <summary>Delivers every queued record, those fired by the handlers included.</summary>
    public void Update()
    {
        lock (_events)
        {
            while (_events.TryDequeue(out var queued))
                HandleEvent(queued.Sender, queued.Args);
        }
    }

    /// <summary>Drops the queued records undelivered.</summary>
    public void Clear()
    {
        lock (_events)
            _events.Clear();
    }

    public void DestroyEventPool()
    {
        Clear();
        _eventHandlers.Clear();
        _defaultHandler = null;

        // A handler may end the scene, and the nodes that its delivery points at are now up for reuse.
        for (var i = 0; i < _cursors.Count; i++)
            _cursors[i] = null;
    }

    private static EventHandler<T> Valid(EventHandler<T>? handler) =>
        handler ?? throw new KelFrameworkException("Event handler is invalid.");

    private static T Valid(T? e) => e ?? throw new KelFrameworkException("Event is invalid.");

    /// <summary>The following subscription of the same id. Only the node that ends a run holds no handler.</summary>
    private static LinkedListNode<EventHandler<T>>? After(LinkedListNode<EventHandler<T>> node) =>
        node.Next is { Value: not null } next ? next : null;

    private bool Allows(EventPoolMode wanted) => (mode & wanted) == wanted;

    private void HandleEvent(object? sender, T e)
    {
        var id = e.Id;
        var subscribed = _eventHandlers.TryGetValue(id, out var handlers);
        if (subscribed)
            Deliver(sender, e, handlers.First);
        else
            _defaultHandler?.Invoke(sender, e);

        ReferencePool.DesSpawn(e);
        if (!subscribed && _defaultHandler == null && !Allows(EventPoolMode.AllowNoHandler))
            throw new KelFrameworkException($"Event '{id}' not allow no handler.");
    }

    private void Deliver(object? sender, T e, LinkedListNode<EventHandler<T>>? first)
    {
        var depth = _cursors.Count;
        _cursors.Add(first);
        try
        {
            while (_cursors[depth] is { } current)
            {
                _cursors[depth] = After(current);
                current.Value(sender, e);
            }
        }
        finally
        {
            _cursors.RemoveAt(depth);
        }
    }
}
