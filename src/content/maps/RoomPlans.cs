/*
 * Holds the fixed catalogue of room kinds and the lists of kinds that belong to the three maps.
 * All is built once from small factory methods that fill in a unit's role, table function and
 * seats; the RoomPlan constructor then numbers the units by their place in the argument list.
 * Callers look a plan up with Of, or search All by unit id as ResortMaps does for skins. Map2
 * extends Map1 and Map3 extends Map2, so a kind added to Map1 reaches all three.
 */
namespace Lunor.Content;

/// <summary>Every room kind of the main maps, and which of them each map has.</summary>
public static class RoomPlans
{
    /// <summary>
    /// Shared by every plan here but Boss. Units unlock at levels 1 to 3, so reaching level 4
    /// unlocks none.
    /// </summary>
    private const int Levels = 4;
    /// <summary>
    /// Goes into UnitPlan.Function, as the two values below do, so these numbers must match
    /// RoomFuncType. 0 is kept for units without tables.
    /// </summary>
    private const int Served = 1;
    private const int SelfService = 2;
    private const int Massage = 3;

    /// <summary>
    /// The order of units within a room is part of the data: an id is the room's id times 100 plus
    /// the unit's place. In a room with id 3 the second unit is 302, and while that is below the
    /// tournament ids its name is text 1,040,604 and its description 1,040,605. Inserting or
    /// swapping units shifts ids, texts and whatever is keyed by them, such as a skin's UnitId, so
    /// a new unit belongs at the end. The order of the rooms affects no id.
    /// </summary>
    public static IReadOnlyList<RoomPlan> All { get; } =
    [
        new(
            RoomType.Entry,
            Levels,
            waitingSeats: 0,
            Producer("Red Carpet", 1) with
            {
                AutoBuild = true,
            },
            Producer("Taxi Rank", 1),
            Producer("Fountain", 2),
            Producer("Billboard", 2),
            Producer("Limousine", 3)
        )
        {
            // Goes with AutoBuild on the first unit here and in Storage, Power and Reception,
            // while Membership has AutoBuild alone. With no Service unit, TakesGuests is false and
            // MapAnchors makes no entry anchors for the room.
            StartsBuilt = true,
        },
        new(
            RoomType.Storage,
            Levels,
            waitingSeats: 0,
            Producer("Safe", 1) with
            {
                AutoBuild = true,
            },
            Producer("Cash Shelves", 1),
            Producer("Counting Desk", 2),
            Producer("Gold Stack", 2),
            Producer("Gem Display", 3)
        )
        {
            StartsBuilt = true,
        },
        new(
            RoomType.Power,
            Levels,
            waitingSeats: 0,
            Producer("Generator", 1) with
            {
                AutoBuild = true,
            },
            Producer("Battery Bank", 1),
            Producer("Solar Panels", 2),
            Producer("Wind Turbine", 2),
            Producer("Spark Coil", 3)
        )
        {
            StartsBuilt = true,
        },
        new(
            RoomType.Reception,
            Levels,
            waitingSeats: 8,
            Desk("Front Desk", 1) with
            {
                AutoBuild = true,
            },
            Waiting("Lobby Seats"),
            Desk("Second Desk", 1),
            Desk("Express Desk", 2),
            Desk("Concierge", 3)
        )
        {
            // Of the rooms with StartsBuilt, this is the one with Service units, so TakesGuests is
            // true and it gets entry anchors.
            StartsBuilt = true,
        },
        new(
            RoomType.Membership,
            Levels,
            waitingSeats: 6,
            Desk("Sign-up Desk", 1) with
            {
                AutoBuild = true,
            },
            Waiting("Club Chairs"),
            Desk("Silver Desk", 2),
            Comfort("Trophy Cabinet", 2),
            Desk("Gold Desk", 3)
        ),
        new(
            RoomType.Slot,
            Levels,
            waitingSeats: 6,
            Game("Lucky Sevens", 1, tables: 3, seats: 1) with
            {
                HasSkin = true,
            },
            Waiting("Hall Seats"),
            Game("Fruit Reels", 2, tables: 3, seats: 1) with
            {
                HasSkin = true,
            },
            Comfort("Jackpot Tower", 2),
            Game("Diamond Reels", 3, tables: 3, seats: 1)
        ),
        new(
            RoomType.Blackjack,
            Levels,
            waitingSeats: 6,
            Game("House Table", 1, tables: 1, seats: 4) with
            {
                HasSkin = true,
            },
            Waiting("Card Room Seats"),
            Game("Double Down Table", 2, tables: 1, seats: 4) with
            {
                HasSkin = true,
            },
            Comfort("Card Sculpture", 2),
            Game("High Limit Table", 3, tables: 1, seats: 4)
        ),
        new(
            RoomType.Roulette,
            Levels,
            waitingSeats: 6,
            Game("Red Table", 1, tables: 1, seats: 4) with
            {
                HasSkin = true,
            },
            Waiting("Salon Seats"),
            Game("Black Table", 2, tables: 1, seats: 4),
            Comfort("Chip Tower", 2),
            Game("Golden Table", 3, tables: 1, seats: 4)
        ),
        new(
            RoomType.Buffet,
            Levels,
            waitingSeats: 6,
            Dining("Family Table", 1, seats: 4) with
            {
                HasSkin = true,
            },
            Waiting("Diner Seats"),
            Dining("Garden Table", 2, seats: 4),
            Comfort("Cake Stand", 2),
            Dining("Chef's Table", 3, seats: 4)
        ),
        new(RoomType.Boss, levels: 1, waitingSeats: 0) { StartsBuilt = true },
        new(
            RoomType.Wheel,
            Levels,
            waitingSeats: 6,
            Game("Rainbow Wheel", 1, tables: 1, seats: 3) with
            {
                HasSkin = true,
            },
            Waiting("Front Row Seats"),
            Game("Star Wheel", 2, tables: 1, seats: 3),
            Comfort("Prize Pile", 2),
            Game("Grand Wheel", 3, tables: 1, seats: 3)
        ),
        new(
            RoomType.Baccarat,
            Levels,
            waitingSeats: 6,
            Game("Player's Table", 1, tables: 1, seats: 4),
            Waiting("Velvet Seats"),
            Game("Banker's Table", 2, tables: 1, seats: 4),
            Comfort("Crown Display", 2),
            Game("Royal Table", 3, tables: 1, seats: 4)
        ),
        new(
            RoomType.Craps,
            Levels,
            waitingSeats: 6,
            Game("Rookie Table", 1, tables: 1, seats: 4),
            Waiting("Rail Seats"),
            Game("Hot Streak Table", 2, tables: 1, seats: 4),
            Comfort("Giant Dice", 2),
            Game("High Roller Table", 3, tables: 1, seats: 4)
        ),
        new(
            RoomType.Paigow,
            Levels,
            waitingSeats: 6,
            Game("Bamboo Table", 1, tables: 1, seats: 4),
            Waiting("Tea Seats"),
            Game("Jade Table", 2, tables: 1, seats: 4),
            Comfort("Blossom Tree", 2),
            Game("Dragon Table", 3, tables: 1, seats: 4)
        ),
        new(
            RoomType.Pachinko,
            Levels,
            waitingSeats: 6,
            Game("Silver Row", 1, tables: 3, seats: 1),
            Waiting("Parlour Seats"),
            Game("Neon Row", 2, tables: 3, seats: 1),
            Comfort("Prize Shelf", 2),
            Game("Fever Row", 3, tables: 3, seats: 1)
        ),
        new(
            RoomType.Bar,
            Levels,
            waitingSeats: 6,
            Dining("Cocktail Counter", 1, seats: 4) with
            {
                HasSkin = true,
            },
            Waiting("Bar Seats"),
            Dining("Corner Table", 2, seats: 4),
            Comfort("Piano", 2),
            Dining("Champagne Table", 3, seats: 4)
        ),
        new(
            RoomType.Club,
            Levels,
            waitingSeats: 6,
            Dining("Dance Floor", 1, seats: 4),
            Waiting("Chill-out Seats"),
            Dining("Neon Floor", 2, seats: 4),
            Comfort("Speaker Stack", 2),
            Dining("Star Floor", 3, seats: 4)
        ),
        new(
            RoomType.Show,
            Levels,
            waitingSeats: 6,
            Dining("Front Row", 1, seats: 5),
            Waiting("Foyer Seats"),
            Dining("Middle Row", 2, seats: 5),
            Comfort("Spotlights", 2),
            Dining("Royal Row", 3, seats: 5)
        ),
        new(
            RoomType.TexasHoldem,
            Levels,
            waitingSeats: 6,
            Game("Friendly Table", 1, tables: 1, seats: 5),
            Waiting("Saloon Seats"),
            Game("Shark Table", 2, tables: 1, seats: 5),
            Comfort("Champion's Cup", 2),
            Game("Final Table", 3, tables: 1, seats: 5)
        ),
        new(
            RoomType.Sicbo,
            Levels,
            waitingSeats: 6,
            Game("Small Table", 1, tables: 1, seats: 4),
            Waiting("Silk Seats"),
            Game("Big Table", 2, tables: 1, seats: 4),
            Comfort("Lucky Gong", 2),
            Game("Triple Table", 3, tables: 1, seats: 4)
        ),
        new(
            RoomType.Massage,
            Levels,
            waitingSeats: 6,
            Beds("Massage Beds", 1, beds: 2),
            Waiting("Quiet Seats"),
            Beds("Hot Stone Beds", 2, beds: 2),
            Comfort("Lotus Pool", 2),
            Beds("Royal Beds", 3, beds: 2)
        ),
    ];

