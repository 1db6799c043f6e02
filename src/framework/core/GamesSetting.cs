namespace KelFramework;

/// <summary>How the framework presents the game and finds its assets.</summary>
public sealed class GamesSetting
{
    public const string ResourceName = "GamesSetting";

    public AssetLoadMode assetLoadMode;
    public bool neverSleep;

    // These three report what the launch gave the engine; changing them changes nothing.
    public Vector2 designResolution = Viewport.Design;
    public int frameRate = Clock.StepsPerSecond;
    public bool runInBackground = true;

    public static GamesSetting LoadAsset() => App.Catalogue.Load<GamesSetting>(ResourceName)!;
}
