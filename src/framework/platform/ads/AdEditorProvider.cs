/*
 * Imitates an ad library with a routine that shows a card, waits and reports a completed video
 * with a fixed revenue. InitAds must run before ShowRewardVideo, since it creates the asset block
 * that the card comes from.
 */
namespace KelFramework;

/// <summary>Videos for a development build without the library: a card stands for two seconds, then pays.</summary>
public sealed class AdEditorProvider : Component, IAdProvider
{
    public const string CardAddress = "Assets/Framework/EditorResource/AdsView.prefab";

    private const float Seconds = 2;
    private const double Revenue = 0.05;

    private AdEventCallback? _onAdEvent;
    private AssetBlock _assetBlock = null!;

    public void InitAds() => _assetBlock = AssetBlock.CreateAssetBlock();

    public string GetAdPlatform() => "Brellow";

    public bool HasRewardVideo() => true;

    public void ShowRewardVideo() => StartRoutine(Play());

    public void AgreePrivacy() { }

    public void SetEventCallback(AdEventCallback onAdEvent) => _onAdEvent = onAdEvent;

    private IEnumerator<Wait> Play()
    {
        // If the card cannot be loaded it stays null, and the wait and the reward still follow.
        var card = _assetBlock.LoadAsset<Template>(CardAddress)?.Instantiate();
        yield return Wait.Seconds(Seconds);
        card?.Destroy();
        _onAdEvent?.Invoke(RewardVideoEvent.Complete, "development", Revenue);
    }
}
