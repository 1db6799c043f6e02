namespace KelFramework;

/// <summary>The device's consent services.</summary>
public interface IPrivacyHandler
{
    /// <summary>0 outside the EU, 1 inside; anything else while that is not known.</summary>
    int GetGeo();

    /// <summary>Shows the platform's consent form.</summary>
    void RequestPrivacy();

    /// <summary>The form's outcome, 1 to 3; anything else while it has none.</summary>
    int GetPrivacyStatus();

    /// <summary>Asks for leave to track, on platforms that have such a question.</summary>
    void RequestAtt();
    void TrackDma(bool eea, bool personalization, bool userData);
}
