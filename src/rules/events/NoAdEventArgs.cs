namespace Lunor.Rules;

/// <summary>The no-ads privilege was bought.</summary>
public sealed class NoAdEventArgs : EventRecord<NoAdEventArgs>
{
    public static NoAdEventArgs Create() => Spawn();
}
