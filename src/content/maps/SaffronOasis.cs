/*
 * Lays out the second map: theme, rooms and halls on a floor grid, and desert scenery. Describe
 * chains these onto one ResortMap, adds the mesas and passes the map to ResortMaps.WithResidents,
 * which needs the Boss room already in place. Spring draws a pool with plants round it and is used
 * at two sizes. Setting LoungePlot makes this map a host for the room that VipLounge builds.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The second map: a desert palace built round a spring.</summary>
public static class SaffronOasis
{
    private static readonly MapTheme Theme = new()
    {
        Ground = 0xF6C56E,
        GroundPatch = 0xEFB45A,
        Pavement = 0xFFE9C8,
        Road = 0x7A5A7E,
        HallFloor = 0xF7B98A,
        HallChequer = 0xEDA172,
        Runner = 0x12A8B0,
        Parapet = 0x1592A0,
        Cap = 0xFFE3B8,
        Lot = 0xF6C56E,
        Tint = 0xFF7A2E,
        Trees = [Plants.Cactus, Plants.Cactus, Plants.Palm],
        Shrubs = [Plants.Agave, p => Plants.Rocks(p, 0xD9824F)],
    };

    public static ResortMap Describe()
    {
        // Two cells of the 11 by 10 grid have no room: LoungePlot takes x 41 to 52, z 39 to 49,
        // and the small spring at (32.5, 31) sits in the middle of x 27 to 38, z 26 to 36.
        var map = new ResortMap("Map2", Theme)
        {
            Opening = (29, 48),
            NameSign = (21.5, 58.6),
            LoungePlot = new Plot(41, 39, 11, 10),
        }
            .Room(RoomType.Boss, 0, 0)
            .Room(RoomType.Show, 10, 0)
            .Room(RoomType.Club, 21, 0)
            .Room(RoomType.Bar, 32, 0)
            .Room(RoomType.Storage, 43, 0)
            .Room(RoomType.Baccarat, 0, 10, DoorSide.PlusX)
            .Room(RoomType.Craps, 0, 21, DoorSide.PlusX)
            .Room(RoomType.Pachinko, 0, 32, DoorSide.PlusX)
            .Room(RoomType.Power, 0, 43, DoorSide.PlusX)
            .Room(RoomType.Roulette, 13, 13)
            .Room(RoomType.Buffet, 27, 13)
            .Room(RoomType.Wheel, 41, 13)
            .Room(RoomType.Blackjack, 13, 26)
            .Room(RoomType.Membership, 41, 26)
            .Room(RoomType.Slot, 13, 39)
            .Room(RoomType.Reception, 27, 39)
            .Room(RoomType.Entry, 26, 52)
            .Hall(10, 10, 42, 3)
            .Hall(10, 23, 42, 3)
            .Hall(10, 36, 42, 3)
            .Hall(10, 49, 42, 3)
            .Hall(10, 10, 3, 42)
            .Hall(24, 10, 3, 42)
            .Hall(38, 10, 3, 42)
            .With(p => Spring(p, radius: 2.7), (32.5, 31), reach: 6)
            .With(p => Spring(p, radius: 4.5), (62, 28, 70), reach: 8)
            .With(p => Outdoors.Tent(p, Red), (59, 42, 30), reach: 3)
            .With(p => Outdoors.Tent(p, Plum), (64, 47, 20), reach: 3)
            .With(p => Outdoors.Tent(p, Teal), (12, 56.5), reach: 3)
            .With(Outdoors.DomedTower, (-3, -3))
            .With(Outdoors.DomedTower, (26, -3))
            .With(Outdoors.DomedTower, (-3, 26, 90));
        // The cast gives the collection expression a type, which foreach needs, and turns pairs
        // and triples alike into Spot.
        foreach (
            var spot in (Spot[])
                [(-16, 4), (-12, -14, 40), (8, -15, 80), (36, -14), (-15, 38, 20), (66, 4, 60), (52, 82)]
        )
            map.With(Outdoors.Mesa, spot, reach: 4);
        return ResortMaps.WithResidents(map, mediaSpot: (41.5, 56.5));
    }

    private static void Spring(Prop p, double radius)
    {
        // Each layer is smaller and higher than the one before, so rims stay visible: at radius
        // 2.7 the grass reaches 3.6 and the foam 2.85.
        p.Patch(radius + 0.9, 0x7CCB48, y: -0.04);
        p.Patch(radius + 0.15, Foam, y: -0.03);
        p.Patch(radius, Water, y: -0.02);
        for (var plant = 0; plant < 7; plant++)
        {
            // The using scope ends before the next plant, so each is placed from the middle of the
            // spring. Plants 0 to 3 are palms at 150 to 300 degrees, 4 to 6 bushes at 350 to 450.
            using (p.On(Spot.Around(150 + plant * 50, radius * 1.35 + 0.5, radius + 0.6)))
                (plant < 4 ? Plants.Palm : (Action<Prop>)Plants.Bush)(p);
        }
    }
}
