/*
 * Lays out the funfair tournament map: a room in the middle, four more on its sides, and halls
 * between them. Describe adds rooms, halls and landmarks to one ResortMap and returns it in an
 * Arena together with the stage's spot. As in JackpotJam, the order of the rooms is the order of
 * building, and Arenas.All calls Describe once.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The luck wheel's tournament: a funfair in an orchard in blossom.</summary>
public static class WheelFair
{
    private const double Front = Arenas.TowardsCamera;

    /// <summary>
    /// The middle of the hall that runs from 1 to 12 on both axes. The platform and the machine
    /// both take their place from here.
    /// </summary>
    private static readonly Spot Stage = (6.5, 6.5, Front);

    /// <summary>
    /// Without a Tint, Tinted hands back the rooms' colours unchanged. Shrubs[0], the bush, is what
    /// an unbuilt lot gets.
    /// </summary>
    private static readonly MapTheme Theme = new()
    {
        Ground = 0x52CC8E,
        GroundPatch = 0x6BDA9E,
        Pavement = 0xFFE3B8,
        Road = 0xE39A55,
        HallFloor = 0xFFF0C8,
        HallChequer = 0xFFD98A,
        Runner = 0x1FA5D8,
        Parapet = Red,
        Cap = White,
        Lot = 0x6BDA9E,
        Trees = [p => p.Blossom(default, 1.7), p => p.Blossom(default, 1.4), Plants.RoundTree],
        Shrubs = [Plants.Bush, Plants.Flowers, Fairground.Pinwheel],
    };

    public static Arena Describe()
    {
        // CandyWheel covers 12 to 21 on both axes, and halls 3 wide ring it from 9 to 24. The
        // other rooms start beyond that ring, so moving one means moving its hall too. The last
        // hall, from 21 to 31, must keep Arenas.TrophySpot at (24, 24) on its floor, as both maps
        // share that spot.
        var map = new ResortMap("DungeonMap2", Theme)
        {
            Opening = (15.5, 15.5),
            OpeningSize = 23,
            NameSign = (28.3, 28.3, Front),
        }
            .Room(ArenaInteriors.CandyWheel, 12, 12)
            .Room(ArenaInteriors.BigTopRoulette, 12, 0)
            .Room(ArenaInteriors.GardenRoulette, 0, 12, DoorSide.PlusX)
            .Room(ArenaInteriors.StarWheel, 24, 12)
            .Room(ArenaInteriors.RoyalRoulette, 12, 24, DoorSide.PlusX)
            .Hall(1, 1, 11, 11)
            .Hall(9, 9, 15, 3)
            .Hall(9, 9, 3, 15)
            .Hall(21, 9, 3, 12)
            .Hall(9, 21, 12, 3)
            .Hall(21, 21, 10, 10)
            .With(p => Festival.Stage(p, Red, Yellow), Stage)
            .With(p => Fittings.Medallion(p, new(Red, Cream, Gold, FloorStyle.Rings, Emblem.Star)), Arenas.TrophySpot)
            .With(p => Fairground.Stall(p, Blue), (29, 23.2, Front))
            .With(p => Fairground.Stall(p, Pink), (23.2, 29, Front))
            .With(p => Fairground.Bunting(p, length: 10), (6.5, 1.4))
            .With(p => Fairground.Bunting(p, length: 10), (1.4, 6.5, 90))
            .With(Fairground.FerrisWheel, (-6, 1, 65), reach: 5)
            .With(Fairground.Carousel, (27, 4.5), reach: 4)
            .With(Fairground.Carousel, (30, 38), reach: 4)
            .With(p => Fairground.BigTop(p, Red), (5, -6, 25), reach: 4)
            .With(p => Fairground.BigTop(p, Blue), (3.5, 28, Front), reach: 4)
            .With(p => Outdoors.Tent(p, Violet), (37, 28, 70), reach: 3)
            .With(p => Outdoors.Tent(p, Orange), (17, -6), reach: 3)
            .With(p => Outdoors.Tent(p, Teal), (-7, 15, 80), reach: 3)
            .With(p => Fairground.HotAirBalloon(p, Orange), (-5, -10))
            .With(p => Fairground.HotAirBalloon(p, Violet), (38, 8));
        return new Arena(map, Stage);
    }
}
