namespace Lunor.Offers;

/// <summary>How long the income boost lasts.</summary>
public sealed class AdBoostModel : DataModelBase
{
    public ulong endTime;

    /// <summary>How often the endless boost was granted.</summary>
    public int infiniteNumber;
}

/// <summary>The income boost: earned for a while with videos, or owned for good.</summary>
public sealed class AdBoostService : GameService
{
    private AdBoostModel _model = null!;

    public int InfiniteRate => _model.infiniteNumber;
    public ulong EndTime => _model.endTime;

    /// <summary>The most seconds of boost that can be saved up.</summary>
    public int MaximumDuration => TimeUtil.OneHourSecond;

    public bool IsInfinite => InfiniteRate > 0;
    public int RemainingTime => TimeUtil.GetRemainingTime(EndTime);

    public override void Init() => _model = GetGlobalModel<AdBoostModel>();

    public void IncreaseAdBonus(int duration)
    {
        var now = TimeUtil.GetTimeStamp();
        _model.endTime = Math.Min(
            NumberUtil.SaturatingAdd(Math.Max(EndTime, now), (ulong)duration),
            now + (ulong)MaximumDuration
        );
        Announce(infinite: false);
    }

    public void AddInfinite(int number)
    {
        _model.infiniteNumber = NumberUtil.SaturatingAdd(_model.infiniteNumber, number);
        Announce(infinite: true);
    }

    private void Announce(bool infinite)
    {
        SaveModel(_model);
        FireEvent(AdBoostDurationChangeEventArgs.Create(infinite));
    }
}
