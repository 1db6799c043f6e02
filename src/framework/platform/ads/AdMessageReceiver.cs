/*
 * Accepts one kind of message, parses its payload and passes the event in its "data" part to the
 * one callback, which a later SetEventCallback replaces.
 */
namespace KelFramework;

/// <summary>Turns the messages of an ad library into events.</summary>
public abstract class AdMessageReceiver : Component, IMessageReceiver
{
    private AdEventCallback? _onAdEvent;

    public void SetEventCallback(AdEventCallback onAdEvent) => _onAdEvent = onAdEvent;

    public void OnMessage(string message, string payload)
    {
        // The message name is the method's own name, so renaming the method changes which message
        // is accepted.
        if (message == nameof(_OnHandleAdsResult))
            _OnHandleAdsResult(NativeMessage.Parse(payload)["data"]);
    }

    private void _OnHandleAdsResult(NativeMessage data)
    {
        // An unlisted name gives null and is dropped, while "AdsCollapsed", a closed video, is
        // reported as Failed.
        RewardVideoEvent? known = data.Text("adEvent") switch
        {
            "AdsShow" => RewardVideoEvent.ShowAd,
            "AdsRewarded" => RewardVideoEvent.Complete,
            "AdsClicked" => RewardVideoEvent.Clicked,
            "AdsCollapsed" => RewardVideoEvent.Failed,
            "AdRevenuePaid" => RewardVideoEvent.RevenuePaid,
            _ => null,
        };
        if (known is { } eventType)
            _onAdEvent?.Invoke(eventType, data.Text("adPlatform"), NumberUtil.ConvertToDouble(data.Text("adRevenue")));
    }
}
