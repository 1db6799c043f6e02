using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Lunor.Playtest;

/// <summary>
/// Plays at random with no window, for so many simulated minutes. Many seeds play side by side, each in a process of
/// its own, since a game fills the whole process that it runs in.
/// </summary>
public sealed partial class SoakCommand : IPlaytestCommand
{
    public string Usage => "soak [--minutes 60] [--seed 1] [--seeds 1000-1099 [--jobs 8]]";

    public int Run(Arguments arguments)
    {
        var minutes = arguments.Option("minutes", 60);
        return arguments.Text("seeds") is { } seeds
            ? RunMany(SeedsIn(seeds), minutes, arguments.Option("jobs", Math.Max(1, Environment.ProcessorCount / 2)))
            : RunOne(arguments.Option("seed", 1), minutes);
    }

    private static int RunOne(int seed, int minutes)
    {
        var clock = Stopwatch.StartNew();
        var soak = new Soak(seed, Console.WriteLine);
        soak.Run(minutes);
        Console.WriteLine($"Windows seen: {string.Join(", ", soak.WindowsSeen)}");
        Console.WriteLine(
            $"Played {soak.Played.TotalHours:0.0000} hours in {clock.Elapsed.TotalSeconds:0} s, "
                + $"{soak.Played / clock.Elapsed:0} times as fast as a player"
        );
        Console.WriteLine(Total(soak.Played.TotalHours, soak.Actions, soak.Errors));
        return soak.Errors == 0 ? 0 : 1;
    }

    private static int RunMany(IReadOnlyList<int> seeds, int minutes, int jobs)
    {
        var clock = Stopwatch.StartNew();
        var results = new SeedResult[seeds.Count];
        Parallel.For(
            0,
            seeds.Count,
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            i =>
            {
                results[i] = SeedResult.Play(seeds[i], minutes);
                lock (results)
                    Console.WriteLine($"seed {seeds[i]}: {results[i].Summary}");
            }
        );

        // A fault that many seeds find is told once, with the first seed and action that found it.
        var faults = results.SelectMany(result => result.Faults).GroupBy(fault => fault.Kind).ToList();
        foreach (var kind in faults)
        {
            var first = kind.First();
            Console.WriteLine($"seed {first.Seed}, {first.Where} ({kind.Count()} times): {first.Message}");
        }

        var (hours, actions, errors) = (
            results.Sum(result => result.Hours),
            results.Sum(result => result.Actions),
            results.Sum(result => result.Errors)
        );
        Console.WriteLine(
            $"{seeds.Count} seeds in {clock.Elapsed.TotalMinutes:0.0} minutes, {faults.Count} distinct faults"
        );
        Console.WriteLine(Total(hours, actions, errors));
        return errors == 0 ? 0 : 1;
    }

    private static string Total(double hours, long actions, long errors) =>
        $"{hours:0.#} hours, {actions} actions, {errors} errors";

    /// <summary>"1000-1099", "7", or a list of either with commas.</summary>
    private static List<int> SeedsIn(string text) =>
        [
            .. text.Split(',')
                .SelectMany(part =>
                    SeedRange().Match(part) is { Success: true } range
                        ? Enumerable.Range(
                            int.Parse(range.Groups[1].Value),
                            int.Parse(range.Groups[2].Value) - int.Parse(range.Groups[1].Value) + 1
                        )
                    : int.TryParse(part, out var seed) ? [seed]
                    : throw new UsageException($"{part} is not a seed or a range of seeds.")
                ),
        ];

    [GeneratedRegex(@"^(\d+)-(\d+)$")]
    private static partial Regex SeedRange();

    /// <summary>One fault as a seed reported it. Its kind leaves out the numbers, which differ from seed to seed.</summary>
    private sealed record Fault(int Seed, string Where, string Message)
    {
        public string Kind => Numbers().Replace(Message, "#");
    }

    /// <summary>What the process of one seed printed.</summary>
    private sealed partial record SeedResult(
        double Hours,
        long Actions,
        long Errors,
        List<Fault> Faults,
        string Summary
    )
    {
        public static SeedResult Play(int seed, int minutes)
        {
            using var process = Process.Start(ThisProgram(["soak", "--minutes", $"{minutes}", "--seed", $"{seed}"]))!;
            var complaints = new List<string>();
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    lock (complaints)
                        complaints.Add(text);
            };
            process.BeginErrorReadLine();
            List<string> lines = [];
            while (process.StandardOutput.ReadLine() is { } line)
                lines.Add(line);
            process.WaitForExit();

            List<Fault> faults = [];
            for (var i = 0; i < lines.Count; i++)
            {
                if (FaultLine().Match(lines[i]) is not { Success: true } fault)
                    continue;

                // An error that the game logged is followed by its trace, whose first frame tells where it was thrown.
                var message = fault.Groups[3].Value;
                if (FirstFrame(lines.Skip(i + 1).TakeWhile(line => !StageLine().IsMatch(line))) is { } frame)
                    message += $" ({frame})";
                faults.Add(new(seed, $"{fault.Groups[1].Value}, action {fault.Groups[2].Value}", message));
            }

            // The total line rounds its hours, which would add up to whole hours over many seeds.
            if (
                lines.LastOrDefault() is { } last
                && TotalLine().Match(last) is { Success: true } total
                && lines.Select(line => PlayedLine().Match(line)).LastOrDefault(played => played.Success) is { } played
            )
                return new(
                    double.Parse(played.Groups[1].Value),
                    long.Parse(total.Groups[2].Value),
                    long.Parse(total.Groups[3].Value),
                    faults,
                    last
                );

            // A process that ended without its total line ended in a fault of its own.
            var end =
                $"The run ended early, with exit code {process.ExitCode}: {complaints.FirstOrDefault() ?? lines.LastOrDefault()}"
                + (FirstFrame(complaints) is { } thrower ? $" ({thrower})" : "");
            return new(0, 0, 1, [.. faults, new(seed, "anywhere", end)], end);
        }

        /// <summary>The first frame of a trace, without the folders of its file.</summary>
        private static string? FirstFrame(IEnumerable<string> trace) =>
            trace.FirstOrDefault(line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal)) is { } frame
                ? Folders().Replace(frame.Trim(), "in ")
                : null;

        private static ProcessStartInfo ThisProgram(string[] words)
        {
            var program = Environment.ProcessPath!;
            string[] start =
                Path.GetFileNameWithoutExtension(program) == "dotnet"
                    ? [typeof(SoakCommand).Assembly.Location, .. words]
                    : words;
            return new(program, start) { RedirectStandardOutput = true, RedirectStandardError = true };
        }

        [GeneratedRegex(@"^(early|middle|late), action (\d+), open [^:]*: (.*)$")]
        private static partial Regex FaultLine();

        [GeneratedRegex(@"^(early|middle|late)[,:] ")]
        private static partial Regex StageLine();

        [GeneratedRegex(@"in .*/")]
        private static partial Regex Folders();

        [GeneratedRegex(@"^Played ([\d.]+) hours in ")]
        private static partial Regex PlayedLine();

        [GeneratedRegex(@"^([\d.]+) hours, (\d+) actions, (\d+) errors$")]
        private static partial Regex TotalLine();
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
