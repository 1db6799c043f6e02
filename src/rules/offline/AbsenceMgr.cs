namespace Lunor.Rules;

/// <summary>Settles what a map earned while the game was closed or in the background.</summary>
public abstract class AbsenceMgr<TService, TModel> : GameManager
    where TService : AbsenceService<TModel>
    where TModel : DataModelBase, new()
{
    private const long SyncMilliseconds = 1000;

    /// <summary>Runs from entering the scene until the game restarts.</summary>
    private TimerHandler? _timerHandler;

    protected static TService Absence => GetService<TService>();

    public override void EnterScene(bool enter)
    {
        _SettleOfflineProfit(MayShowDialogOnEntry(enter));
        _timerHandler = KelFrameworkEntry.Timer.StartTimer(
            SyncMilliseconds,
            Absence.SyncTime,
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

    protected abstract bool MayShowDialogOnEntry(bool enter);

    protected abstract void _SettleOfflineProfit(bool enableView);

    /// <summary>Ends the absence that was just measured, with no dialog. A few seconds earn nothing.</summary>
    protected static void PayQuietly(ResourceItemType currency, long revenue)
    {
        if (Absence.OfflineTime > GameConst.MinIdleTime)
            GetService<GameResourceService>().EarnResource(currency, revenue, ResourceTrackData.None);
        Absence.ClaimOfflineReward();
    }

    private static void GoToBackground()
    {
        Absence.SyncTime();
        Absence.UpdateSessionTime();
        GameTrackUtil.ExitGameTrack();
    }

    private void ComeBack()
    {
        // A video or the store had the screen; the player never left.
        if (!GetManager<AdMgr>().IsIdle() || !GetManager<PurchaseMgr>().IsIdle())
            return;

        if (!Absence.IsSessionTimeout())
        {
            _SettleOfflineProfit(enableView: true);
            return;
        }

        _timerHandler?.Kill();
        _timerHandler = null;
        KelFrameworkEntry.ChangeScene(GameConst.RestartScene, "", null);
    }
}
