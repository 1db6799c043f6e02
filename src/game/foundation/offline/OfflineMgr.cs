namespace Lunor.Game;

/// <summary>Settles what the resort earned while the game was closed or in the background.</summary>
public sealed class OfflineMgr : GameManager
{
    private const long SyncMilliseconds = 1000;

    private OfflineService _offlineService = null!;

    /// <summary>Runs from entering the scene until the game restarts.</summary>
    private TimerHandler? _timerHandler;

    public override Task Load()
    {
        _offlineService = GetService<OfflineService>();
        return Task.CompletedTask;
    }

    public override void EnterScene(bool enter)
    {
        _SettleOfflineProfit(enableView: enter);
        _timerHandler = KelFrameworkEntry.Timer.StartTimer(
            SyncMilliseconds,
            _offlineService.SyncTime,
            TimerModule.Forever,
            realTime: false
        );
        if (enter)
            KelFrameworkEntry.Blackboard.SetValue(GameConst.TOURMAP_ENTER, true);
    }

    protected override void OnPause(bool paused)
    {
        // Behind a loading screen the absence is not measured yet, and noting the time would wipe it.
        if (_timerHandler is null)
            return;

        if (paused)
            GoToBackground();
        else
            ComeBack();
    }

    private void GoToBackground()
    {
        _offlineService.SyncTime();
        _offlineService.UpdateSessionTime();
        GameTrackUtil.ExitGameTrack();
    }

    private void ComeBack()
    {
        // A video or the store had the screen; the player never left.
        if (!GetManager<AdMgr>().IsIdle() || !GetManager<PurchaseMgr>().IsIdle())
            return;

        if (!_offlineService.IsSessionTimeout())
        {
            _SettleOfflineProfit(enableView: true);
            return;
        }

        _timerHandler?.Kill();
        _timerHandler = null;
        KelFrameworkEntry.ChangeScene(RestartScene.Name, "", null);
    }

    private void _SettleOfflineProfit(bool enableView)
    {
        if (_offlineService.Active)
        {
            var revenue = _offlineService.CalculationRevenue(GetService<RoomService>().ExpectRevenue);
            if (enableView && _offlineService.OfflineTime >= GameConst.OfflineTimeout)
            {
                OfflineView.ShowView();
                return;
            }

            if (_offlineService.OfflineTime > GameConst.MinIdleTime)
                GetService<GameResourceService>().EarnResource(ResourceItemType.Cash, revenue, ResourceTrackData.None);
        }

        _offlineService.ClaimOfflineReward();
    }
}
