/*
 * Lays out the first map: theme, rooms and halls on a floor grid, then scenery. Describe chains
 * these onto one ResortMap, adds parasols and hands it to ResortMaps.WithResidents, which needs
 * the Boss room already in place. Sea draws beach and water in its own coordinates and is set down
 * at Shore, so that constant moves sea, clearing and parasols together, while the lighthouse and
 * boats stay put.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The first map: a small house on the lawns above a beach.</summary>
public static class PalmCove
{
    /// <summary>
    /// The z where the sand begins; it ends at Shore - BeachDepth, -15, where the water starts.
    /// </summary>
    private const int Shore = -7;
    private const int BeachDepth = 8;

    private static readonly MapTheme Theme = new()
    {
        Ground = 0x7CCB48,
        GroundPatch = 0x8AD654,
        Pavement = 0xF0DCC8,
        Road = 0x5E5C86,
        HallFloor = 0xFFF0D8,
        HallChequer = 0xF3D5AC,
        Runner = 0xCC2248,
        Parapet = 0xD8504A,
        Cap = Cream,
        Lot = 0x8AD654,
        Trees = [Plants.Palm, Plants.Palm, Plants.RoundTree],
        Shrubs = [Plants.Bush, Plants.Flowers],
    };

    public static ResortMap Describe()
    {
        // Halls 3 wide leave cells of 11 by 10, such as x 13 to 24 and z 13 to 23, so rooms and
        // halls must move together.
        var map = new ResortMap("Map1", Theme) { Opening = (29, 35), NameSign = (21.5, 45.6) }
            .Room(RoomType.Boss, 0, 0)
            .Room(RoomType.Bar, 10, 0)
            .Room(RoomType.Roulette, 21, 0)
            .Room(RoomType.Storage, 32, 0)
            .Room(RoomType.Buffet, 0, 10, DoorSide.PlusX)
            .Room(RoomType.Blackjack, 0, 21, DoorSide.PlusX)
            .Room(RoomType.Power, 0, 32, DoorSide.PlusX)
            .Room(RoomType.Wheel, 13, 13)
            .Room(RoomType.Membership, 27, 13)
            .Room(RoomType.Slot, 13, 26)
            .Room(RoomType.Reception, 27, 26)
            .Room(RoomType.Entry, 26, 39)
            .Hall(10, 10, 28, 3)
            .Hall(10, 23, 28, 3)
            .Hall(10, 36, 28, 3)
            .Hall(10, 10, 3, 29)
            .Hall(24, 10, 3, 29)
            .With(p => Outdoors.SwimmingPool(p, 0xFFEBCB), (47, 23, 90), reach: 7)
            .With(Plants.Palm, (42.5, 33))
            .With(Plants.Palm, (15.5, 44.5))
            .With(Sea, (0, Shore), reach: 0)
            .Clearing(new Plot(-200, Shore - 200, 400, 200))
            .With(Outdoors.Lighthouse, (-12, -21))
            .With(p => Outdoors.Sailboat(p, Red), (6, -22, 20))
            .With(p => Outdoors.Sailboat(p, Yellow), (27, -20, -15))
            .With(p => Outdoors.Sailboat(p, Violet), (-2, -33));
        // Odd parasols stand 1.5 further out, at z -11.5 instead of -10, both on the sand.
        foreach (var (index, x) in Sides.Row(9, 7))
            map.With(
                p => Outdoors.Parasol(p, Accent(index)),
                (x + 14, Shore - 3 - index % 2 * 1.5, 170 + index % 3 * 10)
            );
        return ResortMaps.WithResidents(map, mediaSpot: (41.5, 43));
    }

    private static void Sea(Prop p)
    {
        const int Reach = 300;
        p.Tile((0, -0.045, -BeachDepth / 2.0), Reach, BeachDepth, 0xFFE3A8);
        p.Tile((0, -0.02, -BeachDepth - Reach / 2.0), Reach, Reach, new Paint(0x2FB8EE).Lit);
        foreach (var (index, x) in Sides.Row(44, 4))
        {
            p.Disc((x, -0.045, -1.2), 2.4, 0xFFE3A8, sides: 12);
            // The foam reaches z -6.3 and the higher water disc stops at -6.8, so a rim about 0.5
            // wide shows.
            p.Disc((x, -0.035, -BeachDepth - 1.2), 2.9, Foam, sides: 12);
            p.Disc((x, -0.01, -BeachDepth - 1.7), 2.9, new Paint(0x5AD8F4).Lit, sides: 12);
            // The term index * 7 % 9 staggers the waves: index 2 gives 14 % 9 = 5, so its first
            // wave lies at z -20.
            for (var wave = 0; wave < 4; wave++)
                p.Disc(
                    (x + wave, 0, -BeachDepth - 7 - wave * 9 - index * 7 % 9),
                    0.8,
                    Foam,
                    sides: 4,
                    hole: 0.68,
                    new Arc(-10, 100)
                );
        }
    }
}
