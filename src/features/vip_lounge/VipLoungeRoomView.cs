/*
 * Fills the lounge window from VipLoungeService and redraws it as events arrive. OnShow fetches
 * the service, draws the level and the orders once, and then subscribes. The upgrade button just
 * asks VipLoungeMgr to upgrade; the redraw comes back through the upgrade event, where OnUpgrade
 * plays sounds and calls _RefreshLevel. That method updates the figures, the price and the
 * progress from the rows of the current and the next level.
 */
namespace Lunor.Features;

/// <summary>The lounge's window: its level, what the next one adds, and its orders.</summary>
public sealed partial class VipLoungeRoomView : UIWindow
{
    private const float FillSeconds = 0.25f;

    private ShrinkText _levelText = null!;
    private ButtonObject _upgradeBtn = null!;
    private Image _upgradeButtonBg = null!;
    private Image _upgradeCostIcon = null!;
    private ShrinkText _upgradeCostText = null!;
    private Node _maxObj = null!;
    private Figure _prodDuration = null!;
    private Figure _prodCapacity = null!;
    private Figure _slotCount = null!;
    private SliceHasFillImage _upgradeProgress = null!;
    private SliceHasFillImage _upgradeProgressGlow = null!;
    private ShrinkText _upgradeProgressText = null!;
    private Animator _upgradeProgressAnimator = null!;
    private VipLoungeDispatchOrderItemView[] _orderItemViews = [];
    private VipLoungeService _vipLoungeService = null!;
    /// <summary>
    /// The latest fill animation, kept so that ShowProgress can stop it before it sets the bar
    /// again.
    /// </summary>
    private Tween? _upgradeAction;

    /// <summary>
    /// Assumes that the current level has a row; the methods that read it would throw without one.
    /// </summary>
    private VipLoungeInfo Level => _vipLoungeService.CurrLvlInfo!;

    public static void ShowView() => UIModule.ShowDialog<VipLoungeRoomView>();

    protected override void OnShow()
    {
        _vipLoungeService = GetService<VipLoungeService>();
        // Needs the service assigned above. A duration of 0 puts the bar in place at once, with no
        // animation or glow on opening.
        _RefreshLevel(animateDuration: 0);
        // Entries are numbered from 0 whether or not the lounge has that many slots yet, and
        // before their first refresh.
        foreach (var (index, entry) in _orderItemViews.Index())
            entry.SetSlotIndex(index);
        RefreshOrders();
        this.Listen<VipLoungeUpgradeEventArgs>(OnUpgrade);
        this.Listen<VipLoungeUpdateOrderSlotEventArgs>(RefreshOrders);
        // A change of resources can alter whether the price is affordable but not the price, so
        // just that check is repeated.
        this.Listen<GameResourceChangeEventArgs>(ShowAffordability);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == RoomUpButton)
            GetManager<VipLoungeMgr>().UpgradeVipLounge();
        else if (buttonName == CloseButton)
            Close();
    }

    private void RefreshOrders() => Array.ForEach(_orderItemViews, entry => entry.Refresh());

    private void OnUpgrade()
    {
        // The level has already risen when the event is fired, so the old values come from the
        // previous row. A level that raises both capacity and slots plays two sounds.
        if (_vipLoungeService.PrevLvlInfo is { } previous)
        {
            PlayIf(previous.prodDuration != Level.prodDuration, Sounds.LevelUp);
            PlayIf(previous.goldChipsCapacity != Level.goldChipsCapacity, Sounds.Chips);
            PlayIf(previous.slotCount != Level.slotCount, Sounds.Unlock);
        }
        _RefreshLevel(FillSeconds);
    }

    private void PlayIf(bool improved, string sound)
    {
        if (improved)
            KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(sound));
    }

    private void _RefreshLevel(float animateDuration)
    {
        // At the top level the current row stands in for the next, so no comparison below finds a
        // change and the bubbles stay hidden.
        var next = _vipLoungeService.NextLvlInfo ?? Level;
        _levelText.Text = $"{Level.level}";
        // The row holds milliseconds: 4500 shows as "4.5s", with a point in every culture. A
        // faster time is not a plain "+n", so the bubble takes its text from the current row.
        _prodDuration.Show(
            FormattableString.Invariant($"{Level.prodDuration / 1000f:F1}s"),
            next.prodDuration == Level.prodDuration ? null : Level.prodDurationDesc
        );
        _prodCapacity.Show(Level.goldChipsCapacity, next.goldChipsCapacity);
        _slotCount.Show(Level.slotCount, next.slotCount);
        ShowPrice();
        ShowProgress(animateDuration);
    }

    private void ShowPrice()
    {
        var icon = GetService<GameResourceService>().GetResourceInfo(Level.costType)?.icon;
        var tone = Level.costType == ResourceItemType.Cash ? Tone.Green : Tone.Purple;
        // No next row means the top level: the tag replaces the button. The price is still filled
        // in below, but on a hidden button.
        _maxObj.Active = _vipLoungeService.NextLvlInfo is null;
        _upgradeBtn.Node.Active = !_maxObj.Active;
        _upgradeButtonBg.Sprite = Kit.Sprite(Kit.Toned("button", tone));
        _upgradeCostIcon.Sprite = Assets.LoadAsset<Sprite>(icon);
        _upgradeCostText.Text = UnitConversion.ConvertToUnitString(Level.costValue);
        ShowAffordability();
    }

    private void ShowAffordability() => RoomView.ShowAffordability(_upgradeBtn, Level.costType, Level.costValue);

    private void ShowProgress(float seconds)
    {
        // The cast prevents integer division: 3 of 4 gives 0.75 and not 0.
        var share = (float)Level.upgradeProgress / Level.upgradeProgressMax;
        _upgradeProgressText.Text = $"{Level.upgradeProgress}/{Level.upgradeProgressMax}";
        // An animation still running would go on writing the fill and overwrite the new value.
        _upgradeAction?.Kill();
        if (seconds <= 0)
        {
            _upgradeProgress.FillAmount = _upgradeProgressGlow.FillAmount = share;
            return;
        }

        // Append and Join run both fills together, so the glow keeps the same length as the bar
        // beneath it.
        _upgradeAction = Tween
            .Sequence()
            .Append(_upgradeProgress.TweenFill(share, seconds))
            .Join(_upgradeProgressGlow.TweenFill(share, seconds))
            .On(Node);
        _upgradeProgressAnimator.SetTrigger(GlowTrigger);
    }

    /// <summary>One figure of the level, with what the next level does to it.</summary>
    private sealed record Figure(ShrinkText Value, ShrinkText Bubble)
    {
        /// <summary>
        /// 50 now and 80 next show "50" with a bubble of "+30"; equal values pass null, which hides
        /// the bubble.
        /// </summary>
        public void Show(int now, int next) => Show($"{now}", next == now ? null : $"+{next - now}");

        public void Show(string value, string? change)
        {
            Value.Text = value;
            Bubble.Text = change ?? "";
            Bubble.Node.Active = change is not null;
        }
    }
}
