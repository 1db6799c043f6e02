/*
 * Furnishes each kind of room with its colours, units, decorations and staff. The interiors are
 * built once, when the class is first used, and Of hands out those same objects by room type.
 * Gaming lays out the rooms with three matching games, and the spa reuses it; the other rooms have
 * a method each. Unit and Lounge take neither an id nor a level, so their order in a chain is all
 * that tells them apart here, while With adds things around them, some only from a given level.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What stands where in each room kind of the main maps.</summary>
public static class Interiors
{
    /// <summary>
    /// Taken by the showpiece of every room made by Gaming, and by the buffet and the club.
    /// Changing it moves them all.
    /// </summary>
    private static readonly Spot Corner = (-4.15, -3.7, 35);
    /// <summary>
    /// Places for the first, second and third table, in the order in which Gaming reads them.
    /// </summary>
    private static readonly Spot[] TableSpots = [(-1.4, -2.5), (3.1, -2.5), (2.9, 2.1)];
    private static readonly Spot[] MachineSpots = [(-1.1, -3.1), (3.1, -3.1), (2.9, 1.9)];

    /// <summary>
    /// Has to stay below the three fields above: building the list runs Gaming, which reads Corner
    /// and the spots, and they would still be unset if this came first. An exception in any one
    /// room keeps the whole class from loading.
    /// </summary>
    private static readonly Interior[] All =
    [
        Entry(),
        Vault(),
        PowerRoom(),
        Office(),
        Reception(),
        Membership(),
        Buffet(),
        Bar(),
        Club(),
        Theatre(),
        Gaming(
            RoomType.Slot,
            new(Plum, 0x8438C9, Gold, FloorStyle.Diamonds, Emblem.Seven),
            MachineSpots,
            Machines.SlotBank,
            Showpieces.JackpotTower,
            [
                new(Red, Red, Teal, Emblem.Seven),
                new(Blue, Red, Pink, Emblem.Cherry),
                new(Teal, Blue, Orange, Emblem.Diamond),
            ]
        ),
        Gaming(
            RoomType.Pachinko,
            new(0xE0468E, 0x22B8D8, Pink, FloorStyle.Rings, Emblem.Flower),
            MachineSpots,
            Machines.PachinkoBank,
            Showpieces.PrizeShelf,
            [
                new(Pink, Navy, Yellow) { Trim = Silver },
                new(Violet, Teal, Pink, Emblem.Flower) { Trim = Silver },
                new(Orange, Wine, Red, Emblem.Bolt),
            ]
        ),
        Gaming(
            RoomType.Wheel,
            new(0xE0782C, 0xF59A3C, Red, FloorStyle.Rings, Emblem.Star),
            [(-1.3, -2.7), (3.2, -2.7), (3, 2.3)],
            Machines.FortuneWheel,
            Showpieces.PrizePile,
            [new(Red, Cream, Blue), new(Navy, Dark, Pink), new(Plum, Yellow, Teal, Emblem.Crown)]
        ),
        Gaming(
            RoomType.Blackjack,
            new(Navy, 0x2F62D8, Sky, FloorStyle.Emblems, Emblem.Spade),
            TableSpots,
            GamingTables.Blackjack,
            Showpieces.CardSculpture,
            Felts(Felt, Teal, Wine, Red)
        ),
        Gaming(
            RoomType.Roulette,
            new(Wine, 0xD42C4C, Gold, FloorStyle.Flowers, Emblem.Coin),
            TableSpots,
            GamingTables.Roulette,
            Showpieces.ChipTower,
            Felts(Felt, Felt, Navy, Cream)
        ),
        Gaming(
            RoomType.Baccarat,
            new(0x4A2A8C, 0x5B3FB8, Gold, FloorStyle.Flowers, Emblem.Crown),
            TableSpots,
            GamingTables.Baccarat,
            Showpieces.CrownDisplay,
            Felts(Wine, Teal, Navy, Pink)
        ),
        Gaming(
            RoomType.Craps,
            new(0x178A55, 0x27B06A, Yellow, FloorStyle.Diamonds, Emblem.Diamond),
            TableSpots,
            GamingTables.Craps,
            Showpieces.GiantDice,
            Felts(Blue, Plum, Wine, Orange)
        ),
        Gaming(
            RoomType.TexasHoldem,
            new(0x8A4A2B, 0xC9763A, Wine, FloorStyle.Planks, Emblem.Club),
            TableSpots,
            GamingTables.Holdem,
            Showpieces.ChampionsCup,
            Felts(Felt, Navy, Wine, Red)
        ),
        Gaming(
            RoomType.Paigow,
            new(0xC2302E, 0x1FA58A, Red, FloorStyle.Emblems, Emblem.Flower),
            TableSpots,
            GamingTables.Paigow,
            Showpieces.BlossomTree,
            Felts(0xC9A23C, 0x35C89A, Red, Gold),
            Fittings.LanternPost
        ),
        Gaming(
            RoomType.Sicbo,
            new(0xC2302E, 0xF2B632, Red, FloorStyle.Rings, Emblem.Coin),
            TableSpots,
            GamingTables.Sicbo,
            Showpieces.Gong,
            Felts(Wine, Felt, Plum, Red),
            Fittings.LanternPost
        ),
        Spa(),
    ];

    /// <summary>
    /// Compares the type held by the plan, and not the order of the list. A type without an entry
    /// makes First throw, so a new kind of room needs its interior added to All before a map asks
    /// for it. The result is shared between callers, so changing it changes the room everywhere.
    /// </summary>
    public static Interior Of(RoomType type) => All.First(interior => interior.Plan.Type == type);

    /// <summary>
    /// Gives the three tables their own body and felt while the stools stay alike. For blackjack
    /// that is Rail with Felt, Dark with Teal and Cream with Wine, all with Red stools. The order
    /// is that of the table spots.
    /// </summary>
    private static Finish[] Felts(Paint first, Paint second, Paint third, Paint stools) =>
        [new(Rail, first, stools), new(Dark, second, stools), new(Cream, third, stools)];

    /// <summary>
    /// Sets out game, lounge, game, showpiece, game, in that order. Spots and finishes are paired
    /// by index and need three entries each: fewer would throw while the class loads, and a fourth
    /// would be ignored. The showpiece takes its colour and emblem from the room, so it needs no
    /// finish of its own. Without a lamp the room gets a floor lamp; paigow and sicbo pass a
    /// lantern post. The plants, medallion and cash machine have fixed places, so new spots must
    /// keep clear of them.
    /// </summary>
    private static Interior Gaming(
        RoomType type,
        RoomColours colours,
        Spot[] spots,
        Action<Prop, Finish> game,
        Action<Prop, Finish> showpiece,
        Finish[] finishes,
        Action<Prop>? lamp = null
    ) =>
        new Interior(RoomPlans.Of(type), SignTexts.Of(type), colours)
            .Unit(spots[0], game, finishes[0])
            .Lounge()
            .Unit(spots[1], game, finishes[1])
            .Unit(Corner, showpiece, new(colours.Wall, Dark, Red, colours.Emblem))
            .Unit(spots[2], game, finishes[2])
            .With(Plants.Potted, (-3.4, 4.2))
            .With(p => Fittings.Medallion(p, colours), (-1.3, 1.6, 45))
            .With(lamp ?? Fittings.FloorLamp, (4.7, 0))
            .With(Plants.Potted, (4.7, 4.25))
            .With(Plants.Topiary, (0.55, 4.3), fromLevel: 3)
            .With(Fittings.CashMachine, (-4.8, -2.2, 90), fromLevel: 2);

    /// <summary>
    /// The one room without walls, and with a depth of its own. It has five units and no lounge.
    /// The taxi rank and the limousine stand at 8.2, well beyond everything else here, which ends
    /// at 3.5. The crown that comes at level 3 has the same spot as the gate, so the two must move
    /// together; most of the rest comes in pairs mirrored about the middle.
    /// </summary>
    private static Interior Entry() =>
        new Interior(
            RoomPlans.Of(RoomType.Entry),
            SignTexts.Of(RoomType.Entry),
            new(Wine, 0xFFD9B0, 0xF0703C, FloorStyle.Tiles, Emblem.Star)
        )
        {
            Depth = 8,
            IsWalled = false,
        }
            .Unit((0, 0), Forecourt.RedCarpet, new(0xDC2444, Red, Red))
            .Unit((-4.6, 8.2), Forecourt.TaxiRank, new(0xFFC61F, Dark, Dark))
            .Unit((3.6, 0.9), Forecourt.Fountain, new(Cream, Water, Water))
            .Unit((-3.7, -0.2), Forecourt.Billboard, new(Plum, White, Red))
            .Unit((1.6, 8.2), Forecourt.Limousine, new(0xFAF6FF, Dark, Dark))
            .With(Forecourt.Gate, (0, -3.2))
            .With(Plants.Potted, (-3.2, -3.2))
            .With(Plants.Potted, (3.2, -3.2))
            .With(StaffRole.Porter, (-2.3, 3.2, 30))
            .With(Plants.Topiary, (-4.9, 3.4))
            .With(Plants.Topiary, (4.9, 3.4))
            .With(StaffRole.Guard, (2.3, 3.4, 10), fromLevel: 2)
            .With(Outdoors.StreetLamp, (-3.7, 3.5))
            .With(Outdoors.StreetLamp, (3.7, 3.5))
            .With(Forecourt.Banner, (-4.7, -3.2))
            .With(Forecourt.Banner, (4.7, -3.2))
            .With(Forecourt.FlowerBox, (4.9, -1.7, 90))
            .With(Forecourt.FlowerBox, (-4.9, 1.8, 90))
            .With(Forecourt.GateCrown, (0, -3.2), fromLevel: 3)
            .With(Forecourt.StarColumn, (2.6, -1.6), fromLevel: 4)
            .With(Forecourt.StarColumn, (-2.6, -1.6), fromLevel: 4);

    /// <summary>
    /// Like the power room and the office, it sets its own width, centres its sign and has no
    /// lounge. All five units are therefore fittings, listed from the safe to the gem display. One
    /// heap of money bags is there from the start and a second joins it at level 3.
    /// </summary>
    private static Interior Vault() =>
        new Interior(
            RoomPlans.Of(RoomType.Storage),
            SignTexts.Of(RoomType.Storage),
            new(0x1592A0, 0x16A598, 0xBFF5E0, FloorStyle.Diamonds, Emblem.Coin)
        )
        {
            Width = 10,
            SignX = 0,
        }
            .Unit((0, -3.4), BackOfHouse.Safe, new(0x5C6FD0, Silver, Gold))
            .Unit((-4.1, -0.6, 90), BackOfHouse.CashShelves, new(Steel, Silver, Gold))
            .Unit((2.4, 2.6), BackOfHouse.CountingDesk, new(Steel, Silver, Gold))
            .Unit((3.2, -2.8), BackOfHouse.GoldStack, new(Wood, Gold, Gold))
            .Unit((-0.6, 0.2), BackOfHouse.GemDisplay, new(Plum, Gold, Gold))
            .With(BackOfHouse.MoneyBags, (-3.2, -3.6))
            .With(StaffRole.Guard, (-3.4, 3.6, 45))
            .With(Plants.Potted, (4.2, 4.2))
            .With(BackOfHouse.MoneyBags, (3.7, -0.3), fromLevel: 3);

    /// <summary>
    /// Five different power sources stand in for the usual three games, lounge and showpiece. They
    /// share silver and red, and only the first colour of the finish sets them apart. No decoration
    /// here waits for a level, so the units alone make the room grow.
    /// </summary>
    private static Interior PowerRoom() =>
        new Interior(
            RoomPlans.Of(RoomType.Power),
            SignTexts.Of(RoomType.Power),
            new(0xE8A01E, 0x9AA6D8, Navy, FloorStyle.Tiles, Emblem.Bolt)
        )
        {
            Width = 10,
            SignX = 0,
        }
            .Unit((0, -2.9), BackOfHouse.Generator, new(Yellow, Silver, Red))
            .Unit((-3.8, 0.4, 90), BackOfHouse.BatteryBank, new(Green, Silver, Red))
            .Unit((2.2, 2.5), BackOfHouse.SolarPanels, new(Navy, Silver, Red))
            .Unit((2.9, -3.1), BackOfHouse.WindTurbine, new(Blue, Silver, Red))
            .Unit((-0.6, 0.7), BackOfHouse.SparkCoil, new(Navy, Silver, Red))
            .With(BackOfHouse.Switchboard, (-4.4, -3.1, 90))
            .With(StaffRole.Engineer, (2, -0.9, 20))
            .With(BackOfHouse.Barrels, (-3.8, 3.7));

    /// <summary>
    /// Has no units and no lounge: everything is placed by With and without a starting level, so
    /// nothing in this description changes as the room's level rises.
    /// </summary>
    private static Interior Office() =>
        new Interior(
            RoomPlans.Of(RoomType.Boss),
            SignTexts.Of(RoomType.Boss),
            new(0x1F7A5A, 0xD88C48, Gold, FloorStyle.Planks, Emblem.Crown)
        )
        {
            Width = 10,
            SignX = 0,
        }
            .With(Fittings.BossDesk, (0, -1.6))
            .With(Fittings.PrivateDoor, (-4.7, -1.7, 90))
            .With(Fittings.Bookcase, (-4.4, 0.3, 90))
            .With(Fittings.Aquarium, (-4.3, 3.1, 90))
            .With(Fittings.PuttingGreen, (2.3, 2.9))
            .With(Plants.Potted, (-4, -4))
            .With(Fittings.FloorLamp, (2.9, -4.1))
            .With(BackOfHouse.MoneyBags, (3.8, -2.6))
            .With(Plants.Topiary, (4.1, 0.4));

    /// <summary>
    /// The four desks form one row, 2.2 apart from -2.5 to 4.1, but are listed in another order:
    /// the second from the left comes first, then its right neighbour, the leftmost and the
    /// rightmost. Sorting them by position would change which desk is which unit. The lounge keeps
    /// its place as the second unit, as in the gaming rooms.
    /// </summary>
    private static Interior Reception() =>
        new Interior(
            RoomPlans.Of(RoomType.Reception),
            SignTexts.Of(RoomType.Reception),
            new(0xD8504A, 0x8FE0D6, Teal, FloorStyle.Tiles, Emblem.Star)
        )
            .Unit((-0.3, -2.9), Hospitality.Desk, DeskOf(0x6A2FB0, Emblem.Star))
            .Lounge()
            .Unit((1.9, -2.9), Hospitality.Desk, DeskOf(0x1592A0, Emblem.Star))
            .Unit((-2.5, -2.9), Hospitality.Desk, DeskOf(Navy, Emblem.Bolt))
            .Unit((4.1, -2.9), Hospitality.Desk, DeskOf(Wine, Emblem.Crown))
            .With(Plants.Potted, (-4.6, -4.2))
            .With(Fittings.CoffeeCorner, (3, 2.2))
            .With(Plants.Potted, (4.7, 4.25))
            .With(Fittings.CashMachine, (-3.55, -4.4))
            .With(StaffRole.Porter, (0.7, 1.9, 20))
            .With(Fittings.Luggage, (0.7, 3.4, 90))
            .With(Fittings.FloorLamp, (4.7, 1.7), fromLevel: 2)
            .With(Plants.Topiary, (-3.4, 4.2), fromLevel: 3);

    /// <summary>
    /// Three desks stand 2.5 apart, from left to right, with the trophy cabinet as the fourth unit.
    /// The cabinet has a spot of its own, close to Corner but not on it, so moving Corner leaves it
    /// behind.
    /// </summary>
    private static Interior Membership() =>
        new Interior(
            RoomPlans.Of(RoomType.Membership),
            SignTexts.Of(RoomType.Membership),
            new(0xC93C8C, 0xF078B0, Gold, FloorStyle.Emblems, Emblem.Heart)
        )
            .Unit((-1.3, -2.9), Hospitality.Desk, DeskOf(Plum, Emblem.Heart))
            .Lounge()
            .Unit((1.2, -2.9), Hospitality.Desk, DeskOf(Steel, Emblem.Heart))
            .Unit((-4.1, -4.1), Showpieces.TrophyCabinet, new(Rail, Dark, Red, Emblem.Heart))
            .Unit((3.7, -2.9), Hospitality.Desk, DeskOf(OldGold, Emblem.Crown))
            .With(Fittings.CoffeeCorner, (2.8, 2.2))
            .With(Plants.Potted, (4.7, 4.25))
            .With(Plants.Potted, (-3.4, 4.2))
            .With(Fittings.FloorLamp, (4.7, 1.7), fromLevel: 2)
            .With(Plants.Topiary, (0.55, 4.3), fromLevel: 3);

    /// <summary>
    /// The first two tables are given wooden trim; the third sets none and keeps whatever a Finish
    /// has by default. The food counter is a decoration and not a unit, so it is there from the
    /// start.
    /// </summary>
    private static Interior Buffet() =>
        new Interior(
            RoomPlans.Of(RoomType.Buffet),
            SignTexts.Of(RoomType.Buffet),
            new(0x3FAE4A, 0xFFF6DC, 0x58C94A, FloorStyle.Tiles, Emblem.Cherry)
        )
            .Unit((0.3, 0.3), Hospitality.DiningTable, new(Red, White, Red) { Trim = Wood })
            .Lounge()
            .Unit((3.6, -0.1), Hospitality.DiningTable, new(Leaf, Cream, Yellow) { Trim = Wood })
            .Unit(Corner, Showpieces.CakeStand, new(Teal, White, Red))
            .Unit((2.6, 3.1), Hospitality.DiningTable, new(Plum, White, Violet))
            .With(Hospitality.FoodCounter, (1.1, -3.35))
            .With(Plants.Potted, (-3.4, 4.2))
            .With(Plants.Potted, (4.7, 4.25), fromLevel: 2)
            .With(Fittings.FloorLamp, (-4.7, -2.2), fromLevel: 3);

    /// <summary>
    /// The sign, the counter and the bottle shelves all sit at 1.2 across the room, so they line up
    /// only as long as the three numbers are changed together. The counter is the first unit, while
    /// the shelves behind it are plain decoration.
    /// </summary>
    private static Interior Bar() =>
        new Interior(
            RoomPlans.Of(RoomType.Bar),
            SignTexts.Of(RoomType.Bar),
            new(0x1592A0, 0xDD9150, 0xFF7A3D, FloorStyle.Planks, Emblem.Glass)
        )
        {
            SignX = 1.2,
        }
            .Unit((1.2, -2.5), Hospitality.BarCounter, new(0x117C8C, Cream, Pink))
            .Lounge()
            .Unit((-1.3, 0.9), Hospitality.DrinksTable, new(Plum, Cream, Violet))
            .Unit((-3.8, -3.3, 20), Showpieces.Piano, new(Red, White, Red))
            .Unit((2.9, 2), Hospitality.DrinksTable, new(Gold, Dark, Red))
            .With(Hospitality.BottleShelves, (1.2, -4.42))
            .With(Plants.Potted, (4.6, -4.1))
            .With(Plants.Potted, (4.7, 4.25))
            .With(Fittings.FloorLamp, (4.7, -0.6), fromLevel: 2)
            .With(Plants.Topiary, (0.55, 4.3), fromLevel: 3);

    /// <summary>
    /// Three dance floors take the place of tables, and the speakers stand in the shared corner.
    /// The guard who comes at level 2 is about where other rooms have a potted plant, so a plant
    /// added there would collide with him. The second mirror ball waits until level 3.
    /// </summary>
    private static Interior Club() =>
        new Interior(
            RoomPlans.Of(RoomType.Club),
            SignTexts.Of(RoomType.Club),
            new(0x3A2478, 0x3B2C86, Pink, FloorStyle.Emblems, Emblem.Note)
        )
            .Unit((-1, -0.8), Hospitality.DanceFloor, new(Pink, Violet, Yellow) { Trim = Silver })
            .Lounge()
            .Unit((3, -0.8), Hospitality.DanceFloor, new(Teal, Blue, White) { Trim = Silver })
            .Unit(Corner, Showpieces.SpeakerStack, new(Pink, Sky, Red))
            .Unit((3, 2.8), Hospitality.DanceFloor, new(Orange, Yellow, Red))
            .With(Fittings.MusicBooth, (0.7, -3.45))
            .With(Fittings.MirrorBall, (4.2, -3.8))
            .With(StaffRole.Guard, (-3.4, 4.1, 45), fromLevel: 2)
            .With(Fittings.MirrorBall, (-2.2, -3.8), fromLevel: 3);

    /// <summary>
    /// The seats are three rows one behind another, 2.1 apart, and the last to come is marked with
    /// a crown. The sign is moved to 1.5 to match the stage, so shift both together. The spotlights
    /// are the showpiece, but at a spot and turn of their own and not at Corner.
    /// </summary>
    private static Interior Theatre() =>
        new Interior(
            RoomPlans.Of(RoomType.Show),
            SignTexts.Of(RoomType.Show),
            new(0x8C1C48, 0x7A2466, Gold, FloorStyle.Emblems, Emblem.Star)
        )
        {
            SignX = 1.5,
        }
            .Unit((2.4, -0.5), Hospitality.TheatreRow, new(Red, Red, Red))
            .Lounge()
            .Unit((2.4, 1.6), Hospitality.TheatreRow, new(Red, Red, Orange))
            .Unit((-3.7, -3.2, 65), Showpieces.Spotlights, new(Dark, Dark, Red))
            .Unit((2.4, 3.7), Hospitality.TheatreRow, new(Red, Red, Violet, Emblem.Crown))
            .With(Fittings.Stage, (1.5, -3.35))
            .With(Plants.Potted, (-3.4, 4.2))
            .With(Fittings.FloorLamp, (-4.7, -2.1), fromLevel: 2)
            .With(StaffRole.Porter, (-2.7, -1.3, 20), fromLevel: 3);

    /// <summary>
    /// Borrows the whole gaming layout, with massage beds for games and a lotus pool for the
    /// showpiece, so changes to Gaming reach this room too. It passes its own three bed spots and
    /// adds the towel rack after the shared decorations.
    /// </summary>
    private static Interior Spa() =>
        Gaming(
                RoomType.Massage,
                new(0x4CB8A0, 0xF0CF9A, Teal, FloorStyle.Planks, Emblem.Flower),
                [(-1.2, -2.8), (3, -2.8), (2.6, 2.2)],
                Hospitality.MassageBeds,
                Showpieces.LotusPool,
                [new(PaleWood, White, Teal), new(Steel, Cream, Orange), new(Gold, White, Violet)]
            )
            .With(Fittings.TowelRack, (2.8, -0.2));

    /// <summary>
    /// Desks differ only in body and emblem; the other two colours are fixed here, so that those of
    /// the reception and the membership room match.
    /// </summary>
    private static Finish DeskOf(Paint body, Emblem emblem) => new(body, White, 0xDC2444, emblem);
}
