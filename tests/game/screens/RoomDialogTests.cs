/*
 * Plays the room dialogs by mouse, from building and furnishing a room to shortening work,
 * refilling cash and following the solve and guest buttons. xUnit creates the class anew for each
 * test, so each one has its own game from the bare resort save, and Dispose ends it. The tests
 * click through the dialogs, then compare what the player sees with the room data and the wallet.
 * Tests that need work in progress get it from StartLongBuild, which leaves the building dialog
 * open.
 */
namespace Lunor.Game.Tests;

public sealed class RoomDialogTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    /// <summary>
    /// Read afresh at each use, so a test must keep a copy to compare the balance before and after
    /// a step.
    /// </summary>
    private long Cash => _game.Balance(ResourceItemType.Cash);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_room_is_built_furnished_and_upgraded_with_the_mouse()
    {
        var slots = _game.Room(RoomType.Slot);
        // Worked out before the click, while the cash is still unspent and the cost is that of the
        // coming build.
        var cashAfter = Cash - slots.GetUpgradeCost();
        _game.ClickRoom(RoomType.Slot);
        _game.Click<RoomBuildingView>(RoomBuildingView.BuildButton);
        Assert.Equal((RoomStatus.Upgrading, cashAfter), (slots.Status, Cash));
        _game.WaitUntil(() => !_game.IsOpen<RoomBuildingView>());

        _game.ReachRank(slots.GetRankRequire());
        _game.ClickRoom(RoomType.Slot);
        foreach (var unit in slots.UnitDatas.Values.Where(unit => !unit.IsCurMax()))
        {
            _game.Click<RoomUpgradeView>($"RoomUnitItemView{unit.ID}");
            // The level expected goes up by one with each click. The assertion inside also ends
            // the loop: a click that did nothing fails the test instead of repeating without end.
            for (var level = unit.Level + 1; !unit.IsCurMax(); level++)
            {
                _game.Click<RoomUpgradeView>(RoomUpgradeView.UnitUpgradeCashButton);
                Assert.Equal(level, unit.Level);
            }
        }

        _game.Click<RoomUpgradeView>(RoomUpgradeView.RoomUpButton);
        _game.WaitUntil(() => slots.Level == 2);
    }

    [Fact]
    public void The_vault_gives_its_size_in_groups_of_three_as_the_wallet_does()
    {
        var vault = _game.Room(RoomType.Storage);
        _game.UpgradeUnit(vault.UnitDatas.Keys.First(), 2);
        _game.ClickRoom(RoomType.Storage);
        var size = vault.RoomProperty.StorageCapacity;
        // Keeps the size at four to six digits, where grouping by three makes a visible
        // difference.
        Assert.InRange(size, 1000, 999_999);
        Assert.Contains(UnitConversion.ConvertToUnitString(size), _game.TextsOf<RoomUpgradeView>());
    }

    [Fact]
    public void Work_is_shortened_by_vouchers_then_by_one_video_then_for_gems()
    {
        var slots = StartLongBuild();
        _game.Give(ResourceItemType.ConstructCoupons, 1);
        _game.Give(ResourceItemType.Gem, 100);

        _game.Click<RoomBuildingView>(RoomView.CouponButton);
        // The voucher takes 180 off the 2000, and up to 10 more may have run down meanwhile, so
        // 1810 to 1820 is accepted.
        Assert.InRange(slots.GetLeftUpgradeTime(), 2000 - 190, 2000 - 180);
        _game.Click<RoomBuildingView>(RoomView.SpeedUpButton);
        _game.WatchVideo();
        Assert.InRange(slots.GetLeftUpgradeTime(), 900, 920);

        _game.Click<RoomBuildingView>(RoomView.FinishButtonName);
        // Finishing with some 900 left costs 16 of the 100 gems and brings the room to level 1 at
        // once.
        Assert.Equal((1, 100 - 16), (slots.Level, _game.Balance(ResourceItemType.Gem)));
    }

    [Fact]
    public void With_no_builder_free_nothing_is_paid_and_the_other_job_can_be_finished()
    {
        var slots = StartLongBuild();
        _game.Give(ResourceItemType.Gem, 100);
        // Closes the slot room's dialog, which StartLongBuild left open. The cash is noted after
        // that build was paid, so the later comparison concerns the buffet alone.
        _game.Escape();
        var cash = Cash;

        _game.ClickRoom(RoomType.Buffet);
        _game.Click<RoomBuildingView>(RoomBuildingView.BuildButton);
        // The refused build opens the speed-up dialog for the job already running. Its button
        // finishes the slot room, while the buffet stays unbuilt and the cash untouched.
        _game.Click<UpgradeSpeedupView>(UpgradeSpeedupView.SpeedUpButton);

        Assert.Equal((1, RoomStatus.UnBuilt, cash), (slots.Level, _game.Room(RoomType.Buffet).Status, Cash));
    }

    [Fact]
    public void A_price_out_of_reach_offers_a_capsule_for_a_video_and_then_rests()
    {
        _game.Service<ShopService>().ActiveService();
        // Spends the whole balance, so that the build price is out of reach when the button is
        // pressed.
        _game.Wallet.ConsumeResource(ResourceItemType.Cash, Cash, ResourceTrackData.None);
        _game.WaitUntil(() => _game.Manager<RoomMgr>().RefillEnable, atMostSeconds: 1000);
        // The wait can be long enough for other windows to come up, and they would be in the way
        // of the click on the room.
        _game.ClosePopUps();

        _game.ClickRoom(RoomType.Slot);
        _game.Click<RoomBuildingView>(RoomBuildingView.BuildButton);
        _game.Click<RefillView>(RefillView.AdButton);
        _game.WatchVideo();

        Assert.Equal(1, _game.Balance(ResourceItemType.CashTime));
        Assert.False(_game.Manager<RoomMgr>().RefillEnable);
    }

    [Fact]
    public void The_solve_button_leads_to_what_is_in_the_way()
    {
        // Without required rooms, the solve button of the wheel room is expected to lead to the
        // missions.
        _game.Room(RoomType.Wheel).RoomInfo.roomRequire = [];
        RoomBuildingView.ShowView(_game.Room(RoomType.Wheel));
        _game.Click<RoomBuildingView>(RoomView.SolveButton);
        _game.Window<MissionView>().Close();

        // The first price is raised to a million so that cash is what stands in the way. The
        // button then leads to the storage room's dialog, recognised by that room's name.
        _game.Room(RoomType.Slot).RoomInfo.upgradeCost[0] = 1_000_000;
        _game.ClickRoom(RoomType.Slot);
        _game.Click<RoomBuildingView>(RoomView.SolveButton);
        Assert.Contains(Loc.Text(_game.Room(RoomType.Storage).RoomInfo.name), _game.TextsOf<RoomUpgradeView>());
    }

    [Fact]
    public void A_tick_between_the_end_of_an_upgrade_and_its_news_leaves_no_button_dead()
    {
        _game.BuildUpResort(rank: 1);
        _game.ReachRank(8);
        var slots = _game.Room(RoomType.Slot);
        _game.Rooms.UpgradeRoom(slots.ID);
        _game.ClickRoom(RoomType.Slot);
        var dialog = _game.Window<RoomUpgradeView>();

        // Ends the upgrade on the data alone and holds back the event, so the open dialog ticks
        // for 0.3 seconds with a room that is done but not yet announced.
        slots.UpgradeDone();
        _game.Wait(0.3);
        KelFrameworkEntry.FireEvent(null, RoomUpgradeDoneEvent.Create(slots.ID, slots.Level));
        _game.Step(2);

        var buttons = dialog.Node.GetAllInChildren<ButtonObject>(includeInactive: true);
        // Inactive buttons were collected too, because a hidden button left uninteractable would
        // be dead when shown again. Assert.Single also demands exactly one button of each name.
        NonEmpty.All(
            [RoomView.FinishButtonName, RoomView.GemButton, RoomView.SolveButton],
            name => Assert.True(Assert.Single(buttons, button => button.Node.Name == name).interactable)
        );
    }

    [Fact]
    public void The_guest_card_leads_to_the_marketing_while_it_is_empty_and_then_to_the_guest()
    {
        _game.BuildUpResort(rank: 1);
        var guest = _game.Collect(_game.Customers.AllNpc.First(npc => npc.PreferredCasino == RoomType.Slot).Id);
        // Marketing guest 0 means none, which gives the card its empty state.
        _game.Customers.SetMarketingNpc(RoomType.Slot, 0);
        _game.ClickRoom(RoomType.Slot);

        _game.Click<RoomUpgradeView>(RoomUpgradeView.GuestEmptyButton);
        _game.Window<NpcMarketingView>();
        // The guest is set directly while the marketing dialog is open. The room is then opened
        // again, and its card must lead to that guest's details.
        _game.Customers.SetMarketingNpc(RoomType.Slot, guest.Id);
        _game.Click<NpcMarketingView>(UIWindow.CloseButton);
        _game.Wait(0.5);
        _game.ClickRoom(RoomType.Slot);
        _game.Click<RoomUpgradeView>(RoomUpgradeView.FirstGuestButton);

        Assert.Contains(Loc.Text(guest.info.name), _game.TextsOf<NpcDetailView>());
    }

    /// <summary>
    /// Starts the slot room's first build with 2000 on its clock, long enough to be still running
    /// when the test acts on it. The time has to be set before the build button is pressed. The
    /// building dialog stays open, so a caller that wants another room must close it first.
    /// </summary>
    private RoomData StartLongBuild()
    {
        var slots = _game.Room(RoomType.Slot);
        slots.RoomInfo.upgradeTime[0] = 2000;
        _game.ClickRoom(RoomType.Slot);
        _game.Click<RoomBuildingView>(RoomBuildingView.BuildButton);
        return slots;
    }
}
