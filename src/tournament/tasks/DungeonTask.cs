/*
 * Carries a task from its start to completion, writing progress into the saved entry that it is
 * given. Init stores the row, entry and helper, then calls the subclass's Begin, which fixes the
 * target through Start and listens for game events. Those events lead to Step, which moves the
 * entry through MoveTo and fires the events that the interface hears. Finish ends the listening.
 */
namespace Lunor.Tournament;

/// <summary>What all kinds of task share: an entry that moves towards its target, is saved, and says so.</summary>
public abstract class DungeonTask : IDungeonTask
{
    private IDungeonHelper _helper = null!;

    public int TaskId => Info.taskID;
    public DungeonTaskStatus Status => Model.status;
    public DungeonTaskType TaskType => Info.taskType;
    public string RewardInfo => Info.reward;
    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0.
    /// </summary>
    public float Progress => (float)Model.current / Model.required;
    public abstract string Description { get; }
    public abstract string ProgressDescription { get; }

    protected static RoomService Rooms => KelFrameworkEntry.RequireService<RoomService>();

    protected DungeonTaskInfo Info { get; private set; } = null!;
    protected DungeonTaskModelInfo Model { get; private set; } = null!;

    /// <summary>Whether each step slides a notice in.</summary>
    protected virtual bool HasNotice => true;

    public void Init(DungeonTaskInfo info, DungeonTaskModelInfo model, IDungeonHelper helper)
    {
        (Info, Model, _helper) = (info, model, helper);
        Begin();
    }

    public abstract void Solve();

    public void Finish() => this.StopListening();

    protected static void OpenRoom(int roomId, int unitId) =>
        KelFrameworkEntry.GetManager<RoomMgr>().OpenRoomView(roomId, unitId);

    protected abstract void Begin();

    /// <summary>Fixes the target of a task that has just been drawn.</summary>
    protected void Start(long target)
    {
        // A task resumed from the save keeps its target. One worth 10 minutes at an income of 500
        // stays at 5000, even if the income has grown since.
        if (Status != DungeonTaskStatus.NotStarted)
            return;

        (Model.status, Model.required) = (DungeonTaskStatus.InProgress, target);
        _helper.Save();
    }

    /// <summary>
    /// Caps the progress, marks completion and saves, but fires no event, so a level task can use
    /// it to take in a level already reached. Callers check for Completed first, or the completion
    /// would be tracked again.
    /// </summary>
    protected void MoveTo(long progress)
    {
        Model.current = Math.Min(progress, Model.required);
        if (progress >= Model.required)
        {
            Model.status = DungeonTaskStatus.Completed;
            GameTrackUtil.MissionTrack(TaskId, "complete");
        }
        _helper.Save();
    }

    /// <summary>Moves, and tells the cards and the notices.</summary>
    protected void Step(long progress)
    {
        if (Status == DungeonTaskStatus.Completed)
            return;

        // Taken before MoveTo, which overwrites the numbers that both are worked out from. A step
        // to 12 from 8 of 10 is stored as 10, and the notice runs from 0.8 to 1.
        var (before, beforeDesc) = (Progress, ProgressDescription);
        MoveTo(progress);
        if (HasNotice)
        {
            var step = new MainTaskProgress(
                TaskId,
                Description,
                RewardInfo,
                before,
                beforeDesc,
                Progress,
                ProgressDescription,
                Status,
                TaskType
            );
            KelFrameworkEntry.FireEvent(this, DungeonTaskTrackEventArgs.Create(step));
        }
        // Fired even for kinds without a notice, so that their progress is still reported.
        KelFrameworkEntry.FireEvent(this, DungeonTaskProgressUpdateEventArgs.Create(this));
    }
}
