namespace Lunor.Offers;

/// <summary>The income boost was extended, perhaps for good.</summary>
public sealed class AdBoostDurationChangeEventArgs : EventRecord<AdBoostDurationChangeEventArgs>
{
    public bool Infinite { get; private set; }

    public static AdBoostDurationChangeEventArgs Create(bool infinite)
    {
        var record = Spawn();
        record.Infinite = infinite;
        return record;
    }
}
