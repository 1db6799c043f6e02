namespace Lunor.Offers;

/// <summary>Whether the monthly gem card was bought, and how far it is claimed.</summary>
public sealed class DailyGemPackModel : DataModelBase
{
    public int claimNumber;
    public bool active;

    /// <summary>Unix seconds from which the next claim is open.</summary>
    public ulong nextClaimTime;
}

/// <summary>The monthly gem card: sold once, it pays at once and then on thirty days, however far apart.</summary>
public sealed class DailyGemPackService : GameService
{
    public const int FIRST_GEM_NUMBER = 500;
    public const int MAX_CLAIM_NUMBER = 30;
    public const int DailyGems = 100;
    public const string ShopDescription = "钻石月卡";

    private DailyGemPackModel _dailyGemPack = null!;

    public bool Active => _dailyGemPack.active;
    public int ClaimNumber => _dailyGemPack.claimNumber;
    public bool Complete => ClaimNumber >= MAX_CLAIM_NUMBER;
    public int RemainingTime => TimeUtil.GetRemainingTime(_dailyGemPack.nextClaimTime);
    public bool CanClaim => Active && !Complete && RemainingTime == 0;

    public override void Init() => _dailyGemPack = GetGlobalModel<DailyGemPackModel>();

    public void ActivePack()
    {
        _dailyGemPack.active = true;
        SaveModel(_dailyGemPack);
        FireEvent(DailyGemPackActiveEventArgs.Create());
        FireEvent(DailyGemPackEventArgs.Create());
    }

    /// <summary>Counts a claim. The caller checks <see cref="CanClaim"/>, and pays.</summary>
    public void ClaimDailyGem()
    {
        _dailyGemPack.claimNumber++;
        _dailyGemPack.nextClaimTime = TimeUtil.GetNextDayTimeStamp();
        SaveModel(_dailyGemPack);
        FireEvent(DailyGemPackEventArgs.Create());
    }
}
