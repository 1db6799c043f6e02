/*
 * Checks the generated tables of units and rooms for each map, without running a game. Every test
 * takes a map number from Maps, builds the tables through ResortBalance and RoomTables, and
 * compares lengths, order and sums. Two ways of indexing meet here: costs and unlocks have one
 * entry per upgrade, while benefits and power are read by level, with level 0 for a unit that is
 * not built. An edit to the balance that breaks one of these rules is reported with the map it
 * concerns.
 */
namespace Lunor.Game.Tests;

/// <summary>Rules of the room tables that the game relies on and never checks.</summary>
public sealed class ResortBalanceTests
{
    public static TheoryData<int> Maps => [.. ResortTuning.All.Select(map => map.Map)];

    [Theory, MemberData(nameof(Maps))]
    public void Every_unit_row_has_an_entry_for_each_level_and_every_level_is_worth_buying(int map)
    {
        NonEmpty.All(
            RoomTables.UnitsOf(ResortBalance.Of(map)),
            unit =>
            {
                // One entry for each upgrade: a unit with maxLevel 3 has 3 costs but 4 values for
                // each benefit, the first being 0 for the unbuilt state.
                NonEmpty.All(
                    [unit.upgradeCost, unit.upgradeCostType, unit.unlockRoomLevel],
                    steps => Assert.Equal(unit.maxLevel, steps.Length)
                );
                // Unlock levels may repeat but not fall, so a unit's later level is not open
                // before an earlier one.
                Assert.Equal(unit.unlockRoomLevel.Order(), unit.unlockRoomLevel);
                NonEmpty.All(
                    Benefits(unit),
                    byLevel => Assert.Equal((unit.maxLevel + 1, 0.0), (byLevel.Length, byLevel[0]))
                );
                foreach (var level in Enumerable.Range(1, unit.maxLevel))
                {
                    var gains = Benefits(unit).Select(byLevel => byLevel[level] - byLevel[level - 1]).ToList();
                    // No benefit may shrink at a level and at least one must grow; a level that
                    // trades one benefit for another fails.
                    Assert.True(gains.Min() >= 0 && gains.Max() > 0, $"Level {level} of unit {unit.id} gives nothing.");
                }
            }
        );
    }

