/*
 * Runs a ladder of task stages, where a stage can be claimed once all its tasks are complete. The
 * saved model holds the stage, the reset time and the progress, while _taskDatas pairs table rows
 * with their saved entries for the running game. A claim and a daily reset both go through
 * OpenStage, which rebuilds the saved entries, then the pairs, then saves and fires the group
 * event. Init has to run first, as it loads the model and the table.
 */
namespace Lunor.Rules;

/// <summary>The ladder of daily task stages, which starts over at local midnight.</summary>
public sealed class DailyTaskService : GameService
{
    private const int StageClaimId = -1;

    private readonly List<DailyTaskData> _taskDatas = [];
    private DailyTaskModel _model = null!;
    private DailyTaskDataTable _dataTable = null!;

    /// <summary>Null once the day's last stage has been claimed.</summary>
    public DailyTaskInfo? CurDailyTask => _dataTable.GetTaskInfo(Stage);
    public DailyTaskInfo? LastDailyTaskInfo => _dataTable.GetLastTaskInfo();
    public int Stage => _model.stage;
    public IReadOnlyList<DailyTaskData> DailyTaskDatas => _taskDatas;
    /// <summary>
    /// TrueForAll is true for an empty list, so the stage check is needed to refuse a claim past
    /// the end of the ladder.
    /// </summary>
    public bool CanClaim => !_model.claim && CurDailyTask is not null && _taskDatas.TrueForAll(task => task.IsComplete);

    /// <summary>Seconds until the ladder starts over.</summary>
    public int RemainingTime =>
        int.CreateSaturating(_model.endTime - Math.Min(_model.endTime, TimeUtil.GetTimeStamp()));

    public override void Init()
    {
        _dataTable = GetDataTable<DailyTaskDataTable>(DailyTaskDataTable.Group);
        _model = GetGlobalModel<DailyTaskModel>();
        ResetData();
    }

    public bool IsComplete(int taskId) => FindTask(taskId) is { IsComplete: true };

    public void UpdateTaskProgress(int taskId, int value)
    {
        // The sum is a long, so neither Abs nor the addition can overflow before the cap: 8 plus
        // -5 with a target of 10 gives 13, stored as 10.
        if (FindTask(taskId) is { } task)
            task.modelInfo.value = (int)Math.Min(task.CurValue + Math.Abs((long)value), task.Target);
        SaveModel(_model);
        FireEvent(DailyTaskUpdateEventArgs.Create());
    }

    /// <summary>Moves up the ladder. The page has granted the stage's rewards by then.</summary>
    public void ClaimTaskReward()
    {
        if (!CanClaim)
            return;
        GameTrackUtil.DailyTaskTrack(StageClaimId, "claim", Stage);
        // Set before OpenStage, which clears it only if a next stage exists; after the last stage
        // it stays true.
        _model.claim = true;
        OpenStage(Stage + 1);
    }

    /// <summary>Starts the ladder over if the day has ended.</summary>
    public void ResetData()
    {
        if (TimeUtil.GetTimeStamp() < _model.endTime)
        {
            // The pairs are not saved, so they are rebuilt even when the day goes on.
            _RefreshRuntimeData();
            return;
        }
        _model.endTime = TimeUtil.GetNextDayTimeStamp();
        OpenStage(1);
    }

    private void OpenStage(int stage)
    {
        _model.stage = stage;
        _ResetTaskData();
        _RefreshRuntimeData();
        SaveModel(_model);
        FireEvent(DailyTaskGroupChangeEventArgs.Create());
    }

    private void _ResetTaskData()
    {
        _model.taskModelInfos.Clear();
        if (CurDailyTask is not { } stage)
            return;
        _model.claim = false;
        foreach (var task in stage.itemInfos)
        {
            _model.taskModelInfos.Add(new DailyTaskModelInfo { taskId = task.id });
            GameTrackUtil.DailyTaskTrack(task.id, "receive", Stage);
        }
    }

    /// <summary>
    /// Zip pairs by position, so the saved entries must keep the row order in which _ResetTaskData
    /// adds them.
    /// </summary>
    private void _RefreshRuntimeData()
    {
        _taskDatas.Clear();
        if (CurDailyTask is { } stage)
            _taskDatas.AddRange(
                stage.itemInfos.Zip(_model.taskModelInfos, (row, saved) => new DailyTaskData(row, saved))
            );
    }

    private DailyTaskData? FindTask(int taskId) => _taskDatas.Find(task => task.TaskId == taskId);
}
