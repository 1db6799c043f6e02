namespace KelFramework;

/// <summary>The ad bridge of iOS, where the library starts videos by itself and only its events come through here.</summary>
public sealed class AdIOSProvider : AdMessageReceiver, IAdProvider
{
    public string GetAdPlatform() => "";

    public bool HasRewardVideo() => true;

    public void InitAds() { }

    public void ShowRewardVideo() { }

    public void AgreePrivacy() { }
}
