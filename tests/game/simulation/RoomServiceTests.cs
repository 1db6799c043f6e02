/*
 * Checks room building, unit upgrades and expected income by driving the room service of a
 * simulated run. xUnit constructs the class anew for each test, so each one starts from its own
 * run of the bare resort save and Dispose ends it. A test acts through Rooms, moves time with Wait
 * or Relaunch, and then reads the room's data. Some alter table values first, to reach exact
 * limits.
 */
namespace Lunor.Game.Tests;

public sealed class RoomServiceTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    private RoomService Rooms => _game.Rooms;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_build_takes_a_builder_until_its_timer_ends()
    {
        var slots = _game.Room(RoomType.Slot);

        Rooms.UpgradeRoom(slots.ID);
        // Stops 1.5 seconds short of the end, so the wait of 2 below passes it by half a second.
        _game.Wait(slots.GetUpgradeTime() - 1.5);
        Assert.Equal((RoomStatus.Upgrading, false), (slots.Status, Rooms.HasUpgradeTool()));

        _game.Wait(2);
        Assert.Equal((1, RoomStatus.Normal, true), (slots.Level, slots.Status, Rooms.HasUpgradeTool()));
    }

    [Fact]
    public void A_build_that_ends_while_the_game_is_closed_is_finished_at_launch()
    {
        Rooms.UpgradeRoom(_game.Room(RoomType.Slot).ID);

        _game.Relaunch(after: TimeSpan.FromMinutes(1));

        Assert.Equal(1, _game.Room(RoomType.Slot).Level);
        Assert.Equal([_game.Room(RoomType.Slot)], Rooms.OfflineUpgradedRooms);
    }

    /// <summary>
    /// A third of 2699 is just under 900, so the minimum of 900 applies and leaves 1799. A third of
    /// 9000 is 3000, which is above the minimum and leaves 6000.
    /// </summary>
    [Theory]
    [InlineData(2699, 1799, 30)]
    [InlineData(9000, 6000, 101)]
    public void The_free_speed_up_takes_a_third_off_and_at_least_a_quarter_of_an_hour(int seconds, int left, int gems)
    {
        var slots = _game.Room(RoomType.Slot);
        slots.RoomInfo.upgradeTime[0] = seconds;
        Rooms.UpgradeRoom(slots.ID);

        Rooms.SpeedupRoomUpgrade(slots.ID);
        Assert.Equal(
            (left, gems, 0),
            (slots.GetLeftUpgradeTime(), slots.UpgradeTimeToGem(), slots.RoomModelInfo.SpeedUp)
        );

        // Passing all the seconds left ends the build, and SpeedUp, which the free use brought to
        // 0, reads 1 again.
        Rooms.SpeedupRoomUpgrade(slots.ID, left);
        _game.Wait(0.2);
        Assert.Equal((1, 1), (slots.Level, slots.RoomModelInfo.SpeedUp));
    }

    [Fact]
    public void A_room_rises_only_with_the_rank_and_with_all_its_units_done()
    {
        var entry = _game.Room(RoomType.Entry);
        _game.UpgradeUnit(101, 4);
        Assert.Equal((0.5f, "4/8"), entry.GetUnitProgress());
        Assert.Equal(102, entry.GetMostSuitableUnit());

        _game.UpgradeUnit(102, 4);
        Assert.False(entry.CanUpgrade());

        // Both units stand at 4 here, so rank is the one thing still holding the room back.
        _game.ReachRank(entry.GetRankRequire());
        Rooms.UpgradeRoom(entry.ID);
        Rooms.UpgradeRoomDone(entry.ID);
        Assert.Equal((2, "0/16"), (entry.Level, entry.GetUnitProgress().Text));
    }

    [Fact]
    public void A_unit_does_not_rise_without_power()
    {
        var entry = _game.Room(RoomType.Entry);
        // One more than all the power produced, so the shortage is as small as it can be.
        entry.UnitDatas[101].UnitInfo.powerCost[2] = Rooms.TotalProperty.PowerProduce + 1;
        entry.ResetModel();

        Rooms.UpgradeRoomUnit(entry.ID, 101);

        Assert.Equal(1, entry.GetUnitLevel(101));
    }

    [Fact]
    public void Expected_income_follows_the_narrowest_stage_and_the_smaller_of_price_and_purse()
    {
        Assert.Equal(GameConst.MinExpectRevenue, Rooms.ExpectRevenue);

        // Three machines at 1.1 games a minute and 60 chips; the buffet serves all whom the front desk lets in.
        _game.Build(RoomType.Slot);
        _game.Build(RoomType.Buffet);
        _game.Advertise(1);
        Assert.Equal(198, Rooms.StatRevenue(RoomType.Slot));
        Assert.Equal((int)(6.4f * 60), Rooms.StatRevenue(RoomType.Buffet));

        // Slots fall from 3 * 1.1 * 60 = 198 to 3 * 1.1 * 50 = 165, while the buffet keeps its
        // 384.
        _game.Customers.GetData(1)!.info.chip[0] = 50;
        Assert.Equal(165 + (int)(6.4f * 60), Rooms.ExpectRevenue);
    }
}