    /// <summary>
    /// Names the same twelve kinds that PalmCove places, in another order. The two lists are
    /// written separately, so a room added to or dropped from one must be changed in the other too.
    /// </summary>
    public static IReadOnlyList<RoomType> Map1 { get; } =
    [
        RoomType.Entry,
        RoomType.Storage,
        RoomType.Power,
        RoomType.Reception,
        RoomType.Membership,
        RoomType.Boss,
        RoomType.Slot,
        RoomType.Blackjack,
        RoomType.Roulette,
        RoomType.Wheel,
        RoomType.Buffet,
        RoomType.Bar,
    ];

    /// <summary>
    /// Has to stay below Map1: static initialisers run from top to bottom, and spreading a list
    /// that is still null throws. The result is 12 + 5 = 17 kinds, the ones SaffronOasis places.
    /// </summary>
    public static IReadOnlyList<RoomType> Map2 { get; } =
    [.. Map1, RoomType.Baccarat, RoomType.Craps, RoomType.Pachinko, RoomType.Club, RoomType.Show];

    /// <summary>
    /// Depends on Map2 in the same way. It has 17 + 4 = 21 kinds, one for each plan in All.
    /// </summary>
    public static IReadOnlyList<RoomType> Map3 { get; } =
    [.. Map2, RoomType.Paigow, RoomType.TexasHoldem, RoomType.Sicbo, RoomType.Massage];

