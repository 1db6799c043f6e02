namespace Lunor.Content;

/// <summary>
/// The numbers of a tournament map. Every purchase is due at some share of the campaign's progress, from 0 to 1, and
/// what it costs and gives is read off a few curves there. The two maps share the curves.
/// </summary>
public sealed class ArenaBalance(IEnumerable<RoomPlan> inBuildOrder)
{
    public const int Players = 6;
    public const int GamesPerMinute = 10;

    /// <summary>The first room leaves a third of the starting cash for its units.</summary>
    private static readonly (double Progress, int Cost)[] Openings =
    [
        (0, 100_000),
        (0.06, 200_000),
        (0.16, 600_000),
        (0.3, 3_000_000),
        (0.45, 20_000_000),
    ];

    private static readonly Growth Stakes = new(300, 40_000);
    private static readonly Growth Reputations = new(100, 10_000);

    /// <summary>The pace of a campaign: the minutes of income that one unit level costs.</summary>
    private static readonly Growth StepMinutes = new(0.1, 20);

    public IReadOnlyList<ArenaRoom> Rooms { get; } =
    [.. inBuildOrder.Zip(Openings, (plan, opening) => new ArenaRoom(plan, opening.Progress, opening.Cost))];

    /// <summary>What one game pays.</summary>
    public static double Stake(double progress) => Stakes.Geometric(progress);

    /// <summary>The cash a minute of a map that keeps up with the curves.</summary>
    public static double Income(double progress) =>
        Openings.Count(room => room.Progress <= progress) * Players * GamesPerMinute * Stake(progress);

    /// <summary>The reputation a minute that the map's machine should pay.</summary>
    public static double Reputation(double progress) => Reputations.Geometric(progress);

    /// <summary>The cash price of something that is worth so many unit levels.</summary>
    public static int Cost(double progress, double steps = 1) => Price(Income(progress), progress, steps);

    /// <summary>The reputation that comes in while one unit level is saved for.</summary>
    public static int ReputationCost(double progress) => Price(Reputation(progress), progress, steps: 1);

    private static int Price(double perMinute, double progress, double steps) =>
        checked((int)Curve.Round(perMinute * StepMinutes.Geometric(progress) * steps));
}

/// <summary>When a tournament room opens, and when each level of it and of its units is due.</summary>
public sealed record ArenaRoom(RoomPlan Plan, double Opening, int BuildCost)
{
    public const int StepsPerLevel = 6;

    /// <summary>The campaign's progress when a share of this room's own is done.</summary>
    public double ProgressAt(double share) => double.Lerp(Opening, 1, share);

    public double ProgressOf(int level) => ProgressAt((level - 1.0) / Plan.Levels);

    /// <summary>Every unit level, in the order that they are due. The units of a room level take turns.</summary>
    public IEnumerable<(UnitPlan Unit, int RoomLevel, double Progress)> Steps =>
        Enumerable.Range(1, Plan.Levels).SelectMany(StepsOf);

    private IEnumerable<(UnitPlan, int, double)> StepsOf(int level)
    {
        UnitPlan[] open = [.. Plan.Units.Where(unit => unit.UnlockLevel <= level)];
        var turns = open.Length * StepsPerLevel;
        return Enumerable
            .Range(0, turns)
            .Select(turn =>
                (
                    open[turn % open.Length],
                    level,
                    double.Lerp(ProgressOf(level), ProgressOf(level + 1), (double)turn / turns)
                )
            );
    }
}
