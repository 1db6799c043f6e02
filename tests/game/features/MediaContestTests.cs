/*
 * Plays the media contest on the busy resort through enrolment, vote, award and cooling, and
 * checks fees, guests, prizes, unlocking and the speed-up on the way. xUnit builds the class anew
 * for each case, so each case starts its own GameRun from the save and Dispose ends it. Some tests
 * click through the windows as a player would; others jump ahead with StartVote and
 * EndContestPhase, or call MediaService directly. Media asks the run for its service at each use,
 * so it can be read after a relaunch.
 */
namespace Lunor.Game.Tests;

public sealed class MediaContestTests : IDisposable
{
    private const int Press = 1;
    private const int Radio = 2;

    private readonly GameRun _game = GameRun.From(Saves.BusyResort);

    private MediaService Media => _game.Media;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Press)]
    [InlineData(Radio)]
    public void A_media_counts_one_fan_for_each_built_casino_that_its_voters_prefer(int media)
    {
        foreach (var npc in _game.Customers.AllNpc.Where(npc => npc.IsMediaPrefered(media)))
            _game.Collect(npc.Id);
        var voters = _game
            .Customers.OrderedCollectedNpcs.Where(npc => npc.IsMediaPrefered(media))
            .Where(npc => _game.Rooms.IsRoomBuilt(npc.PreferredCasino))
            .ToList();
        var casinos = voters.Select(npc => npc.PreferredCasino).Distinct().Count();
        // If no two voters shared a casino, counting voters would give the same number as counting
        // casinos, and the last assertion could not tell them apart.
        Assert.True(voters.Count > casinos, "Some voters share a casino.");

        Assert.Equal(casinos, _game.Customers.MediaNpcCount(media));
    }

    [Fact]
    public void A_contest_is_entered_won_by_the_votes_of_new_members_and_claimed()
    {
        // A copy, since accepting the recommendation changes what MarketingNpcs gives, and the
        // test compares with the state before it.
        int[] ownChoice = [.. _game.Customers.MarketingNpcs];
        _game.OpenEnrolment();
        _game.Click<MainMenuView>(MediaContestNoticeView.MediaContestButton);
        Assert.False(_game.Find<MediaContestView>(MediaEnrollView.EnrollButton)!.Get<ButtonObject>()!.interactable);
        // The control is named by the media's place among the unlocked ones, not by its id, hence
        // the search for the index.
        _game.Click<MediaContestView>($"Media{Media.UnlockMedias.ToList().FindIndex(media => media.id == Press)}");
        var cash = _game.Balance(ResourceItemType.Cash);
        // Two clicks with no step between them must take the fee of 500 once.
        ClickInOneFrame(MediaEnrollView.EnrollButton, times: 2);
        Assert.Equal((Press, cash - 500), (Media.ActiveMedia!.id, _game.Balance(ResourceItemType.Cash)));
        _game.Click<NpcRecommendView>(RecommendationView.YesButton);
        Assert.NotEqual(ownChoice, _game.Customers.MarketingNpcs);

        _game.WaitUntil(() => Media.Status == MediaStatus.Awarded, 420);
        var rank = Media.GetContestRank();
        Assert.InRange(rank, 1, MediaService.PodiumPlaces);
        _game.Wait(1);
        Assert.Null(_game.Find<MediaContestView>(MediaAwardView.ShopButton));
        _game.Click<MediaContestView>(MediaAwardView.ReceiveButton);
        _game.Click<ResumeNpcRecommendView>(RecommendationView.YesButton);

        Assert.False(_game.IsOpen<MediaContestView>());
        Assert.Equal(ownChoice, _game.Customers.MarketingNpcs);
        _game.Relaunch();
        Assert.Equal((MediaStatus.Cooling, rank), (Media.Status, Media.GetMediaMaxMedal(Press)));
    }

    [Fact]
    public void A_guest_invited_during_a_contest_stays_when_the_guests_from_before_are_brought_back()
    {
        var roulette = _game.Customers.RoomMarketingNpcData(RoomType.Roulette)!;
        // With the roulette slot emptied first, the choice to be brought back holds 0 there, and
        // bringing it back must not push out the guest advertised later.
        _game.Customers.SetMarketingNpc(RoomType.Roulette, 0);
        int[] ownChoice = [.. _game.Customers.MarketingNpcs];
        _game.OpenEnrolment();
        _game.Click<MainMenuView>(MediaContestNoticeView.MediaContestButton);
        _game.Click<MediaContestView>($"Media{Media.UnlockMedias.ToList().FindIndex(media => media.id == Press)}");
        _game.Click<MediaContestView>(MediaEnrollView.EnrollButton);
        _game.Click<NpcRecommendView>(RecommendationView.YesButton);
        KelFrameworkEntry.UI.CloseWindow<MediaContestView>();

        _game.Advertise(roulette.Id);
        // From the entry it takes two phases to reach the award; a run that StartVote has put into
        // the vote takes one.
        _game.EndContestPhase();
        _game.EndContestPhase();
        _game.Click<MediaContestView>(MediaAwardView.ReceiveButton);
        _game.Click<ResumeNpcRecommendView>(RecommendationView.YesButton);

        Assert.True(_game.Customers.IsNpcMarketing(roulette.Id));
        // A slot of 0 holds no guest, so it is left out of the check.
        NonEmpty.All(ownChoice.Where(slot => slot > 0), guest => Assert.True(_game.Customers.IsNpcMarketing(guest)));
        _game.Relaunch();
        Assert.Equal(roulette.Id, _game.Customers.RoomMarketingNpcData(RoomType.Roulette)?.Id);
    }

    [Theory]
    [InlineData(1, 6000, 1)]
    [InlineData(3, 1500, 1)]
    [InlineData(4, 1000, 0)]
    [InlineData(6, 0, 0)]
    public void A_rank_pays_its_prize_once(int rank, int reputation, int medals)
    {
        var levels = Media.GetMediaInfo(Press)!.voteLevels;
        // Exactly the votes of a level earn its rank, so each case stands on the border. The five
        // levels cover ranks 1 to 5; for rank 6 the index 5 is out of range and gives 0 votes.
        var votes = levels.ElementAtOrDefault(rank - 1);
        _game.StartVote(Press, votes);
        _game.EndContestPhase();
        _game.WaitUntil(_game.IsOpen<MediaContestView>);
        int[] podium = [.. Enumerable.Range(1, 3).Select(Media.GetRankName)];
        // The player is the 0 among the rank names: at rank 3 its index is 2, at rank 4 it is off
        // the podium and the index is -1. The three names must differ in each case.
        Assert.Equal((rank <= 3 ? rank - 1 : -1, 3), (Array.IndexOf(podium, 0), podium.Distinct().Count()));
        // Votes are missing towards the next better rank: at rank 3 that is levels[1] - levels[2],
        // at rank 6 levels[4] - 0.
        Assert.Equal(rank == 1 ? 0 : levels[rank - 2] - votes, Media.MissingVotes);

        var before = _game.Balance(ResourceItemType.Reputation);
        ClickInOneFrame(MediaAwardView.ReceiveButton, times: 2);

        Assert.Equal(reputation, _game.Balance(ResourceItemType.Reputation) - before);
        // The contest was for Press, id 1, yet media 0 finds its medal; without strict, rank 3
        // counts a first place too.
        Assert.Equal(medals, Media.GetMedalNumber(media: 0, rank: 3, strict: false));
    }

    [Fact]
    public void A_fee_that_the_cash_no_longer_covers_is_told_in_a_toast_and_enters_nothing()
    {
        _game.OpenEnrolment();
        _game.Click<MainMenuView>(MediaContestNoticeView.MediaContestButton);
        _game.Click<MediaContestView>("Media0");
        // One less than the fee is the largest sum that must still be refused.
        var held = Media.EnrollCost - 1;
        // The page hears of the spending a frame later: until then its button still takes a click.
        _game.Wallet.ConsumeResource(ResourceItemType.Cash, _game.Balance(ResourceItemType.Cash) - held, default);
        ClickInOneFrame(MediaEnrollView.EnrollButton, times: 1);

        Assert.Equal((false, held), (Media.ActiveMedia is not null, _game.Balance(ResourceItemType.Cash)));
        Assert.Contains("You need more cash for the entry fee.", _game.TextsOf<ToastMessageView>());
        Assert.False(_game.IsOpen<RefillView>());
    }

    [Fact]
    public void An_enrolment_that_nobody_enters_closes_its_window_and_comes_round_again()
    {
        _game.OpenEnrolment();
        _game.Click<MainMenuView>(MediaContestNoticeView.MediaContestButton);
        _game.EndContestPhase();
        _game.Wait(1);
        Assert.Equal((MediaStatus.Cooling, false), (Media.Status, _game.IsOpen<MediaContestView>()));

        _game.EndContestPhase();

        Assert.Equal((MediaStatus.Enroll, _game.Rooms.ExpectRevenue / 2), (Media.Status, Media.EnrollCost));
    }

    [Fact]
    public void Only_a_vote_goes_on_while_the_game_is_closed()
    {
        _game.OpenEnrolment();
        // RemainingTime is in milliseconds, so an hour away is 3,600,000 and would have used up
        // the enrolment many times over had it counted.
        _game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.InRange(Media.RemainingTime, 80_000, 90_000);

        _game.StartVote(Press, votes: 1);
        _game.Relaunch(after: TimeSpan.FromDays(30));

        Assert.Equal(MediaStatus.Awarded, Media.Status);
    }

    [Fact]
    public void A_media_unlocks_with_its_second_fan()
    {
        var fans = Media.GetMediaInfo(Radio)!.clients;
        // The save holds exactly one of Radio's fans, so the media is still locked and trying to
        // enroll it must leave no active media.
        Assert.Single(fans, _game.Customers.CollectedNpc);
        Media.EnrollMedia(Radio);
        Assert.Null(Media.ActiveMedia);

        _game.Collect(fans.First(fan => !_game.Customers.CollectedNpc(fan)));
        _game.Step(2);

        Assert.NotNull(Media.GetUnlockMedia(Radio));
    }

    [Fact]
    public void The_speed_up_hurries_the_resort_for_thirty_seconds_but_not_the_vote()
    {
        _game.StartVote(Press);
        _game.Wait(4);
        _game.Click<MainMenuView>(MediaContestSpeedUpNoticeView.SpeedUpButton);
        _game.Click<MediaContestSpeedUpView>(MediaContestSpeedUpView.VideoButton);
        _game.WatchVideo();
        var left = Media.RemainingTime;

        _game.Step(600);
        // The vote loses 16 a step, 9,600 in all. If it followed the doubled scale it would lose
        // 19,200.
        Assert.Equal((2, 600 * 16), (Clock.Scale, left - Media.RemainingTime));

        _game.Wait(24);
        Assert.Equal(1, Clock.Scale);
        Assert.Null(_game.Find<MainMenuView>(MediaContestSpeedUpNoticeView.SpeedUpButton));
    }

    [Fact]
    public void A_speed_up_that_is_earned_after_its_offer_ran_out_still_ends()
    {
        _game.StartVote(Press);
        // The offer has expired by now, as when a player is still watching the video; the speed-up
        // must start its own countdown all the same.
        Media.ElapseOfTime(MediaService.SPEEDUP_CLOSE_TIME + 1);

        Media.ContestSpeedUp();
        Media.ElapseOfTime(MediaService.SPEEDUP_DURATION_TIME + 1);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_change_of_scene_ends_the_speed_up()
    {
        Media.ContestSpeedUp();
        Assert.Equal(2, Clock.Scale);

        _game.Minimise(TimeSpan.FromMinutes(10));

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Every_media_can_be_offered_ranked_and_shown()
    {
        Assert.InRange(Media.AllMedias.Count, 1, MediaEnrollView.Slots);
        NonEmpty.All(
            Media.AllMedias,
            media =>
            {
                // Sorting the distinct levels has to give the same list back, so they fall
                // strictly. The test of prizes relies on that when it picks a level by rank.
                Assert.Equal(media.voteLevels.Distinct().OrderDescending(), media.voteLevels);
                Assert.Equal(
                    (5, 4, 4),
                    (media.voteLevels.Length, media.medalsIcon.Length, media.medalsSmallIcon.Length)
                );
            }
        );
    }

    /// <summary>
    /// Calls the button's handler directly, with no step of the game between the calls, so a later
    /// click meets the state the first one left before any frame has passed. The contest window
    /// must be open with the button in it.
    /// </summary>
    private void ClickInOneFrame(string name, int times)
    {
        var button = _game.Find<MediaContestView>(name)!.Get<Button>()!;
        for (var click = 0; click < times; click++)
            button.OnClick(default!);
    }
}
