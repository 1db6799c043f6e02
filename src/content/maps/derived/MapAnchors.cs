/*
 * Turns a map's rooms into a table of named world positions. Of gathers the anchors of the rooms
 * and the lobby and keys them by name, so a repeated name makes ToDictionary throw. OfRoom
 * collects entries, waiting places and the anchors that the shell declares, then sends the units
 * of tournament rooms to OfPlayers and those of other rooms to OfUnit. All of these end in Series,
 * which numbers spots from 1 within one prefix and function.
 */
namespace Lunor.Content;

/// <summary>Names every place on a map that a guest can be sent to.</summary>
public static class MapAnchors
{
    public static SpikeDataTable Of(ResortMap map) =>
        new() { SpikeInfos = map.Rooms.SelectMany(OfRoom).Concat(OfLobby(map)).ToDictionary(anchor => anchor.Name) };

    private static IEnumerable<SpikeInfo> OfLobby(ResortMap map)
    {
        // A map without an entry room gets no lobby anchors.
        if (map.Entry is not { } entry)
            return [];

        // Guests get out at the kerb, and stroll off along the pavement on either side.
        var pavement = entry.Interior.Depth / 2.0;
        var spawns = Sides.Row(GameConst.EntryCount, 1.1).Select(at => new Spot(at.Offset, pavement + 2.3, 180));
        // Exits alternate between x 9 and -9, each 0.15 further out: with a depth of 10 they lie
        // at z 6.2, 6.35, 6.5 and so on, before ToWorld.
        var exits = Enumerable
            .Range(0, GameConst.EntryCount)
            .Select(exit => new Spot(exit % 2 == 0 ? 9 : -9, pavement + 1.2 + exit * 0.15));
        return
        [
            .. Series(GameConst.PrefixLobby, GameConst.SpikeSpawn, spawns.Select(entry.ToWorld)),
            .. Series(GameConst.PrefixLobby, GameConst.SpikeExit, exits.Select(entry.ToWorld), anyHeading: true),
        ];
    }

    private static IEnumerable<SpikeInfo> OfRoom(MapRoom room)
    {
        var (prefix, interior) = (room.Plan.Prefix, room.Interior);
        var entries = room.Plan.TakesGuests ? interior.EntrySpots : [];
        // The shell is taken at the plan's highest level, so its anchors do not follow the level
        // reached in play.
        return
        [
            .. Series(prefix, GameConst.SpikeEntry, entries.Select(room.ToWorld), anyHeading: true),
            .. Series(prefix, GameConst.SpikeWaiting, interior.WaitingSpots.Select(room.ToWorld)),
            .. Declared(prefix, room.Shell(room.Plan.Levels), room.Pose),
            .. interior.Units.SelectMany(unit =>
                room.Plan.IsTournament
                    ? OfPlayers(prefix, unit, room.ToWorld(unit.Spot))
                    : OfUnit(prefix, unit, room.ToWorld(unit.Spot))
            ),
        ];
    }

    /// <summary>
    /// The seats of all tables form one series and the name holds no unit id, so only one unit of a
    /// tournament room can have seats without names colliding.
    /// </summary>
    private static IEnumerable<SpikeInfo> OfPlayers(string prefix, Furnishing unit, Spot pose) =>
        Series(
            prefix,
            GameConst.SpikePlayer,
            unit.Model.Tables.SelectMany(table => table).Select(seat => seat.In(pose))
        );

    private static IEnumerable<SpikeInfo> OfUnit(string prefix, Furnishing unit, Spot pose)
    {
        var id = unit.Plan.Id;
        var isSelfService = unit.Plan.Function == (int)RoomFuncType.TableFood;
        // Self-service seats carry no table number, so such a unit must have one table. Other
        // units do: in a room with id 5, the second table of unit 502 gets R5_502_, then
        // SpikeTable, then _2.
        var seats = unit.Model.Tables.SelectMany(
            (table, index) =>
                Series(
                    isSelfService
                        ? $"{prefix}_{GameConst.SpikeTable}_{id}"
                        : $"{prefix}_{id}_{GameConst.SpikeTable}_{index + 1}",
                    GameConst.SpikeServeSeat,
                    table.Select(seat => seat.In(pose))
                )
        );
        return [.. seats, .. Declared($"{prefix}_{id}", unit.Model, pose)];
    }

    /// <summary>
    /// Grouping gives each function its own count from 1, in the order in which the model lists its
    /// anchors.
    /// </summary>
    private static IEnumerable<SpikeInfo> Declared(string prefix, Prop model, Spot pose) =>
        model
            .Anchors.GroupBy(anchor => anchor.Function, anchor => anchor.Spot.In(pose))
            .SelectMany(series => Series(prefix, series.Key, series));

    private static IEnumerable<SpikeInfo> Series(
        string prefix,
        string function,
        IEnumerable<Spot> spots,
        bool anyHeading = false
    ) =>
        spots.Select(
            (spot, index) =>
                new SpikeInfo
                {
                    Name = GameConst.RoomSpikeInfoKey(prefix, function, index + 1),
                    Position = spot.Position,
                    Rotation = spot.Rotation,
                    IgnoreRotation = anyHeading,
                }
        );
}
