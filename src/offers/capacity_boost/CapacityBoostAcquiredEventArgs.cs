namespace Lunor.Offers;

/// <summary>The vault boost was bought.</summary>
public sealed class CapacityBoostAcquiredEventArgs : EventRecord<CapacityBoostAcquiredEventArgs>
{
    public static CapacityBoostAcquiredEventArgs Create() => Spawn();
}
