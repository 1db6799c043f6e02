namespace Lunor.Driver;

public sealed partial class GameRun
{
    public IReadOnlyList<IDungeonTask> TournamentTasks => Service<DungeonTaskService>().Tasks;
    public DungeonSkillService TournamentSkills => Service<DungeonSkillService>();

    public void ClickTask(IDungeonTask task) => Click<DungeonMainMenuView>($"MainTaskItem{task.TaskId}");

    /// <summary>Claims a task by its card, and waits until the card has turned over and the reward has flown.</summary>
    public void ClaimTask(IDungeonTask task)
    {
        ClickTask(task);
        WaitOutReward();
    }

    public void WaitOutReward()
    {
        Wait(1.1);
        WaitUntil(() => !IsOpen<RewardStandardView>());
    }
}

public sealed partial class Saves
{
    /// <summary>As <see cref="TournamentOpen"/>, with the host's words on the tournament maps still to be heard.</summary>
    public static Saves TournamentUnexplained =>
        field ??= TournamentOpen.Then(_ =>
        {
            var guide = KelFrameworkEntry.DataModel.GetData<GameGuideModel>(FrameworkConst.GLOBAL_DATATABLE);
            guide.completedUnits = [.. guide.completedUnits.Except(TournamentTutorial.UnitIds)];
            KelFrameworkEntry.DataModel.SaveData(guide);
        });
}
