/*
 * Passes consent calls unchanged to a handler component that OnCreate adds on a child node of its
 * own, so callers know only IPrivacyHandler. A call before OnCreate would meet a null handler.
 */
namespace KelFramework;

/// <summary>The game's door to the device's consent services.</summary>
public sealed class PrivacyModule : FrameworkModule
{
    private IPrivacyHandler _privacyHandler = null!;

    protected override void OnCreate() =>
        _privacyHandler = Node.AddChild(new Node("PrivacyHandler")).Add<AndroidPrivacyHandler>();

    public int GetGeo() => _privacyHandler.GetGeo();

    public void RequestPrivacy() => _privacyHandler.RequestPrivacy();

    public int GetPrivacyStatus() => _privacyHandler.GetPrivacyStatus();

    public void RequestAtt() => _privacyHandler.RequestAtt();

    public void TrackDma(bool eea, bool personalization, bool userData) =>
        _privacyHandler.TrackDma(eea, personalization, userData);
}
