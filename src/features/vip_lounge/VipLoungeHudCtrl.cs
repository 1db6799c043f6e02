/*
 * Shows the stock of chips over the lounge and sums up its condition as one of four states. OnStep
 * polls the service for the production bar and the chip count, while _UpdateState runs at creation
 * and on three lounge events to choose the hints. A click claims the waiting chips and then uses
 * the state to decide whether the window opens.
 */
namespace Lunor.Features;

/// <summary>The panel over the lounge: its stock of chips, and a hint of what there is to do.</summary>
public sealed partial class VipLoungeHudCtrl : GameComponent
{
    private Canvas _canvas = null!;
    private ShrinkText _goldChipsText = null!;
    private Image _prodDurationProgress = null!;
    private Node _claimHint = null!;
    private Node _dispatchHint = null!;
    private Node _idleHint = null!;
    private Node _fullEffect = null!;
    private ButtonObject _button = null!;
    private VipLoungeService _vipLoungeService = null!;
    private State _state;
    /// <summary>
    /// The count last written to the text. It starts as null, so the first OnStep writes even a
    /// count of 0.
    /// </summary>
    private int? _shownChips;

    public enum State
    {
        Idle = 0,
        Claim = 1,
        Dispatch = 2,
        Full = 3,
    }

    protected override void OnCreate()
    {
        _vipLoungeService = GetService<VipLoungeService>();
        _canvas.Camera = KelFrameworkEntry.Scene.WorldCamera;
        _button.AddListener(_OnClick);
        _UpdateState();
        this.Listen<VipLoungeGoldChipsUpdateEventArgs>(_UpdateState);
        this.Listen<VipLoungeUpdateOrderSlotEventArgs>(_UpdateState);
        this.Listen<VipLoungeExtendOrderSlotEventArgs>(_UpdateState);
    }

    protected override void OnStep()
    {
        // ProdDuration is a float, so the fraction survives: 1500 ms carried towards a chip that
        // takes 6000 fills 0.25 of the bar.
        if (_vipLoungeService.CurrLvlInfo is { } level)
            _prodDurationProgress.FillAmount = _vipLoungeService.ProdDuration / level.prodDuration;
        if (_shownChips == _vipLoungeService.GoldChips)
            return;
        _shownChips = _vipLoungeService.GoldChips;
        _goldChipsText.Text = UnitConversion.ConvertToUnitString(_vipLoungeService.GoldChips);
    }

    private void _UpdateState()
    {
        if (_vipLoungeService.CurrLvlInfo is not { } level)
            return;
        // The order is a priority: a full stock hides a claimable order, and a claimable order
        // hides an idle slot. With 50 chips and a capacity of 50 the state is Full, whatever the
        // orders are doing.
        _state =
            _vipLoungeService.GoldChips >= level.goldChipsCapacity ? State.Full
            : _vipLoungeService.HasCanClaimedOrder() ? State.Claim
            : _vipLoungeService.HasIdleSlot() ? State.Dispatch
            : State.Idle;
        _fullEffect.Active = _state == State.Full;
        // Full and Idle share the chip icon; the rays tell them apart.
        _idleHint.Active = _state is State.Full or State.Idle;
        _claimHint.Active = _state == State.Claim;
        _dispatchHint.Active = _state == State.Dispatch;
    }

    private void _OnClick()
    {
        // Does nothing when the stock is empty, so a click can still go on to open the window.
        GetManager<VipLoungeMgr>().ClaimGoldChips(Node.Position);
        if (_state is State.Claim or State.Dispatch)
            VipLoungeRoomView.ShowView();
    }
}
