namespace Brellow.PlatformKit;

/// <summary>The app's names and version.</summary>
public sealed class IdentityConfig
{
    public string gameCode = "";
    public string productName = "";
    public string displayName = "";
    public string versionName = "1.0.0";
    public int androidVersionCode = 1;
    public string iosBuildNumber = "1";
}

/// <summary>The processors that an Android build is for.</summary>
public enum AndroidArchitectureMode
{
    Arm64Only,
    Armv7AndArm64,
}

/// <summary>How the Android build is made and signed.</summary>
public sealed class AndroidPlatformConfig
{
    public bool enabled = true;
    public string applicationId = "";
    public int minSdkVersion = 23;
    public int targetSdkVersion = 35;
    public AndroidArchitectureMode architectures = AndroidArchitectureMode.Armv7AndArm64;
    public bool exportProject = true;
    public bool googlePlay16KbPageSizeGate = true;
    public string gradleJavaHome = "";
    public string keystorePath = "";
    public string keyAliasName = "";
    public SecretRef keystorePassword = new();
    public SecretRef keyAliasPassword = new();
}

/// <summary>Who picks the profile that signs an iOS build.</summary>
public enum IOSSigningMode
{
    Automatic,
    Manual,
}

/// <summary>How the iOS build is made and signed.</summary>
public sealed class IOSPlatformConfig
{
    public bool enabled = true;
    public string bundleId = "";
    public string teamId = "";
    public IOSSigningMode signingMode;
    public string provisioningProfile = "";
    public List<string> capabilities = [];
    public List<string> urlSchemes = [];
    public List<string> skAdNetworkIds = [];
    public string cameraUsageDescription = "";
    public string trackingUsageDescription = "";
    public SecretRef appStoreSharedSecret = new();
}

/// <summary>The scenes that go into a build.</summary>
public sealed class BuildSceneConfig
{
    public List<string> scenePaths = [];
}

/// <summary>What runs before a build.</summary>
public sealed class PrebuildConfig
{
    public bool enabled;
    public bool disableFastSync = true;
    public List<PrebuildStepConfig> steps = [];
}

/// <summary>One step before a build.</summary>
public sealed class PrebuildStepConfig
{
    public bool enabled = true;
    public string id = "";
    public string method = "";
}
