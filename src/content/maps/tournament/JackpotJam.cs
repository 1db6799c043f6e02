/*
 * Lays out the night-time tournament map: five rooms round two overlapping halls, a stage for the
 * machine, and a skyline behind them. Describe chains calls that each add to one ResortMap and
 * return it, then wraps the map and the stage's spot in an Arena. The draw actions are only stored
 * here and run when the grounds are drawn.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The slot machine's tournament: a block party under the towers, at night.</summary>
public static class JackpotJam
{
    private const double Front = Arenas.TowardsCamera;

    /// <summary>
    /// Used twice, for the platform among the landmarks and as the Arena's MachineSpot, so that the
    /// machine stays on its stage when this moves.
    /// </summary>
    private static readonly Spot Stage = (14.8, 14.8, Front);

    /// <summary>
    /// BuildingSite.Lot plants Shrubs[0] on every unbuilt lot, so the list must not be empty and
    /// its first entry matters.
    /// </summary>
    private static readonly MapTheme Theme = new()
    {
        Ground = 0x3A2C8E,
        GroundPatch = 0x4838A8,
        Pavement = 0x5B4BC0,
        Road = 0x2A2066,
        HallFloor = 0x6A48D0,
        HallChequer = 0x4F34AE,
        Runner = Pink,
        Parapet = 0xC93C8C,
        Cap = 0xE6DCFF,
        Lot = 0x4F34AE,
        Tint = 0x8A2AE0,
        Trees = [p => NightLife.NeonPalm(p, Pink), p => NightLife.NeonPalm(p, Sky), p => NightLife.NeonPalm(p, Green)],
        Shrubs =
        [
            NightLife.FairyBush,
            p => Outdoors.Crystals(p, Pink.Lit),
            p => NightLife.Record(p, Yellow),
            NightLife.FairyBush,
        ],
    };

    /// <summary>
    /// Arenas.All calls this from its initialiser, and this reads Arenas.TrophySpot, so that field
    /// must stay declared above All.
    /// </summary>
    public static Arena Describe()
    {
        // Rooms are added in the order that they are built, and the Arena's balance takes their
        // plans in that order. The halls cover 9 to 20 and 18 to 31 on both axes, so they share a
        // square of 2 by 2.
        var map = new ResortMap("DungeonMap1", Theme)
        {
            Opening = (15, 15),
            OpeningSize = 22,
            NameSign = (28.3, 28.3, Front),
        }
            .Room(ArenaInteriors.NeonSlots, 9, 0)
            .Room(ArenaInteriors.FruitMachines, 0, 9, DoorSide.PlusX)
            .Room(ArenaInteriors.Pachinko, 20, 9)
            .Room(ArenaInteriors.DiscoDice, 9, 20, DoorSide.PlusX)
            .Room(ArenaInteriors.EncoreWheel, 0, 0)
            .Hall(9, 9, 11, 11)
            .Hall(18, 18, 13, 13)
            .With(p => Festival.Stage(p, Plum, Pink), Stage)
            .With(NightLife.DanceFloor, Arenas.TrophySpot with { Yaw = 0 })
            .With(Fittings.MusicBooth, (28.6, 20.6, Front))
            .With(Fittings.MirrorBall, (30, 23.4))
            .With(NightLife.Bandstand, (20.6, 28.6, Front))
            .With(Fittings.MirrorBall, (23.4, 30))
            .With(p => Showpieces.SpeakerStack(p, new(Pink, Sky, Red)), (18.9, 10.2, 20))
            .With(p => Showpieces.SpeakerStack(p, new(Sky, Pink, Red)), (10.2, 18.9, 70))
            .With(NightLife.Guitar, (23.5, 3.5, Front), reach: 3)
            .With(NightLife.Boombox, (3.5, 24, Front), reach: 3)
            .With(p => p.Car(Pink, 4.6), (27, 35.5))
            .With(p => p.Car(Teal, 3.2), (35.5, 27, 90));

        // Each spot has a negative x or z, which puts it behind the rooms as the camera sees them.
        Spot[] skyline =
        [
            (-6, -6),
            (2, -7),
            (-7, 2),
            (9, -8),
            (-8, 9),
            (16, -7),
            (-7, 16),
            (23, -8),
            (-8, 23),
            (-5, -14),
            (-14, -5),
            (4, -15),
            (-15, 4),
            (-14, -14),
            (31, -6),
            (-6, 31),
        ];
        // Storeys run 4, 7, 6, 5 and then repeat, since index * 3 % 4 gives 0, 3, 2, 1. Each pass
        // has its own index, so the stored action keeps the right one.
        foreach (var (index, spot) in skyline.Index())
            map.With(p => NightLife.Tower(p, storeys: 4 + index * 3 % 4, Accent(index + 4)), spot, reach: 3);
        return new Arena(map, Stage);
    }
}
