using System.Diagnostics;
using System.Security.Cryptography;

namespace Lunor.Game.Tests;

/// <summary>Saves that cannot be read, in the real data folder: what is kept, and what the player is told.</summary>
public sealed class DamagedSaveTests
{
    private const string Wallet = "model/ResourceModel_Global.nv";

    /// <summary>The log, which is written anew at each launch.</summary>
    private const string Log = "Log";

    /// <summary>When the version before was saved, as the player is to be told it.</summary>
    private static readonly DateTime SavedBefore = new(2027, 2, 27, 8, 15, 0, DateTimeKind.Utc);

    private const string SavedBeforeText = "08:15 on 27 February 2027";

    [Theory]
    [InlineData("cut")]
    [InlineData("zeroed")]
    [InlineData("noise")]
    [InlineData("another model")]
    public void A_damaged_wallet_comes_back_as_saved_before_and_the_player_is_told_once_from_when(string damage)
    {
        using var game = WalletSavedTwice(out var before, out _);
        var path = Path.Combine(game.DataFolder, Wallet);
        var whole = File.ReadAllBytes(path);
        byte[] damaged = damage switch
        {
            "cut" => whole[..(whole.Length / 2)],
            "zeroed" => new byte[whole.Length],
            "noise" => RandomNumberGenerator.GetBytes(whole.Length),
            _ => File.ReadAllBytes(Path.Combine(game.DataFolder, "model/OfflineModel_Global.nv")),
        };
        File.WriteAllBytes(path, damaged);

        game.Launch();

        Assert.Equal(before, game.Balance(ResourceItemType.Gem));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged1"));
        var told = string.Join("\n", game.TextsOf<RestoredSavesView>());
        Assert.Contains("Progress Restored", told);
        Assert.Contains("The damaged files are kept in the save folder.", told);
        Assert.Contains($"Back as saved at {SavedBeforeText}:\nCash, gems and reputation", told);
        game.Click<RestoredSavesView>(RestoredSavesView.OkButton);
        game.WaitUntil(() => !game.IsOpen<RestoredSavesView>());

        // What was set aside stays aside, and the restored wallet is the one that lasts.
        game.Give(ResourceItemType.Gem, 1);
        game.Relaunch();
        Assert.Equal(before + 1, game.Balance(ResourceItemType.Gem));
        Assert.False(game.IsOpen<RestoredSavesView>());
    }

    [Fact]
    public void A_wallet_damaged_with_its_version_before_starts_again_and_the_player_is_told_so()
    {
        using var game = WalletSavedTwice(out _, out _);
        var path = Path.Combine(game.DataFolder, Wallet);
        File.WriteAllBytes(path, RandomNumberGenerator.GetBytes(200));
        File.WriteAllBytes(path + ".bak", new byte[200]);

        game.Launch();

        Assert.Equal(0, game.Balance(ResourceItemType.Gem));
        var told = string.Join("\n", game.TextsOf<RestoredSavesView>());
        Assert.Contains("Progress Damaged", told);
        Assert.Contains("Starting again, as no saved copy could be read:\nCash, gems and reputation", told);
    }

    [Fact]
    public void Every_save_of_a_played_game_holds_its_own_model()
    {
        foreach (var saves in (Saves[])[Saves.BusyResort, Saves.LastResort])
        {
            using var game = GameRun.From(saves);
            game.Relaunch();

            Assert.DoesNotContain(game.Logged, line => line.Contains(" be read"));
            Assert.False(game.IsOpen<RestoredSavesView>());
        }
    }

    [Fact]
    public void Only_the_newest_files_set_aside_are_kept_and_none_too_large_to_be_a_save()
    {
        using var game = WalletSavedTwice(out _, out var after);
        var path = Path.Combine(game.DataFolder, Wallet);
        for (var damage = 0; damage < DamagedFiles.Kept + 2; damage++)
        {
            File.Copy(path, path + ".bak", overwrite: true);
            File.WriteAllBytes(path, [(byte)damage]);
            game.Launch();
            game.Quit();
        }
        Assert.Equal(
            [.. Enumerable.Range(3, DamagedFiles.Kept).Select(n => $"ResourceModel_Global.nv.damaged{n}")],
            Aside(game).Order()
        );

        // Three gigabytes, that take no room on the disk.
        File.Copy(path, path + ".bak", overwrite: true);
        using (var huge = File.OpenWrite(path))
            huge.SetLength(3L << 30);
        game.Launch();

        Assert.Equal(after, game.Balance(ResourceItemType.Gem));
        Assert.Equal(["ResourceModel_Global.nv.damaged4", "ResourceModel_Global.nv.damaged5"], Aside(game).Order());
        Assert.Contains(game.Logged, line => line.Contains("was removed, as it is too large to keep"));
        Assert.DoesNotContain("kept", string.Join("\n", game.TextsOf<RestoredSavesView>()));
    }

