/*
 * Plays a seeded campaign and handles one rank record at a time: prints its row, keeps a copy of
 * the saves if a folder was given, and notes how many maps are done. A fault in the game ends the
 * play, but the closing summary is still printed.
 */
namespace Lunor.Playtest;

/// <summary>Plays the game from its first launch with no window, and prints how each rank went.</summary>
public sealed class CampaignCommand : IPlaytestCommand
{
    public string Usage => "campaign [--maps 3] [--seed 1] [--keep DIR]";

    public int Run(Arguments arguments)
    {
        var maps = arguments.Option("maps", ResortBalance.Maps.Count);
        if (maps < 1 || maps > ResortBalance.Maps.Count)
            throw new UsageException($"There are {ResortBalance.Maps.Count} maps.");

        var (seed, finished, errors) = (arguments.Option("seed", 1), 0, 0);
        Console.WriteLine("map  rank  sitting  minutes  income/min  longest wait  seats taken  bottlenecks");
        try
        {
            using var campaign = new Campaign(seed);
            foreach (var rank in campaign.Play(maps))
            {
                Print(rank);
                if (arguments.Text("keep") is { } folder)
                    campaign.KeepSaves(Path.Combine(folder, $"map{rank.Map}-after-rank{rank.Rank:00}"));
                // Only a map's last rank completes it: any earlier rank of map 3 gives 2, its last
                // gives 3.
                finished = rank.Rank == ResortBalance.Of(rank.Map).Tuning.Ranks ? rank.Map : rank.Map - 1;
            }
            var (reached, wait) = campaign.FirstSitting;
            Console.WriteLine($"first sitting: rank {reached}, longest wait {wait.TotalSeconds:0} s");
        }
        catch (GameRunException fault)
        {
            Console.Error.WriteLine(fault.Message);
            errors++;
        }
        // The first fault leaves the loop, so errors is 0 or 1 and serves as the exit code.
        Console.WriteLine($"finished {finished} maps, {errors} errors");
        return errors;
    }

    /// <summary>
    /// The widths line up with the header that Run prints, so change both together. SeatsTaken is a
    /// share: 0.85 shows as 85 %.
    /// </summary>
    private static void Print(RankRecord rank) =>
        Console.WriteLine(
            $"{rank.Map, 3}{rank.Rank, 6}{rank.Sitting, 9}{rank.Played.TotalMinutes, 9:0}{rank.Income, 12:N0}"
                + $"{rank.LongestWait.TotalSeconds, 12:0} s{rank.SeatsTaken * 100, 11:0} %  {string.Join(", ", rank.Bottlenecks)}"
        );
}
