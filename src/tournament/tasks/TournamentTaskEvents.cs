/*
 * Carries news of tournament tasks from the code that changes them to the views that listen. A
 * record is filled only through its static Create, which takes an instance from Spawn and sets the
 * payload behind a private setter. The create and progress records hold the task itself, so a
 * listener reads its state at the moment it handles the event.
 */
namespace Lunor.Tournament;

/// <summary>A tournament task began.</summary>
public sealed class DungeonTaskCreateEventArgs : EventRecord<DungeonTaskCreateEventArgs>
{
    public IDungeonTask Task { get; private set; } = null!;

    public static DungeonTaskCreateEventArgs Create(IDungeonTask task)
    {
        var record = Spawn();
        record.Task = task;
        return record;
    }
}

/// <summary>A tournament task was finished.</summary>
public sealed class DungeonTaskFinishEventArgs : EventRecord<DungeonTaskFinishEventArgs>
{
    /// <summary>
    /// The id is enough for listeners, which compare it with the id they are showing.
    /// </summary>
    public int TaskId { get; private set; }

    public static DungeonTaskFinishEventArgs Create(int taskId)
    {
        var record = Spawn();
        record.TaskId = taskId;
        return record;
    }
}

/// <summary>A tournament task's progress changed.</summary>
public sealed class DungeonTaskProgressUpdateEventArgs : EventRecord<DungeonTaskProgressUpdateEventArgs>
{
    public IDungeonTask Task { get; private set; } = null!;

    public static DungeonTaskProgressUpdateEventArgs Create(IDungeonTask task)
    {
        var record = Spawn();
        record.Task = task;
        return record;
    }
}

/// <summary>A tournament task made a step worth showing.</summary>
public sealed class DungeonTaskTrackEventArgs : EventRecord<DungeonTaskTrackEventArgs>
{
    /// <summary>
    /// Holds both ends of the step, so a notice can animate between them even if the task has moved
    /// on since.
    /// </summary>
    public MainTaskProgress TaskProgress { get; private set; }

    public static DungeonTaskTrackEventArgs Create(MainTaskProgress taskProgress)
    {
        var record = Spawn();
        record.TaskProgress = taskProgress;
        return record;
    }
}
