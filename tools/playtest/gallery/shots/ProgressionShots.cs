/*
 * Registers pictures of the mission window in its several states, the rank windows, marketing and
 * the daily reward. OpenMissions is the common path: it raises the rank, skips missions, clears
 * pop-ups and opens the window, and returns the run for a further click. OpenDailyTasks prepares
 * the daily stages first and then goes through OpenMissions to reach its tab. Marketing and the
 * login calendar have their own setups, as they open from other places.
 */
namespace Lunor.Playtest;

/// <summary>Missions, ranks, marketing, daily tasks and the login calendar.</summary>
public sealed class ProgressionShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Window<MissionView>(game => OpenMissions(game, claims: 5));
        gallery.Game(
            "MissionView-gift",
            game => OpenMissions(game, claims: 5).Click<MissionView>(MainMissionView.BoxButton)
        );
        // int.MaxValue asks for as many claims as there are, which brings the window to the point
        // where the rank can go up.
        gallery.Game("MissionView-rank-up", game => OpenMissions(game, claims: int.MaxValue));
        gallery.Game(
            "RankRewardView-over-missions",
            game =>
            {
                // The cash is given before the missions are worked through, so that money doesn't
                // hold up the rank-up click.
                game.Give(ResourceItemType.Cash, 10_000_000);
                OpenMissions(game, claims: int.MaxValue).Click<MissionView>(MainMissionView.RankUpButton);
            },
            seconds: 4.5
        );
        // With the rank at its limit as well, no mission of the map is left to do.
        gallery.Game("MissionView-map-done", game => OpenMissions(game, claims: int.MaxValue, rank: int.MaxValue));
        gallery.Game("MissionView-daily", game => OpenDailyTasks(game, stages: 2));
        gallery.Game("MissionView-daily-done", game => OpenDailyTasks(game, DailyTaskView.Stages));
        gallery.Window<RankView>(game => game.Click<MainMenuView>(MainMenuView.RankButton));
        // Shown directly with ranks 2 and 3; the next picture reaches the same window by playing
        // from an earlier save.
        gallery.Window<RankRewardView>(_ => RankRewardView.Show(2, 3), seconds: 4.5);
        gallery.Game(
            "RankRewardView-rank-2",
            game =>
            {
                game.Give(ResourceItemType.Cash, 10_000_000);
                OpenMissions(game, claims: int.MaxValue).Click<MissionView>(MainMissionView.RankUpButton);
            },
            Saves.AfterOpening,
            seconds: 6
        );
        gallery.Window<NpcMarketingView>(OpenMarketing);
        gallery.Window<DailyRewardView>(OpenThirdDay);
    }

    private static GameRun OpenMissions(GameRun game, int claims, int rank = 0)
    {
        game.ReachRank(rank);
        game.SkipMissions(claims);
        // Ranks and missions can raise pop-ups, so they are closed only now, before the main menu
        // has to take a click.
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        return game;
    }

    private static void OpenDailyTasks(GameRun game, int stages)
    {
        var tasks = game.Service<DailyTaskService>();
        for (var stage = 0; stage < stages; stage++)
        {
            // A stage must be finished before its reward can be claimed, and claimed before the
            // next pass. With stages at 2, the loop leaves the third stage open.
            game.FinishDailyTasks();
            tasks.ClaimTaskReward();
        }
        // Needs at least two tasks and is skipped otherwise. It fills the second task to its
        // target, so one finished task stands among unfinished ones.
        if (tasks.DailyTaskDatas is [_, var second, ..])
            tasks.UpdateTaskProgress(second.TaskId, second.Target);
        // No claims are asked for, so the missions stay as they were and only the window and its
        // tab are opened.
        OpenMissions(game, claims: 0).Click<MissionView>(MissionView.DailyTab);
    }

    private static void OpenMarketing(GameRun game)
    {
        game.Collect(6);
        game.Collect(7);
        game.Customers.SetMarketingNpc(RoomType.Slot, 0);
        game.ClosePopUps();
        // Marketing has no button on the main menu; it is reached through the Boss room.
        game.ClickRoom(RoomType.Boss);
        game.Click<NpcMarketingView>(NpcMarketingRoomItemView.PlusButton);
    }

    private static void OpenThirdDay(GameRun game)
    {
        // Each pass claims, then moves a day on. After two passes days one and two are claimed and
        // the third is waiting.
        for (var day = 0; day < 2; day++)
        {
            game.Service<DailyRewardService>().ClaimReward();
            game.Time.Advance(TimeSpan.FromDays(1));
        }
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.DailyRewardButton);
    }
}
