/*
 * Checks how a reward video answers its caller, what it reports to the journal and when a rating
 * prompt follows it. Request asks for a video on the page "test" and hands over the Add method of
 * _answers, so the outcomes gather there in the order they come, while Reported reads back the
 * statuses journalled for that same page. The test framework makes a new instance for each test,
 * so the game run and the answers are not shared between tests.
 */
using System.Text.Json.Nodes;

namespace Lunor.Game.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);
    private readonly List<bool> _answers = [];

    /// <summary>
    /// The query runs anew at each reading, so it reflects the journal at that moment. The pattern
    /// comes first because only a two-part entry has a second argument to parse.
    /// </summary>
    private static IEnumerable<string> Reported =>
        LocalJournal
            .Entries.Where(entry =>
                entry.Args is ["video_ads", _]
                && JsonNode.Parse((string)entry.Args[1])!["event_page"]!.ToString() == "test"
            )
            .Select(entry => JsonNode.Parse((string)entry.Args[1])!["ads_status"]!.ToString());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_keeps_the_back_key_from_the_windows_and_pays_once_in_real_time()
    {
        RatingPromptView.ShowView(null);
        _game.Window<RatingPromptView>();
        // Game time stands still from here on, so the video can finish only if it counts in real
        // time.
        Clock.Scale = 0;
        Request();
        _game.Escape();
        Assert.True(_game.IsOpen<RatingPromptView>());

        _game.WatchVideo();
        Assert.Equal([true], _answers);
        Assert.Equal(["", "complete_ad", "fail_ad"], Reported);

        _game.Escape();
        Assert.False(_game.IsOpen<RatingPromptView>());
    }

    [Fact]
    public void A_coupon_stands_in_for_one_video_and_a_skipped_video_earns_nothing()
    {
        var completions = 0;
        _game.Manager<AdMgr>().AddRewardVideoListener(() => completions++);
        _game.Give(ResourceItemType.AdCoupon, 1);

        // The first request uses up the only coupon and succeeds without a video; the second finds
        // none and plays one, which is then skipped.
        Request();
        Request();
        _game.SkipVideo();

        Assert.Equal([true, false], _answers);
        Assert.Equal((1, 0), (completions, _game.Balance(ResourceItemType.AdCoupon)));
        Assert.Equal(["show_ad", "complete_ad_free", "", "fail_ad"], Reported);
    }

    [Fact]
    public void A_rating_is_asked_for_after_three_minutes_from_rank_two_and_then_rests()
    {
        Assert.False(AsksAfterAVideo(playedMinutes: 4));
        _game.ReachRank(2);
        _game.Relaunch();
        // Minutes add up within one launch: 2 are too few, and 1 more makes the 3 needed. The 4
        // played before the relaunch do not count, or this call would already bring the prompt.
        Assert.False(AsksAfterAVideo(playedMinutes: 2));
        Assert.True(AsksAfterAVideo(playedMinutes: 1));

        _game.Click<RatingPromptView>(UIWindow.CloseButton);
        // Two days of rest are too short; the further day below makes three, and the prompt may
        // return.
        _game.Relaunch(TimeSpan.FromDays(2));
        Assert.False(AsksAfterAVideo(playedMinutes: 4));
        _game.Relaunch(TimeSpan.FromDays(1));
        Assert.True(AsksAfterAVideo(playedMinutes: 4));
    }

    private bool AsksAfterAVideo(int playedMinutes)
    {
        _game.Time.Advance(TimeSpan.FromMinutes(playedMinutes));
        Request();
        _game.WatchVideo();
        _game.Wait(1);
        // The prompt waits behind whatever else greets a returning player.
        while (
            KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window =>
                window is { IsModal: true } and not RatingPromptView
            )
                is { } other
        )
        {
            other.Close();
            _game.Wait(1);
        }

        return _game.IsOpen<RatingPromptView>();
    }

    private void Request() => _game.Manager<AdMgr>().ShowRewardVideo(_answers.Add, "test");
}
