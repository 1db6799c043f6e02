namespace Lunor.Content;

/// <summary>
/// The rooms, units and ranks of one main map. Every purchase is due at some moment of the climb through the ranks,
/// counted in ranks from 1 to one past the last; what it costs and gives is read off the map's curves at that moment.
/// </summary>
public sealed class ResortBalance
{
    private const int ChipBonusPerRank = 1_000;
    private const double LastVaultMinutes = 20;

    /// <summary>Nothing else is bought while a rank is saved for, so the first ones come cheap.</summary>
    private static readonly Growth RankMinutes = new(0.16, 2.5);

    private ResortBalance(ResortTuning tuning)
    {
        Tuning = tuning;
        Rooms = [.. tuning.Kinds.Select(kind => new RoomSchedule(RoomPlans.Of(kind), tuning))];
    }

    public static IReadOnlyList<ResortBalance> Maps { get; } =
    [.. ResortTuning.All.Select(tuning => new ResortBalance(tuning))];

    public ResortTuning Tuning { get; }
    public IReadOnlyList<RoomSchedule> Rooms { get; }

    /// <summary>The balance of main map 1, 2 or 3.</summary>
    public static ResortBalance Of(int map) => Maps[map - 1];

    /// <summary>What chips are worth at a rank, in hundredths of a percent.</summary>
    public static int ChipBonus(double rank) => RoomService.BasisPoints + (int)(ChipBonusPerRank * (rank - 1));

    public RoomSchedule Room(RoomType kind) => Rooms.First(room => room.Plan.Type == kind);

    /// <summary>The share of the map that lies behind a player at a moment.</summary>
    public double Progress(double moment) => (moment - 1) / Tuning.Ranks;

    public double Traffic(double moment) => Tuning.Traffic.Linear(Progress(moment));

    public double Price(double moment) => Tuning.Price.Geometric(Progress(moment));

    /// <summary>The cash a minute of a resort that keeps up with the curves: a game and a meal for every customer.</summary>
    public double Income(double moment) =>
        Traffic(moment) * Price(moment) * (1 + (double)ChipBonus(moment) / RoomService.BasisPoints);

    public double Vault(double moment) =>
        new Growth(MainLevels.StartingCash[Tuning.Map - 1], Income(Tuning.Ranks + 1) * LastVaultMinutes).Geometric(
            Progress(moment)
        );

    /// <summary>The cash price of something that is worth so many unit levels.</summary>
    public int Cost(double moment, double steps = 1) =>
        checked(
            (int)
                Curve.Round(
                    Income(moment) / GameConst.GameDefaultTime * Tuning.StepSeconds.Linear(Progress(moment)) * steps
                )
        );

    public int RankCost(int rank) =>
        rank == 1 ? 0 : checked((int)Curve.Round(Income(rank) * RankMinutes.Geometric(Progress(rank))));

    /// <summary>The power that the resort draws with everything bought that a rank allows.</summary>
    public int PowerDemand(int rank) =>
        Rooms.SelectMany(room => room.Steps).Where(step => step.Rank <= rank).Sum(step => step.Power);
}
