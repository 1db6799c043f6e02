namespace Lunor.Rules;

/// <summary>The way to every rewarded video. Owning no-ads, or holding a coupon, gives the reward without one.</summary>
public sealed class AdMgr : GameManager
{
    private const string NoAdsPlatform = "no_ads";
    private const string CouponPlatform = "ad_coupon";

    private readonly List<Action> _onCompleteListeners = [];
    private INoAds _noAdService = null!;
    private GameResourceService _resourceService = null!;
    private bool _isIdle = true;

    /// <summary>What pays for the next video in the player's place, if anything does.</summary>
    private string? FreePlatform
    {
        get
        {
            if (_noAdService.IsNoAd)
                return NoAdsPlatform;
            return _resourceService.IsEnough(ResourceItemType.AdCoupon, 1) ? CouponPlatform : null;
        }
    }

    // Buttons that other managers create while they load may ask before this one runs.
    public override Task Load()
    {
        _resourceService = GetService<GameResourceService>();
        _noAdService = Answer<IOfferRules>.Get.NoAds;
        return Task.CompletedTask;
    }

    public override void Run() => KelFrameworkEntry.Ad.AddRewardVideoListener(GameTrackUtil.TrackRewardVideo);

    public bool IsIdle() => _isIdle;

    public bool HasRewardVideo() => FreePlatform is not null || KelFrameworkEntry.Ad.HasRewardVideo();

    /// <summary>Reports that a video button came into view.</summary>
    public void ShowAdButton(string? adPage)
    {
        if (string.IsNullOrEmpty(adPage))
            return;

        var free = FreePlatform;
        var platform = free ?? KelFrameworkEntry.Ad.GetAdsPlatform();
        GameTrackUtil.TrackRewardVideo(
            new(RewardVideoEvent.ShowButton, platform, adPage, free is null ? "show_button" : "show_button_free")
        );
    }

    public void ShowRewardVideo(Action<bool>? onComplete, string page)
    {
        _isIdle = false;
        if (FreePlatform is not { } platform)
        {
            KelFrameworkEntry.Ad.ShowRewardVideo(
                rewarded =>
                {
                    KelFrameworkEntry.Audio.RePlayBGM();
                    Finish(onComplete, rewarded);
                },
                page
            );
            return;
        }

        if (platform == CouponPlatform)
            Payout.TrySpend(ResourceItemType.AdCoupon, 1, "ad_voucher");
        Finish(onComplete, rewarded: true);
        GameTrackUtil.TrackRewardVideo(new(RewardVideoEvent.ShowAd, platform, page, "show_ad"));
        GameTrackUtil.TrackRewardVideo(new(RewardVideoEvent.Complete, platform, page, "complete_ad_free"));
    }

    /// <summary>Hears of every video that earned its reward, free ones included.</summary>
    public void AddRewardVideoListener(Action onComplete) => _onCompleteListeners.Add(onComplete);

    public void RemoveRewardVideoListener(Action onComplete) => _onCompleteListeners.Remove(onComplete);

    private void Finish(Action<bool>? onComplete, bool rewarded)
    {
        _isIdle = true;
        onComplete?.Invoke(rewarded);
        if (rewarded)
            _OnAdsComplete();
    }

    private void _OnAdsComplete()
    {
        // A copy, for a listener whose goal is reached takes itself off the list.
        foreach (var listener in Enumerable.Reverse(_onCompleteListeners).ToList())
            listener();
    }
}
