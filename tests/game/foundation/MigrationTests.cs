/*
 * Checks that encrypted entries of the old preferences become saves at launch. A test writes
 * entries with Store, lets Migrate or Restart launch the game, and reads the results with Saved.
 * The run starts without saves, so whatever Saved finds beyond the defaults came from the
 * migration.
 */
namespace Lunor.Game.Tests;

public sealed class MigrationTests : IDisposable
{
    /// <summary>
    /// The same pair goes into the game's settings and into Store, so the game can decrypt what the
    /// tests write.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string Iv = "AAECAwQFBgcICQoLDA0ODw==";

    private readonly GameRun _game = GameRun.AtLaunch(
        Saves.None,
        new() { Settings = { [LegacyDataMigrator.KeySetting] = Key, [LegacyDataMigrator.IvSetting] = Iv } }
    );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Old_entries_become_saves_once_and_an_unreadable_one_does_not_stop_the_rest()
    {
        Preferences.SetText("BuffModel", "not a cipher text");
        Store("ResourceModel", """{"init":true,"resources":[{"resourceItemType":2,"itemNumber":77,"maximum":-1}]}""");
        Store("RankModel", """{"level":3,"medalModelInfos":[{"mediaId":1,"rank":2}]}""");
        Store("PlayerPreferencesModel", """{"bgmSwitch":false}""");
        Store("ShopModel", """{"active":true,"purchaseRecord":[{"itemId":18},{"itemId":16},{"itemId":18}]}""");
        // Announced before the launch that reports it.
        _game.ExpectError("The legacy entry BuffModel");
        Migrate();

        Assert.Equal(77, Assert.Single(Saved<ResourceModel>().resources).itemNumber);
        // The old rank entry is split: its level goes to the group of the first map, its medals to
        // a global model of their own.
        Assert.Equal((3, 2), (Saved<RankModel>("Map1").level, Assert.Single(Saved<MediaModel>().medalModelInfos).rank));
        // A switch that the old entry does not mention keeps its default of true.
        Assert.True(Saved<PlayerPreferencesModel>() is { bgmSwitch: false, sfxSwitch: true });
        // Three records, one of them a repeat, come to a single product.
        Assert.Equal([ProductIds.PackWelcome], Saved<PurchaseModel>().products);
        Assert.True(Saved<ShopModel>().active);

        Store("RankModel", """{"level":5}""");
        // Restart leaves the done key in place, so the new level 5 is ignored and 3 stays.
        Restart();
        Assert.Equal(3, Saved<RankModel>("Map1").level);
    }

    [Fact]
    public void A_run_that_was_cut_short_is_repeated_over_the_rooms_that_it_had_converted()
    {
        Store("RoomModel", """{"RoomModelInfos":[{"ID":6,"Level":2}]}""");
        Migrate();
        Store("RoomModel", """{"RoomModelInfos":[{"ID":6,"Level":9},{"ID":7,"Level":1}]}""");
        Migrate();

        // Room 6 was converted by the first run and keeps level 2 instead of taking 9, while room
        // 7 was missing and is added.
        Assert.Equal([2, 1], new[] { 6, 7 }.Select(id => Saved<RoomModel>("Map1").GetInfo(id)!.Level));
    }

    private static void Store(string key, string json) => Preferences.SetText(key, CryptUtil.Encrypt(json, Key, Iv));

    private static T Saved<T>(string group = "Global")
        where T : DataModelBase, new() => KelFrameworkEntry.DataModel.GetData<T>(group);

    /// <summary>Launches with the migration due, and once more, so that only what it wrote to disk is left.</summary>
    private void Migrate()
    {
        // While this key is set, a launch leaves the old entries alone.
        Preferences.Delete(LegacyDataMigrator.DoneKey);
        Restart();
        Restart();
    }

    private void Restart()
    {
        _game.Quit();
        _game.Boot();
    }
}
