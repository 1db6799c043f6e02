namespace Lunor.Game;

/// <summary>The player confirmed a character.</summary>
public sealed class CompleteSetPlayerEventArgs : EventRecord<CompleteSetPlayerEventArgs>
{
    public static CompleteSetPlayerEventArgs Create() => Spawn();
}
