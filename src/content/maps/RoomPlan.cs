namespace Lunor.Content;

/// <summary>What a unit is for. The balance gives each role its own properties.</summary>
public enum UnitRole
{
    /// <summary>Makes what a room without guests makes: traffic, vault space or power.</summary>
    Producer,

    /// <summary>Has the tables at which guests are served.</summary>
    Service,

    /// <summary>Adds the room's waiting seats.</summary>
    Waiting,

    /// <summary>Makes the room nicer or quicker without seating anybody.</summary>
    Comfort,
}

/// <summary>One unit of a room kind: the facts on which the balance and the furniture must agree.</summary>
public sealed record UnitPlan(string Name, UnitRole Role, int UnlockLevel)
{
    /// <summary>The room's id times 100, plus the unit's place in the room counted from 1.</summary>
    public int Id { get; init; }

    /// <summary>The <c>RoomFuncType</c> of the unit's tables, 0 when it has none.</summary>
    public int Function { get; init; }
    public int Tables { get; init; }
    public int SeatsPerTable { get; init; }
    public bool AutoBuild { get; init; }
    public bool HasSkin { get; init; }

    public int NameText => RoomPlan.TextOf(Id);
    public int DescriptionText => NameText + 1;
}

/// <summary>One room kind, the same on every map that has it.</summary>
public sealed class RoomPlan
{
    private const int FirstText = 1_040_000;
    private const int FirstTournamentText = 1_195_000;
    private const int IdsPerRoom = 100;
    private const int FirstTournamentId = (int)RoomType.DungeonSlot * IdsPerRoom;

    public RoomPlan(RoomType type, int levels, int waitingSeats, params UnitPlan[] units)
    {
        Type = type;
        Levels = levels;
        WaitingSeats = waitingSeats;
        Units = [.. units.Select((unit, index) => unit with { Id = Id * IdsPerRoom + index + 1 })];
    }

    public RoomType Type { get; }
    public int Levels { get; }

    /// <summary>The highest waiting capacity that the room has seats for.</summary>
    public int WaitingSeats { get; }
    public IReadOnlyList<UnitPlan> Units { get; }
    public bool StartsBuilt { get; init; }

    public int Id => (int)Type;
    public string Prefix => $"R{Id}";
    public bool IsTournament => Type >= RoomType.DungeonSlot;
    public bool TakesGuests => !IsTournament && Units.Any(unit => unit.Role == UnitRole.Service);
    public int NameText => TextOf(Id * IdsPerRoom);
    public int DescriptionText => NameText + 1;

    // A name and a description each.
    internal static int TextOf(int unitId) =>
        unitId < FirstTournamentId ? FirstText + unitId * 2 : FirstTournamentText + (unitId - FirstTournamentId) * 2;
}
