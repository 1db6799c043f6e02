namespace KelFramework;

/// <summary>Gives a record class its id and its instances, so that it declares only its payload and its Create.</summary>
public abstract class EventRecord<TSelf> : BaseEventArgs
    where TSelf : EventRecord<TSelf>, new()
{
    /// <summary>Distinct for every record class within a run; never stored.</summary>
    public static readonly int EventId = EventIds.Next();

    public sealed override int Id => EventId;

    protected static TSelf Spawn() => ReferencePool.Spawn<TSelf>();
}

// Counted, because two types may share a hash code.
file static class EventIds
{
    private static int _last;

    public static int Next() => Interlocked.Increment(ref _last);
}
