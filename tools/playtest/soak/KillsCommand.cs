using System.Diagnostics;

namespace Lunor.Playtest;

/// <summary>
/// Kills the real program at random moments, and checks after each that its saves are whole and have lost nothing. Each
/// save is read twice: by the game, and by a cipher that the game did not write.
/// </summary>
public sealed class KillsCommand : IPlaytestCommand
{
    private const int LongestLifeMs = 12_000;
    private const int WatchMs = 200;

    public string Usage => "kills [--times 100] [--seed 1] [--game PROGRAM]";

    public int Run(Arguments arguments)
    {
        var (times, random) = (arguments.Option("times", 100), new Random(arguments.Option("seed", 1)));
        var program = arguments.Text("game");
        var reader = new ForeignReader(SettingsFile.Read());
        using var folder = new ScratchFolder();
        Saves.BusyResort.CopyTo(folder.Path);

        var first = Inspect(folder.Path).Saved;
        var (errors, before, filesRead) = (0, first, 0L);
        for (var kill = 1; kill <= times; kill++)
        {
            var (complaints, seen) = RunAndKill(reader, folder.Path, program, random.Next(LongestLifeMs));
            var (saved, warnings) = Inspect(folder.Path);
            var (foreign, faults, files) = ReadForeign(reader, folder.Path);
            filesRead += files;
            var last = seen.Max(before);
            if (complaints != "" || warnings != "" || faults != "" || foreign != saved || saved.FallsShortOf(last))
            {
                errors++;
                Console.WriteLine(
                    $"kill {kill}: {last} became {saved} ({foreign} by {reader.Cipher}) {complaints} {warnings} {faults}"
                );
            }
            before = saved;
        }

        // A run in which nothing was gained could not have lost anything either.
        if (before == first)
            errors++;
        Console.WriteLine($"From {first} to {before}");
        Console.WriteLine($"{filesRead} save files read back whole by openssl {reader.Cipher}");
        Console.WriteLine($"{times} kills, {errors} errors");
        return errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Reads every save with the foreign cipher, and counts those that it read whole. Nothing may be unreadable, and
    /// nothing may have been set aside.
    /// </summary>
    private static (Progress Saved, string Faults, int Files) ReadForeign(
        ForeignReader reader,
        string folder,
        Func<string, bool>? which = null
    )
    {
        var (seconds, cash, whole) = (0, 0L, 0);
        List<string> faults = [];
        foreach (var file in ForeignReader.SavesIn(folder).Where(which ?? (_ => true)))
        {
            try
            {
                var model = reader.Read(file);
                whole++;
                if (!file.EndsWith(SaveFile.Extension, StringComparison.Ordinal))
                    continue;
                if (IsOf<OnlineModel>(file))
                    seconds = model.GetProperty(nameof(OnlineModel.onlineDuration)).GetInt32();
                else if (IsOf<ResourceModel>(file))
                    cash = CashIn(model);
            }
            catch (Exception fault)
                when (fault is InvalidDataException or InvalidOperationException or KeyNotFoundException)
            {
                faults.Add(fault.Message);
            }
        }
        faults.AddRange(
            Directory
                .EnumerateFiles(folder, "*.damaged*", SearchOption.AllDirectories)
                .Select(file => $"{Path.GetFileName(file)} was set aside.")
        );
        return (new(seconds, cash), string.Join(' ', faults), whole);

        static long CashIn(System.Text.Json.JsonElement model) =>
            model
                .GetProperty(nameof(ResourceModel.resources))
                .EnumerateArray()
                .Single(entry =>
                    entry.GetProperty(nameof(ResourceModelInfo.resourceItemType)).GetInt32()
                    == (int)ResourceItemType.Cash
                )
                .GetProperty(nameof(ResourceModelInfo.itemNumber))
                .GetInt64();
    }

    /// <summary>
    /// Lets the program run for a time and kills it, watching its saves meanwhile: what it was seen to have saved is
    /// what the kill may not take away.
    /// </summary>
    private static (string Complaints, Progress Seen) RunAndKill(
        ForeignReader reader,
        string folder,
        string? program,
        int milliseconds
    )
    {
        using var game = RealProgram.Start(folder, program);
        var (life, seen, faults) = (Stopwatch.StartNew(), new Progress(0, 0), new List<string>());
        for (var left = milliseconds; left > 0; left = milliseconds - (int)life.ElapsedMilliseconds)
        {
            if (game.WaitForExit(Math.Min(left, WatchMs)))
                return ($"It ended by itself: {game.StandardError.ReadToEnd()}", seen);
            try
            {
                var (saved, unreadable, _) = ReadForeign(reader, folder, OnlyProgress);
                seen = seen.Max(saved);
                if (unreadable != "")
                    faults.Add($"While it ran: {unreadable}");
            }
            catch (IOException)
            {
                // The file was being replaced just then.
            }
        }

        game.Kill();
        var errors = game.StandardError.ReadToEnd().Split('\n').Where(line => line.StartsWith("error"));
        return (string.Join(' ', [string.Concat(errors), .. faults.Distinct()]).Trim(), seen);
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

    private static bool IsOf<T>(string file) =>
        Path.GetFileName(file).StartsWith($"{typeof(T).Name}_", StringComparison.Ordinal);

    private static bool OnlyProgress(string file) =>
        file.EndsWith(SaveFile.Extension, StringComparison.Ordinal)
        && (IsOf<OnlineModel>(file) || IsOf<ResourceModel>(file));

    /// <summary>The counts that only ever rise while nobody plays.</summary>
    private sealed record Progress(int SecondsPlayed, long Cash)
    {
        public bool FallsShortOf(Progress earlier) => SecondsPlayed < earlier.SecondsPlayed || Cash < earlier.Cash;

        public Progress Max(Progress other) =>
            new(Math.Max(SecondsPlayed, other.SecondsPlayed), Math.Max(Cash, other.Cash));
    }
}
