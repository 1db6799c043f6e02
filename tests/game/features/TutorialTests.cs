namespace Lunor.Game.Tests;

/// <summary>The shipped tutorial, played by clicking where it points.</summary>
public sealed class TutorialTests
{
    /// <summary>Every step of the opening, as (unit, step).</summary>
    private static IEnumerable<(int Unit, int Step)> OpeningSteps =>
        Tutorial
            .Units()
            .Where(unit => unit.id <= Tutorial.Customers)
            .SelectMany(unit => unit.procedure.Select((_, step) => (unit.id, step)));

    [Fact]
    public void A_newcomer_is_led_from_an_empty_folder_to_all_nine_features()
    {
        using var game = GameRun.From(Saves.None);
        Assert.Empty(OpenFeatures(game));

        var start = game.Time.GetUtcNow();
        game.FollowGuideUntil(() => game.Resort.Revenue > 0);
        Assert.InRange((game.Time.GetUtcNow() - start).TotalSeconds, 0, 120);

        game.FollowGuideThrough(Tutorial.Customers);
        Assert.NotEqual("", game.Rooms.CasinoName);
        Assert.Equal(1, game.Missions.CurGroupFinishedMissionNumber());
        Assert.Equal([GuideFeature.Chip, GuideFeature.Missions, GuideFeature.Customers], OpenFeatures(game));

        game.Build(RoomType.Blackjack);
        game.FollowGuideThrough(Tutorial.SecondGuest);
        Assert.Equal([Tutorial.FirstCustomer, Tutorial.SecondCustomer], game.Customers.MarketingNpcs[..2]);

        game.WaitUntil(() => game.Guide.IsGuide(Tutorial.Members), atMostSeconds: 1800);
        game.FollowGuideThrough(Tutorial.Members);
        game.ReachRank(6);
        foreach (var unit in Tutorial.Units().Where(unit => unit.id >= Tutorial.Shop))
            game.FollowGuideThrough(unit.id);

        Assert.All(Features(game), feature => Assert.True(feature.IsOpen, feature.Name));
        Assert.Equal(MediaStatus.Enroll, game.Service<MediaService>().Status);
        Assert.False(game.Manager<MediaMgr>().Pause);
    }

    [Fact]
    public void A_crash_at_any_step_of_the_opening_leaves_it_playable()
    {
        using var game = GameRun.From(Saves.None);
        foreach (var (unit, step) in OpeningSteps)
        {
            game.FollowGuideUntil(() => game.Guide.IsGuide(unit) || IsAt(game, unit, step));
            game.Kill();
            game.Launch();
        }
        game.FollowGuideThrough(Tutorial.Customers);

        Assert.Equal([GuideFeature.Chip, GuideFeature.Missions, GuideFeature.Customers], OpenFeatures(game));
        Assert.Equal(2, game.Rooms.GetRoomUnitLevel((int)RoomType.Slot, 601));
        game.WaitUntil(() => game.Resort.Revenue > 0, atMostSeconds: 90);
    }

    [Fact]
    public void A_crash_in_any_later_lesson_still_opens_its_feature()
    {
        using var game = GameRun.From(Saves.AfterOpening);
        game.ReachRank(6);
        game.Build(RoomType.Blackjack);
        foreach (var unit in Tutorial.Units().Where(unit => unit.id is Tutorial.SecondGuest or >= Tutorial.Shop))
        {
            game.FollowGuideUntil(() => game.Guide.IsGuide(unit.id) || IsAt(game, unit.id, unit.procedure.Length - 1));
            game.Kill();
            game.Launch();
            game.FollowGuideThrough(unit.id);
        }

        Assert.All(Features(game), feature => Assert.True(feature.IsOpen, feature.Name));
        Assert.True(game.Customers.IsNpcMarketing(Tutorial.SecondCustomer));
        Assert.Equal(MediaStatus.Enroll, game.Service<MediaService>().Status);
    }

    [Fact]
    public void The_second_guest_is_invited_also_by_a_player_who_has_opened_the_slot_already()
    {
        using var game = GameRun.From(Saves.AfterOpening);
        game.Customers.UnlockMarketingSlot(1);
        game.Build(RoomType.Blackjack);

        game.FollowGuideThrough(Tutorial.SecondGuest);

        Assert.Equal([Tutorial.FirstCustomer, Tutorial.SecondCustomer, -1], game.Customers.MarketingNpcs[..3]);
    }

    private static bool IsAt(GameRun game, int unit, int step) =>
        game.Guide.WorkingUnit is { } working && working.guideInfo.id == unit && working.step >= step;

    private static string[] OpenFeatures(GameRun game) =>
        [.. Features(game).Where(feature => feature.IsOpen).Select(feature => feature.Name)];

    private static (string Name, bool IsOpen)[] Features(GameRun game) =>
        [
            (GuideFeature.Chip, game.Service<PlayerPreferencesService>().ActiveChip),
            (GuideFeature.Missions, !game.Missions.Locked),
            (GuideFeature.Customers, game.Customers.Active),
            (GuideFeature.Shop, game.Service<ShopService>().Active),
            (GuideFeature.Calendar, game.Service<DailyRewardService>().Active),
            (GuideFeature.Media, game.Service<MediaService>().Active),
            (GuideFeature.Fund, game.Service<FundService>().Active),
            (GuideFeature.Tournament, game.Service<DungeonService>().Status != DungeonStatus.Locked),
            (GuideFeature.DoubleMember, game.Service<DoubleMemberService>().IsActive),
        ];
}
