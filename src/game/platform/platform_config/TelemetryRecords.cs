using static Brellow.PlatformKit.AdjustLifecycleOccurrence;
using static Brellow.PlatformKit.AdjustLifecycleTrigger;
using static Brellow.PlatformKit.NvPlatformTelemetryConfig;

namespace Brellow.PlatformKit;

/// <summary>The token of one event on each platform.</summary>
public sealed class PlatformEventIds
{
    public string gpEventId = "";
    public string iosEventId = "";

    public string Resolve(bool ios) => ios ? iosEventId : gpEventId;
}

/// <summary>The tokens of the session events.</summary>
public sealed class AdjustTelemetryConfig
{
    public PlatformEventIds sessionSucceededOnce = new();
    public PlatformEventIds sessionFailedOnce = new();
    public PlatformEventIds sessionSucceededEveryTime = new();
    public PlatformEventIds sessionFailedEveryTime = new();

    public List<AdjustLifecycleEvent> BuildLifecycleEvents(bool ios) =>
        [
            new(AdjustSessionSucceededOnceName, SessionSucceeded, OncePerInstall, sessionSucceededOnce.Resolve(ios)),
            new(AdjustSessionFailedOnceName, SessionFailed, OncePerInstall, sessionFailedOnce.Resolve(ios)),
            new(
                AdjustSessionSucceededEveryTimeName,
                SessionSucceeded,
                EveryTime,
                sessionSucceededEveryTime.Resolve(ios)
            ),
            new(AdjustSessionFailedEveryTimeName, SessionFailed, EveryTime, sessionFailedEveryTime.Resolve(ios)),
        ];
}

/// <summary>The token of a completed video.</summary>
public sealed class AdTelemetryConfig
{
    public PlatformEventIds completeAd = new();
}

/// <summary>The token of the first purchase.</summary>
public sealed class PurchaseTelemetryConfig
{
    public PlatformEventIds firstPurchase = new();
}

/// <summary>An event with its token for one platform.</summary>
public sealed record TelemetryEvent(string name, string adjustToken, bool oncePerInstall);

/// <summary>What sets a session event off.</summary>
public enum AdjustLifecycleTrigger
{
    SessionSucceeded,
    SessionFailed,
}

/// <summary>How often a session event is sent.</summary>
public enum AdjustLifecycleOccurrence
{
    EveryTime,
    OncePerInstall,
}

/// <summary>A session event with its token for one platform.</summary>
public sealed record AdjustLifecycleEvent(
    string name,
    AdjustLifecycleTrigger trigger,
    AdjustLifecycleOccurrence occurrence,
    string adjustToken
);
