/*
 * Describes the tournament rooms as Interior objects, each a square with one game and three
 * ornaments that unlock as the room rises in level. A property picks the colours, a table of
 * spots, a game and its ornaments, and the private Room method turns them into a plan and a
 * furnished interior. Spots and ornaments are matched by position, so their order matters.
 * JackpotJam and WheelFair read the properties to place the rooms on their maps, where MapRoom
 * mirrors the spots of a turned room.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What stands where in the tournament rooms. Each is one game for all of its players, and three ornaments.</summary>
public static class ArenaInteriors
{
    /// <summary>
    /// Level 0 is the empty lot, so MapRoom keeps five shells for such a room, 0 to 4. The
    /// ornaments unlock at 1, 2 and 3, which leaves level 4 without a new unit.
    /// </summary>
    public const int Levels = 4;
    /// <summary>
    /// Spots are measured from the centre, so a side of 9 lets them run from -4.5 to 4.5. The
    /// corners of rooms and halls in both maps are laid out for this size.
    /// </summary>
    private const int Size = 9;

    // The game's place, then those of the ornaments, chosen so that none hides a player or the sign.
    private static readonly Spot[] AlongTheWalls = [(0, 0, 45), (-3.2, -3.2, 45), (3.2, 1.1, 45), (1.3, 3.2, 45)];
    /// <summary>
    /// Each table needs four entries, the game and three ornaments: Zip in Room would drop an
    /// ornament that has no spot, while the plan would still list it.
    /// </summary>
    private static readonly Spot[] RoundATable = [(0.6, 0.6, 45), (-3.2, -3.2, 45), (3.2, -3.2, 30), (-3.3, 2.4, 60)];
    /// <summary>
    /// Room compares its spots with this array by reference to shift the sign, so pass the field
    /// itself and not a copy with equal values.
    /// </summary>
    private static readonly Spot[] BeforeAWheel = [(0.6, 0.2), (-3.3, -0.9, 45), (3.4, -3.2, 30), (-3.3, 2.4, 60)];

    /// <summary>
    /// Every read runs Room again and gives a new Interior with a new plan. The map reads it once
    /// and keeps the result in its MapRoom.
    /// </summary>
    public static Interior NeonSlots =>
        Room(
            RoomType.DungeonSlot,
            new(Plum, 0x8438C9, Sky, FloorStyle.Diamonds, Emblem.Seven),
            AlongTheWalls,
            ArenaGames.Slots,
            new(Pink, Red, Sky, Emblem.Seven),
            Showpieces.JackpotTower,
            Novelties.Jukebox,
            Showpieces.SpeakerStack
        );

    /// <summary>
    /// JackpotJam turns this room towards +x and MapRoom.Arrange then mirrors its spots, so they
    /// are written as if the door faced +z.
    /// </summary>
    public static Interior FruitMachines =>
        Room(
            RoomType.DungeonFruit,
            new(0x3FAE4A, 0xFFC93C, Red, FloorStyle.Emblems, Emblem.Flower),
            AlongTheWalls,
            ArenaGames.FruitMachines,
            new(Green, Red, Pink, Emblem.Cherry),
            Novelties.GiantCherries,
            Showpieces.CakeStand,
            Novelties.Milkshake
        );

    public static Interior Pachinko =>
        Room(
            RoomType.DungeonPachinko,
            new(0xE0468E, 0x22B8D8, Pink, FloorStyle.Rings, Emblem.Flower),
            AlongTheWalls,
            ArenaGames.Pachinko,
            new(Violet, Navy, Yellow, Emblem.Bolt) { Trim = Silver },
            Showpieces.PrizeShelf,
            Showpieces.BlossomTree,
            Novelties.Teddy
        );

    /// <summary>
    /// By position, the giant dice take (-3.2, -3.2) and unlock at level 1, the jukebox takes (3.2,
    /// -3.2) at level 2, and the piano takes (-3.3, 2.4) at level 3.
    /// </summary>
    public static Interior DiscoDice =>
        Room(
            RoomType.DungeonCraps,
            new(0x1592A0, 0x2F62D8, Yellow, FloorStyle.Emblems, Emblem.Note),
            RoundATable,
            ArenaGames.Craps,
            new(Pink, Felt, Yellow, Emblem.Note),
            Showpieces.GiantDice,
            Novelties.Jukebox,
            Showpieces.Piano
        );

    public static Interior EncoreWheel =>
        Room(
            RoomType.DungeonWheel,
            new(Wine, 0xD42C4C, Gold, FloorStyle.Flowers, Emblem.Star),
            BeforeAWheel,
            ArenaGames.GrandWheel,
            new(Plum, Dark, Teal, Emblem.Note),
            Showpieces.SpeakerStack,
            Showpieces.Spotlights,
            Showpieces.CrownDisplay
        );

    /// <summary>
    /// It shares its game and spots with EncoreWheel and StarWheel but needs a RoomType of its own,
    /// because the sign text and the icon are looked up by type.
    /// </summary>
    public static Interior CandyWheel =>
        Room(
            RoomType.DungeonWheel1,
            new(0xE0468E, 0xFFD0E6, Pink, FloorStyle.Tiles, Emblem.Heart),
            BeforeAWheel,
            ArenaGames.GrandWheel,
            new(Pink, White, Teal, Emblem.Heart),
            Showpieces.CakeStand,
            Novelties.Popcorn,
            Novelties.Milkshake
        );

    public static Interior BigTopRoulette =>
        Room(
            RoomType.DungeonRoulette1,
            new(0xD8344A, 0xF59A3C, Red, FloorStyle.Rings, Emblem.Star),
            RoundATable,
            ArenaGames.GrandRoulette,
            new(Red, Felt, Blue, Emblem.Star),
            Novelties.HighStriker,
            Novelties.Popcorn,
            Showpieces.PrizePile
        );

    public static Interior GardenRoulette =>
        Room(
            RoomType.DungeonRoulette2,
            new(0x178A55, 0xE39A55, Yellow, FloorStyle.Planks, Emblem.Flower),
            RoundATable,
            ArenaGames.GrandRoulette,
            new(Leaf, Teal, Pink, Emblem.Flower),
            Showpieces.BlossomTree,
            Novelties.GiantCherries,
            Showpieces.LotusPool
        );

    public static Interior StarWheel =>
        Room(
            RoomType.DungeonWheel2,
            new(Navy, 0x2F62D8, Yellow, FloorStyle.Emblems, Emblem.Star),
            BeforeAWheel,
            ArenaGames.GrandWheel,
            new(Navy, Dark, Yellow, Emblem.Star),
            Novelties.Teddy,
            Novelties.HighStriker,
            Showpieces.PrizePile
        );

    public static Interior RoyalRoulette =>
        Room(
            RoomType.DungeonRoulette3,
            new(0x5A2AA8, 0x8438C9, Gold, FloorStyle.Flowers, Emblem.Crown),
            RoundATable,
            ArenaGames.GrandRoulette,
            new(Plum, Wine, Red, Emblem.Crown),
            Showpieces.ChipTower,
            Showpieces.ChampionsCup,
            Showpieces.CrownDisplay
        );

    private static Interior Room(
        RoomType type,
        RoomColours colours,
        Spot[] spots,
        Action<Prop, Finish> game,
        Finish finish,
        params Action<Prop, Finish>[] ornaments
    )
    {
        // The game comes first and the ornaments follow, both in this list and in the calls to
        // Unit below, so a position means the same unit in both.
        var plan = new RoomPlan(
            type,
            Levels,
            waitingSeats: 0,
            [
                new("Game", UnitRole.Service, UnlockLevel: 1)
                {
                    // One table with ArenaBalance.Players seats holds all the players, and the
                    // plan has no waiting seats beside it.
                    AutoBuild = true,
                    Function = (int)RoomFuncType.TableServe,
                    Tables = 1,
                    SeatsPerTable = ArenaBalance.Players,
                },
                .. ornaments.Select((_, index) => new UnitPlan("Ornament", UnitRole.Comfort, UnlockLevel: index + 1)),
            ]
        );
        var room = new Interior(plan, SignTexts.Of(type), colours)
        {
            Width = Size,
            Depth = Size,
            SignX = spots == BeforeAWheel ? 1.4 : 0,
        }
            .Unit(spots[0], game, finish)
            .With(Plants.Potted, (3.8, 3.8))
            .With(Plants.Potted, (-3.7, 3.85), fromLevel: 2)
            .With(Fittings.FloorLamp, (3.9, -1.2), fromLevel: 3);
        // The result of Unit is dropped, so this relies on Unit changing the room itself.
        // Ornaments take the room's wall colour and emblem, not the finish of the game.
        foreach (var (draw, spot) in ornaments.Zip(spots.Skip(1)))
            room.Unit(spot, draw, new(colours.Wall, Sky, Red, colours.Emblem));
        // The medallion gets the colours as declared here, before MapTheme.Tinted leans them
        // towards a map's tint.
        return spots == AlongTheWalls ? room.With(p => Fittings.Medallion(p, colours), (0.2, 0.2, 45)) : room;
    }
}
