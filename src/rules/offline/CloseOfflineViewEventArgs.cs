/*
 * Carries no data, so its type alone tells listeners what happened.
 */
namespace Lunor.Rules;

/// <summary>The offline dialog closed.</summary>
public sealed class CloseOfflineViewEventArgs : EventRecord<CloseOfflineViewEventArgs>
{
    public static CloseOfflineViewEventArgs Create() => Spawn();
}
