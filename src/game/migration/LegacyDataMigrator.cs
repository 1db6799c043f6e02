namespace Lunor.Game;

/// <summary>Converts the earlier version's saves, which lay in the preferences, into save files. It runs once.</summary>
public sealed partial class LegacyDataMigrator
{
    public const string DoneKey = "IsMigrate";
    public const string KeySetting = "legacyKey";
    public const string IvSetting = "legacyIv";

    /// <summary>The earlier version had only this map.</summary>
    private const string _LOCAL_SCENE = "Map1";

    private static string KEY => App.Host.Setting(KeySetting);
    private static string IV => App.Host.Setting(IvSetting);
    private static DataModelModule Saves => KelFrameworkEntry.DataModel;

    public void MigrateData()
    {
        if (Preferences.GetInt(DoneKey) == 1)
            return;

        RunSteps();
        Preferences.SetInt(DoneKey, 1);
        Preferences.Flush();
    }

    /// <summary>Carries one legacy record, if there is one, over into a current model.</summary>
    private static void Migrate<TOld, TModel>(
        Action<TOld, TModel> convert,
        string group = FrameworkConst.GLOBAL_DATATABLE,
        string aspect = ""
    )
        where TModel : DataModelBase, new()
    {
        var key = typeof(TOld).Name["Legacy".Length..];
        if (!Preferences.Has(key))
            return;

        var model = Saves.GetData<TModel>(group);
        try
        {
            convert(_GetData<TOld>(key), model);
        }
        catch (Exception exception)
        {
            // The entry stays where it is. Stopping here would stop every launch at the same place.
            GameLog.Error("The legacy entry {0} cannot be read and was skipped : {1}", key, exception.Message);
            return;
        }

        Saves.SaveData(model);
        GameLog.Info($"Migrate {typeof(TModel).Name} {aspect}".TrimEnd());
    }

    private static T _GetData<T>(string key) =>
        RecordJson.Read<T>(CryptUtil.Decrypt(Preferences.GetText(key), KEY, IV));

    private static void SaveAsItIs<TModel>()
        where TModel : DataModelBase, new() => Saves.SaveData(Saves.GetData<TModel>());

    private static void MarkFirstMapVisited()
    {
        // Deleting the preferences makes the migration run again, over saves that may be several maps further on.
        var model = Saves.GetData<MainLevelModel>();
        if (model.visitedLevels.Count > 0)
            return;

        (model.level, model.visitedLevels) = (1, [1]);
        Saves.SaveData(model);
        GameLog.Info("Migrate MapModel");
    }
}
