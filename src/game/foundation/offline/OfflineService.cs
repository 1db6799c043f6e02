namespace Lunor.Game;

/// <summary>Measures how long the player was away and what the resort earned meanwhile.</summary>
public sealed class OfflineService : GameService
{
    /// <summary>The share of its income that the resort earns unattended.</summary>
    private const float _P = 0.5f;

    private OfflineModel _offlineModel = null!;

    public bool Active => _offlineModel.active;

    /// <summary>The seconds of an absence that is not settled yet.</summary>
    public int OfflineTime { get; private set; }

    public override void Init() => _offlineModel = GetGlobalModel<OfflineModel>();

    public void ActiveService()
    {
        _offlineModel.active = true;
        SaveModel(_offlineModel);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <summary>Measures the absence, which is pending from now on, and prices it at an income per minute.</summary>
    public long CalculationRevenue(long baseValue)
    {
        var now = TimeUtil.GetTimeStamp();
        OfflineTime = now > _offlineModel.claimTime ? (int)(now - _offlineModel.claimTime) : 0;
        return (long)(baseValue * _P * (OfflineTime / GameConst.GameDefaultTime));
    }

    public void ClaimOfflineReward()
    {
        OfflineTime = 0;
        SyncTime();
    }

    /// <summary>Notes that the player is here, unless an absence is still pending.</summary>
    public void SyncTime()
    {
        if (OfflineTime != 0)
            return;
        _offlineModel.claimTime = TimeUtil.GetTimeStamp();
        SaveModel(_offlineModel);
    }

    public void UpdateSessionTime()
    {
        _offlineModel.sessionTime = TimeUtil.GetTimeStamp();
        SaveModel(_offlineModel);
    }

    /// <summary>A clock that was set back wraps the difference round, so it counts as a time-out too.</summary>
    public bool IsSessionTimeout() =>
        _offlineModel.sessionTime != 0
        && unchecked(TimeUtil.GetTimeStamp() - _offlineModel.sessionTime) > GameConst.OfflineTimeout;
}
