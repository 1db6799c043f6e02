namespace Lunor.Features;

/// <summary>The login calendar: one reward per local day. Missed days cost nothing, and the last day repeats.</summary>
public sealed class DailyRewardService : GameService
{
    private DailyRewardModel _model = null!;
    private DailyRewardDataTable _table = null!;

    public bool Active => _model.active;
    public int claimIndex => _model.claimIndex;

    public override void Init()
    {
        _model = GetGlobalModel<DailyRewardModel>();
        _table = GetDataTable<DailyRewardDataTable>();
    }

    public void ActiveService()
    {
        _model.active = true;
        SaveModel(_model);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    public DailyRewardInfo? GetRewardInfo(int index) => _table.Values.ElementAtOrDefault(index);

    public bool CanClaim() => Active && _model.claimTime < TimeUtil.GetTodayTimeStamp(0);

    public bool IndexLast() => claimIndex == _table.Values.Count - 1;

    /// <summary>Marks today as claimed and returns its row for the caller to grant.</summary>
    public DailyRewardInfo? ClaimReward()
    {
        if (!CanClaim())
            return null;
        var row = GetRewardInfo(claimIndex);
        if (!IndexLast())
            _model.claimIndex++;
        _model.claimTime = TimeUtil.GetTodayTimeStamp(0);
        SaveModel(_model);
        return row;
    }
}
