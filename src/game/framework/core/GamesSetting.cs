namespace KelFramework;

/// <summary>How the framework presents the game and finds its assets.</summary>
public sealed class GamesSetting
{
    public const string ResourceName = "GamesSetting";

    public Vector2 designResolution;
    public AssetLoadMode assetLoadMode;
    public int frameRate = 60;
    public bool runInBackground;
    public bool neverSleep;

    public static GamesSetting LoadAsset() => App.Catalogue.Load<GamesSetting>(ResourceName)!;
}
