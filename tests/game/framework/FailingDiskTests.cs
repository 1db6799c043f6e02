namespace Lunor.Game.Tests;

public sealed class FailingDiskTests
{
    /// <summary>
    /// These names choose the fault in Begin as well as naming the case. A new one needs its own
    /// branch there, or it runs as a file held open.
    /// </summary>
    private const string Full = "the disk full";
    private const string ReadOnly = "the folder read-only";
    private const string HeldOpen = "the save held open by another program";
    private const string FolderGone = "the folder removed";
    private const string FolderInPlace = "a folder in the save's place";
    private const string Unchangeable = "the save marked unchangeable";

    [Theory]
    [InlineData(Full, SavingTrouble.DiskFull)]
    [InlineData(ReadOnly, SavingTrouble.CannotWrite)]
    [InlineData(HeldOpen, SavingTrouble.CannotWrite)]
    [InlineData(FolderGone, SavingTrouble.FolderGone)]
    [InlineData(FolderInPlace, SavingTrouble.CannotWrite)]
    [InlineData(Unchangeable, SavingTrouble.CannotWrite)]
    public void A_save_that_fails_waits_with_every_later_change_and_lands_when_the_fault_ends(
        string fault,
        SavingTrouble trouble
    )
    {
        var files = new FailingFiles();
        using var game = GameRun.From(Saves.BareResort, new() { Files = files });
        // Both errors are announced ahead, as they belong to the faults and not to the test's
        // failure.
        game.ExpectError("could not be saved");
        game.ExpectError("not Exists File");
        var path = FileOf(game, "RoomGlobalModel_Global");
        game.Rooms.SetCasinoName("Kept");
        game.ReachRank(2);
        // Nothing may still be under way when the current file and its .bak are read, as both are
        // compared with later states.
        AtomicFile.Settle();
        var (current, before) = (File.ReadAllBytes(path), File.ReadAllBytes(path + ".bak"));
        var end = Begin(fault, game, files, path);

        game.Rooms.SetCasinoName("Waiting");
        Preferences.SetText("waiting", "yes");
        game.Step();
        // The first change has been tried by now. The second must add no try before the retry is
        // due, so the count is compared a second short of it.
        var tries = files.WritesOf(path + ".tmp");
        game.Rooms.SetCasinoName("Held");
        game.Wait(Saving.RetrySeconds - 1);

        // Not tried again yet, nothing left behind, the version before untouched, and what the player saw is what a
        // new scene finds.
        Assert.Equal((trouble, tries), (Saving.Trouble, files.WritesOf(path + ".tmp")));
        // Two changes have failed to land, but the fault is logged once.
        Assert.Single(game.Logged, text => text.Contains("could not be saved", StringComparison.Ordinal));
        AtomicFile.Settle();
        Assert.Empty(LeftBehind(game.DataFolder));
        // With the folder moved away there is no .bak to read.
        if (fault != FolderGone)
            Assert.Equal(before, File.ReadAllBytes(path + ".bak"));
        KelFrameworkEntry.ChangeScene("Map1", null);
        game.WaitForMap();
        // The new scene must find the changes still waiting in memory, not the older values on
        // disk.
        Assert.Equal(("Held", 2), (game.Rooms.CasinoName, game.Service<RankService>().Level));

        end();
        // A whole interval, so the next retry falls inside it wherever the last one was.
        game.Wait(Saving.RetrySeconds);
        Assert.Equal(SavingTrouble.None, Saving.Trouble);
        AtomicFile.Settle();
        Assert.Empty(LeftBehind(game.DataFolder));
        // The version that was current is the version before now, unless the fault was in its place.
        Assert.Equal(fault == FolderInPlace ? before : current, File.ReadAllBytes(path + ".bak"));
        // Killed and not quit, so that the launch finds what the retry wrote and not a save made
        // on closing.
        game.Kill();
        game.Launch();
        Assert.Equal(("Held", "yes"), (game.Rooms.CasinoName, Preferences.GetText("waiting")));
    }

