namespace KelFramework;

/// <summary>What happened to a rewarded video.</summary>
public enum RewardVideoEvent
{
    ShowButton,
    ShowAd,
    Clicked,
    Complete,

    /// <summary>The video closed. This follows a completed video too.</summary>
    Failed,
    RevenuePaid,
}

/// <summary>One event of a rewarded video. <c>consumeAd</c> tells that an advert really ran.</summary>
public readonly record struct RewardVideoEventData(
    RewardVideoEvent eventType,
    string platform,
    string page,
    string eventName,
    double revenue = 0,
    bool consumeAd = false
);

public delegate void RewardVideoAction(RewardVideoEventData data);
