namespace KelFramework;

/// <summary>Consent without a library: the player is outside the EU, and the form has a fixed outcome.</summary>
public abstract class FixedPrivacyHandler(int status) : Component, IPrivacyHandler
{
    public int GetGeo() => 0;

    public int GetPrivacyStatus() => status;

    public void RequestPrivacy() { }

    public void RequestAtt() { }

    public void TrackDma(bool eea, bool personalization, bool userData) { }
}

/// <summary>Consent in a development build.</summary>
public sealed class EditorPrivacyHandler() : FixedPrivacyHandler(status: 1);

/// <summary>Consent on iOS.</summary>
public sealed class IosPrivacyHandler() : FixedPrivacyHandler(status: 0);
