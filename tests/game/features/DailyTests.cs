/*
 * Follows the daily tasks and the login calendar through the game's windows and services, with
 * time moved by hand. Each test starts its own run from the bare resort and disposes of it at the
 * end. Tests of tasks move progress by play, by FinishDailyTasks or by UpdateTaskProgress, then
 * read it back through Task or from the mission window. Changes made through a service are given a
 * few frames by Step before the window is read.
 */
namespace Lunor.Game.Tests;

/// <summary>The daily tasks and the login calendar.</summary>
public sealed class DailyTests
{
    [Fact]
    public void The_ladder_is_climbed_by_claims_and_starts_over_at_midnight()
    {
        using var game = GameRun.From(Saves.BareResort);
        var tasks = game.Service<DailyTaskService>();
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        game.Click<MissionView>(MissionView.DailyTab);
        // The first claim needs no finished task: it takes the ladder from its start to stage 1,
        // where the tasks begin.
        game.Click<MissionView>(DailyTaskView.ClaimButton);
        Assert.Equal(1, tasks.Stage);

        for (var stage = 1; stage <= DailyTaskView.Stages; stage++)
        {
            game.FinishDailyTasks();
            game.Step(2);
            game.Click<MissionView>(DailyTaskView.ClaimButton);
            // The reward window opens over the mission window and has to go before the next
            // stage's button can be clicked.
            KelFrameworkEntry.UI.CloseWindow(game.Window<BonusView>());
        }
        Assert.Null(tasks.CurDailyTask);
        Assert.Equal(60, game.Service<GameResourceService>().GetResourceNumber(ResourceItemType.Gem));
        Assert.Contains("All done for today!", game.TextsOf<MissionView>());

        // Moves the clock by exactly the time the service says is left, so this also checks that
        // RemainingTime ends at the reset.
        game.Time.Advance(TimeSpan.FromSeconds(tasks.RemainingTime));
        game.Wait(2);
        Assert.Equal(1, tasks.Stage);
        Assert.NotNull(game.Find<MissionView>(DailyTaskView.ClaimButton));
    }

    [Fact]
    public void The_chest_lights_up_when_the_last_task_of_its_stage_is_done_on_an_open_page_and_not_before()
    {
        const string Hint = "Finish all 3 tasks to open chest 1 of 4";
        using var game = GameRun.From(Saves.BareResort);
        var tasks = game.Service<DailyTaskService>();
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        game.Click<MissionView>(MissionView.DailyTab);
        game.Click<MissionView>(DailyTaskView.ClaimButton);
        // Stage 1 shows a gift and stage 2 still its chest, so only the current stage is marked as
        // the one to be claimed.
        Assert.Equal((false, "gift", "chest_common"), (HasGlow(game), StageMark(game, 1), StageMark(game, 2)));

        var online = Task(game, DailyTaskBehaviour.OnLine);
        // Finishes one of the three tasks by adding its whole target, which must not be enough to
        // light the chest.
        tasks.UpdateTaskProgress(online.TaskId, online.Target);
        game.Step(2);
        Assert.Equal((false, false), (HasGlow(game), ClaimButton(game).interactable));
        Assert.Contains(Hint, game.TextsOf<MissionView>());

        game.FinishDailyTasks();
        game.Step(2);
        Assert.Equal((true, true), (HasGlow(game), ClaimButton(game).interactable));
        Assert.Null(game.Find<MissionView>("DailyPage")!.Subtree().FirstOrDefault(IsShownHint));

        // Looks at whether the label is shown and not just present, since a hidden label may keep
        // its old text.
        bool IsShownHint(Node node) => node.ActiveInScene && node.Get<Label>()?.Text == Hint;
    }

    [Fact]
    public void Time_played_reads_as_a_count_against_its_target()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        game.Click<MissionView>(MissionView.DailyTab);

        // Time played is counted in game time, which stands still here.
        Clock.Scale = 0;
        var online = Task(game, DailyTaskBehaviour.OnLine);
        // Progress is added to what is there, so the difference brings it to exactly 95 seconds,
        // which reads as 1m 35s.
        game.Service<DailyTaskService>().UpdateTaskProgress(online.TaskId, 95 - online.CurValue);
        game.Step(2);

