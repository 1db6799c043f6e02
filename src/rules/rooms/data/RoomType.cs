namespace Lunor.Rules;

/// <summary>The kinds of room; a map holds at most one of each. Tables and saves store the numbers.</summary>
public enum RoomType
{
    Null = 0,
    Entry = 1,
    Storage = 2,
    Power = 3,
    Reception = 4,
    Membership = 5,
    Slot = 6,
    Blackjack = 7,
    Roulette = 8,
    Buffet = 9,
    Boss = 10,
    Wheel = 11,
    Baccarat = 12,
    Craps = 13,
    Paigow = 14,
    Pachinko = 15,
    Bar = 16,
    Club = 17,
    Show = 18,
    TexasHoldem = 19,
    Sicbo = 20,
    Massage = 21,
    DungeonSlot = 100,
    DungeonWheel = 101,
    DungeonCraps = 102,
    DungeonPachinko = 103,
    DungeonFruit = 104,
    DungeonRoulette1 = 105,
    DungeonRoulette2 = 106,
    DungeonRoulette3 = 107,
    DungeonWheel1 = 108,
    DungeonWheel2 = 109,
}

/// <summary>Where a room stands; a first build counts as an upgrade.</summary>
public enum RoomStatus
{
    UnBuilt = 0,
    Normal = 1,
    Upgrading = 2,
}

/// <summary>What a unit's tables do. A unit whose function is 0 has none.</summary>
public enum RoomFuncType
{
    TableServe = 1,
    TableFood = 2,
    TableMassage = 3,
}

/// <summary>The rows that the upgrade dialog can show about a room.</summary>
public enum RoomStatType
{
    CustomerTraffic = 1,
    ServeCapacity = 2,
    StorageCapacity = 3,
    WaitingCapacity = 4,
    TotalServeEfficiency = 5,
    ServeEfficiency = 6,
    CasinoRevenue = 7,
    ConsumeRevenue = 8,
    LikeRate = 9,
    PowerLeft = 10,
    Reputation = 11,
    Membership = 12,
    TourPoint = 13,
    ServeTime = 14,
    DungeonRevenue = 15,
}
