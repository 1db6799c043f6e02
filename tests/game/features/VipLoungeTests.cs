/*
 * Plays the VIP lounge inside a whole game run and checks its chip production, its orders, the
 * customers sent on them, refreshes, upgrades and maps. xUnit makes a new instance for each test,
 * so each starts from its own run of the LoungeResort save, which Dispose ends. Some tests click
 * through the windows, while others call the service or the manager directly to reach a state
 * sooner; both read the outcome from Lounge and Chips. The 40 chips of a full stock and the 30
 * paid by the first order return in several expected sums.
 */
namespace Lunor.Game.Tests;

public sealed class VipLoungeTests : IDisposable
{
    /// <summary>
    /// An order id is the room type times ten plus the number of customers it needs, so this is the
    /// slot order for a party of one.
    /// </summary>
    private const int SlotsForOne = (int)RoomType.Slot * 10 + 1;
    private const int RouletteForTwo = (int)RoomType.Roulette * 10 + 2;

    private readonly GameRun _game = GameRun.From(Saves.LoungeResort);

    /// <summary>
    /// Pop-ups of the launch are closed first, since the tests click on what lies beneath them.
    /// </summary>
    public VipLoungeTests() => _game.ClosePopUps();

    /// <summary>
    /// Read from the run at each access, so that after a Relaunch the tests ask for the lounge anew
    /// instead of holding on to an earlier reference.
    /// </summary>
    private VipLoungeService Lounge => _game.Lounge;
    private long Chips => _game.Balance(ResourceItemType.GoldChips);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_stock_is_collected_and_the_first_order_is_dispatched_and_claimed()
    {
        _game.LookAt(_game.LoungePanel);
        // With chips in stock, the first click on the panel collects them and opens no window; the
        // second click, on an emptied stock, opens the room.
        _game.Click(_game.LoungePanel);
        _game.Wait(1);
        Assert.Equal((40, false), (Chips, _game.IsOpen<VipLoungeRoomView>()));

        _game.Click(_game.LoungePanel);
        _game.Click<VipLoungeRoomView>(VipLoungeDispatchOrderItemView.DispatchButton);
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchSlotItemView.PlaceButton);
        Assert.False(CanSend());
        // Clicking a customer toggles the choice: the first click selects, the second clears it
        // and so blocks sending again, and the third selects for good.
        _game.Click<VipLoungeDispatchOrderView>("NpcItemView_0");
        _game.Click<VipLoungeDispatchOrderView>("NpcItemView_0");
        Assert.False(CanSend());
        _game.Click<VipLoungeDispatchOrderView>("NpcItemView_0");
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.DispatchButton);
        _game.WaitUntil(Lounge.HasCanClaimedOrder, 32);
        _game.Click<VipLoungeRoomView>(VipLoungeDispatchOrderItemView.ClaimButton);

        // 40 chips from the stock and 30 from the order.
        Assert.Equal(70, Chips);
        Assert.Equal(VipLoungeOrderStatus.Idle, Lounge.Orders[0].status);
        // Claiming puts a new order in the slot, and the guide order must not come round again.
        Assert.NotEqual(VipLoungeDefine.GuideOrderId, Lounge.Orders[0].orderId);
    }

    [Fact]
    public void Production_carries_the_remainder_and_stops_at_the_capacity()
    {
        // Empties the stock, so that the chips counted below come from the time away alone.
        Lounge.ClaimGoldChips();
        var start = Lounge.LastProdTime;
        _game.Relaunch(after: TimeSpan.FromSeconds(100));
        // One chip takes 30 seconds, so 100 seconds make 3 chips and use up 90. The rest, about 10
        // seconds, stays in ProdDuration as milliseconds, while LastProdTime counts seconds. The
        // real difference is used instead of a fixed 10, as the launch itself may take time.
        Assert.Equal((3, (Lounge.LastProdTime - start - 90) * 1000), (Lounge.GoldChips, Lounge.ProdDuration));

        _game.Relaunch(after: TimeSpan.FromDays(40));

        // At the capacity of 40 the remainder is dropped too, so a full stock holds no head start
        // towards the next chip.
        Assert.Equal((40, 0), (Lounge.GoldChips, Lounge.ProdDuration));
    }

    [Fact]
    public void A_party_must_be_whole_seasoned_free_and_like_every_room()
    {
        var order = Lounge.GetOrderInfoById(RouletteForTwo)!;
        var (slots, cards, roulette) = (
            _game.Collect(1, level: 5),
            _game.Collect(3, level: 5),
            _game.Collect(4, level: 5)
        );
        // Collected without a level, unlike the other three at level 5, to stand for a customer
        // below the order's demands.
        var novice = _game.Collect(6);

        Assert.True(Lounge.CanDispatchOrder(order, [slots, roulette]));
        // The parties fail in turn for being one short, for an empty place, for the novice, and
        // because neither the slots nor the cards customer likes roulette. The type argument is
        // spelled out because the list expressions have no type of their own.
        NonEmpty.All<NpcData?[]>(
            [
                [roulette],
                [roulette, null],
                [roulette, novice],
                [slots, cards],
            ],
            party => Assert.False(Lounge.CanDispatchOrder(order, party))
        );

        Assert.True(Lounge.DispatchOrder(VipLoungeDefine.GuideOrderId, [slots]));
        _game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.True(Lounge.HasCanClaimedOrder());
        // After an hour the order is complete but not claimed, and its customer still counts as
        // busy: it is the claim, not the end of the work, that frees a customer.
        Assert.Equal(VipLoungeService.Busy, Lounge.CheckNpcEligible(order, _game.Customers.GetData(1)!));
    }

    [Fact]
    public void Of_two_slots_with_one_order_the_window_starts_its_own()
    {
        // Level 6 opens the second slot, which the test needs.
        _game.UpgradeLounge(6);
        Lounge.UpdateOrderSlot(0, SlotsForOne);
        Lounge.UpdateOrderSlot(1, SlotsForOne);

        // Both slots hold the same order id, so a window that looked its slot up by order id would
        // find slot 0 and start the wrong one.
        VipLoungeDispatchOrderView.Show(slotIndex: 1);
        _game.Click<VipLoungeDispatchOrderView>("NpcItemView_0");
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.DispatchButton);

        Assert.Equal(
            [VipLoungeOrderStatus.Idle, VipLoungeOrderStatus.Working],
            Lounge.Orders.Select(slot => slot.status)
        );
    }

    [Fact]
    public void Customers_are_listed_by_casino_and_level_the_ones_who_may_go_first_and_the_rest_after_in_reverse()
    {
        // The levels are mixed on purpose, with some below the 2 required further down, so that
        // both groups and the order within them have something to show.
        foreach (var (npcId, level) in new[] { (1, 3), (2, 1), (3, 2), (4, 1), (5, 4), (6, 2), (7, 1), (8, 5) })
            _game.Collect(npcId, level);
        var order = Lounge.GetOrderInfoById(SlotsForOne)!;
        order.npcLvRequired = 2;
        Lounge.UpdateOrderSlot(0, SlotsForOne);
        var byEligibility = _game
            .Customers.OrderedCollectedNpcs.OrderBy(npc => npc.PreferredCasino)
            .ThenByDescending(npc => npc.Level)
            .ToLookup(npc => Lounge.CheckNpcEligible(order, npc) == VipLoungeService.Eligible);
        // An empty group would let the comparison below pass without testing where the two groups
        // meet or that the second is reversed.
        Assert.NotEmpty(byEligibility[true]);
        Assert.NotEmpty(byEligibility[false]);

        VipLoungeDispatchOrderView.Show(slotIndex: 0);
        var listed = _game
            .Window<VipLoungeDispatchOrderView>()
            .Node.GetAllInChildren<VipLoungeNpcItemView>()
            .OrderBy(item => int.Parse(item.Node.Name["NpcItemView_".Length..]))
            .Select(item => item.NpcData.Id);

        // Those who may go come by casino with the highest level first; the others follow with
        // that whole sorting turned round, so by casino descending and with the lowest level
        // first.
        Assert.Equal(
            [.. byEligibility[true].Select(npc => npc.Id), .. byEligibility[false].Reverse().Select(npc => npc.Id)],
            listed
        );
    }

    [Fact]
    public void A_customer_who_likes_no_second_room_is_listed_and_sent()
    {
        // Zero stands for no second room, and must neither drop the customer from the list nor
        // block the order.
        _game.Collect(1).info.preferredConsume = 0;

        VipLoungeDispatchOrderView.Show(slotIndex: 0);
        _game.Click<VipLoungeDispatchOrderView>("NpcItemView_0");
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.DispatchButton);

        Assert.Equal([1], Lounge.Orders[0].npcs);
    }

    [Fact]
    public void Claiming_all_pays_only_the_completed_orders()
    {
        _game.UpgradeLounge(6);
        // Slot 1 gets an order that is never started, to prove that claiming all leaves it in
        // place.
        Lounge.UpdateOrderSlot(1, SlotsForOne);
        Lounge.DispatchSlot(0, [_game.Collect(1)]);
        _game.WaitUntil(Lounge.HasCanClaimedOrder, 32);

        _game.Manager<VipLoungeMgr>().ClaimAllOrderReward(Vector3.Zero);

        // 30 and not 70, because the stock of 40 chips is not collected in this test.
        Assert.Equal((30, false, SlotsForOne), (Chips, Lounge.HasCanClaimedOrder(), Lounge.Orders[1].orderId));
    }

    [Fact]
    public void A_draw_keeps_to_the_known_casinos_and_never_comes_up_empty()
    {
        // The draw is random, so one fitting result would prove little; fifty make a stray order
        // likely to show.
        for (var draw = 0; draw < 50; draw++)
        {
            var fitting = Lounge.GetOrderInfoById(Lounge.RandOrderId([(int)RoomType.Slot]))!;
            Assert.Equal(((int)RoomType.Slot, false), (fitting.roomTypeRequireds[0], fitting.isGuide));
            // With no known casino there is nothing to match, yet an order must still come back,
            // and not the guide order.
            Assert.False(Lounge.GetOrderInfoById(Lounge.RandOrderId([]))!.isGuide);
        }
    }

    [Fact]
    public void Another_order_is_free_once_a_day_then_takes_five_videos_for_life_and_then_gems()
    {
        VipLoungeDispatchOrderView.Show(slotIndex: 0);
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.FreeRefreshButton);
        for (var video = 0; video < VipLoungeDefine.MaxAdRefreshCount; video++)
        {
            _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.AdRefreshButton);
            _game.WatchVideo();
        }
        // Tops the gems up to exactly 9. The balance must not be above 9 before this, as a
        // negative gift takes nothing away.
        _game.Give(ResourceItemType.Gem, 9 - _game.Balance(ResourceItemType.Gem));
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.GemRefreshButton);
        _game.Click<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.GemRefreshButton);
        // A refresh costs 5 gems: the first click leaves 4, and the second is refused and changes
        // nothing.
        Assert.Equal(4, _game.Balance(ResourceItemType.Gem));
        Assert.False(_game.IsOpen<GemLackView>(), "A refresh that the gems do not cover offers no more of them.");

        _game.Relaunch(after: TimeSpan.FromDays(1));

        // The new day brings back the free refresh but not the videos, whose count is for life.
        Assert.Equal((true, false), (Lounge.HasFreeRefresh(0), Lounge.HasAdRefresh(0)));
    }

    [Fact]
    public void A_paid_level_opens_its_slot_and_the_top_level_takes_nothing()
    {
        _game.UpgradeLounge(5);
        // Gives exactly the price of the next level, so the chips must end at 0.
        _game.Give(ResourceItemType.GoldChips, Lounge.CurrLvlInfo!.costValue);
        VipLoungeRoomView.ShowView();
        Assert.Contains("Opens at lounge level 6", _game.TextsOf<VipLoungeRoomView>());

        _game.Click<VipLoungeRoomView>(VipLoungeRoomView.RoomUpButton);
        _game.Wait(1);
        Assert.Equal((6, 2, 0), (Lounge.Level, Lounge.SlotCount, Chips));
        Assert.DoesNotContain("Opens at lounge level 6", _game.TextsOf<VipLoungeRoomView>());

        _game.UpgradeLounge(16);
        _game.Give(ResourceItemType.Cash, Lounge.CurrLvlInfo.costValue);
        // Read after the gift, so the comparison holds even if the vault could not take all of it.
        var cash = _game.Balance(ResourceItemType.Cash);
        _game.Manager<VipLoungeMgr>().UpgradeVipLounge();
        Assert.Equal(
            (16, VipLoungeRoomView.Entries, cash),
            (Lounge.Level, Lounge.SlotCount, _game.Balance(ResourceItemType.Cash))
        );
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void The_later_maps_have_a_lounge_with_orders_for_all_their_customers(int map, bool hasLounge)
    {
        _game.JumpToMap(map);

        Assert.Equal(
            (hasLounge, hasLounge),
            (Lounge.HasData, _game.Manager<VipLoungeMgr>().Node.GetInChildren<VipLoungeCtrl>() is not null)
        );
        // The first map has no lounge, so there are no orders to look at.
        if (!hasLounge)
            return;
        var orders = Lounge.GetDataTable<VipLoungeOrderDataTable>().values.Where(order => !order.isGuide).ToList();
        // Except leaves the casinos that customers prefer but that no order asks for as its first
        // room; such customers would have no order made for them.
        Assert.Empty(
            _game
                .Customers.AllNpc.Select(npc => (int)npc.PreferredCasino)
                .Except(orders.Select(order => order.roomTypeRequireds[0]))
        );
        // An order that asks for a room missing from this map could not be met, so each required
        // kind must have its data here.
        NonEmpty.All(
            orders.SelectMany(order => order.roomTypeRequireds),
            kind => Assert.NotNull(_game.Rooms.GetRoomData((RoomType)kind))
        );
    }

    /// <summary>
    /// Tells whether the send button reacts. The window must be open, or the lookup finds no button
    /// and the test fails here.
    /// </summary>
    private bool CanSend() =>
        _game
            .Find<VipLoungeDispatchOrderView>(VipLoungeDispatchOrderView.DispatchButton)!
            .Get<ButtonObject>()!
            .interactable;
}
