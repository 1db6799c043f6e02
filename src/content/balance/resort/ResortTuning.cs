using static Lunor.Rules.RoomType;

namespace Lunor.Content;

/// <summary>A figure at the opening of a resort and when it is fully built.</summary>
public readonly record struct Growth(double First, double Last)
{
    /// <summary>The figure at a share of the way, growing by a steady factor.</summary>
    public double Geometric(double progress) => First * Math.Pow(Last / First, progress);

    public double Linear(double progress) => First + (Last - First) * progress;
}

/// <summary>The few numbers from which all rooms, units and ranks of one main map follow.</summary>
public sealed record ResortTuning
{
    public static IReadOnlyList<ResortTuning> All { get; } =
    [
        new()
        {
            Map = 1,
            Kinds = RoomPlans.Map1,
            Ranks = 8,
            Openings = new()
            {
                [Bar] = 2,
                [Roulette] = 3,
                [Wheel] = 5,
            },
            StepsPerLevel = 4,
            Traffic = new(8, 40),
            Games = new(1.1, 1.3),
            Meals = new(1.8, 2.2),
            Price = new(60, 8_000),
            Reputation = new(20, 400),
            StepSeconds = new(2.5, 9),
            BuildSeconds = new(4, 150),
        },
        new()
        {
            Map = 2,
            Kinds = RoomPlans.Map2,
            Ranks = 10,
            Openings = new()
            {
                [Bar] = 2,
                [Roulette] = 2,
                [Baccarat] = 3,
                [Show] = 3,
                [Wheel] = 4,
                [Craps] = 5,
                [Club] = 5,
                [Pachinko] = 7,
            },
            StepsPerLevel = 4,
            Traffic = new(8, 56),
            Games = new(0.95, 1.1),
            Meals = new(1.3, 1.6),
            Price = new(120, 30_000),
            Reputation = new(40, 2_500),
            StepSeconds = new(3, 14),
            BuildSeconds = new(4, 240),
        },
        new()
        {
            Map = 3,
            Kinds = RoomPlans.Map3,
            Ranks = 12,
            Openings = new()
            {
                [Bar] = 2,
                [Roulette] = 2,
                [Paigow] = 3,
                [Massage] = 3,
                [Wheel] = 4,
                [Show] = 4,
                [Baccarat] = 5,
                [TexasHoldem] = 6,
                [Club] = 6,
                [Craps] = 7,
                [Sicbo] = 8,
                [Pachinko] = 9,
            },
            StepsPerLevel = 5,
            Traffic = new(8, 72),
            Games = new(0.85, 1),
            Meals = new(1.3, 1.7),
            Price = new(240, 90_000),
            Reputation = new(80, 10_000),
            StepSeconds = new(3, 16),
            BuildSeconds = new(4, 290),
        },
    ];

    public required int Map { get; init; }
    public required IReadOnlyList<RoomType> Kinds { get; init; }
    public required int Ranks { get; init; }

    /// <summary>The rank from which a kind can be built, where that is not the first.</summary>
    public required Dictionary<RoomType, int> Openings { get; init; }

    /// <summary>The unit levels that each level of a room unlocks.</summary>
    public required int StepsPerLevel { get; init; }

    /// <summary>Customers a minute.</summary>
    public required Growth Traffic { get; init; }

    /// <summary>Games a minute at one seat. The more seats a map has the slower they are, so that its casinos look busy.</summary>
    public required Growth Games { get; init; }

    /// <summary>Services a minute at one seat of a buffet, a bar and the like.</summary>
    public required Growth Meals { get; init; }

    /// <summary>What one game or one meal costs a customer.</summary>
    public required Growth Price { get; init; }

    /// <summary>Reputation for one new member.</summary>
    public required Growth Reputation { get; init; }

    /// <summary>The pace of the map: the seconds of income that one unit level costs.</summary>
    public required Growth StepSeconds { get; init; }
    public required Growth BuildSeconds { get; init; }

    public string Scene => $"Map{Map}";
}
