/*
 * Takes the offers that are paid for with a video through their menu button and dialog, then
 * checks the reward, its length and how it ends. Start gives each interface test a fresh resort
 * without pop-ups, Watch presses a dialog's video button and sees the video through, and Buff
 * reads the effect from BuffService. Time passes either by waiting in the game, by relaunching
 * later, or by ticking the offer's own state. The cash formula is also checked directly, without
 * the interface.
 */
namespace Lunor.Game.Tests;

/// <summary>The income boost, the extra cash and the double members, each taken through its real button.</summary>
public sealed class VideoOfferTests
{
    [Fact]
    public void Videos_save_up_at_most_an_hour_of_boost_which_outlasts_a_relaunch_and_then_ends()
    {
        using var game = Start();
        var boost = game.Service<AdBoostService>();
        game.Click<MainMenuView>(AdBoostButton.AdBoostButtonName);
        game.Click<AdBoostView>(AdBoostView.VideoButton);
        // A video that is broken off must give nothing, so the boost still stands at zero before
        // the first full one.
        game.SkipVideo();
        Assert.Equal(0, boost.RemainingTime);

        Watch<AdBoostView>(game, AdBoostView.VideoButton);
        // One video is worth 600 seconds. The range allows for up to two seconds that pass before
        // the check.
        Assert.InRange(boost.RemainingTime, 598, 600);
        Assert.Equal(50, Buff(game, BuffType.RevenueAddRatio));
        // This lifts the boost to about 3500 seconds, so the next video's 600 would make 4100 and
        // has to be cut to 3600.
        boost.IncreaseAdBonus(2900);
        Watch<AdBoostView>(game, AdBoostView.VideoButton);
        Assert.InRange(boost.RemainingTime, 3598, 3600);

        // Of at most 3600 seconds, 3570 pass while the game is closed. Some 30 are left, enough
        // for the buff to be there after the relaunch and to run out in the wait that follows.
        game.Relaunch(after: TimeSpan.FromSeconds(3570));
        Assert.Equal(50, Buff(game, BuffType.RevenueAddRatio));
        game.Wait(30);
        Assert.Equal(0, Buff(game, BuffType.RevenueAddRatio));
        Assert.Contains(Loc.Text(MenuTexts.Boost), game.TextsOf<MainMenuView>());
    }

    [Fact]
    public void The_endless_boost_closes_the_dialog_and_takes_the_buttons_place()
    {
        using var game = Start();
        game.Click<MainMenuView>(AdBoostButton.AdBoostButtonName);
        game.Click<AdBoostView>(AdBoostView.BuyButton);
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.False(game.IsOpen<AdBoostView>());
        Assert.Contains(Loc.Text(PackTexts.Forever), game.TextsOf<MainMenuView>());
        Assert.DoesNotContain(Loc.Text(MenuTexts.Boost), game.TextsOf<MainMenuView>());
    }

    [Fact]
    public void Extra_cash_pays_what_it_showed_and_comes_back_fifteen_seconds_after_any_close()
    {
        using var game = Start();
        // A map starts with its vault full.
        game.Wallet.ConsumeResource(ResourceItemType.Cash, 1000, ResourceTrackData.None);
        game.OfferExtraCash();
        game.Click<MainMenuView>(AdExtraCashNoticeView.ExtraCashButton);
        game.Window<AdRewardExtraCashView>();
        // The dialog is closed without a video, which must also start the fifteen seconds: the
        // button is still away after 14 and back after 16.
        game.Escape();
        game.Wait(14);
        Assert.Null(game.Find<MainMenuView>(AdExtraCashNoticeView.ExtraCashButton));
        game.Wait(2);

        game.Click<MainMenuView>(AdExtraCashNoticeView.ExtraCashButton);
        // The promised sum is the only text that starts with a plus, and Single fails if there is
        // another. It is read before the video, while the dialog is still open.
        var shown = game.TextsOf<AdRewardExtraCashView>().Single(text => text.StartsWith('+'));
        var before = game.Balance(ResourceItemType.Cash);
        Watch<AdRewardExtraCashView>(game, AdRewardExtraCashView.VideoButton);

        Assert.True(shown is "+200" or "+400");
        Assert.Equal(shown, $"+{game.Balance(ResourceItemType.Cash) - before}");
        Assert.False(game.Service<AdExtraCashService>().Claim);
    }