    [Fact]
    public void A_collection_on_a_full_disk_is_told_once_and_outlives_a_kill_once_there_is_room()
    {
        var files = new FailingFiles();
        using var game = GameRun.From(Saves.BusyResort, new() { Files = files });
        game.ExpectError("could not be saved");
        game.WaitUntil(() => game.Resort.Revenue > 0, atMostSeconds: 120);
        files.Fault = DiskFault.Full;
        game.Click<MainMenuView>(ChipContent.ChipButton);
        // Read after the collection, which is the change that the full disk refuses.
        var cash = game.Balance(ResourceItemType.Cash);

        game.WaitUntil(() => game.IsOpen<ToastMessageView>());
        Assert.Equal(
            ["Your progress cannot be saved:\nthe disk is full.\nIt will be saved as soon as it can be."],
            game.TextsOf<ToastMessageView>()
        );
        game.WaitUntil(() => !game.IsOpen<ToastMessageView>());
        // Long enough for several more failed tries, none of which may show the message again.
        game.Wait(3 * Saving.RetrySeconds);
        Assert.False(game.IsOpen<ToastMessageView>());

        files.Fault = DiskFault.None;
        game.WaitUntil(() => game.IsOpen<ToastMessageView>(), atMostSeconds: 2 * Saving.RetrySeconds + 1);
        Assert.Equal(["Your progress is saved again."], game.TextsOf<ToastMessageView>());
        game.Kill();
        game.Launch();
        // At least as much, since the resort runs on and may earn more before the kill.
        Assert.True(game.Balance(ResourceItemType.Cash) >= cash);
    }

    [Fact]
    public void A_quit_while_saves_fail_asks_first_and_one_after_they_land_does_not()
    {
        // The change it holds is the casino name Unsaved, looked for after the kill below.
        using var game = FailingFiles.HoldingAChange(out var files);

        App.Quit();
        game.Step(30);
        // The request is held back until the player has answered the dialog.
        Assert.False(App.Current.QuitRequested);
        Assert.Contains("Quit Anyway", game.TextsOf<ExitDialog>());
        Assert.Contains(
            "Your progress cannot be saved: its folder cannot be written.",
            string.Join(' ', game.TextsOf<ExitDialog>())
        );
        game.Click<ExitDialog>(ExitDialog.CancelButton);
        game.WaitUntil(() => !game.IsOpen<ExitDialog>());

        files.Fault = DiskFault.None;
        // No step comes between the end of the fault and this request, so the quit itself has to
        // get the change saved before it decides.
        App.Quit();
        Assert.True(App.Current.QuitRequested);
        game.Kill();
        game.Launch();
        Assert.Equal("Unsaved", game.Rooms.CasinoName);

        files.Fault = DiskFault.Full;
        game.Rooms.SetCasinoName("Lost");
        ExitDialog.ShowView();
        game.Step(30);
        // The player's own choice wins over the unsaved change: the disk is still full, and the
        // game quits.
        game.Click<ExitDialog>(ExitDialog.ConfirmButton);
        Assert.True(App.Current.QuitRequested);
    }

    [Fact]
    public void The_log_stops_at_its_first_failure_says_so_once_and_goes_on_when_it_can()
    {
        var files = new FailingFiles();
        using var game = GameRun.From(Saves.BareResort, new() { Files = files });
        var log = Path.Combine(game.DataFolder, $"Lunor{App.Version}.txt");
        // The error stream belongs to the whole process, so it is put back even when the test
        // fails.
        var standardError = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            files.Fault = DiskFault.Full;
            for (var i = 0; i < 5; i++)
                GameLog.Info("Lost {0}", i);
            files.Fault = DiskFault.None;
            // The disk has room again, but the log does not try before its interval is over, so
            // this message is lost with the five before.
            GameLog.Info("Lost too");
            game.Wait(Saving.RetrySeconds);
            GameLog.Info("Written");
        }
        finally
        {
            Console.SetError(standardError);
        }