    /// <summary>
    /// Throws for a kind without a plan. RoomType.Null is one: VipLounge makes its own plan for it
    /// instead of asking here.
    /// </summary>
    public static RoomPlan Of(RoomType type) => All.First(plan => plan.Type == type);

    /// <summary>
    /// Function, Tables and SeatsPerTable stay 0, so the unit has no table places. Id is 0 too
    /// until RoomPlan copies the unit with its final number.
    /// </summary>
    private static UnitPlan Producer(string name, int level) => new(name, UnitRole.Producer, level);

    /// <summary>
    /// Takes no level because waiting seats unlock at level 1 in every room. Their number comes
    /// from the plan's waitingSeats, not from this unit.
    /// </summary>
    private static UnitPlan Waiting(string name) => new(name, UnitRole.Waiting, UnlockLevel: 1);

    private static UnitPlan Comfort(string name, int level) => new(name, UnitRole.Comfort, level);

    private static UnitPlan Desk(string name, int level) => Service(name, level, Served, tables: 1, seats: 1);

    /// <summary>
    /// Tables and seats multiply: each of the three Slot games has 3 tables of 1 seat, 9 places in
    /// all, and each Blackjack game 1 table of 4, 12 places in all.
    /// </summary>
    private static UnitPlan Game(string name, int level, int tables, int seats) =>
        Service(name, level, Served, tables, seats);

    /// <summary>
    /// The single table is a rule, not a default: MapAnchors names self-service seats without a
    /// table number, so a second table would repeat names and its dictionary would throw.
    /// </summary>
    private static UnitPlan Dining(string name, int level, int seats) =>
        Service(name, level, SelfService, tables: 1, seats);

    /// <summary>
    /// A bed is stored as a table with one seat, so 2 beds give Tables 2 and SeatsPerTable 1.
    /// </summary>
    private static UnitPlan Beds(string name, int level, int beds) => Service(name, level, Massage, beds, seats: 1);

    /// <summary>
    /// Sets the Service role that RoomPlan.TakesGuests looks for; a room outside tournaments needs
    /// at least one such unit to receive guests.
    /// </summary>
    private static UnitPlan Service(string name, int level, int function, int tables, int seats) =>
        new(name, UnitRole.Service, level)
        {
            Function = function,
            Tables = tables,
            SeatsPerTable = seats,
        };
}
