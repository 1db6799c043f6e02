namespace Lunor.Tournament;

/// <summary>A current tournament task, which counts its own progress.</summary>
public interface IDungeonTask
{
    int TaskId { get; }
    DungeonTaskStatus Status { get; }
    DungeonTaskType TaskType { get; }
    string Description { get; }
    float Progress { get; }
    string ProgressDescription { get; }
    string RewardInfo { get; }

    void Init(DungeonTaskInfo info, DungeonTaskModelInfo model, IDungeonHelper helper);

    /// <summary>Opens the place where the task can be advanced.</summary>
    void Solve();

    /// <summary>Stops counting.</summary>
    void Finish();
}

/// <summary>Stores what a task has written into its entry.</summary>
public interface IDungeonHelper
{
    void Save();
}

/// <summary>One step of a task, as its notice shows it.</summary>
public record struct MainTaskProgress(
    int taskId,
    string taskDesc,
    string rewardData,
    float beforeProgress,
    string beforeProgressDesc,
    float afterProgress,
    string afterProgressDesc,
    DungeonTaskStatus status,
    DungeonTaskType taskType
);
