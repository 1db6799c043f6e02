/*
 * Creates the provider on a child node and receives all its events in one callback.
 * ShowRewardVideo stores the page and the answer, and a later Complete or Failed event uses the
 * answer up. Listeners are separate: they hear each event, whether or not a request is waiting.
 */
namespace KelFramework;

/// <summary>Shows rewarded videos, answers each request once and tells its listeners of every ad event.</summary>
public sealed class AdModule : FrameworkModule
{
    private IAdProvider _adProvider = null!;
    private string _adPage = "";
    private Action<bool>? _onComplete;
    private bool _init;
    private RewardVideoAction? _onRewardVideoAction;

    protected override void OnCreate()
    {
        _adProvider = Node.AddChild(new Node("AdsHandler")).Add<AdAndroidProvider>();
        _adProvider.SetEventCallback(_OnRewardVideoEvent);
    }

    /// <summary>
    /// Only the listeners go with the scene; a waiting answer and its page stay.
    /// </summary>
    public override void OnChangeSceneBefore(string previousScene, string newScene) => _onRewardVideoAction = null;

    public void InitAds()
    {
        _init = true;
        _adProvider.InitAds();
    }

    /// <summary>
    /// False until InitAds has been called, without asking the provider.
    /// </summary>
    public bool HasRewardVideo() => _init && _adProvider.HasRewardVideo();

    public string GetAdsPlatform() => _adProvider.GetAdPlatform();

    /// <summary>Starts a video. A request that is still waiting for its answer never gets one.</summary>
    public void ShowRewardVideo(Action<bool>? onComplete, string page)
    {
        (_adPage, _onComplete) = (page, onComplete);
        _adProvider.ShowRewardVideo();
    }

    public void AgreePrivacy() => _adProvider.AgreePrivacy();

    public void AddRewardVideoListener(RewardVideoAction onAdEvent) => _onRewardVideoAction += onAdEvent;

    public void RemoveRewardVideoListener(RewardVideoAction onAdEvent) => _onRewardVideoAction -= onAdEvent;

    private void _OnRewardVideoEvent(RewardVideoEvent eventType, string platform, double revenue)
    {
        // Built before the answer runs, so listeners get this video's page even if the answer
        // requests another video.
        var data = new RewardVideoEventData(eventType, platform, _adPage, NameOf(eventType), revenue, consumeAd: true);
        if (eventType is RewardVideoEvent.Complete or RewardVideoEvent.Failed)
        {
            // The field is emptied before the call, so a request made inside the answer keeps its
            // own callback. When Failed follows Complete, the answer has already had true and is
            // not called again.
            var answer = _onComplete;
            _onComplete = null;
            answer?.Invoke(eventType == RewardVideoEvent.Complete);
        }

        _onRewardVideoAction?.Invoke(data);
    }

    /// <summary>
    /// ShowButton and ShowAd have no name and give an empty string.
    /// </summary>
    private static string NameOf(RewardVideoEvent eventType) =>
        eventType switch
        {
            RewardVideoEvent.Clicked => "click_ad",
            RewardVideoEvent.Complete => "complete_ad",
            RewardVideoEvent.Failed => "fail_ad",
            RewardVideoEvent.RevenuePaid => "revenuepaid",
            _ => "",
        };
}