    /// <summary>A pipe or an endless device in place of a file of the game is set aside or removed, unopened.</summary>
    [Theory]
    [InlineData(Wallet, "pipe")]
    [InlineData(Wallet, "zero")]
    [InlineData(Wallet + ".bak", "pipe")]
    [InlineData(Wallet + ".bak", "zero")]
    [InlineData(Preferences.FileName, "pipe")]
    [InlineData(Preferences.FileName, "zero")]
    [InlineData("store.json", "pipe")]
    [InlineData("store.json", "zero")]
    [InlineData(Log, "pipe")]
    [InlineData(Log, "zero")]
    public void A_file_that_is_no_plain_file_does_not_hang_the_launch(string name, string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = WalletSavedTwice(out var before, out var after);
        var path = Path.Combine(game.DataFolder, name == Log ? $"Lunor{App.Version}.txt" : name);
        var wallet = Path.Combine(game.DataFolder, Wallet);
        if (name.EndsWith(".bak", StringComparison.Ordinal))
            File.WriteAllBytes(wallet, [1]);
        File.Delete(path);
        // The log is written, and the watch on its pipe reads.
        var pipe = kind == "pipe" ? Pipe.At(path, name == Log ? FileAccess.Read : FileAccess.Write) : null;
        if (pipe is null)
            File.CreateSymbolicLink(path, "/dev/zero");

        game.Launch();

        Assert.True(game.IsOnMap);
        Assert.False(pipe?.WasOpened ?? false);
        // With the version before no plain file either, the wallet starts again.
        var both = name.EndsWith(".bak", StringComparison.Ordinal);
        Assert.Equal(
            name == Wallet ? before
                : both ? 0
                : after,
            game.Balance(ResourceItemType.Gem)
        );
        if (name == Log)
        {
            // Made anew in its place, and the link's end left alone.
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.NotEqual(0, new FileInfo(path).Length);
            return;
        }
        var named = both ? Path.GetFileNameWithoutExtension(name) : Path.GetFileName(name);
        Assert.Contains(game.Logged, line => line.Contains(named) && line.Contains(" be read"));
    }

    /// <summary>
    /// A resort whose wallet has a version before, saved at <see cref="SavedBefore"/>, and a newer one with more cash.
    /// The game is closed.
    /// </summary>
    private static GameRun WalletSavedTwice(out long before, out long after)
    {
        var game = GameRun.From(Saves.BareResort);
        game.Give(ResourceItemType.Gem, 1_000);
        before = game.Balance(ResourceItemType.Gem);
        game.Give(ResourceItemType.Gem, 500);
        after = game.Balance(ResourceItemType.Gem);
        game.Quit();
        File.SetLastWriteTimeUtc(Path.Combine(game.DataFolder, Wallet + ".bak"), SavedBefore);
        return game;
    }

    private static IEnumerable<string> Aside(GameRun game) =>
        Directory
            .EnumerateFileSystemEntries(Path.Combine(game.DataFolder, "model"), "*" + DamagedFiles.Suffix + "*")
            .Select(Path.GetFileName)!;

    /// <summary>A named pipe, and a watch on its other end: whatever opens the pipe is seen.</summary>
    private sealed class Pipe
    {
        private readonly Thread _watch;

        /// <param name="watch">How the watch opens it: to write, it sees a reader, and to read, a writer.</param>
        private Pipe(string path, FileAccess watch)
        {
            using (var make = Process.Start("mkfifo", path))
                make.WaitForExit();
            // It waits for good when nothing opens the pipe; it goes with the test host.
            _watch = new Thread(() => new FileStream(path, FileMode.Open, watch).Dispose()) { IsBackground = true };
            _watch.Start();
        }

        public bool WasOpened => _watch.Join(TimeSpan.FromSeconds(1));

        public static Pipe At(string path, FileAccess watch) => new(path, watch);
    }
}
