namespace Lunor.Rules;

/// <summary>The tutorial unlocked a feature; the sender is its service.</summary>
public sealed class ActiveServiceEventArgs : EventRecord<ActiveServiceEventArgs>
{
    public static ActiveServiceEventArgs Create() => Spawn();
}
