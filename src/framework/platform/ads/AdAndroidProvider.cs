/*
 * Forwards each request to the library's ad object by method name. Results return separately, as
 * messages that the inherited OnMessage turns into events.
 */
namespace KelFramework;

/// <summary>Rewarded videos from the library's ad class.</summary>
public sealed class AdAndroidProvider : AdMessageReceiver, IAdProvider
{
    private const string JAVA_ADS_NAME = NativeBridge.Ads;

    private INativeObject _ads = null!;

    protected override void OnCreate()
    {
        _ads = NativeBridge.Instance(JAVA_ADS_NAME);
        // The library is given the node's name, so the node must be named before this component is
        // added.
        _ads.Call("setAdsHandler", Node.Name);
    }

    public void InitAds() => _ads.Call("initAds");

    public string GetAdPlatform() => _ads.Call<string>("getCurrentPlatform");

    public bool HasRewardVideo() => _ads.Call<bool>("hasVideoAds");

    public void ShowRewardVideo() => _ads.Call("showVideoAds");

    public void AgreePrivacy() => _ads.Call("AgreePrivacy");
}
