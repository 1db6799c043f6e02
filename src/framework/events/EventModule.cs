namespace KelFramework;

/// <summary>Owns the event pools, delivers their records once a step and ends them with the scene.</summary>
public sealed class EventModule : FrameworkModule
{
    private readonly List<EventPool<BaseEventArgs>> _eventPools = [];

    protected override void OnStep()
    {
        // By index, since a handler may change the scene.
        for (var i = 0; i < _eventPools.Count; i++)
            _eventPools[i].Update();
    }

    public override void OnChangeSceneBefore(string previousScene, string newScene) => OnShutdown();

    public override void OnShutdown()
    {
        _eventPools.ForEach(pool => pool.DestroyEventPool());
        _eventPools.Clear();
        Listening.ForgetAll();
    }

    public EventPool<BaseEventArgs> CreateEventPool(EventPoolMode mode)
    {
        var pool = new EventPool<BaseEventArgs>(mode);
        _eventPools.Add(pool);
        return pool;
    }

    public void DestroyEventPool(EventPool<BaseEventArgs> pool)
    {
        pool.DestroyEventPool();
        _eventPools.Remove(pool);
    }
}
