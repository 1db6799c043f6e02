namespace Lunor.Tournament;

/// <summary>The reels stopped on a prize.</summary>
public sealed class DungeonSlotsHitEventArgs : EventRecord<DungeonSlotsHitEventArgs>
{
    public static DungeonSlotsHitEventArgs Create() => Spawn();
}

/// <summary>The slot machine's prizes rose a level.</summary>
public sealed class DungeonSlotsLevelUpgradeEventArgs : EventRecord<DungeonSlotsLevelUpgradeEventArgs>
{
    public static DungeonSlotsLevelUpgradeEventArgs Create() => Spawn();
}

/// <summary>The slot machine on the map was upgraded.</summary>
public sealed class DungeonSlotsMachineUpgradeEventArgs : EventRecord<DungeonSlotsMachineUpgradeEventArgs>
{
    public static DungeonSlotsMachineUpgradeEventArgs Create() => Spawn();
}

/// <summary>The slot machine was spun.</summary>
public sealed class DungeonSlotsSpinEventArgs : EventRecord<DungeonSlotsSpinEventArgs>
{
    public int SpinCount { get; private set; }

    public static DungeonSlotsSpinEventArgs Create(int spinCount)
    {
        var record = Spawn();
        record.SpinCount = spinCount;
        return record;
    }
}
