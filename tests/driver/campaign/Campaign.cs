namespace Lunor.Driver;

/// <summary>How one rank went.</summary>
/// <param name="Sitting">The sitting in which it ended, counted from the one in which its map was opened.</param>
/// <param name="Played">Time at the game since its map was opened.</param>
/// <param name="Income">The expected cash a minute at its end.</param>
/// <param name="LongestWait">The longest stretch without a purchase or a claim.</param>
/// <param name="Bottlenecks">What held the resort back for a fair part of it, the longest first.</param>
/// <param name="SeatsTaken">The share of the casinos' seats that were taken, on average.</param>
public sealed record RankRecord(
    int Map,
    int Rank,
    int Sitting,
    TimeSpan Played,
    int Income,
    TimeSpan LongestWait,
    string[] Bottlenecks,
    double SeatsTaken
);

/// <summary>The game played from its first launch, in sittings with hours away between them.</summary>
public sealed class Campaign : IDisposable
{
    private static readonly TimeSpan SittingLength = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan TimeAway = TimeSpan.FromHours(3);

    /// <summary>A rank that takes longer than this is a dead end.</summary>
    private static readonly TimeSpan LongestRank = 5 * SittingLength;

    /// <summary>Long ago, so that the real game finds no clock set back in the saves that a campaign leaves.</summary>
    private static readonly DateTimeOffset FirstMorning = new(2025, 3, 3, 9, 0, 0, TimeSpan.Zero);

    private readonly Player _player;
    private int _sitting = 1;
    private TimeSpan _sittingStart;

    public Campaign(int seed)
    {
        Game = GameRun.From(Saves.None, new() { Seed = seed, Now = FirstMorning });
        _player = new Player(Game);
    }

    public GameRun Game { get; }

    /// <summary>Where a newcomer stood when they first got up, and the longest that they had waited.</summary>
    public (int Rank, TimeSpan LongestWait) FirstSitting { get; private set; }

    private int Map => Game.Service<MainLevelService>().CurLevel;
    private RankService Ranks => Game.Service<RankService>();

    /// <summary>Plays so many maps to their ends, and stops after each rank to tell of it.</summary>
    public IEnumerable<RankRecord> Play(int maps)
    {
        for (var map = 1; map <= maps; map++)
        {
            var (firstSitting, opened) = (_sitting, Game.Played);
            for (var rank = 1; rank <= Ranks.MaxLevel; rank++)
            {
                var watch = PlayRank(rank);
                yield return new RankRecord(
                    map,
                    rank,
                    _sitting - firstSitting + 1,
                    Game.Played - opened,
                    Game.Rooms.ExpectRevenue,
                    _player.TakeLongestWait(),
                    watch.Bottlenecks,
                    watch.SeatsTaken
                );
            }
            _player.LeaveMap();
        }
    }

    /// <summary>Copies the data folder as it is now.</summary>
    public void KeepSaves(string folder) => Saves.In(Game.DataFolder, Game.Time.GetUtcNow()).CopyTo(folder);

    public void Dispose() => Game.Dispose();

    private ResortWatch PlayRank(int rank)
    {
        var (start, watch) = (Game.Played, new ResortWatch(Game));
        while (Ranks.Level == rank && !(Ranks.IsLevelMax && Game.Missions.CurGroupFinished()))
        {
            if (Game.Played - start > LongestRank)
                throw new GameRunException($"Stuck at rank {rank} of map {Map}: {OpenMissions()}.");
            if (Game.Played - _sittingStart >= SittingLength)
                TakeABreak();

            _player.TakeTurn();
            watch.Look();
        }
        return watch;
    }

    private void TakeABreak()
    {
        _player.GetUp();
        if (_sitting == 1)
            FirstSitting = (Ranks.Level, _player.LongestWaitEver);
        Game.Relaunch(TimeAway);
        (_sitting, _sittingStart) = (_sitting + 1, Game.Played);
    }

    private string OpenMissions() =>
        string.Join(
            "; ",
            Game.Missions.ActiveMissions.Select(each => $"{each.Description} ({each.CurrentValue}/{each.TargetValue})")
        );
}
