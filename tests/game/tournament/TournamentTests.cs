/*
 * Plays whole tournament campaigns through the interface: entering, earning, claiming, buying the
 * pass, leaving and settling. The tests act by clicks and by moving the game's clock, then compare
 * balances, open windows and the scene with values noted beforehand. Those values must be read
 * before the step that changes them, since the properties here ask the running game anew each
 * time. The rest covers the weekly timetable, pay for time away and the gift pack.
 */
namespace Lunor.Game.Tests;

public sealed class TournamentTests : IDisposable
{
    /// <summary>The dialog's row of the first milestone.</summary>
    private const string FirstRow = nameof(DungeonRewardItem) + "0";

    /// <summary>
    /// xUnit creates the class anew for each case, so each starts from the same save, and Dispose
    /// ends its game.
    /// </summary>
    private readonly GameRun _game = GameRun.From(Saves.TournamentOpen);

    private DungeonService Tournament => _game.Tournament;
    private long Score => Tournament.GetTourMilestoneDto(0).curScore;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DungeonType.Dungeon1)]
    [InlineData(DungeonType.Dungeon2)]
    public void A_campaign_is_played_from_its_notice_to_its_settlement(DungeonType type)
    {
        _game.EnterTournament(type);
        // Noted on entry, to show later that play in the tournament leaves the home cash and its
        // capacity alone.
        var home = (
            Cash: _game.Balance(ResourceItemType.Cash),
            Vault: _game.Wallet.GetResourceCapacity(ResourceItemType.Cash)
        );
        Assert.Equal((DungeonDefine.DEFAULT_CASH, 0), (_game.Balance(ResourceItemType.DungeonCash), Score));

        var first = _game
            .Rooms.RoomDatas.Values.Where(room => room.RoomInfo.isDungeonRoom)
            .MinBy(room => room.GetUpgradeCost())!;
        _game.ClickRoom(first.RoomType);
        _game.Click<RoomBuildingView>(RoomBuildingView.BuildButton);
        _game.WaitUntil(() => first.IsBuilt);
        _game.Wait(1);
        _game.ClickRoom(first.RoomType);
        _game.Click<RoomUpgradeView>(RoomUpgradeView.UnitUpgradeCashButton);
        _game.Escape();

        var coins = _game.Balance(ResourceItemType.DungeonGameCoin);
        _game.WaitUntil(() => _game.Service<DungeonTaskService>().GetCompletedTask() is not null, atMostSeconds: 300);
        // Most nodes carry no task card, so Get may give null, which counts as no match.
        var card = Scenes
            .Nodes()
            .Select(node => node.Get<DungeonTaskItemView>())
            .First(card =>
                card?.Node.GetAllInChildren<Label>().Any(label => label.Text == Loc.Text(Texts.Claim)) ?? false
            )!;
        _game.Click(card.Node.GetInChildren<ButtonObject>()!.Node);
        _game.Wait(3);
        Assert.True(_game.Balance(ResourceItemType.DungeonGameCoin) > coins);

        _game.Click<DungeonMainMenuView>(DungeonMainMenuView.GameButton);
        _game.Click(MachineLayout.TurnButton);
        _game.Wait(8);
        _game.Click(KelFrameworkEntry.UI.CurrentCanvas.GetInChildren<MachineWindow>()!.Node.Find("Frame/CloseBtn")!);

        // The third milestone puts the first two within reach: one is claimed by hand below, the
        // other is left for the settlement.
        _game.WaitUntil(() => Tournament.CurMilestone >= 3, atMostSeconds: 1200);
        _game.Click<DungeonMainMenuView>(DungeonMilestoneMenu.DungeonMilestoneMenuButton);
        var gems = _game.Balance(ResourceItemType.Gem);
        // Without the pass this click must pay nothing.
        _game.Click<DungeonDetailView>($"{FirstRow}/{MilestoneRow.PremiumButton}");
        Assert.Equal(gems, _game.Balance(ResourceItemType.Gem));
        _game.Click<DungeonDetailView>(DungeonDetailView.PassButton);
        _game.ConfirmPurchase();
        // The invitation beside a reached reward claims it as the reward itself does.
        _game.Click(
            _game
                .Find<DungeonDetailView>($"{FirstRow}/{MilestoneRow.FreeButton}")!
                .Subtree()
                .First(node => node.Name == "Tag" && node.ActiveInScene)
        );
        // The free reward was already claimed through its tag, so the second click on it must add
        // nothing. The sum below holds each prize once.
        foreach (var track in new[] { MilestoneRow.PremiumButton, MilestoneRow.FreeButton })
            _game.Click<DungeonDetailView>($"{FirstRow}/{track}");
        var prizes = Tournament.GetTourMilestoneDto(0);
        Assert.Equal(
            gems + prizes.normalReward.number + prizes.premiumReward.number,
            _game.Balance(ResourceItemType.Gem)
        );
        Assert.Equal(
            home,
            (_game.Balance(ResourceItemType.Cash), _game.Wallet.GetResourceCapacity(ResourceItemType.Cash))
        );

        // The second milestone is reached but not claimed; confirming the settlement must pay both
        // of its tracks.
        var (keys, owed) = (_game.Balance(ResourceItemType.CommonBoxKey), Tournament.GetTourMilestoneDto(1));
        _game.OutlastCampaign();
        _game.Window<DungeonEndView>();
        _game.WaitUntil(() => _game.Scene == "Map1");
        _game.Click<DungeonMainMapDetailView>(DungeonMainMapDetailView.ConfirmButton);

        Assert.Equal(
            keys + owed.normalReward.number + owed.premiumReward.number,
            _game.Balance(ResourceItemType.CommonBoxKey)
        );
        Assert.Equal(DungeonStatus.Cooldown, Tournament.Status);
        // By now the home cash has come to exactly the vault's capacity, and that capacity is
        // still the one noted on entry.
        Assert.Equal(
            (home.Vault, home.Vault),
            (_game.Balance(ResourceItemType.Cash), _game.Wallet.GetResourceCapacity(ResourceItemType.Cash))
        );
    }

    /// <summary>
    /// The campaigns run from Friday noon to Monday midnight and from Tuesday midnight to Thursday
    /// noon, 60 hours each, and a break of 24 hours follows each, which makes up the 168 hours of a
    /// week. The moment of an end already belongs to the next phase: Thursday 11:59:59 is still in
    /// progress, 12:00:00 is not.
    /// </summary>
    [Theory]
    [InlineData("2027-03-05 12:00:00", DungeonStatus.InProgress, "2027-03-08 00:00:00")]
    [InlineData("2027-03-08 00:00:00", DungeonStatus.Cooldown, "2027-03-09 00:00:00")]
    [InlineData("2027-03-11 11:59:59", DungeonStatus.InProgress, "2027-03-11 12:00:00")]
    [InlineData("2027-03-11 12:00:00", DungeonStatus.Cooldown, "2027-03-12 12:00:00")]
    public void The_week_has_two_campaigns_and_two_breaks(string now, DungeonStatus phase, string end)
    {
        // The "Z" marks the time as UTC; without it the result would depend on the time zone of
        // the machine.
        _game.Time.AdjustTime(DateTimeOffset.Parse(now + "Z"));

        Assert.Equal(
            (phase, (ulong)DateTimeOffset.Parse(end + "Z").ToUnixTimeSeconds()),
            (Tournament.CalculateStatus(), Tournament.CalculateStatusEndTime())
        );
    }

    [Fact]
    public void A_campaign_that_ends_under_its_open_dialog_cannot_be_entered()
    {
        _game.ClosePopUps();
        _game.Click(DungeonMenuView.DungeonMenuButton);
        // Keeps the point on the screen, not the button, so that the click can still be made once
        // the campaign has ended.
        var enter = _game.PointOf(_game.Find<DungeonMainMapDetailView>(DungeonMainMapDetailView.EnterButton)!);

        _game.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds((long)Tournament.ExpirationTimestamp));
        _game.ClickAt(enter);
        _game.Wait(3);

        Assert.Equal(("Map1", false), (_game.Scene, _game.IsOpen<DungeonMainMapDetailView>()));
    }

    [Fact]
    public void The_pass_can_still_be_bought_at_the_settlement_and_the_break_then_shuts_the_door()
    {
        // Exactly the first threshold, so reaching a score is enough to earn its prizes.
        Tournament.EarnScore(Milestones.Scores[0]);
        var (gems, prizes) = (_game.Balance(ResourceItemType.Gem), Tournament.GetTourMilestoneDto(0));
        _game.ClosePopUps();
        _game.Click(DungeonMenuView.DungeonMenuButton);
        _game.OutlastCampaign();
        _game.Escape();

        _game.Click<DungeonMainMapDetailView>(DungeonMainMapDetailView.PassButton);
        _game.ConfirmPurchase();
        _game.Click<DungeonMainMapDetailView>(DungeonMainMapDetailView.ConfirmButton);
        Assert.Equal(
            gems + prizes.normalReward.number + prizes.premiumReward.number,
            _game.Balance(ResourceItemType.Gem)
        );

        _game.Wait(6);
        _game.ClosePopUps();
        _game.Click(DungeonMenuView.DungeonMenuButton);
        // During the break the button answers with a toast and opens no dialog.
        Assert.Equal((true, false), (_game.IsOpen<ToastMessageView>(), _game.IsOpen<DungeonMainMapDetailView>()));
    }

    /// <summary>
    /// Half the rate means that 10 minutes pay 5 times the revenue of a minute, and 300 minutes are
    /// cut to 120 and pay 60 times. Two minutes are paid as well, but with no dialog. The tolerance
    /// of a quarter of a minute's revenue equals 30 seconds of pay at half the rate.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(10, true, 10)]
    [InlineData(300, true, 120)]
    public void Time_away_is_paid_at_half_the_rate_for_two_hours_at_most(int minutes, bool byDialog, int paidMinutes)
    {
        _game.EnterTournament(DungeonType.Dungeon1);
        var (cash, income) = (_game.Balance(ResourceItemType.DungeonCash), _game.Rooms.ExpectRevenue);
        _game.Click<DungeonMainMenuView>(DungeonMainMenuView.ExitButton);
        _game.WaitForMap();

        _game.Time.Advance(TimeSpan.FromMinutes(minutes));
        _game.EnterTournament(DungeonType.Dungeon1);
        Assert.Equal(byDialog, _game.IsOpen<DungeonOfflineView>());
        if (byDialog)
            _game.Click<DungeonOfflineView>(DungeonOfflineView.ContinueButton);

        Assert.Equal(
            paidMinutes * income / 2.0,
            _game.Balance(ResourceItemType.DungeonCash) - cash,
            tolerance: income / 4.0
        );
    }

    [Fact]
    public void The_gift_pack_brings_trophy_and_pass_for_one_campaign_and_is_sold_once()
    {
        _game.EnterTournament(DungeonType.Dungeon1);
        _game.Click(DungeonGiftPackNotice.GiftNoticeButton);
        _game.Click<DungeonGiftPackView>(DungeonGiftPackView.BuyButton);
        _game.ConfirmPurchase();
        Assert.Equal(
            (true, 4, 305),
            (
                Tournament.HasPremiumPass,
                _game.Service<MachineService>().GetSpinCost(),
                _game.Balance(ResourceItemType.DungeonGameCoin)
            )
        );

        _game.Manager<DungeonMgr>().ExitDungeonScene();
        _game.WaitForMap();
        _game.OutlastCampaign();
        _game.EnterTournament(DungeonType.Dungeon1);

        // The next campaign starts afresh: the pass is gone, a spin costs 5 again instead of 4,
        // and the 305 coins are back to 5.
        Assert.Equal(
            (false, 5, 5),
            (
                Tournament.HasPremiumPass,
                _game.Service<MachineService>().GetSpinCost(),
                _game.Balance(ResourceItemType.DungeonGameCoin)
            )
        );
        Assert.Null(Scenes.Find("GiftNotice"));
    }
}
