namespace Lunor.Features;

/// <summary>The player confirmed a character.</summary>
public sealed class CompleteSetPlayerEventArgs : EventRecord<CompleteSetPlayerEventArgs>
{
    public static CompleteSetPlayerEventArgs Create() => Spawn();
}
