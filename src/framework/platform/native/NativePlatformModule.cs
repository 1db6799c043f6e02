using System.Text.Json.Nodes;

namespace KelFramework;

/// <summary>The game's door to the device's helper services. It also opens the log file and reports errors.</summary>
public sealed class NativePlatformModule : FrameworkModule
{
    private const string MailSubject = "FeedBack";
    private const string MailBody = "You and your opinions are important to us.Thank you.";

    private INativePlatform _nativePlatform = null!;

    public bool DebugMode => _nativePlatform.DebugMode;

    protected override void OnCreate()
    {
        _nativePlatform = Node.AddChild(new Node("NativePlatform")).Add<AndroidNativePlatform>();
        LoggerWriter.instance.InitWriter("Lunor" + GetVersion());
        Log.Received += ReportIfError;
    }

    public void PreInAppRatting() => _nativePlatform.PreInAppRatting();

    public void GotoMarket() => _nativePlatform.GotoMarket();

    public string GetVersion() => _nativePlatform.GetVersion();

    public string GetDeviceId() => _nativePlatform.GetDeviceId();

    public void TrackTlmEvent(TlmEvent tlmEvent) => _nativePlatform.TrackTlmEvent(tlmEvent);

    public void TrackVESK(double revenue) => _nativePlatform.TrackVESK(revenue);

    /// <summary>Sends an attribution token; with <paramref name="once"/>, only the first time on this installation.</summary>
    public void TrackAdjustEvent(string eventName, bool once)
    {
        if (once && !OnceMarker.Claim($"Adjust_{eventName}"))
            return;
        _nativePlatform.TrackAdjustEvent(eventName);
    }

    public void SendEmail() => _nativePlatform.SendEmail(MailSubject, MailBody);

    public void ReportIfError(string condition, string stackTrace, LogLevel level)
    {
        if (level is not (LogLevel.Error or LogLevel.Exception))
            return;

        var trace = stackTrace.Length > 0 ? stackTrace : Environment.StackTrace + "\n";
        TrackBareEvent("exception_log", new() { ["message"] = $"{level}：{condition}\n{trace}" });
    }

    /// <summary>Sends a custom event that needs no game service, marked if this is a debug build.</summary>
    public void TrackBareEvent(string eventName, JsonObject content)
    {
        if (DebugMode)
            content["isdebug"] = "debug";
        TrackTlmEvent(new(TlmEventType.CustomEvent, eventName, content.ToJsonString(RecordJson.Options)));
    }
}
