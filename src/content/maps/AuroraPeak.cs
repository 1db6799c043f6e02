/*
 * Lays out the third map: its colours, rooms, halls and outdoor scenery. Describe builds a new map
 * on each call by chaining placements onto one ResortMap, then passes it to
 * ResortMaps.WithResidents, whose result is what callers get. FrozenLake is a prop of this map
 * alone and is handed over as a method for the map to place.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The third map: long galleries on either side of a grand avenue, high in the snow.</summary>
public static class AuroraPeak
{
    private static readonly MapTheme Theme = new()
    {
        Ground = 0xC6E0FF,
        GroundPatch = 0xDEEEFF,
        Pavement = 0xA4AEE6,
        Road = 0x474A86,
        HallFloor = 0x4A56B8,
        HallChequer = 0x3E48A4,
        Runner = 0x8FD4FA,
        Parapet = 0x5C6FD0,
        Cap = White,
        Lot = 0xDEEEFF,
        Tint = 0x4A4AE0,
        Trees = [Plants.Fir],
        Shrubs = [p => Plants.Rocks(p, 0xEEF4FF), p => Outdoors.Crystals(p, Sky), p => Plants.Rocks(p, Steel)],
    };

    public static ResortMap Describe()
    {
        // The settings in braces are applied before the first Room call. Rooms and halls share one
        // grid and must be moved together: the columns of rooms at 0, 13, 29 and 42 each have a
        // long hall beginning ten further on, at 10, 23, 39 and 52, and their doors face PlusX
        // towards it.
        var map = new ResortMap("Map3", Theme)
        {
            Opening = (30, 57.5),
            NameSign = (23.5, 68.6),
            LoungePlot = new Plot(43, 49, 11, 10),
        }
            .Room(RoomType.Boss, 0, 0)
            .Room(RoomType.Massage, 10, 0)
            .Room(RoomType.Show, 21, 0)
            .Room(RoomType.Club, 32, 0)
            .Room(RoomType.Storage, 43, 0)
            .Room(RoomType.Paigow, 0, 10, DoorSide.PlusX)
            .Room(RoomType.Sicbo, 0, 21, DoorSide.PlusX)
            .Room(RoomType.Pachinko, 0, 32, DoorSide.PlusX)
            .Room(RoomType.Power, 0, 43, DoorSide.PlusX)
            .Room(RoomType.TexasHoldem, 13, 13, DoorSide.PlusX)
            .Room(RoomType.Baccarat, 13, 24, DoorSide.PlusX)
            .Room(RoomType.Blackjack, 13, 35, DoorSide.PlusX)
            .Room(RoomType.Craps, 29, 13, DoorSide.PlusX)
            .Room(RoomType.Roulette, 29, 24, DoorSide.PlusX)
            .Room(RoomType.Buffet, 29, 35, DoorSide.PlusX)
            .Room(RoomType.Wheel, 42, 13, DoorSide.PlusX)
            .Room(RoomType.Bar, 42, 24, DoorSide.PlusX)
            .Room(RoomType.Membership, 42, 35, DoorSide.PlusX)
            .Room(RoomType.Slot, 13, 49, DoorSide.PlusX)
            .Room(RoomType.Reception, 29, 49)
            .Room(RoomType.Entry, 28, 62)
            .Hall(10, 10, 45, 3)
            .Hall(10, 46, 45, 3)
            .Hall(23, 59, 31, 3)
            .Hall(10, 10, 3, 39)
            .Hall(23, 10, 6, 52)
            .Hall(39, 10, 3, 39)
            .Hall(52, 10, 3, 39)
            .Hall(40, 46, 3, 16)
            .With(FrozenLake, (66, 32, 90), reach: 8)
            .With(Outdoors.Snowman, (17, 66, 30))
            .With(Outdoors.Snowman, (59, 44, 50))
            .With(p => Outdoors.Chalet(p, Wine), (62, 56, 90), reach: 3)
            .With(p => Outdoors.Chalet(p, Wood), (7, 64), reach: 3)
            .With(p => Outdoors.Chalet(p, Navy), (62, 12, 90), reach: 3)
            .With(p => Outdoors.Chalet(p, Wood), (48, 87), reach: 3);
        // The cast gives the list its element type, which lets places with two and with three
        // numbers stand side by side.
        foreach (
            var spot in (Spot[])
                [(-12, -10), (2, -14, 30), (-15, 6, 50), (20, -13, 10), (-13, 28, 70), (42, -15, 20), (-16, 50)]
        )
            map.With(Outdoors.Peak, spot, reach: 6);
        return ResortMaps.WithResidents(map, mediaSpot: (43.5, 66.5));
    }

    private static void FrozenLake(Prop p)
    {
        // Each layer lies 0.01 above the one before, snow, then ice, then trails; at equal heights
        // the surfaces would coincide.
        p.Patch(5.6, White, y: -0.04);
        p.Patch(5.1, 0x8FDCFA, y: -0.03);
        // Five thin rings, 0.08 wide, are centred 72 degrees apart around the lake. Each is an arc
        // of 220 degrees starting 50 further round than the last, so the trails look skated and
        // not stamped.
        for (var trail = 0; trail < 5; trail++)
            p.Disc(
                Xyz.Around(trail * 72, 2, -0.02),
                1.6,
                Foam,
                sides: 10,
                hole: 1.52,
                new Arc(trail * 50, trail * 50 + 220)
            );
        p.Staff(StaffRole.Dancer, (1, 0.5, -50));
    }
}
