/*
 * Times the return of the extra-cash notice. Once the offer is unlocked, a wait of 15 seconds ends
 * in _PopNoticeTimeOut, which shows the notice if a video is ready. The dialog calls ResetTimer as
 * it closes, which withdraws the notice and starts the next wait.
 */
namespace Lunor.Offers;

/// <summary>Brings the extra-cash notice back a while after each time that its dialog closed.</summary>
public sealed class AdExtraCashMgr : GameManager
{
    public const string _NOTICE_PREFAB = "Assets/Game/Prefabs/UI/AdExtraCash/AdExtraCashNoticeView.prefab";

    private AdExtraCashService _cashService = null!;
    private NotificationSliderService _sliderService = null!;
    /// <summary>
    /// Null when no wait is running.
    /// </summary>
    private TimerHandler? _timerHandler;

    public override void Run()
    {
        (_cashService, _sliderService) = (GetService<AdExtraCashService>(), GetService<NotificationSliderService>());
        this.Listen<ActiveServiceEventArgs>(_OnActiveCheck);
        _OnActiveCheck();
    }

    /// <summary>Withdraws the offer for so many milliseconds.</summary>
    public void ResetTimer(int time)
    {
        _cashService.Claim = false;
        _sliderService.RemoveNotification(_NOTICE_PREFAB);
        _StartPopNotice(time);
    }

    private void _OnActiveCheck()
    {
        // The unlock event is shared with other offers, so this offer's own flag is checked.
        if (!_cashService.Active)
            return;

        this.StopListening<ActiveServiceEventArgs>();
        _StartPopNotice(AdExtraCashService.NOT_CLAIM_CD);
    }

    private void _StartPopNotice(int time)
    {
        // One wait runs at a time; a new one replaces the old.
        _timerHandler?.Kill();
        _timerHandler = KelFrameworkEntry.Timer.StartTimer(time, _PopNoticeTimeOut, realTime: true);
    }

    private void _PopNoticeTimeOut()
    {
        _timerHandler = null;
        // Without a video the offer stays hidden, and the check is repeated after 3 seconds.
        if (!GetManager<AdMgr>().HasRewardVideo())
        {
            _StartPopNotice(AdExtraCashService.CHECK_TIME);
            return;
        }

        // Set before the notice appears, because a click on the notice is ignored while this is
        // false.
        _cashService.Claim = true;
        _sliderService.AddNotification(
            _NOTICE_PREFAB,
            NotificationDefine.Type.AdReward,
            NotificationDefine.EXTRA_CASH_PRIORITY
        );
    }
}
