/*
 * Measures simulation steps, drawn frames, window openings and a real launch, which Run picks by
 * name from one table. The steps and frames parts play a resort that WarmResort has run in, with
 * TopUp feeding it guests; the windows part listens for the openings that staging the gallery
 * causes; the launch part starts a second process and watches its log. The first three share this
 * process, so whatever one has already loaded or compiled makes a later one warmer.
 */
using System.Diagnostics;

namespace Lunor.Playtest;

/// <summary>Measures the last map, fully built and saving for real. It prints a name and a value to a line.</summary>
public sealed class BenchCommand : IPlaytestCommand
{
    private const int UsualGuests = 150;
    private const int ManyGuests = 600;
    private const int WarmUpSeconds = 180;
    private const int MeasuredSteps = 18_000;
    private const int MeasuredFrames = 400;

    private static readonly (int Width, int Height) FrameSize = (540, 1170);

    public string Usage => "bench [steps|frames|windows|launch ...]";

    public int Run(Arguments arguments)
    {
        // Windows come first, while their code is as cold as a player finds it.
        (string Name, Action Measure)[] parts =
        [
            ("windows", MeasureWindows),
            ("steps", MeasureSteps),
            ("frames", MeasureFrames),
            ("launch", MeasureLaunch),
        ];
        // Goes through the table, not the words, so the order above holds however the names are
        // typed, and a name given twice runs its part once. With no names, all four run.
        foreach (var (_, measure) in parts.Where(part => arguments.Words is [] || arguments.Words.Contains(part.Name)))
            measure();
        return 0;
    }

    private static void MeasureSteps()
    {
        var (usual, bytes, guests) = TimeSteps(UsualGuests);
        Print("guests", guests);
        Print("step_ms_p50", Percentile(usual, 50));
        Print("step_ms_p99", Percentile(usual, 99));
        Print("step_bytes", bytes);
        // Compares mean step times at 600 and 150 guests. The crowd is four times as large, so
        // about 4 means that the cost grows in proportion to the guests, and about 16 that it
        // grows with their square.
        Print("growth", TimeSteps(ManyGuests).Milliseconds.Average() / usual.Average());
    }

    private static (double[] Milliseconds, double Bytes, double Guests) TimeSteps(int crowd)
    {
        using var game = WarmResort(crowd);
        var (times, bytes, guests) = (new double[MeasuredSteps], 0.0, 0.0);
        for (var step = 0; step < times.Length; step++)
        {
            // Guests are let in before the readings start, so a step's time and bytes leave out
            // the spawning. The byte counter covers this thread alone.
            TopUp(game, crowd);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            times[step] = Time(game, static game => game.Step());
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            guests += game.Guests.Count;
        }
        return (times, bytes / times.Length, guests / times.Length);
    }

    private static void MeasureFrames()
    {
        using var window = new GameWindow();
        using var game = WarmResort(UsualGuests);
        window.Resize(FrameSize.Width, FrameSize.Height);
        game.LookAt(game.Resort.GetRoom(RoomType.Blackjack)!.Node.GetInChildren<ColliderObject>()!.Node);
        game.Step(Clock.StepsPerSecond);

        var camera = KelFrameworkEntry.Scene.WorldCamera!.Node;
        Print("frame_ms_p50", TimeFrames(_ => { }));
        // The moves add up to about 1.5 * sin(frame / 30): the camera swings some 1.5 units to
        // either side and comes back about every 188 frames, rather than drifting off.
        Print(
            "frame_ms_p50_panning",
            TimeFrames(frame => camera.Position += camera.Right * 0.05f * MathF.Cos(frame / 30f))
        );

        // A frame counts as one step plus one draw. What beforeFrame does is left out of the time.
        double TimeFrames(Action<int> beforeFrame)
        {
            var times = new double[MeasuredFrames];
            for (var frame = 0; frame < times.Length; frame++)
            {
                beforeFrame(frame);
                times[frame] = Time(game, static game => game.Step()) + Time(window, static window => window.Draw());
            }
            return Percentile(times, 50);
        }
    }

