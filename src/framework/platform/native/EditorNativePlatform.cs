namespace KelFramework;

/// <summary>The helper services of a development build without the library: fixed answers, and events in the log.</summary>
public sealed class EditorNativePlatform : Component, INativePlatform
{
    public bool DebugMode => true;

    public string GetVersion() => "Development";

    public string GetDeviceId() => "none";

    public void TrackTlmEvent(TlmEvent tlmEvent) => tlmEvent.WriteToLog();

    public void PreInAppRatting() { }

    public void GotoMarket() { }

    public void SendEmail(string subject, string body) { }

    public void TrackAdjustEvent(string eventName) { }

    public void TrackVESK(double revenue) { }
}
