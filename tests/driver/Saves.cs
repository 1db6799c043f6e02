namespace Lunor.Driver;

/// <summary>A data folder to start runs from. It is made by playing, once, the first time that a run asks for it.</summary>
public sealed partial class Saves
{
    private readonly Lazy<SaveSnapshot> _snapshot;

    private Saves(Func<SaveSnapshot> make) => _snapshot = new(make);

    /// <summary>The game has never been started. It is a Monday morning.</summary>
    public static Saves None { get; } = new(() => new(new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero), []));

    /// <summary>A new first map with nothing built, as if the whole tutorial had been seen.</summary>
    public static Saves BareResort => field ??= new(() => Record(GameRun.AtLaunch(None), SkipTutorial));

    /// <summary>The first map at rank 3 with all that it allows built, and guests in it.</summary>
    public static Saves BusyResort => field ??= BareResort.Then(game => game.BuildUpResort(rank: 3));

    /// <summary>The last map with everything built.</summary>
    public static Saves LastResort =>
        field ??= BareResort.Then(game =>
        {
            game.JumpToMap(game.Service<MainLevelService>().MaxLevel);
            game.BuildUpResort();
        });

    internal SaveSnapshot Snapshot => _snapshot.Value;

    /// <summary>The saves in a folder, as they were left at a time.</summary>
    public static Saves In(string folder, DateTimeOffset time) => new(() => SaveSnapshot.Of(folder, time));

    /// <summary>These saves after some more play. Keep the result in a static field, so that it is played once.</summary>
    public Saves Then(Action<GameRun> play) => new(() => Record(GameRun.From(this), play));

    /// <summary>Writes them into a folder that the real program can open.</summary>
    public void CopyTo(string folder) => Snapshot.CopyTo(folder);

    private static SaveSnapshot Record(GameRun game, Action<GameRun> play)
    {
        using (game)
        {
            play(game);
            game.Quit();
            return SaveSnapshot.Of(game.DataFolder, game.Time.GetUtcNow());
        }
    }

    private static void SkipTutorial(GameRun game)
    {
        game.SkipTutorial();
        game.WaitForMap();
        game.Rooms.SetCasinoName("Lucky Palms");
        game.Rooms.SetBossIndex(0);
    }
}

/// <summary>The files of a data folder, and the time at which they were left.</summary>
internal sealed record SaveSnapshot(DateTimeOffset Time, Dictionary<string, byte[]> Files)
{
    public static SaveSnapshot Of(string folder, DateTimeOffset time)
    {
        // Versions that the game has replaced are removed beside it, and would vanish under the copy.
        AtomicFile.Settle();
        return new(
            time,
            Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes)
        );
    }

    public void CopyTo(string folder)
    {
        foreach (var (name, bytes) in Files)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
