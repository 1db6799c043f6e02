/*
 * Picks the token of each named event for one platform, chosen by the `ios` flag, and leaves the
 * sending to whoever takes the result. A null section is tolerated: without `adjust` the session
 * list is empty, while the ad and purchase events are still built, with an empty token.
 */
namespace Brellow.PlatformKit;

/// <summary>Names the attribution events that a build sends by itself.</summary>
public sealed class NvPlatformTelemetryConfig
{
    public const int CurrentSchemaVersion = 5;
    public const string AdjustSessionSucceededOnceName = "adjust_session_succeeded_once";
    public const string AdjustSessionFailedOnceName = "adjust_session_failed_once";
    public const string AdjustSessionSucceededEveryTimeName = "adjust_session_succeeded_every_time";
    public const string AdjustSessionFailedEveryTimeName = "adjust_session_failed_every_time";
    public const string CompleteAdName = "ad_complete";
    public const string FirstPurchaseName = "purchase_first";

    public string configId = "";
    public int schemaVersion = CurrentSchemaVersion;
    public AdjustTelemetryConfig? adjust = new();
    public AdTelemetryConfig? ad = new();
    public PurchaseTelemetryConfig? purchase = new();

    public List<AdjustLifecycleEvent> BuildAdjustLifecycleEvents(bool ios) => adjust?.BuildLifecycleEvents(ios) ?? [];

    /// <summary>
    /// Gives two events whatever is configured, the ad first, so the length of the list does not
    /// tell which tokens are filled in.
    /// </summary>
    public List<TelemetryEvent> BuildCommonTelemetryEvents(bool ios) =>
        [BuildCompleteAdEvent(ios), BuildFirstPurchaseEvent(ios)];

    public TelemetryEvent BuildCompleteAdEvent(bool ios) =>
        new(CompleteAdName, ad?.completeAd.Resolve(ios) ?? "", oncePerInstall: false);

    /// <summary>
    /// The flag travels with the event; nothing here remembers whether it was sent before.
    /// </summary>
    public TelemetryEvent BuildFirstPurchaseEvent(bool ios) =>
        new(FirstPurchaseName, purchase?.firstPurchase.Resolve(ios) ?? "", oncePerInstall: true);
}
