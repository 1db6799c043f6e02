namespace Lunor.Content;

/// <summary>Turns a room's schedule into its units' rows: what each level costs, and what it adds to the room.</summary>
public sealed class UnitRows(ResortBalance map, RoomSchedule room)
{
    /// <summary>Building a unit costs as much as this many of its levels.</summary>
    private const double BuildSteps = 3;

    /// <summary>The last level of a room's showpiece is a luxury; nothing waits for it.</summary>
    private const int ShowpieceGems = 25;

    /// <summary>Enough for the first purchases, before the player has met the generators.</summary>
    private const int OpeningPower = 12;

    /// <summary>Desks stand idle while the next customer steps up, so together they must outrun the entry.</summary>
    private const double ReceptionHeadroom = 1.6;
    private const double FirstDeskShare = 0.8;

    /// <summary>About the share of customers who like both of their rooms in a finished resort.</summary>
    private const double MemberShare = 0.5;

    private static readonly Growth LikePercent = new(35, 70);

    private RoomType Kind => room.Plan.Type;

    /// <summary>What a unit's row holds on any map: one level for each of the room levels given, paid in one currency.</summary>
    public static RoomUnitInfo BaseRow(UnitPlan unit, int[] roomLevels, int currency) =>
        new()
        {
            id = unit.Id,
            name = unit.NameText,
            desc = unit.DescriptionText,
            autoBuild = unit.AutoBuild,
            maxLevel = roomLevels.Length,
            function = unit.Function,
            tableCapacity = unit.Tables,
            seatCapacity = unit.SeatsPerTable,
            unlockRoomLevel = roomLevels,
            upgradeCostType = [.. roomLevels.Select(_ => currency)],
        };

    public RoomUnitInfo Row(UnitPlan unit)
    {
        var steps = room.Steps.Where(step => step.Unit == unit).ToList();
        var row = BaseRow(unit, [.. steps.Select(step => step.RoomLevel)], (int)ResourceItemType.Cash);
        row.upgradeCost = [.. steps.Select(step => map.Cost(step.Moment, step.Level == 1 ? BuildSteps : 1))];
        row.powerCost = Ints(RunningTotal(steps.Select(step => (double)step.Power)));
        if (unit.Role == UnitRole.Comfort)
            (row.upgradeCostType[^1], row.upgradeCost[^1]) = ((int)ResourceItemType.Gem, ShowpieceGems);
        if (unit.Role == UnitRole.Waiting)
            row.waitingCapacity = [0, .. steps.Select(step => RoomSchedule.FirstWaitingSeats + step.Level - 1)];
        AddProperties(row, unit);
        return row;
    }

    private static int[] Ints(double[] byLevel) => Array.ConvertAll(byLevel, value => checked((int)Math.Round(value)));

    private static float[] Floats(double[] byLevel, int decimals = 2) =>
        Array.ConvertAll(byLevel, value => (float)Math.Round(value, decimals));

    private static double[] RunningTotal(IEnumerable<double> gains)
    {
        var total = 0.0;
        return [0, .. gains.Select(gain => total += gain)];
    }

    private void AddProperties(RoomUnitInfo row, UnitPlan unit)
    {
        switch (Kind)
        {
            case RoomType.Entry:
                row.customerTraffic = Floats(Shared(unit, step => map.Traffic(step.Moment), UnitRole.Producer));
                break;
            case RoomType.Storage:
                row.storageCapacity = Ints(
                    Shared(unit, step => Curve.Round(map.Vault(step.Moment), 3), UnitRole.Producer)
                );
                break;
            case RoomType.Power:
                row.powerProduce = Ints(Shared(unit, PowerAfter, UnitRole.Producer));
                break;
            case RoomType.Reception:
                row.localServeEfficiency = DeskSpeed(unit, shareOfTraffic: 1);
                break;
            case RoomType.Membership:
                row.localServeEfficiency = DeskSpeed(unit, MemberShare);
                row.reputationAdd = Ints(
                    Shared(
                        unit,
                        step => Curve.Round(map.Tuning.Reputation.Geometric(Progress(step)), 3),
                        UnitRole.Service,
                        UnitRole.Comfort
                    )
                );
                break;
            default:
                // A buffet seat also waits while its guest walks the counters.
                var pace = Kind == RoomType.Buffet ? 2 : 1;
                var services = RoomTables.Kinds.casinoRoomTypes.Contains(Kind) ? map.Tuning.Games : map.Tuning.Meals;
                row.revenue = Ints(Shared(unit, step => Curve.Round(map.Price(step.Moment), 3), UnitRole.Service));
                row.serveEfficiency = Floats(
                    Shared(unit, step => pace * services.Linear(Progress(step)), UnitRole.Service, UnitRole.Comfort)
                );
                row.likeRate = Floats(
                    Shared(
                        unit,
                        step => LikePercent.Linear(Progress(step)),
                        UnitRole.Service,
                        UnitRole.Waiting,
                        UnitRole.Comfort
                    ),
                    decimals: 1
                );
                break;
        }
    }

    /// <summary>
    /// A unit's part in a figure that the room sums: each step of the given roles takes the room from the figure of
    /// the step before to its own. The room's first step brings the whole opening figure.
    /// </summary>
    private double[] Shared(UnitPlan unit, Func<UnitStep, double> figure, params UnitRole[] roles)
    {
        if (!roles.Contains(unit.Role))
            return [];

        var steps = room.Steps.Where(step => roles.Contains(step.Unit.Role)).ToList();
        var gains = steps.Select((step, i) => (step.Unit, Gain: figure(step) - (i == 0 ? 0 : figure(steps[i - 1]))));
        return RunningTotal(gains.Where(step => step.Unit == unit).Select(step => step.Gain));
    }

    private float[] DeskSpeed(UnitPlan unit, double shareOfTraffic)
    {
        if (unit.Role != UnitRole.Service)
            return [];

        var (first, last) = map.Tuning.Traffic;
        var desks = room.Plan.Units.Count(other => other.Role == UnitRole.Service);
        var speed = new Growth(first * FirstDeskShare, last * ReceptionHeadroom / desks);
        return Floats([
            0,
            .. room
                .Steps.Where(step => step.Unit == unit)
                .Select(step => shareOfTraffic * speed.Geometric(Progress(step))),
        ]);
    }

    // The last step of each level powers everything that can be bought before the next, so power never runs out for good.
    private double PowerAfter(UnitStep step) =>
        Math.Round(
            new Growth(
                Math.Max(OpeningPower, map.PowerDemand(step.Rank - 1)),
                map.PowerDemand(room.RankOf(step.RoomLevel + 1) - 1)
            ).Linear(step.Share)
        );

    private double Progress(UnitStep step) => map.Progress(step.Moment);
}
