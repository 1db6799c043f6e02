namespace Lunor.Ui;

/// <summary>A button that plays a rewarded video, or spends the coupon or privilege that stands in for one.</summary>
public sealed class VideoButton : Widget, IVideoButton
{
    private const int _TICK_RATE = 180;

    private AdMgr _adMgr = null!;
    private INoAds _noAdService = null!;
    private GameResourceService _resourceService = null!;
    private bool _disable;
    private int _tick;
    private bool _track;

    /// <summary>The button's icon for each way of paying.</summary>
    public sealed record AdSprite(Sprite? normal, Sprite? coupon, Sprite? noAds);

    /// <summary>Gets the name of the button's node, and whether the reward was earned.</summary>
    public Action<string, bool>? OnRewardVideoDone { get; set; }

    /// <summary>When set, a click calls this with the name of the button's node and plays no video.</summary>
    public Action<string>? OverrideClick { get; set; }

    public ButtonObject Button { get; set; } = null!;
    public Node Loading { get; set; } = null!;
    public Node Content { get; set; } = null!;
    public Image Icon { get; set; } = null!;
    public ShrinkText Coupons { get; set; } = null!;
    public Node CouponNode { get; set; } = null!;
    public Node VideoNode { get; set; } = null!;
    public AdSprite AdSprites { get; set; } = null!;

    /// <summary>The placement that the video is shown and reported under.</summary>
    public string Page { get; set; } = "";

    public bool Disable
    {
        get => _disable;
        set
        {
            _disable = value;
            _RefreshState();
        }
    }

    protected override void OnCreate()
    {
        _adMgr = KelFrameworkEntry.GetManager<AdMgr>();
        _noAdService = Answer<IOfferRules>.Get.NoAds;
        _resourceService = KelFrameworkEntry.RequireService<GameResourceService>();
        Button.AddListener(OnClick);
        this.Listen<NoAdEventArgs>(_RefreshState);
        this.Listen<GameResourceChangeEventArgs>(OnResourceChanged);
    }

    protected override void OnFirstStep()
    {
        _track = false;
        _RefreshState();
    }

    protected override void OnStep()
    {
        if (++_tick > _TICK_RATE)
            _RefreshState();
    }

    private void OnResourceChanged(GameResourceChangeEventArgs change)
    {
        if (change.Item == ResourceItemType.AdCoupon)
            _RefreshState();
    }

    private void OnClick()
    {
        if (OverrideClick is not null)
            OverrideClick(Button.Node.Name);
        else
            _adMgr.ShowRewardVideo(OnVideoDone, Page);
    }

    private void OnVideoDone(bool granted)
    {
        if (IsDestroyed)
            return;
        _RefreshState();
        OnRewardVideoDone?.Invoke(Button.Node.Name, granted);
    }

    private void _RefreshState()
    {
        // A button that has never been shown catches up on its first step.
        if (_resourceService is null)
            return;

        _tick = 0;
        var ready = _adMgr.HasRewardVideo();
        Loading.Active = !_disable && !ready;
        Content.Active = !Loading.Active;
        ShowPayment();
        Button.interactable = !_disable && ready;
        if (!ready || _track)
            return;
        _track = true;
        _adMgr.ShowAdButton(Page);
    }

    private void ShowPayment()
    {
        var coupons = _resourceService.GetResourceNumber(ResourceItemType.AdCoupon);
        var free = _noAdService.IsNoAd;
        if (coupons > 0)
            Coupons.Text = $"{UnitConversion.ConvertToUnitString(coupons)}/1";
        CouponNode.Active = coupons > 0 && !free;
        VideoNode.Active = !CouponNode.Active;
        Icon.Sprite =
            free ? AdSprites.noAds
            : coupons > 0 ? AdSprites.coupon
            : AdSprites.normal;
    }
}
