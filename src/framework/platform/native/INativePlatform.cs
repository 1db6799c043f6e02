namespace KelFramework;

/// <summary>The device's helper services: build facts, the store page, analytics and attribution.</summary>
public interface INativePlatform
{
    bool DebugMode { get; }
    void PreInAppRatting();
    void GotoMarket();

    /// <summary>Opens a mail to the support address.</summary>
    void SendEmail(string subject, string body);
    string GetVersion();
    string GetDeviceId();
    void TrackAdjustEvent(string eventName);
    void TrackTlmEvent(TlmEvent tlmEvent);
    void TrackVESK(double revenue);
}

/// <summary>An event of its own, or one of the three ways to change a property of the player.</summary>
public enum TlmEventType
{
    CustomEvent,
    UserOnce,
    UserSet,
    UserAdd,
}

/// <summary>One analytics report. Its content is a JSON object; only custom events have a name.</summary>
public readonly record struct TlmEvent(TlmEventType type, string? eventName, string eventContent)
{
    internal void WriteToLog()
    {
        if (string.IsNullOrEmpty(eventContent))
            GameLog.Error("Error : tlmeEvent is null");
        else
            GameLog.Info("{0} : {1}", eventName ?? "", eventContent);
    }
}
