namespace Lunor.Tournament;

/// <summary>Measures the time away from the tournament, of which a long absence is paid for two hours at most.</summary>
public sealed class DungeonOfflineService : AbsenceService<DungeonOfflineModel>
{
    public const int MaxIdleTime = 2 * TimeUtil.OneHourSecond;

    protected override ref ulong ClaimTime => ref Model.claimTime;
    protected override ref ulong SessionTime => ref Model.sessionTime;

    public int GetMaxIdleTime() => MaxIdleTime;

    public long CalculationCashRevenue(long baseValue) => Measure(baseValue, MaxIdleTime);

    public long CalculationPrestigeRevenue(long baseValue) => Measure(baseValue, MaxIdleTime);

    public void ResetData()
    {
        ClaimTime = SessionTime = TimeUtil.GetTimeStamp();
        SaveModel(Model);
    }
}

/// <summary>When the player was last on a tournament map, whichever it was.</summary>
public sealed class DungeonOfflineModel : DataModelBase
{
    /// <summary>Up to when the map has been paid.</summary>
    public ulong claimTime;

    /// <summary>When the game last went to the background on a tournament map.</summary>
    public ulong sessionTime;
}
