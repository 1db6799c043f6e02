namespace Lunor.Game;

/// <summary>A relay after a long pause, from which the current resort is launched afresh.</summary>
public sealed class RestartScene : BaseScene
{
    public const string Name = GameConst.RestartScene;

    public override void AddService() => KelFrameworkEntry.AddService<MainLevelService>();

    public override void OnLoad() => Relaunch().Forget();

    private static async Task Relaunch()
    {
        // The scene change that led here has to finish before another is accepted.
        await Wait.NextStep;
        LaunchScene.LaunchCurrentMap();
    }
}
