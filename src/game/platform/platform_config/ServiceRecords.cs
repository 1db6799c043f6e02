/*
 * Holds the settings of the outside services as plain mutable fields with defaults, which
 * `NvPlatformConfig` gathers by creating one record for each service. The main `enabled` switch of
 * each service starts off, while several switches under it start on, so turning a service on
 * brings those with it. Nothing here validates a value: an empty string or list just means that
 * nothing was filled in.
 */
namespace Brellow.PlatformKit;

/// <summary>The studio's own platform service.</summary>
public sealed class CorvaneConfig
{
    public bool enabled;
    public bool appDebug;
    public string appKey = "";
    public string accountToken = "";
    public string privacyPolicyUrl = "";
    public string tlmAppId = "";
    public string appStore = "Google Play";
    public bool appInland;
    public bool tlmEarlyInit;
    public bool remoteConfigEnabled;
    public string remoteConfigKey = "";
    public string iosRemoteConfigKey = "";
}

/// <summary>Ad mediation.</summary>
public sealed class AppLovinMaxConfig
{
    public bool enabled;
    public string sdkKey = "";
    /// <summary>
    /// A new `SecretRef` has the source `None`, so `IsConfigured` stays false until a source is
    /// chosen and its key or inline value is filled in.
    /// </summary>
    public SecretRef adReviewKey = new();
    public bool useAppLovinQualityService = true;
    public string googleAdMobApplicationId = "";
    public string iosGoogleAdMobApplicationId = "";
    public List<string> enabledNetworks = [];
    public List<string> rewardedAdUnits = [];
    public List<string> interstitialAdUnits = [];
    /// <summary>
    /// Rewarded and interstitial units have a second list for iOS; banner and native units have a
    /// single list.
    /// </summary>
    public List<string> iosRewardedAdUnits = [];
    public List<string> iosInterstitialAdUnits = [];
    public List<string> bannerAdUnits = [];
    public List<string> nativeAdUnits = [];
    public List<string> testDeviceIds = [];
    /// <summary>
    /// Each wait doubles the one before; the whole list adds up to 126 seconds.
    /// </summary>
    public List<int> retryBackoffSeconds = [2, 4, 8, 16, 32, 64];
    public double veskRevenueThresholdUsd = 0.01;
}

/// <summary>Where attribution events go.</summary>
public enum AdjustEnvironmentPolicy
{
    /// <summary>
    /// The first member has the value zero, and `AdjustConfig` sets no policy of its own, so this
    /// is the default. Putting another member first would change that default.
    /// </summary>
    SandboxInDebugProductionInRelease,
    Sandbox,
    Production,
}

/// <summary>Attribution.</summary>
public sealed class AdjustConfig
{
    public bool enabled;
    public string appToken = "";
    public AdjustEnvironmentPolicy environmentPolicy;
    public bool sendAdRevenue = true;
    public bool enableDmaConsent;
    public bool enableThirdPartySharing;
}

/// <summary>Analytics and crash reports.</summary>
public sealed class FirebaseConfig
{
    public bool enabled;
    public SecretRef googleServicesJson = new();
    public bool analyticsEnabled = true;
    public bool crashlyticsEnabled = true;
    /// <summary>
    /// Starts enabled even though Firebase itself starts disabled.
    /// </summary>
    public VeskAnalyticsConfig vesk = new();
}

/// <summary>Analytics of ad revenue.</summary>
public sealed class VeskAnalyticsConfig
{
    public bool enabled = true;
    public bool emitFirebaseAdImpression = true;
    public bool emitAdImpressionRevenue = true;
    public bool emitTotalAdsRevenue = true;
    /// <summary>
    /// A separate field from `veskRevenueThresholdUsd` of the ad mediation settings. Both start at
    /// 0.01, and changing one leaves the other as it was.
    /// </summary>
    public double totalAdsRevenueThresholdUsd = 0.01;
}

/// <summary>The social network.</summary>
public sealed class FacebookConfig
{
    public bool enabled;
    public string appId = "";
    public string clientToken = "";
    public bool autoLogAppEvents;
}

/// <summary>Where the list of store products comes from.</summary>
public enum GooglePlayBillingProductSource
{
    /// <summary>
    /// The default for a new `GooglePlayBillingConfig`, because it is the zero member and the field
    /// has no initializer.
    /// </summary>
    PlatformConfig,
    BillingDesignData,
}

/// <summary>The store.</summary>
public sealed class GooglePlayBillingConfig
{
    public bool enabled;
    public GooglePlayBillingProductSource productSource;
    public bool corvaneVerify = true;
    public bool autoConsume;
    public List<string> productIds = [];
    public List<string> subscriptionIds = [];
    public InAppReviewConfig inAppReview = new();
}

/// <summary>The store's own rating dialog.</summary>
public sealed class InAppReviewConfig
{
    public bool enabled;
}

/// <summary>The achievement service.</summary>
public sealed class PlayGamesConfig
{
    public bool enabled;
    public string applicationId = "";
    public string webClientId = "";
}
