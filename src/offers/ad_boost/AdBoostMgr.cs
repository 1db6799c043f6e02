/*
 * Writes the income buff to match the boost. Run and each duration event lead to _UpdateBuff,
 * which sets the buff and keeps at most one timer to end it. A purchase takes the same path,
 * because AddInfinite fires that event.
 */
namespace Lunor.Offers;

/// <summary>Keeps the income buff in step with the boost, and sells the endless one.</summary>
public sealed class AdBoostMgr : GameManager
{
    private const int _REVENUE_VALUE = 50;
    private const string _BUFF_NAME = "AdBoost_RevenueAddRatio";

    private AdBoostService _service = null!;
    private BuffService _buffService = null!;
    private TimerHandler? _timerHandler;

    public override Task Load()
    {
        (_service, _buffService) = (GetService<AdBoostService>(), GetService<BuffService>());
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.BuffIncome, _OnReward);
        this.Listen<AdBoostDurationChangeEventArgs>(_UpdateBuff);
        return Task.CompletedTask;
    }

    public override void Run() => _UpdateBuff();

    private void _UpdateBuff()
    {
        // Without this, the timer of a boost since extended would switch the buff off at the old
        // end.
        _timerHandler?.Kill();
        _timerHandler = null;
        var left = _service.RemainingTime;
        // The timer takes milliseconds, so 600 seconds become 600,000. An endless boost gets no
        // timer, as nothing must end it.
        if (!_service.IsInfinite && left > 0)
            _timerHandler = KelFrameworkEntry.Timer.StartTimer(left * 1000L, _OnTimeOut, realTime: true);
        WriteBuff(_service.IsInfinite || left > 0);
    }

    private void _OnTimeOut()
    {
        WriteBuff(on: false);
        _timerHandler = null;
    }

    private void WriteBuff(bool on) =>
        _buffService.UpdateBuff(_BUFF_NAME, BuffType.RevenueAddRatio, on ? _REVENUE_VALUE : 0);

    private void _OnReward(string productId, string userData)
    {
        // A further reward for this product changes nothing once the boost is endless.
        if (!_service.IsInfinite)
            _service.AddInfinite(1);
    }
}
