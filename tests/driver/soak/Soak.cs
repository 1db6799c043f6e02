/*
 * Plays three saves in turn for an equal share of the minutes, with a monkey choosing the actions
 * and rules checked after each one. Run starts a stage in Play, Play loops over TakeTurn, and
 * TakeTurn signals a broken rule by throwing a GameRunException. Play catches it, counts it,
 * reports it if it is new, and relaunches the game so that the stage goes on. The counters, the
 * windows seen and the reported faults are shared by the stages and add up over the whole run.
 */
namespace Lunor.Driver;

/// <summary>Lets a <see cref="Monkey"/> loose on early, middle and late saves, and watches what must always hold.</summary>
public sealed class Soak(int seed, Action<string> report)
{
    private const int ActionsBetweenRests = 400;
    private const double SecondsToFillUp = 300;
    private const double MostNodeGrowth = 1.25;
    private const long MostMemoryGrowth = 100 << 20;

    /// <summary>Summer time ends early on the first Sunday of November, which makes that a day of 25 hours.</summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Soak",
        TimeSpan.FromHours(-5),
        null,
        null,
        null,
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                Sunday(month: 3, week: 2),
                Sunday(month: 11, week: 1)
            ),
        ]
    );

    /// <summary>
    /// The offset is zero, so this is 22:00 UTC, or 18:00 in the zone while summer time holds. The
    /// long Sunday, 7 November 2027, begins six hours into play.
    /// </summary>
    private static readonly DateTimeOffset EveOfTheLongDay = new(2027, 11, 6, 22, 0, 0, TimeSpan.Zero);

    private readonly HashSet<string> _reported = [];

    public int Actions { get; private set; }

    /// <summary>Time at the game, over every stage and launch.</summary>
    public TimeSpan Played { get; private set; }

    public int Errors { get; private set; }

    /// <summary>Every window that the monkey came to see.</summary>
    public SortedSet<string> WindowsSeen { get; } = [];

    public void Run(double minutes)
    {
        (string Name, Saves Saves)[] stages =
        [
            ("early", Saves.None),
            ("middle", Saves.BusyResort),
            ("late", Saves.LastResort),
        ];
        foreach (var (name, saves) in stages)
            Play(name, saves, minutes / stages.Length);
    }

    private static TimeZoneInfo.TransitionTime Sunday(int month, int week) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
            new DateTime(1, 1, 1, 2, 0, 0),
            month,
            week,
            DayOfWeek.Sunday
        );

    /// <summary>
    /// Throws at the first broken rule, and Play turns that into an error and a relaunch. Nothing
    /// is checked away from the map.
    /// </summary>
    private static void CheckRules(GameRun game)
    {
        if (!game.IsOnMap)
            return;

        // Kinds for which the wallet holds no info are left out before a balance is asked for.
        foreach (
            var kind in Enum.GetValues<ResourceItemType>().Where(kind => game.Wallet.GetResourceInfo(kind) is not null)
        )
        {
            if (game.Balance(kind) < 0)
                throw new GameRunException($"The balance of {kind} is negative.");
        }
        if (KelFrameworkEntry.DataModel.IsWriteDisabled && !game.Guide.GuideWorking)
            throw new GameRunException("Saving is off, and no lesson is running.");
    }

    /// <summary>Only a finished resort has no reason to grow, and only once its guests have filled it.</summary>
    private static Footprint FillUp(GameRun game)
    {
        game.Wait(SecondsToFillUp);
        return Footprint.Now();
    }

    /// <summary>
    /// Nodes may grow by a quarter, memory by a fixed 100 MB. A resort filled at 2000 nodes passes
    /// with 2500 and fails with 2501.
    /// </summary>
    private static void CheckGrowth(Footprint full, Footprint now)
    {
        if (now.Nodes > full.Nodes * MostNodeGrowth || now.Bytes > full.Bytes + MostMemoryGrowth)
            throw new GameRunException($"The resort grew from {full} to {now}.");
    }

    private void Play(string stage, Saves saves, double minutes)
    {
        using var game = GameRun.From(
            saves,
            new()
            {
                Seed = seed,
                Zone = Zone,
                Now = EveOfTheLongDay,
                SavesInMemory = true,
            }
        );
        var monkey = new Monkey(game, seed);
        var full = saves == Saves.LastResort ? FillUp(game) : null;
        // The target is taken after the fill-up and counts on from the steps already made, so the
        // monkey's minutes start here.
        var steps = game.Steps + minutes * 60 * Clock.StepsPerSecond;
        while (game.Steps < steps)
        {
            // The monkey may relaunch by its own choice only in the first half of a stage. A fault
            // relaunches the game in either half.
            monkey.MayRelaunch = game.Steps < steps / 2;
            try
            {
                TakeTurn(game, monkey, full);
            }
            catch (GameRunException fault)
            {
                Errors++;
                // Only the first line of a message tells faults apart, so details on later lines
                // don't make a fault new. A repeat still raises Errors, even in a later stage, but
                // is not reported again.
                if (_reported.Add(fault.Message.Split('\n')[0]))
                    report($"{stage}, action {Actions}, open {game.OnScreen}: {fault.Message}");
                game.Relaunch();
            }
        }
        Played += game.Played;
        report($"{stage}: ended on {game.Scene} with {Footprint.Now()}");
    }

    private void TakeTurn(GameRun game, Monkey monkey, Footprint? full)
    {
        monkey.Act();
        WindowsSeen.UnionWith(game.OpenWindows);
        CheckRules(game);
        // An action that throws in Act or CheckRules doesn't get this far and is not counted. The
        // count runs on over the stages, so rests fall on 400, 800 and so on, wherever a stage
        // began.
        if (++Actions % ActionsBetweenRests != 0)
            return;

        monkey.ComeToRest();
        // The full footprint exists for the last stage alone, and is compared only in the main
        // level, as another scene holds other nodes.
        if (full is not null && KelFrameworkEntry.Scene.GetCurSceneInfo()!.type == SceneType.MainLevel)
            CheckGrowth(full, Footprint.Now());
    }

    private sealed record Footprint(int Nodes, long Bytes)
    {
        /// <summary>
        /// The forced collection clears garbage first, so that the growth limit measures what is
        /// still held.
        /// </summary>
        public static Footprint Now() => new(Scenes.Nodes().Count(), GC.GetTotalMemory(forceFullCollection: true));

        public override string ToString() => $"{Nodes} nodes and {Bytes >> 20} MB";
    }
}