    /// <summary>Stages the whole gallery without drawing it, and listens for each window's first opening.</summary>
    private static void MeasureWindows()
    {
        Dictionary<string, double> firstOpenings = [];
        using var listener = new ActivityListener
        {
            ShouldListenTo = UICanvas.Openings.Equals,
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStopped = opening =>
            {
                var window = KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(open =>
                    open.WindowName == opening.OperationName
                );
                // The layout is rebuilt here and its time added to the opening's own. TryAdd keeps
                // the first figure for each name, although later openings still rebuild. With no
                // open window of that name, the call does nothing and adds next to no time.
                firstOpenings.TryAdd(
                    opening.OperationName,
                    opening.Duration.TotalMilliseconds + Time(window, static open => open?.RebuildLayout())
                );
            },
        };
        ActivitySource.AddActivityListener(listener);
        foreach (var shot in Gallery.Collect())
            GalleryCommand.TryTake(shot, new Photographer(renderer: null, path: "", FrameSize));

        var slowest = firstOpenings.OrderByDescending(opening => opening.Value).ToList();
        Print("open_ms_max", slowest[0].Value);
        Console.WriteLine(
            $"open_slowest {string.Join(',', slowest.Take(5).Select(opening => $"{opening.Key}={opening.Value:0}"))}"
        );
    }

    private static void MeasureLaunch()
    {
        using var folder = new ScratchFolder();
        Saves.LastResort.CopyTo(folder.Path);
        var log = Path.Combine(folder.Path, $"Lunor{App.Version}.txt");
        // A log that came along with the copied saves could already hold the awaited words and end
        // the wait at once.
        File.Delete(log);

        var clock = Stopwatch.StartNew();
        using var game = RealProgram.Start(folder.Path);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("Entered Map"))
        {
            // Doubles as the pause between looks at the log, so the launch time is good to some 20
            // ms. An early exit turns the program's error output into the failure's message.
            if (game.WaitForExit(20))
                throw new StartupException(game.StandardError.ReadToEnd());
        }
        Print("launch_s", clock.Elapsed.TotalSeconds);

        game.WaitForExit(TimeSpan.FromSeconds(30));
        // Read before the kill, since a process that has exited no longer gives its memory
        // figures. The shift turns bytes into mebibytes.
        Print("rss_mb", game.PeakWorkingSet64 >> 20);
        game.Kill();
        game.WaitForExit();
    }

    private static GameRun WarmResort(int crowd)
    {
        var game = GameRun.From(Saves.LastResort, new() { Window = FrameSize });
        game.ClosePopUps();
        // The whole entry would fill it far beyond the usual crowd, so only its first unit draws guests.
        foreach (var unit in game.Room(RoomType.Entry).UnitDatas.Values.Skip(1))
            game.Rooms.TotalProperty.Upgrade(oldProp: unit.CurProp, newProp: new());
        // At most one guest is let in per step, so a crowd of 600 needs hundreds of steps to
        // gather before anything is measured.
        for (var step = 0; step < WarmUpSeconds * Clock.StepsPerSecond; step++)
        {
            TopUp(game, crowd);
            game.Step();
        }
        return game;
    }

    /// <summary>Lets in one more guest than the doors would, already checked in, while the resort holds too few.</summary>
    private static void TopUp(GameRun game, int crowd)
    {
        // The crowd is a floor, not a cap: guests above it are left alone.
        if (game.Guests.Count >= crowd)
            return;

        var door = game.Rooms.SpikeDataTable.GetSeries(GameConst.PrefixLobby, GameConst.SpikeSpawn, 1)[0];
        game.Resort.OnRoomServeDone(game.Manager<NpcMgr>().SpawnNpc(door)!, game.Room(RoomType.Reception));
    }

    /// <summary>
    /// Takes the subject as an argument so that callers can pass static lambdas, which capture
    /// nothing; a closure made for each step would count towards step_bytes.
    /// </summary>
    private static double Time<T>(T subject, Action<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        work(subject);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the value at a rounded-down index of the sorted copy: for 18,000 steps, the 99th
    /// percentile is index 17,820, with 179 values after it. The percent must stay below 100 and
    /// the array must not be empty.
    /// </summary>
    private static double Percentile(double[] values, int percent) =>
        values.Order().ElementAt(values.Length * percent / 100);

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