    [Theory, MemberData(nameof(Maps))]
    public void At_every_rank_the_vault_and_the_generators_can_carry_all_that_is_on_sale(int map)
    {
        var balance = ResortBalance.Of(map);
        var rooms = RoomTables.RoomsOf(balance);
        var units = RoomTables.UnitsOf(balance).ToDictionary(unit => unit.id);

        foreach (var rank in Enumerable.Range(1, balance.Tuning.Ranks))
        {
            var reached = rooms
                .SelectMany(room =>
                    room.units.Select(id =>
                        (
                            Unit: units[id],
                            Level: units[id].unlockRoomLevel.Count(level => room.rankRequire[level - 1] <= rank)
                        )
                    )
                )
                .ToList();
            // Sums a property with every unit at its highest open level. Units without that
            // property have no entry at the level and add 0, and the sum is a long so that it
            // cannot overflow before the range check.
            long Total(Func<RoomUnitInfo, int[]> property) =>
                reached.Sum(each => (long)property(each.Unit).ElementAtOrDefault(each.Level));

            // The dearest single purchase: open unit levels, open room levels and the next rank.
            // At the last rank there is no next one, so its own cost is used again.
            var dearest = reached
                .SelectMany(each => each.Unit.upgradeCost.Take(each.Level))
                .Concat(rooms.SelectMany(room => room.upgradeCost.Where((_, step) => room.rankRequire[step] <= rank)))
                .Append(balance.RankCost(Math.Min(rank + 1, balance.Tuning.Ranks)))
                .Max();
            // The vault has to hold the price of one purchase at a time, not of all together, and
            // must still fit an int.
            Assert.InRange(Total(unit => unit.storageCapacity), dearest, int.MaxValue);
            Assert.InRange(Total(unit => unit.powerCost), 1, Total(unit => unit.powerProduce));
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void A_new_resort_holds_its_starting_cash_and_draws_no_power(int map)
    {
        var free = RoomTables.UnitsOf(ResortBalance.Of(map)).Where(unit => unit.autoBuild).ToList();

        // Maps count from 1 and the array from 0. Units built at the start are at level 1, and
        // those without storage add nothing.
        Assert.Equal(MainLevels.StartingCash[map - 1], free.Sum(unit => unit.storageCapacity.ElementAtOrDefault(1)));
        NonEmpty.All(free, unit => Assert.Equal(0, unit.powerCost[1]));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Room_levels_open_one_rank_after_another_and_every_rank_opens_some(int map)
    {
        var balance = ResortBalance.Of(map);
        var rooms = RoomTables.RoomsOf(balance);

        // Being equal to its own distinct, sorted copy means that the list rises strictly: no two
        // levels of a room open at the same rank.
        NonEmpty.All(rooms, room => Assert.Equal(room.rankRequire.Distinct().Order(), room.rankRequire));
        // All rooms together must cover each rank from 1 to the last with no gap and nothing
        // beyond.
        Assert.Equal(
            Enumerable.Range(1, balance.Tuning.Ranks),
            rooms.SelectMany(room => room.rankRequire).Distinct().Order()
        );
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_room_has_only_such_units_as_its_controller_can_serve_at(int map)
    {
        var balance = ResortBalance.Of(map);
        var units = RoomTables.UnitsOf(balance).ToDictionary(unit => unit.id);

        foreach (var room in RoomTables.RoomsOf(balance))
        {
            var kind = (RoomType)room.roomType;
            var isDesk = kind is RoomType.Reception or RoomType.Membership;
            // Rooms in the default group expect no function, so any unit in them that has one
            // fails the comparison below.
            var function = kind switch
            {
                RoomType.Entry or RoomType.Storage or RoomType.Power or RoomType.Boss => default,
                RoomType.Bar or RoomType.Show or RoomType.Club or RoomType.Buffet => RoomFuncType.TableFood,
                RoomType.Massage => RoomFuncType.TableMassage,
                _ => RoomFuncType.TableServe,
            };
            foreach (var unit in room.units.Select(id => units[id]).Where(unit => unit.function > 0))
            {
                // The id stands on both sides so that a failure names the unit.
                Assert.Equal((unit.id, function), (unit.id, (RoomFuncType)unit.function));
                // Desks and food tables serve at a single table per unit, whereas massage units
                // are held to a single seat.
                if (isDesk || function == RoomFuncType.TableFood)
                    Assert.Equal((unit.id, 1), (unit.id, unit.tableCapacity));
                if (function == RoomFuncType.TableMassage)
                    Assert.Equal((unit.id, 1), (unit.id, unit.seatCapacity));
                if (isDesk)
                    Assert.DoesNotContain(UnitSkins.All, skin => skin.UnitId == unit.id);
            }
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void Generators_draw_no_power(int map)
    {
        var generators = RoomTables.UnitsOf(ResortBalance.Of(map)).Where(unit => unit.powerProduce.Sum() > 0).ToList();

        // Without a generator the rule below would have nothing to check.
        Assert.NotEmpty(generators);
        NonEmpty.All(generators, unit => Assert.Equal(0, unit.powerCost.Sum()));
    }

    /// <summary>
    /// Brings the benefit lists of a unit to one type so that they can be compared together. They
    /// go through Array because their element types differ; missing and empty ones are left out, so
    /// a unit is judged only by the benefits it has.
    /// </summary>
    private static IEnumerable<double[]> Benefits(RoomUnitInfo unit) =>
        new Array?[]
        {
            unit.revenue,
            unit.storageCapacity,
            unit.waitingCapacity,
            unit.customerTraffic,
            unit.serveEfficiency,
            unit.localServeEfficiency,
            unit.likeRate,
            unit.reputationAdd,
            unit.powerProduce,
        }
            .Where(byLevel => byLevel is { Length: > 0 })
            .Select(byLevel => byLevel!.Cast<object>().Select(Convert.ToDouble).ToArray());
}
