namespace Lunor.Content;

/// <summary>One level of one unit, and when it is due.</summary>
/// <param name="Rank">The rank from which it can be bought.</param>
/// <param name="Share">How much of its room level's work is done once it is bought.</param>
public sealed record UnitStep(
    UnitPlan Unit,
    int Level,
    int RoomLevel,
    int Rank,
    double Moment,
    double Share,
    int Power
);

/// <summary>When a room's levels open on a map, and the order in which its units are expected to rise.</summary>
public sealed class RoomSchedule
{
    /// <summary>The waiting seats of the waiting unit's first level; each further level adds one.</summary>
    public const int FirstWaitingSeats = 2;

    private readonly ResortTuning _tuning;

    public RoomSchedule(RoomPlan plan, ResortTuning tuning)
    {
        (Plan, _tuning) = (plan, tuning);
        Steps = [.. Enumerable.Range(1, plan.Levels).SelectMany(StepsOf)];
    }

    public RoomPlan Plan { get; }
    public IReadOnlyList<UnitStep> Steps { get; }

    /// <summary>The rank from which the room may reach a level; one past its last level is one past the last rank.</summary>
    public int RankOf(int level)
    {
        var opening = _tuning.Openings.GetValueOrDefault(Plan.Type, 1);
        if (level == 1)
            return opening;
        if (level > Plan.Levels)
            return _tuning.Ranks + 1;

        // Rooms that open together rise at different ranks, so that each rank has news and the bottleneck moves on.
        var lead = opening == 1 ? Plan.Id % 3 - 1 : 0;
        return opening + lead + (_tuning.Ranks + 1 - opening) * (level - 1) / Plan.Levels;
    }

    /// <summary>The highest level that the room may have at a rank.</summary>
    public int LevelAt(int rank) => Enumerable.Range(1, Plan.Levels).Count(level => RankOf(level) <= rank);

    /// <summary>The highest level that a unit may have at a level of its room.</summary>
    public int UnitCap(UnitPlan unit, int roomLevel)
    {
        if (unit.Role != UnitRole.Waiting)
            return Math.Max(0, roomLevel - unit.UnlockLevel + 1) * _tuning.StepsPerLevel;

        var levels = Plan.WaitingSeats - FirstWaitingSeats + 1;
        return (int)Math.Ceiling((double)levels * roomLevel / Plan.Levels);
    }

    // The units of a room level take turns, so that prices rise evenly whichever the player prefers.
    private IEnumerable<UnitStep> StepsOf(int roomLevel)
    {
        var turns = Plan.Units.SelectMany(unit => TurnsOf(unit, roomLevel)).OrderBy(turn => turn.Order).ToList();
        var (rank, nextRank) = (RankOf(roomLevel), RankOf(roomLevel + 1));
        return turns.Select(
            (turn, index) =>
                new UnitStep(
                    turn.Unit,
                    turn.Level,
                    roomLevel,
                    rank,
                    Moment: rank + (double)(nextRank - rank) * index / turns.Count,
                    Share: (index + 1.0) / turns.Count,
                    Power: DrawsPower(turn.Unit, turn.Level) ? roomLevel : 0
                )
        );
    }

    private IEnumerable<(UnitPlan Unit, int Level, double Order)> TurnsOf(UnitPlan unit, int roomLevel)
    {
        var reached = UnitCap(unit, roomLevel - 1);
        var count = UnitCap(unit, roomLevel) - reached;
        return Enumerable.Range(0, count).Select(turn => (unit, reached + turn + 1, (double)turn / count));
    }

    // A resort that draws more than it makes can upgrade nothing, so neither generators nor free levels draw any.
    private bool DrawsPower(UnitPlan unit, int level) => Plan.Type != RoomType.Power && !(unit.AutoBuild && level == 1);
}
