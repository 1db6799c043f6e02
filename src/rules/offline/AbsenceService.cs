namespace Lunor.Rules;

/// <summary>Measures how long the player was away from a map, and what it earned meanwhile.</summary>
public abstract class AbsenceService<TModel> : GameService
    where TModel : DataModelBase, new()
{
    /// <summary>The share of its income that a map earns unattended.</summary>
    private const float _P = 0.5f;

    /// <summary>The seconds of an absence that is not settled yet.</summary>
    public int OfflineTime { get; private set; }

    protected TModel Model { get; private set; } = null!;
    protected abstract ref ulong ClaimTime { get; }
    protected abstract ref ulong SessionTime { get; }

    public override void Init() => Model = GetGlobalModel<TModel>();

    /// <summary>Measures the absence, which is pending from now on, and prices it at an income per minute.</summary>
    public long CalculationRevenue(long baseValue) => Measure(baseValue, int.MaxValue);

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
        ClaimTime = TimeUtil.GetTimeStamp();
        SaveModel(Model);
    }

    public void UpdateSessionTime()
    {
        SessionTime = TimeUtil.GetTimeStamp();
        SaveModel(Model);
    }

    /// <summary>A clock that was set back wraps the difference round, so it counts as a time-out too.</summary>
    public bool IsSessionTimeout() =>
        SessionTime != 0 && unchecked(TimeUtil.GetTimeStamp() - SessionTime) > GameConst.OfflineTimeout;

    protected long Measure(long perMinute, int mostSeconds)
    {
        var now = TimeUtil.GetTimeStamp();
        OfflineTime = now > ClaimTime ? (int)(now - ClaimTime) : 0;
        return (long)(perMinute * _P * (Math.Min(OfflineTime, mostSeconds) / GameConst.GameDefaultTime));
    }
}
