/*
 * Forwards consent calls to one NativeBridge object that OnCreate fetches once, so the other
 * methods work only after it has run.
 */
namespace KelFramework;

/// <summary>Consent, served by the library's consent class.</summary>
public sealed class AndroidPrivacyHandler : Component, IPrivacyHandler
{
    private const string JAVA_PRIVACY_POLICY_NAME = NativeBridge.Privacy;

    private INativeObject _privacyMgr = null!;

    protected override void OnCreate() => _privacyMgr = NativeBridge.Instance(JAVA_PRIVACY_POLICY_NAME);

    public int GetGeo() => _privacyMgr.Call<int>("getGeo");

    public void RequestPrivacy() => _privacyMgr.Call("requestPrivacy");

    public int GetPrivacyStatus() => _privacyMgr.Call<int>("getPrivacyStatus");

    /// <summary>
    /// Does nothing on this platform, so a caller may ask without checking where it runs.
    /// </summary>
    public void RequestAtt() { }

    public void TrackDma(bool eea, bool personalization, bool userData) =>
        _privacyMgr.Call("adjustDMA", eea, personalization, userData);
}