        // Six messages were lost, and only the first failure is told on the error stream.
        Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var text = File.ReadAllText(log);
        Assert.DoesNotContain("Lost", text);
        Assert.Contains("Messages that could not be written to the log: ", text);
        Assert.Contains("Log：Written\n", text);
    }

    [Fact]
    public void A_save_whose_name_a_folder_has_taken_gives_way_to_the_version_before()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ExpectError("could not be saved");
        game.Rooms.SetCasinoName("Before");
        // The second save pushes the first into the .bak, which is what the launch will fall back
        // on.
        game.Rooms.SetCasinoName("After");
        game.Quit();
        var path = FileOf(game, "RoomGlobalModel_Global");
        // Done after the quit, as a running game could still write to this path. The file has to
        // go first, since a folder cannot be made over it.
        File.Delete(path);
        Directory.CreateDirectory(path);

        game.Launch();
        Assert.Equal("Before", game.Rooms.CasinoName);
    }

    [Theory]
    [InlineData("model")]
    [InlineData("")]
    public void A_folder_that_goes_and_comes_back_empty_gets_every_save_again(string gone)
    {
        using var game = GameRun.From(Saves.BusyResort);
        game.ExpectError("could not be saved");
        game.ExpectError("not Exists File");
        var (folder, models) = (Path.Combine(game.DataFolder, gone), Path.Combine(game.DataFolder, "model"));
        game.Wait(5);
        AtomicFile.Settle();
        var all = ModelsIn(models);
        // Makes sure of the rank before the fault, so that the same rank after the relaunch means
        // something.
        Assert.Equal(3, game.Service<RankService>().Level);
        List<string>? savedAgain = null;
        // Lists the folder inside the handler, at the moment the trouble ends; a list made later
        // could hide saves that landed after the player was told. The first list is kept.
        Saving.TroubleChanged += trouble => savedAgain ??= trouble == SavingTrouble.None ? ModelsIn(models) : null;

        Remove(folder);
        game.Wait(Saving.RetrySeconds);
        // Read before the folder is made again, while the loss can still show.
        var told = Saving.Trouble;
        Directory.CreateDirectory(folder);
        // The loss of the data folder is reported, that of the model folder alone is not.
        Assert.Equal(gone == "" ? SavingTrouble.FolderGone : SavingTrouble.None, told);
        game.Wait(30);

        // All is on disk again, and was when the game said so.
        Assert.Equal(SavingTrouble.None, Saving.Trouble);
        // With only the model folder gone there was no trouble to end, so the handler never made a
        // list.
        Assert.Equal(gone == "" ? all : null, savedAgain);
        Assert.Equal(all, ModelsIn(models));
        game.Kill();
        game.Launch();
        Assert.Equal((3, "Lucky Palms"), (game.Service<RankService>().Level, game.Rooms.CasinoName));
    }

    [Fact]
    public void A_quit_just_after_the_data_folder_has_gone_asks_first()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ExpectError("could not be saved");
        game.ExpectError("not Exists File");
        var away = game.DataFolder + "-away";
        Directory.Move(game.DataFolder, away);

        // Asked before any step, so the game has had no turn to notice the loss and the quit must
        // find it out.
        App.Quit();
        Assert.False(App.Current.QuitRequested);
        Assert.Equal(SavingTrouble.FolderGone, Saving.Trouble);
        // Put back before the game is disposed of at the end of the test.
        Directory.Move(away, game.DataFolder);
    }

    /// <summary>Removes a folder as a whole, so that the game cannot write into it halfway.</summary>
    private static void Remove(string folder)
    {
        // A separator left at the end would put the new name inside the folder itself: "a/b/"
        // would become "a/b/-gone", and a folder cannot be moved into itself.
        var gone = folder.TrimEnd(Path.DirectorySeparatorChar) + "-gone";
        Directory.Move(folder, gone);
        Directory.Delete(gone, recursive: true);
    }

    /// <summary>
    /// Sorted, so that two lists compare equal whatever order the disk gives. Drafts and .bak files
    /// end otherwise and are left out. The folder must exist, or the listing throws.
    /// </summary>
    private static List<string> ModelsIn(string folder) =>
        [
            .. Directory
                .GetFiles(folder, "*" + SaveFile.Extension)
                .Select(file => Path.GetFileName(file))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Starts the fault, and gives what ends it.</summary>
    private static Action Begin(string fault, GameRun game, FailingFiles files, string path)
    {
        var (folder, away) = (game.DataFolder, game.DataFolder + "-away");
        switch (fault)
        {
            case FolderGone:
                // Moved and not deleted, so that ending the fault brings back every file as it
                // was.
                Directory.Move(folder, away);
                return () => Directory.Move(away, folder);
            case FolderInPlace:
                File.Delete(path);
                Directory.CreateDirectory(path);
                // Not recursive, so this throws if anything has been written into the folder.
                return () => Directory.Delete(path);
            default:
                (files.Fault, files.Held) = (
                    fault switch
                    {
                        Full => DiskFault.Full,
                        ReadOnly => DiskFault.ReadOnly,
                        Unchangeable => DiskFault.Unchangeable,
                        _ => DiskFault.FileHeld,
                    },
                    path
                );
                return () => files.Fault = DiskFault.None;
        }
    }

    /// <summary>Drafts of failed writes, versions that dropped out, and files set aside as damaged.</summary>
    private static IEnumerable<string> LeftBehind(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Where(file =>
                    file.EndsWith(".tmp", StringComparison.Ordinal)
                    || file.EndsWith(AtomicFile.RetiredSuffix, StringComparison.Ordinal)
                    || file.Contains(".damaged")
                )
            : [];

    /// <summary>
    /// The suffixes .tmp and .bak are added after the extension, so callers append them to this
    /// whole path.
    /// </summary>
    private static string FileOf(GameRun game, string name) =>
        Path.Combine(game.DataFolder, "model", name + SaveFile.Extension);
}
