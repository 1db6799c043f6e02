/*
 * Drives the Easter and snow festival services through their own methods, without clicking any
 * window. Apart from the slot draw, each test changes a service's state, relaunches the game and
 * reads the state back, so the values must outlast the relaunch. The service has to be registered
 * again after a relaunch, and the test goes on with the newly resolved reference.
 */
namespace Lunor.Game.Tests;

/// <summary>No scene runs the seasonal services, so each test adds its own.</summary>
public sealed class SeasonalTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Easter_tokens_milestones_and_packs_are_taken_in_order_and_kept()
    {
        var easter = Start<EasterService>();
        easter.EarnToken(2);
        easter.EarnToken(-5);
        // The negative earning must leave the two tokens alone: 0 passes, -1 and 3 are refused,
        // and 1 goes through, leaving the one token read after the restart.
        Assert.Equal([true, false, false, true], ((int[])[0, -1, 3, 1]).Select(easter.ConsumeToken));

        easter.AddExp(40);
        Assert.Equal(1, easter.ClaimMilestoneReward()!.id);
        Assert.Equal<short>([-1, 2, 1, 0], ((int[])[-1, 0, 1, 2]).Select(easter.GetMileStoneStatus));
        easter.SkipMilestoneReward();
        Assert.Null(easter.ClaimMilestoneReward());
        Assert.Equal([null, 1, null, 2], ((int[])[1, 0, 0, 1]).Select(index => easter.ClaimPack(index)?.id));

        easter = Restart<EasterService>();
        Assert.Equal(
            (1, 40, 2, 2),
            (easter.TokenCount, easter.Exp, easter.CurrentDailyTaskStage, easter.ClaimPackIndex)
        );
    }

    /// <summary>
    /// For independent draws at 70%, 1000 draws give about 700 zeros with a standard deviation near
    /// 14.5, so the band allows about four deviations either way.
    /// </summary>
    [Fact]
    public void The_egg_slot_draws_by_weight() =>
        Assert.InRange(Start<EasterService>().SelectRewardsOnProbability(1000).Count(row => row == 0), 640, 760);

    [Fact]
    public void Easter_tasks_and_videos_last_until_midnight()
    {
        const int Upgrades = 3;
        var easter = Start<EasterService>();
        easter.LoadDailyTaskData();
        Assert.Equal("Play for 10 minutes", easter.DailyTaskDataEntries[0].Description);
        easter.UpdateTaskProgress(Upgrades, -3);
        Assert.Null(easter.ClaimReward(Upgrades));
        easter.UpdateTaskProgress(Upgrades, 4);
        Assert.Equal(5, easter.DailyTaskDataEntries[2].CurValue);
        Assert.NotNull(easter.ClaimReward(Upgrades));
        var videos = 0;
        // Ends only when the service refuses another video, which must happen after three.
        for (; easter.CanPopVideoButton(); videos++)
            easter.UseRewardVideo();
        Assert.Equal(3, videos);

        easter = Restart<EasterService>(TimeSpan.FromHours(1));
        easter.LoadDailyTaskData();
        Assert.Equal(
            (true, null, false),
            (easter.IsComplete(Upgrades), easter.ClaimReward(Upgrades), easter.CanPopVideoButton())
        );

        // A full day on top of the earlier hour is sure to cross midnight, so completion is
        // cleared and videos return.
        easter = Restart<EasterService>(TimeSpan.FromDays(1));
        easter.LoadDailyTaskData();
        Assert.Equal((false, true), (easter.IsComplete(Upgrades), easter.CanPopVideoButton()));
    }

    [Fact]
    public void The_snow_path_steps_over_what_is_taken_and_the_pass_is_bought_once()
    {
        var snow = Start<SnowFestivalService>();
        Assert.False(snow.ConsumeGoldKey());
        snow.ClaimReward(4);
        snow.ClaimReward(4);
        Assert.Equal((1, 1), (snow.GetToBeClaimed()!.id, snow.GetDecorationCount()));

        // Tuple elements are evaluated left to right, so the key is spent after the purchase that
        // supplies it.
        Assert.Equal((true, false, true), (snow.BuyPass(), snow.BuyPass(), snow.ConsumeGoldKey()));
        snow.ClaimReward(1);
        snow = Restart<SnowFestivalService>();
        Assert.Equal((3, 14), (snow.GetToBeClaimed()!.id, snow.GoldKeys));

        // Rewards 1 and 4 are already taken, so claiming them again must do no harm.
        foreach (var reward in snow.RewardInfos)
            snow.ClaimReward(reward.id);
        Assert.Null(snow.GetToBeClaimed());
    }

    private T Start<T>()
        where T : GameService, new()
    {
        KelFrameworkEntry.AddService<T>();
        return _game.Service<T>();
    }

    private T Restart<T>(TimeSpan after = default)
        where T : GameService, new()
    {
        _game.Relaunch(after);
        return Start<T>();
    }
}
