/*
 * Checks what the game reports to the outside: spending, purchases, achievements and reminders.
 * Most tests trigger something in the running game and then read LocalJournal through Sent, which
 * picks out the calls of one method. The journal is emptied after the game has started, so launch
 * reports do not get into the expected lists. The reminder test reads the device's schedule
 * instead.
 */
namespace Lunor.Game.Tests;

public sealed class ReportingTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already up and its
    /// start-up entries are wiped here.
    /// </summary>
    public ReportingTests() => LocalJournal.Clear();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gems_spent_on_the_first_day_climb_their_tiers_once_and_only_with_a_source()
    {
        _game.Give(ResourceItemType.Gem, 1000);
        // Without a source these gems still count as used, but they send no resuse event and climb
        // no tier.
        Spend(300, "");
        Spend(150, "chest");
        // 150 passes the tier of 100, and 150 + 160 = 310 then passes 200 and 300 together. The
        // 200 spent a day later add no tier.
        Spend(160, "chest");
        _game.Time.Advance(TimeSpan.FromDays(1));
        Spend(200, "chest");

        Assert.Equal(["gm0100", "gm0200", "gm0300"], Sent("adjustTrack"));
        Assert.Contains("""{"total_use_gem":300.0}""", Sent("trackTlmUserSetAddEvent"));
        Assert.StartsWith(
            """resuse {"res_type":"gem","res_source":"chest","quantity":150,"map_name":"Map1","casino_rank":1,""",
            Sent("trackTlmEvent").First(line => line.StartsWith("resuse"))
        );

        void Spend(int gems, string source) =>
            _game.Wallet.ConsumeResource(ResourceItemType.Gem, gems, ResourceTrackData.From(source));
    }

    [Fact]
    public void Verified_purchases_add_up_to_revenue_tiers_and_only_a_paid_one_is_revenue()
    {
        var purchase = new PurchaseTrackInfo { dollar = 100, purchaseSuccess = true };
        GameTrackUtil.PurchaseTrack(purchase);
        // A purchase that succeeded but was not verified must not move any tier.
        Assert.Empty(Sent("adjustTrack"));

        GameTrackUtil.PurchaseTrack(purchase with { verifySuccess = true });
        // Both verified purchases count towards the tiers, but only this one is a paid order, so
        // trackVESK is called once.
        GameTrackUtil.PurchaseTrack(purchase with { verifySuccess = true, orderType = PurchaseTrackInfo.PaidOrder });

        Assert.Equal(["buy001", "rt0007", "rt0006"], Sent("adjustTrack"));
        Assert.Equal(["0.65"], Sent("trackVESK"));
    }

    [Fact]
    public void A_purchase_that_the_store_answers_while_the_map_changes_is_reported_without_the_players_state()
    {
        KelFrameworkEntry.ChangeScene(
            _game.Service<MainLevelService>().GetCurLevelInfo()!.sceneName,
            GameConst.TRANSITION_PREFAB["ChangeMap"]
        );
        // Waits for the moment when the old map's services are gone, so the report has to manage
        // without the rank it would normally include.
        _game.WaitUntil(() => KelFrameworkEntry.GetService<RankService>() is null);

        GameTrackUtil.PurchaseTrack(
            new()
            {
                dollar = 100,
                purchaseSuccess = true,
                verifySuccess = true,
            }
        );

        var report = Sent("trackTlmEvent").Last(line => line.StartsWith("shoppurchase"));
        Assert.Contains("\"purchase_handle\":\"success\"", report);
        Assert.DoesNotContain("casino_rank", report);
        Assert.Contains("buy001", Sent("adjustTrack"));
        // Lets the change of map finish before the game is disposed.
        _game.WaitForMap();
    }

    [Fact]
    public void Achievements_are_pushed_when_earned_and_again_at_the_next_sign_in()
    {
        KelFrameworkEntry.FireEvent(this, ChestDrawEventArgs.Create(2));
        _game.Build(RoomType.Blackjack);
        _game.Build(RoomType.Slot);
        // The draw event with 2 has unlocked nothing so far; only the building did. The event with
        // 3 below brings the second achievement.
        Assert.Equal(["lunor.ExpansionBegins"], Sent("Unlock"));

        KelFrameworkEntry.FireEvent(this, ChestDrawEventArgs.Create(3));
        _game.Step(2);
        _game.Relaunch();
        Assert.Equal(["lunor.ExpansionBegins", "lunor.LuxuryUnboxing"], Sent("Unlock"));
    }

    /// <summary>
    /// The reminder is due at 21:25. Leaving at 21:24 still catches today's, while leaving at 21:26
    /// moves it to tomorrow.
    /// </summary>
    [Theory]
    [InlineData(24, 0)]
    [InlineData(26, 1)]
    public void Leaving_schedules_the_next_evenings_reminder_and_coming_back_cancels_it(int minute, int daysAhead)
    {
        var device = App.State<LocalReminders>();
        var today = Clock.LocalNow.Date;
        _game.Time.SetUtcNow(new DateTimeOffset(today + new TimeSpan(21, minute, 0), TimeSpan.Zero));

        // Pausing the app is what schedules the reminder. The newest entry is the one checked, and
        // resuming has to leave the list empty.
        App.Current.Paused = true;
        Assert.Equal(today + new TimeSpan(daysAhead, 21, 25, 0), device.Scheduled[^1].FireTime);
        Assert.Contains(_game.Rooms.CasinoName, device.Scheduled[^1].Text);

        App.Current.Paused = false;
        Assert.Empty(device.Scheduled);
    }

    /// <summary>
    /// Keeps the journal's order and joins each call's arguments with spaces, so a whole call can
    /// be compared as one string.
    /// </summary>
    private static List<string> Sent(string method) =>
        [.. LocalJournal.Entries.Where(entry => entry.Method == method).Select(entry => string.Join(' ', entry.Args))];
}