        Assert.Contains("<color=#FF3E3F>1m 35s</color>/5m", game.TextsOf<MissionView>());
    }

    [Fact]
    public void Play_is_counted_up_to_the_target_and_kept_for_the_day()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.BuildUpResort(rank: 1);
        game.Wait(10);
        game.Relaunch(after: TimeSpan.FromHours(1));

        // Ten seconds were played, with some room for the frames of starting up. The hour between
        // the two launches must not count, or the value would be far above 30.
        Assert.InRange(Task(game, DailyTaskBehaviour.OnLine).CurValue, 10, 30);
        Assert.Equal(10, Task(game, DailyTaskBehaviour.UpgradeUnit).CurValue);

        // A day later the tasks have started over, so the upgrades are back at 0.
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Equal(0, Task(game, DailyTaskBehaviour.UpgradeUnit).CurValue);
    }

    [Fact]
    public void The_last_hour_of_a_day_of_25_hours_keeps_its_progress_until_the_true_midnight()
    {
        // Berlin leaves summer time on this day, so 22:30 UTC is 23:30 there. The day began at
        // 22:00 UTC the evening before: 24 hours would have ended half an hour ago, but the true
        // midnight is at 23:00 UTC.
        var halfAnHourBeforeMidnight = new DateTimeOffset(2027, 10, 31, 22, 30, 0, TimeSpan.Zero);
        var options = new RunOptions
        {
            Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"),
            Now = halfAnHourBeforeMidnight,
        };
        using var game = GameRun.From(Saves.BareResort, options);

        game.Wait(5);

        // About five of the 1800 seconds have gone by, so the rest lies just under 30 minutes. A
        // day taken as 24 hours would not give this.
        Assert.InRange(game.Service<DailyTaskService>().RemainingTime, 29 * 60, 30 * 60);
        Assert.True(Task(game, DailyTaskBehaviour.OnLine).CurValue >= 5);
    }

    /// <summary>
    /// Of the three amounts only the first may count: the 100 is cash, and the last 5 gems are
    /// spent after listening has stopped.
    /// </summary>
    [Fact]
    public void Only_gems_that_are_spent_count_and_only_while_listening()
    {
        using var game = GameRun.From(Saves.BareResort);
        var (listener, spent) = (new ConsumeGemsListener(), 0);
        listener.StartListening(gems => spent += gems);

        Spend(ResourceItemType.Gem, 7);
        Spend(ResourceItemType.Cash, 100);
        listener.StopListening();
        Spend(ResourceItemType.Gem, 5);

        Assert.Equal(7, spent);

        void Spend(ResourceItemType resource, int amount)
        {
            // Gives exactly what is then spent, so the purse always suffices. Gems received would
            // also raise the sum above 7 if the listener counted them.
            game.Give(resource, amount);
            game.Service<GameResourceService>().ConsumeResource(resource, amount, ResourceTrackData.None);
            game.Step(2);
        }
    }

    [Fact]
    public void The_calendar_pays_once_a_day_ignores_missed_days_and_repeats_its_last()
    {
        using var game = GameRun.From(Saves.BareResort);
        var calendar = game.Service<DailyRewardService>();
        List<int> days = [];
        for (var visit = 0; visit < 10; visit++)
        {
            days.Add(calendar.claimIndex);
            // Must be the very entry that claimIndex pointed to before the claim; the second claim
            // on the same day gives null.
            Assert.Same(calendar.GetRewardInfo(days[^1]), calendar.ClaimReward());
            Assert.Null(calendar.ClaimReward());
            // Goes on by 1, 2 or 3 days in turn, so some days are missed. The index still rises by
            // one per claim until it stays at 7, the last reward.
            game.Time.Advance(TimeSpan.FromDays(1 + visit % 3));
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 7, 7], days);
    }

    [Fact]
    public void The_calendar_window_grants_cash_and_reveals_cards()
    {
        using var game = GameRun.From(Saves.BareResort);
        var wallet = game.Service<GameResourceService>();
        // Empties the purse of cash first, so that the balance after the claim is the reward
        // alone.
        wallet.ConsumeResource(
            ResourceItemType.Cash,
            wallet.GetResourceNumber(ResourceItemType.Cash),
            ResourceTrackData.None
        );
        Claim();
        Assert.Equal(5000, wallet.GetResourceNumber(ResourceItemType.Cash));
        Assert.Null(game.Find<DailyRewardView>(DailyRewardView.ClaimButton));

        // The second day's reward is cards, which come up in the bonus window and add to the
        // customers collected.
        game.Relaunch(after: TimeSpan.FromDays(1));
        Claim();
        game.Window<BonusView>();
        Assert.NotEqual(0, game.Customers.NpcCollectCount);

        void Claim()
        {
            game.ClosePopUps();
            game.Click<MainMenuView>(MainMenuView.DailyRewardButton);
            game.Click<DailyRewardView>(DailyRewardView.ClaimButton);
        }
    }

    /// <summary>
    /// Exactly one of the current tasks must have this behaviour, or Single throws. Tests call it
    /// again after a relaunch to read the new run's data.
    /// </summary>
    private static DailyTaskData Task(GameRun game, string behaviour) =>
        game.Service<DailyTaskService>().DailyTaskDatas.Single(task => task.info.behaviour == behaviour);

    private static ButtonObject ClaimButton(GameRun game) =>
        game.Find<MissionView>(DailyTaskView.ClaimButton)!.Get<ButtonObject>()!;

    private static bool HasGlow(GameRun game) => game.Find<MissionView>("Glow") is not null;

    /// <summary>
    /// Names the sprite on a stage's mark, or gives null if the image has none; a stage that is not
    /// on the page throws.
    /// </summary>
    private static string? StageMark(GameRun game, int stage) =>
        game.Find<MissionView>($"Stage{stage}")!.Get<Image>()!.Sprite?.Name;
}
