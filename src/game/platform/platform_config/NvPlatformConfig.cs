namespace Brellow.PlatformKit;

/// <summary>How a build is tied to outside services. Build tools read it; the running game does not.</summary>
public sealed class NvPlatformConfig
{
    public const int CurrentSchemaVersion = 4;

    public string configId = "";
    public int schemaVersion = CurrentSchemaVersion;
    public bool allowLocalInlineSecrets;
    public IdentityConfig identity = new();
    public AndroidPlatformConfig android = new();
    public IOSPlatformConfig ios = new();
    public CorvaneConfig corvane = new();
    public AppLovinMaxConfig appLovinMax = new();
    public AdjustConfig adjust = new();
    public FirebaseConfig firebase = new();
    public FacebookConfig facebook = new();
    public GooglePlayBillingConfig googlePlayBilling = new();
    public PlayGamesConfig playGames = new();
    public BuildSceneConfig scenes = new();
    public PrebuildConfig prebuild = new();
}
