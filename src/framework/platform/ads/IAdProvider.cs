namespace KelFramework;

/// <summary>Hears of an ad event, with the network that served the ad and what it paid.</summary>
public delegate void AdEventCallback(RewardVideoEvent eventType, string platform, double revenue);

/// <summary>A source of rewarded videos.</summary>
public interface IAdProvider
{
    void InitAds();
    string GetAdPlatform();
    bool HasRewardVideo();
    void ShowRewardVideo();
    void AgreePrivacy();
    void SetEventCallback(AdEventCallback onAdEvent);
}
