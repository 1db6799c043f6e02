/*
 * Forwards helper calls by method name to one native object, which OnCreate must fetch before the
 * other members are used. Calls that return a value cast the direct result, so the library has to
 * give the expected type. Analytics events choose their method by event type and are also logged
 * in debug mode.
 */
namespace KelFramework;

/// <summary>The helper services, served by the library's helper class.</summary>
public sealed class AndroidNativePlatform : Component, INativePlatform
{
    private const string JAVA_ADS_NAME = NativeBridge.Helper;

    private INativeObject _healper = null!;
    private bool? _isDebug;

    /// <summary>
    /// The library is asked once; a false answer is kept too, as only null means not asked yet.
    /// </summary>
    public bool DebugMode => _isDebug ??= _healper.Call<bool>("isDebug");

    protected override void OnCreate() => _healper = NativeBridge.Instance(JAVA_ADS_NAME);

    public void PreInAppRatting() => _healper.Call("preInAppRatting");

    public void GotoMarket() => _healper.Call("intentToMarket");

    public void SendEmail(string subject, string body) => _healper.Call("sendEmail", subject, body);

    public string GetVersion() => _healper.Call<string>("getVersionName");

    public string GetDeviceId() => _healper.Call<string>("getDeviceId");

    public void TrackAdjustEvent(string eventName) => _healper.Call("adjustTrack", eventName);

    public void TrackVESK(double revenue) => _healper.Call("trackVESK", revenue);

    public void TrackTlmEvent(TlmEvent tlmEvent)
    {
        // The discard lets a switch expression make the call. A type not listed calls nothing, and
        // only custom events pass a name, with empty text for null.
        _ = tlmEvent.type switch
        {
            TlmEventType.CustomEvent => _healper.Call("trackTlmEvent", tlmEvent.eventName ?? "", tlmEvent.eventContent),
            TlmEventType.UserOnce => _healper.Call("trackTlmUserSetOnceEvent", tlmEvent.eventContent),
            TlmEventType.UserSet => _healper.Call("trackTlmUserSetEvent", tlmEvent.eventContent),
            TlmEventType.UserAdd => _healper.Call("trackTlmUserSetAddEvent", tlmEvent.eventContent),
            _ => null,
        };
        if (DebugMode)
            tlmEvent.WriteToLog();
    }
}
