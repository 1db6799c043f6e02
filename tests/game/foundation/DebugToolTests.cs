/*
 * Checks the debug panel and the copying of saves out of and into the game, each against a real
 * run. The save tests follow one pattern: give a known number of gems, export or import, relaunch,
 * and read the balance, which then shows what is on disk.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Game.Tests;

public sealed class DebugToolTests
{
    [Fact]
    public void The_panel_exists_only_in_a_debug_build()
    {
        // Scenes is static, so the plain run is disposed before the debug run starts.
        using (GameRun.From(Saves.BareResort))
            Assert.Null(Scenes.Find(nameof(DebugView)));

        using var game = GameRun.From(Saves.BareResort, new() { Settings = { [LocalHelper.DebugSetting] = "true" } });
        // Keeps a vault that starts out full from passing the last check without the toggle.
        game.Wallet.ConsumeResource(Cash, 100, ResourceTrackData.None);
        game.Press(Key.F1);
        game.Wait(0.6);
        game.Click(DebugView.GemButton);
        game.Click(DebugView.AutoCashToggle);
        game.Wait(0.6);

        Assert.Equal((10_000, game.Wallet.GetResourceCapacity(Cash)), (game.Balance(Gem), game.Balance(Cash)));
    }

    [Fact]
    public void Imported_saves_replace_the_game_and_are_not_overwritten_on_the_way_out()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Give(Gem, 5);
        Assert.True(SaveTransfer.Export("copy"));
        game.Give(Gem, 10);

        Assert.True(SaveTransfer.Import("copy"));
        // The import brings back 5 gems. Neither the earlier 10 nor these 20 may reach the disk
        // when the game quits, though quitting normally saves the state in memory.
        game.Give(Gem, 20);
        game.Relaunch();

        Assert.Equal(5, game.Balance(Gem));
    }

    [Fact]
    public void No_folder_name_and_no_bad_source_can_cost_the_saves()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Give(Gem, 5);
        // Two bad sources: a folder without any saves, and one whose save is cut off after its
        // first brace.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "empty"));
        File.WriteAllText(
            Path.Combine(
                Directory.CreateDirectory(Path.Combine(game.DataFolder, "broken")).FullName,
                "ResourceModel_Global.json"
            ),
            "{"
        );

        // Each of these stays inside the run's own folder, should the check ever give way.
        string[] unsafeNames = ["", ".", "model", "MODEL", "model/", "empty/..", "empty/../model", game.DataFolder];
        // Both calls must return false for every name. Spellings such as model/ and empty/../model
        // lead back to the folder model, and MODEL does so where the file system ignores case.
        Assert.DoesNotContain(unsafeNames, SaveTransfer.Export);
        Assert.DoesNotContain([.. unsafeNames, "missing", "empty", "broken"], SaveTransfer.Import);

        game.Relaunch();
        Assert.Equal(5, game.Balance(Gem));
    }
}
