namespace Lunor.Rules;

/// <summary>A mission's goal is reached: just now (<c>Runtime</c>), or before this scene loaded.</summary>
public sealed class MissionAchievedEventArgs : EventRecord<MissionAchievedEventArgs>
{
    public int MissionId { get; private set; }
    public bool Runtime { get; private set; }

    public static MissionAchievedEventArgs Create(int missionId, bool runtime)
    {
        var record = Spawn();
        record.MissionId = missionId;
        record.Runtime = runtime;
        return record;
    }
}

/// <summary>A mission was claimed.</summary>
public sealed class MissionCompleteEventArgs : EventRecord<MissionCompleteEventArgs>
{
    public int MissionId { get; private set; }

    public static MissionCompleteEventArgs Create(int missionId)
    {
        var record = Spawn();
        record.MissionId = missionId;
        return record;
    }
}

/// <summary>A mission began.</summary>
public sealed class MissionCreateEventArgs : EventRecord<MissionCreateEventArgs>
{
    public int MissionId { get; private set; }

    public static MissionCreateEventArgs Create(int missionId)
    {
        var record = Spawn();
        record.MissionId = missionId;
        return record;
    }
}

/// <summary>A mission's slot closed, for its group has no more to give.</summary>
public sealed class MissionNumberChangeEventArgs : EventRecord<MissionNumberChangeEventArgs>
{
    public static MissionNumberChangeEventArgs Create() => Spawn();
}

/// <summary>A mission's progress changed.</summary>
public sealed class MissionProgressRefreshEventArgs : EventRecord<MissionProgressRefreshEventArgs>
{
    public int MissionId { get; private set; }

    public static MissionProgressRefreshEventArgs Create(int missionId)
    {
        var record = Spawn();
        record.MissionId = missionId;
        return record;
    }
}
