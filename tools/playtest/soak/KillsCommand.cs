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

        var (errors, before) = (0, Inspect(folder.Path).Members);
        for (var kill = 1; kill <= times; kill++)
        {
            var complaints = RunAndKill(folder.Path, random.Next(LongestLifeMs));
            var (members, warnings) = Inspect(folder.Path);
            if (complaints != "" || warnings != "" || members < before)
            {
                errors++;
                Console.WriteLine($"kill {kill}: members {before} to {members} {complaints} {warnings}");
            }
            before = members;
        }

        Console.WriteLine($"{before} members by the end");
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

    /// <summary>Starts a copy of the folder, which reads every save. Members are the count that only ever rises.</summary>
    private static (int Members, string Warnings) Inspect(string folder)
    {
        using var game = GameRun.From(Saves.In(folder, DateTimeOffset.UtcNow));
        var saved = Directory
            .GetFiles(folder, "RankModel_*" + SaveFile.Extension, SearchOption.AllDirectories)
            .Single();
        return (new SaveFile(saved).Read<RankModel>()!.numberOfMember, string.Join(' ', game.Logged));
    }
}
