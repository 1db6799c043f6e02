namespace Lunor.Tournament;

/// <summary>The wheel's prizes rose a level.</summary>
public sealed class LuckWheelLevelUpgradeEventArgs : EventRecord<LuckWheelLevelUpgradeEventArgs>
{
    public static LuckWheelLevelUpgradeEventArgs Create() => Spawn();
}

/// <summary>The wheel on the map was upgraded.</summary>
public sealed class LuckWheelMachineUpgradeEventArgs : EventRecord<LuckWheelMachineUpgradeEventArgs>
{
    public static LuckWheelMachineUpgradeEventArgs Create() => Spawn();
}

/// <summary>The wheel was spun.</summary>
public sealed class LuckWheelSpinEventArgs : EventRecord<LuckWheelSpinEventArgs>
{
    public int Number { get; private set; }

    public static LuckWheelSpinEventArgs Create(int number)
    {
        var record = Spawn();
        record.Number = number;
        return record;
    }
}
