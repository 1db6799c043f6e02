/*
 * Turns each main map's balance into the rows the game reads. Register adds one room-kind table
 * without a scene, then for each map builds the room and unit rows, has the scene's map dress
 * them, and adds them under that scene's name. Room rows are computed here from the room's
 * schedule, while unit rows come from UnitRows, which in turn reads Kinds to pick a room's pace.
 */
using static Lunor.Rules.RoomType;

namespace Lunor.Content;

/// <summary>The room, unit and room-kind tables of the main maps.</summary>
public sealed class RoomTables : ITableSource
{
    /// <summary>A room's level costs as much as this many unit levels.</summary>
    private const double RoomSteps = 8;

    /// <summary>
    /// UnitRows gives the kinds in the first list the pace of games and other guest rooms that of
    /// meals, so moving a kind also changes its units' serveEfficiency.
    /// </summary>
    public static RoomTypeInfo Kinds =>
        new()
        {
            casinoRoomTypes = [Slot, Blackjack, Roulette, Wheel, Baccarat, Craps, Pachinko, Paigow, TexasHoldem, Sicbo],
            consumeRoomTypes = [Buffet, Bar, Club, Show, Massage],
        };

    /// <summary>A map's rows with their numbers; the map's description adds where they stand and how they look.</summary>
    public static List<RoomInfo> RoomsOf(ResortBalance map) => [.. map.Rooms.Select(room => Row(map, room))];

    /// <inheritdoc cref="RoomsOf"/>
    public static List<RoomUnitInfo> UnitsOf(ResortBalance map) =>
        [.. map.Rooms.SelectMany(room => room.Plan.Units.Select(new UnitRows(map, room).Row))];

    public void Register(TableRegistry tables)
    {
        tables.Add(new RoomTypeDataTable { value = Kinds });
        foreach (var map in ResortBalance.Maps)
        {
            var (scene, rooms, units) = (map.Tuning.Scene, RoomsOf(map), UnitsOf(map));
            rooms.ForEach(ResortMaps.Named(scene).Dress);
            units.ForEach(ResortMaps.Named(scene).Dress);
            // Rows are keyed by id, so two rooms of one map with the same id make ToDictionary
            // throw.
            tables.Add(new RoomDataTable { RoomInfos = rooms.ToDictionary(room => room.id) }, scene);
            tables.Add(new RoomUnitDataTable { RoomUnitInfos = units.ToDictionary(unit => unit.id) }, scene);
        }
    }

    private static RoomInfo Row(ResortBalance map, RoomSchedule room)
    {
        var plan = room.Plan;
        // Index 0 is level 1. The requirement, cost and time arrays all derive from this one,
        // which keeps them equally long. A rank also serves as the moment on the curves: on map 1,
        // rank 2 is progress 1/8, so building takes 4 * 37.5^(1/8), about 6.3 seconds before
        // rounding.
        int[] ranks = [.. Enumerable.Range(1, plan.Levels).Select(room.RankOf)];
        return new RoomInfo
        {
            id = plan.Id,
            prefix = plan.Prefix,
            name = plan.NameText,
            desc = plan.DescriptionText,
            roomType = (int)plan.Type,
            defaultLevel = plan.StartsBuilt ? 1 : 0,
            maxLevel = plan.Levels,
            units = [.. plan.Units.Select(unit => unit.Id)],
            rankRequire = ranks,
            roomRequire = [.. ranks.Select(rank => Requirement(map, plan, rank))],
            upgradeCostType = [.. ranks.Select(_ => (int)ResourceItemType.Cash)],
            upgradeCost = [.. ranks.Select(rank => map.Cost(rank, RoomSteps))],
            upgradeTime =
            [
                .. ranks.Select(rank => (int)Curve.Round(map.Tuning.BuildSeconds.Geometric(map.Progress(rank)))),
            ],
            serveAnimators = plan.TakesGuests ? [ServeAnimation(plan.Type)] : [],
            noServeEmoji = HudTemplates.WishFor(plan.Type),
        };
    }

    // Rooms that earn cannot run ahead of the reception by more than a rank.
    private static string Requirement(ResortBalance map, RoomPlan plan, int rank)
    {
        // Looks one rank back, so a room due at rank 5 asks for the reception level open at rank
        // 4. Level 1 or lower asks for nothing.
        var level = map.Room(Reception).LevelAt(rank - 1);
        return plan.StartsBuilt || level <= 1 ? "0,0" : $"{(int)Reception},{level}";
    }

    private static string ServeAnimation(RoomType kind) =>
        kind switch
        {
            Reception or Membership => "talk",
            Bar => "drink",
            Buffet => "eat",
            Club => "dance",
            Show => "clap",
            Massage => "lie",
            _ => "play",
        };
}
