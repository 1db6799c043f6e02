namespace Lunor.Features;

/// <summary>The lounge in the world. It keeps production running, and opens the lounge's window when it is clicked.</summary>
public sealed class VipLoungeCtrl : GameComponent
{
    private const int SyncFrames = 30;

    /// <summary>Where the panel floats, from the lounge's origin.</summary>
    public static readonly Vector3 HudOffset = new(-1.8f, 2.6f, -1.7f);

    private VipLoungeService _vipLoungeService = null!;
    private AssetBlock _assetBlock = null!;
    private int _tick;

    protected override void OnCreate()
    {
        _vipLoungeService = GetService<VipLoungeService>();
        _assetBlock = AssetBlock.CreateAssetBlock();
        Node.Get<ColliderObject>()!.AddListener(OnClick);
        LoadHud().Forget();
    }

    protected override void OnStep()
    {
        if (++_tick < SyncFrames)
            return;
        _tick = 0;
        _vipLoungeService.SyncProdDuration(_vipLoungeService.LastProdTime);
    }

    protected override void OnDestroyed() => _assetBlock.Release();

    public void OnClick() => VipLoungeRoomView.ShowView();

    private async Task LoadHud()
    {
        var hud = await _assetBlock.LoadAssetAsync<Template>(VipLoungeDefine.HudPrefab);
        if (!IsDestroyed)
            hud!.Instantiate(Node).LocalPosition = HudOffset;
    }
}
