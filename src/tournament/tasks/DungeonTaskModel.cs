namespace Lunor.Tournament;

public enum DungeonTaskStatus
{
    NotStarted,
    InProgress,

    /// <summary>The reward waits to be claimed.</summary>
    Completed,
}

/// <summary>The current tasks of a map's campaign, and how far each pool has been handed out.</summary>
public sealed class DungeonTaskModel : DataModelBase
{
    public List<int> nextTasks = [0, 0, 0];
    public List<DungeonTaskModelInfo> tasks = [];

    /// <summary>The pool that each of the tasks came from.</summary>
    public List<int> group = [];
}

/// <summary>The progress of one current task.</summary>
public sealed class DungeonTaskModelInfo
{
    public int id;
    public long current;
    public long required;
    public DungeonTaskStatus status;

    /// <summary>Of the row as it was when the task began, to notice a table that has changed since.</summary>
    public int hashCode;
}
