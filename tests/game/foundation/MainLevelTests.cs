/*
 * Checks how the current resort is chosen and kept: on a first visit, from a save with an
 * impossible level, and after the player deletes the stored data. SetLevel or a changed model
 * takes effect at the next launch, so each test relaunches before it looks at the scene.
 */
namespace Lunor.Game.Tests;

public sealed class MainLevelTests
{
    [Fact]
    public void Only_the_first_visit_of_a_resort_resets_the_cash_and_each_resort_has_its_own_rank()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ReachRank(2);
        game.Manager<MainLevelMgr>().ChangeToNextLevel();
        // Rank 2 is not enough to move on, so the call leaves the player in the first resort.
        Assert.Equal(1, game.Service<MainLevelService>().CurLevel);

        game.Service<MainLevelService>().SetLevel(2);
        game.Relaunch();
        // The list counts from 0 while levels count from 1, so index 1 belongs to level 2.
        var start = MainLevels.StartingCash[1];
        Assert.Equal(
            ("Map2", start, 1),
            (game.Scene, game.Balance(ResourceItemType.Cash), game.Service<RankService>().Level)
        );

        game.Wallet.ConsumeResource(ResourceItemType.Cash, 100, ResourceTrackData.None);
        game.Relaunch();
        // A second launch of the same resort keeps what was spent; a reset would show the full
        // starting cash again.
        Assert.Equal(start - 100, game.Balance(ResourceItemType.Cash));
    }

    [Fact]
    public void A_save_from_beyond_the_last_resort_goes_on_in_the_last_one()
    {
        using var game = GameRun.From(Saves.BareResort);
        var model = KelFrameworkEntry.DataModel.GetData<MainLevelModel>();
        model.level = 99;
        KelFrameworkEntry.DataModel.SaveData(model);
        game.Relaunch();

        var levels = game.Service<MainLevelService>();
        Assert.Equal(levels.GetLevelInfo(levels.MaxLevel)!.sceneName, game.Scene);
    }

    [Fact]
    public void Deleting_the_stored_data_keeps_the_player_in_the_same_resort()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Service<MainLevelService>().SetLevel(2);
        game.Relaunch();

        PrivacyView.Show();
        game.Click<PrivacyView>(PrivacyView.DeleteButton);
        game.Click<DeleteConfirmView>(DeleteConfirmView.DeleteButton);
        Assert.True(App.Current.QuitRequested);
        // Without the key the next launch runs the migration again, and the level must survive
        // that as well.
        Assert.False(Preferences.Has(LegacyDataMigrator.DoneKey));

        game.Quit();
        game.Boot();
        Assert.True(game.Service<MainLevelService>() is { CurLevel: 2 } levels && levels.IsCurLevelVisited());
    }
}
