namespace Lunor.Rules;

/// <summary>Another group of daily tasks began.</summary>
public sealed class DailyTaskGroupChangeEventArgs : EventRecord<DailyTaskGroupChangeEventArgs>
{
    public static DailyTaskGroupChangeEventArgs Create() => Spawn();
}

/// <summary>A daily task advanced.</summary>
public sealed class DailyTaskUpdateEventArgs : EventRecord<DailyTaskUpdateEventArgs>
{
    public static DailyTaskUpdateEventArgs Create() => Spawn();
}
