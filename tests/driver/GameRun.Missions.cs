namespace Lunor.Driver;

// Stages missions and daily tasks without playing them.
public sealed partial class GameRun
{
    public MissionService Missions => Service<MissionService>();

    /// <summary>Catches the missions up with the rank, and retires some of them unpaid; by default all.</summary>
    public void SkipMissions(int count = int.MaxValue)
    {
        if (Missions.CurGroupInfo?.rank != Service<RankService>().Level)
            Missions.ResetMissionData(eventCreate: true);
        Step(2);
        for (var i = 0; i < count && Missions.ActiveMissions.MinBy(mission => mission.MissionId) is { } oldest; i++)
        {
            Missions.CompleteMission(oldest);
            Step(2);
        }
    }

    /// <summary>Brings every task of the current daily stage to its target.</summary>
    public void FinishDailyTasks()
    {
        var tasks = Service<DailyTaskService>();
        foreach (var task in tasks.DailyTaskDatas)
            tasks.UpdateTaskProgress(task.TaskId, task.Target);
    }
}
