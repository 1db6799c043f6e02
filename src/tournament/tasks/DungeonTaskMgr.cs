namespace Lunor.Tournament;

/// <summary>Starts a map's tasks, and trades a completed one for its reward and the next.</summary>
public sealed class DungeonTaskMgr : GameManager
{
    public const int TaskCount = 3;

    private static DungeonTaskService Service => GetService<DungeonTaskService>();

    public override void Run() => Service.LoadTasks(TaskCount);

    public void ClaimReward(IDungeonTask mainTask)
    {
        // A card and a banner may hold the same task, and each hears of the other's claim only a step later.
        if (mainTask.Status != DungeonTaskStatus.Completed || !Service.Tasks.Contains(mainTask))
            return;

        GetManager<RewardMgr>().RewardItems(RewardData.Parse(mainTask.RewardInfo), RewardTrackData.From("mainTask"));
        Service.FinishTask(mainTask);
        Service.ReceiveNewTask();
    }
}
