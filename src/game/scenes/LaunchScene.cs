namespace Lunor.Game;

/// <summary>The first scene: starts the framework, converts old saves and opens the current resort.</summary>
public sealed class LaunchScene : BaseScene
{
    public const string Name = "Launch";

    /// <summary>Time for the video library to start, and for this scene's own start to finish.</summary>
    private const float StartUpSeconds = 1;

    protected override void OnCreate() => KelFrameworkEntry.StartGame(Name);

    public override void PreLoad()
    {
        FirstLogin.Record();
        Notification.RegisterNotificationChannel(ApplicationMgr.Channel, "lunor_channel", "lunor_channel_desc");
        Notification.CancelAllNotifications();
        GameTrackUtil.TrackLoading("launch_scene");
    }

    public override void AddService()
    {
        new LegacyDataMigrator().MigrateData();
        KelFrameworkEntry.AddService<MainLevelService>();
    }

    public override void OnLoad() => StartUp().Forget();

    /// <summary>Enters the current resort as a fresh start of the game.</summary>
    internal static void LaunchCurrentMap()
    {
        var levels = KelFrameworkEntry.RequireService<MainLevelService>();
        // A save from a version with more resorts goes on in the last one that this version has.
        if (!levels.HasLevel(levels.CurLevel))
            levels.SetLevel(levels.MaxLevel);

        var sceneName = levels.GetCurLevelInfo()!.sceneName;
        GameTrackUtil.SwitchMapTrack("0", sceneName);
        KelFrameworkEntry.LaunchScene(sceneName, GameConst.TRANSITION_PREFAB["Launch"], null);
    }

    private static async Task StartUp()
    {
        KelFrameworkEntry.Ad.InitAds();
        // What the resort is built of is made while the launch waits, rather than while its screen fills. It is
        // waited for, not awaited, so that the resort opens at the same step however long the making took.
        var ahead = PrepareCurrentMap();
        await Wait.Seconds(StartUpSeconds);
        ahead.Wait();
        LaunchCurrentMap();
    }

    private static Task PrepareCurrentMap()
    {
        var levels = KelFrameworkEntry.RequireService<MainLevelService>();
        var level = levels.HasLevel(levels.CurLevel) ? levels.CurLevel : levels.MaxLevel;
        return levels.GetLevelInfo(level) is { } row && KelFrameworkEntry.Scene.GetSceneInfo(row.sceneName) is { } scene
            ? Scenes.Prepare(scene.sceneIndex)
            : Task.CompletedTask;
    }
}