    /// <summary>
    /// For 1000 a minute the middle is 3000, and 2800, 3000 and 3200 are the multiples of 200 in
    /// range. The last case passes int.MaxValue, so it fails if the sum is worked out in 32 bits.
    /// No revenue gives no cash.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1000, 2800, 3200)]
    [InlineData(1_000_000_000, 2_849_000_000, 3_151_000_000)]
    public void Extra_cash_is_a_round_three_minutes_of_revenue(int revenue, long least, long most)
    {
        using var game = GameRun.From(Saves.BareResort);
        var cash = game.Service<AdExtraCashService>().GetCashReward(revenue);

        Assert.InRange(cash, least, most);
        Assert.Equal(0, cash % 200);
    }

    [Fact]
    public void Double_members_lapse_untaken_and_last_twenty_minutes_when_taken()
    {
        using var game = Start();
        var cycle = game.Manager<DoubleMemberMgr>().State;
        game.OfferDoubleMembers();
        game.Click<MainMenuView>(DoubleMemberNotice.DoubleMemberButton);
        game.Window<DoubleMemberView>();
        // Nobody takes the first offer, so when its time is up the dialog has to close by itself.
        RunOut();
        Assert.False(game.IsOpen<DoubleMemberView>());

        game.OfferDoubleMembers();
        game.Click<MainMenuView>(DoubleMemberNotice.DoubleMemberButton);
        Watch<DoubleMemberView>(game, DoubleMemberView.VideoButton);
        game.Wait(2);
        // Once taken, the same state object runs for 1200 seconds, which is twenty minutes, with
        // the member buff at 100.
        Assert.Equal((1200, 100), (cycle.TotalTime, Buff(game, BuffType.MemberRegistrationRatio)));
        RunOut();
        Assert.Equal(0, Buff(game, BuffType.MemberRegistrationRatio));

        void RunOut()
        {
            // Ticking by hand skips the long wait. It stops with a second to go, so the switch to
            // the cooldown of 180 seconds is made by the running game.
            while (cycle.RemainingTime > 1)
                cycle.Tick();
            game.Wait(3);
            Assert.Equal((DoubleMemberState.State.Cooldown, 180), (cycle.CurrentState, cycle.TotalTime));
            Assert.Null(game.Find<MainMenuView>(DoubleMemberNotice.DoubleMemberButton));
        }
    }

    [Fact]
    public void With_no_ads_a_reward_costs_neither_a_video_nor_a_coupon()
    {
        using var game = Start();
        // The coupon is there to be lost: if the reward were paid for with it, the balance at the
        // end would be 0 instead of 1.
        game.Give(ResourceItemType.AdCoupon, 1);
        game.OfferDoubleMembers();
        game.Click<MainMenuView>(DoubleMemberNotice.DoubleMemberButton);
        game.Click<DoubleMemberView>(NoAdShopItemView.NoAdsButton);
        game.ConfirmPurchase();
        Assert.Contains(Loc.Text(Texts.Purchased), game.TextsOf<DoubleMemberView>());

        // A plain click without WatchVideo, because the reward must now become active with no
        // video in between.
        game.Click<DoubleMemberView>(DoubleMemberView.VideoButton);

        Assert.True(game.Manager<DoubleMemberMgr>().State.IsActive);
        Assert.Equal(1, game.Balance(ResourceItemType.AdCoupon));
    }

    /// <summary>
    /// The caller owns the returned run and has to dispose it. Pop-ups are closed because they
    /// would cover the menu buttons.
    /// </summary>
    private static GameRun Start()
    {
        var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        return game;
    }

    private static void Watch<T>(GameRun game, string button)
        where T : UIWindow
    {
        game.Click<T>(button);
        game.WatchVideo();
    }

    /// <summary>
    /// The cast drops any fraction, so the tests compare whole numbers.
    /// </summary>
    private static int Buff(GameRun game, BuffType type) => (int)game.Service<BuffService>().GetBuffValue(type);
}
