namespace Lunor.Playtest;

/// <summary>Kills the real program at random moments, and checks after each that its saves are whole and have lost nothing.</summary>
public sealed class KillsCommand : IPlaytestCommand
{
    private const int LongestLifeMs = 12_000;

    public string Usage => "kills [--times 100] [--seed 1]";

    public int Run(Arguments arguments)
    {
        var (times, random) = (arguments.Option("times", 100), new Random(arguments.Option("seed", 1)));
        using var folder = new ScratchFolder();
        Saves.BusyResort.CopyTo(folder.Path);

        var first = Inspect(folder.Path).Saved;
        var (errors, before) = (0, first);
        for (var kill = 1; kill <= times; kill++)
        {
            var complaints = RunAndKill(folder.Path, random.Next(LongestLifeMs));
            var (saved, warnings) = Inspect(folder.Path);
            if (complaints != "" || warnings != "" || saved.FallsShortOf(before))
            {
                errors++;
                Console.WriteLine($"kill {kill}: {before} became {saved} {complaints} {warnings}");
            }
            before = saved;
        }

        // A run in which nothing was gained could not have lost anything either.
        if (before == first)
            errors++;
        Console.WriteLine($"From {first} to {before}");
        Console.WriteLine($"{times} kills, {errors} errors");
        return errors == 0 ? 0 : 1;
    }

    private static string RunAndKill(string folder, int milliseconds)
    {
        using var game = RealProgram.Start(folder);
        if (game.WaitForExit(milliseconds))
            return $"It ended by itself: {game.StandardError.ReadToEnd()}";

        game.Kill();
        return string.Concat(game.StandardError.ReadToEnd().Split('\n').Where(line => line.StartsWith("error")));
    }

    /// <summary>Starts a copy of the folder, which reads every save.</summary>
    private static (Progress Saved, string Warnings) Inspect(string folder)
    {
        using var game = GameRun.From(Saves.In(folder, DateTimeOffset.UtcNow));
        var cash = Read<ResourceModel>(folder)
            ?.resources.Single(entry => entry.resourceItemType == ResourceItemType.Cash);
        var saved = new Progress(Read<OnlineModel>(folder)?.onlineDuration ?? 0, cash?.itemNumber ?? 0);
        return (saved, string.Join(' ', game.Logged));
    }

    private static T? Read<T>(string folder)
        where T : DataModelBase, new() =>
        Directory.GetFiles(folder, $"{typeof(T).Name}_*{SaveFile.Extension}", SearchOption.AllDirectories) is [var path]
            ? new SaveFile(path).Read<T>()
            : null;

    /// <summary>The counts that only ever rise while nobody plays.</summary>
    private sealed record Progress(int SecondsPlayed, long Cash)
    {
        public bool FallsShortOf(Progress earlier) => SecondsPlayed < earlier.SecondsPlayed || Cash < earlier.Cash;
    }
}
