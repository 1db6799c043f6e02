namespace Lunor.Features;

/// <summary>A chest was opened.</summary>
public sealed class ChestDrawEventArgs : EventRecord<ChestDrawEventArgs>
{
    public int ChestId { get; private set; }

    public static ChestDrawEventArgs Create(int chestId)
    {
        var record = Spawn();
        record.ChestId = chestId;
        return record;
    }
}

/// <summary>The chests' free openings were renewed.</summary>
public sealed class ChestResetEventArgs : EventRecord<ChestResetEventArgs>
{
    public static ChestResetEventArgs Create() => Spawn();
}
