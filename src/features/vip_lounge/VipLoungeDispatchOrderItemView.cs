/*
 * Shows one order slot as locked, idle, working or completed, and turns a click into what that
 * state allows. SetSlotIndex must come before Refresh, because it supplies the index and the
 * service that Refresh reads. Refresh looks up the slot's model and order, switches the nodes by
 * status and leaves the bar to _RefreshRemainingTime, which OnStep also calls at intervals. When a
 * slot with this index is added, Unlock plays the padlock's animation and then refreshes.
 */
namespace Lunor.Features;

/// <summary>One order slot in the lounge's window.</summary>
public sealed partial class VipLoungeDispatchOrderItemView : GameComponent
{
    /// <summary>
    /// Counted in steps, not in seconds.
    /// </summary>
    private const int RefreshFrames = 30;
    private const int TimeUnits = 3;

    private ButtonObject _anyButton = null!;
    private ButtonObject _claimButton = null!;
    private ButtonObject _dispatchButton = null!;
    private Node _rewardObj = null!;
    private ShrinkText _rewardCountText = null!;
    private Node _doingObj = null!;
    private Node _progressObj = null!;
    private SliceHasFillImage _progressFill = null!;
    private ShrinkText _progressText = null!;
    private Node _lockObj = null!;
    private ShrinkText _unlockRequiredText = null!;
    private ShrinkText _taskDescText = null!;
    private Animator _animator = null!;
    private VipLoungeService _vipLoungeService = null!;
    private int _slotIndex;
    private int _refrshTick;

    // Both are null while the slot is locked.
    private VipLoungeOrderSlotModelInfo? _modelInfo;
    private VipLoungeOrderInfo? _orderInfo;

    protected override void OnCreate() => this.Listen<VipLoungeExtendOrderSlotEventArgs>(OnSlotAdded);

    protected override void OnStep()
    {
        if (++_refrshTick >= RefreshFrames)
            _RefreshRemainingTime();
    }

    public void SetSlotIndex(int slotIndex)
    {
        (_slotIndex, _vipLoungeService) = (slotIndex, GetService<VipLoungeService>());
        // One handler serves all three buttons, since OnClick decides by the slot's status and not
        // by the button that was hit.
        foreach (var button in (ButtonObject[])[_anyButton, _claimButton, _dispatchButton])
            button.AddListener(OnClick);
    }

    public void Refresh()
    {
        // A new level's slot is added a frame after the level, and counts as locked until then.
        _modelInfo = _vipLoungeService.Orders.ElementAtOrDefault(_slotIndex);
        _orderInfo = _modelInfo is null ? null : _vipLoungeService.GetOrderInfoById(_modelInfo.orderId);

        // Null stands for locked. Each comparison with a status below is then false, so only the
        // lock cover shows.
        var status = _modelInfo?.status;
        _lockObj.Active = status is null;
        _anyButton.Node.Active = _rewardObj.Active = _progressObj.Active = status is not null;
        _dispatchButton.Node.Active = status == VipLoungeOrderStatus.Idle;
        _doingObj.Active = status == VipLoungeOrderStatus.Working;
        _claimButton.Node.Active = status == VipLoungeOrderStatus.Completed;
        _unlockRequiredText.Text = Loc.Text(LoungeTexts.UnlocksAt, _vipLoungeService.GetUnlockLevelForSlot(_slotIndex));
        if (_orderInfo is null)
            return;

        _taskDescText.Text = Loc.Text(_orderInfo.name);
        _rewardCountText.Text = UnitConversion.ConvertToUnitString(_orderInfo.rewardGoldChips);
        _RefreshRemainingTime();
    }

    /// <summary>
    /// Redraws only the time and the bar. The buttons stay as they are until Refresh runs, even
    /// when the time has run out.
    /// </summary>
    private void _RefreshRemainingTime()
    {
        // Reset before the early return. Otherwise a locked slot, once at the limit, would come
        // here on every step.
        _refrshTick = 0;
        if (_modelInfo is not { } slot || _orderInfo is not { duration: var duration })
            return;

        // Only a working slot uses this. With a duration of 600 and 150 left, the bar stands at 1
        // - 150 / 600 = 0.75. An idle slot shows the whole duration over an empty bar.
        var left = TimeUtil.GetRemainingTime(slot.endTimeStamp);
        (_progressText.Text, _progressFill.FillAmount) = slot.status switch
        {
            VipLoungeOrderStatus.Idle => (TimeUtil.CountDownTimeFormat(duration, TimeUnits), 0),
            VipLoungeOrderStatus.Working => (TimeUtil.CountDownTimeFormat(left, TimeUnits), 1 - (float)left / duration),
            _ => (Loc.Text(LoungeTexts.Completed), 1),
        };
    }

    /// <summary>
    /// Clicks on a locked or working slot do nothing.
    /// </summary>
    private void OnClick()
    {
        if (_modelInfo?.status == VipLoungeOrderStatus.Idle)
            VipLoungeDispatchOrderView.Show(_slotIndex);
        else if (_modelInfo?.status == VipLoungeOrderStatus.Completed)
            GetManager<VipLoungeMgr>().ClaimOrderReward(_slotIndex);
    }

    private void OnSlotAdded(VipLoungeExtendOrderSlotEventArgs added)
    {
        if (added.OrderSlotIndex == _slotIndex)
            Unlock().Forget();
    }

    private async Task Unlock()
    {
        _animator.SetTrigger(UnlockTrigger);
        // Gives the trigger a step to take effect, so that the length read next is that of the
        // opening animation.
        await Wait.NextStep;
        await Wait.Seconds(_animator.StateLength);
        // The view may have been destroyed during the waits. Refresh comes last because it hides
        // the lock cover, which would cut the animation off.
        if (!IsDestroyed)
            Refresh();
    }
}
