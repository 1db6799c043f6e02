namespace Lunor.Offers;

/// <summary>Whether the extra-cash offer is unlocked.</summary>
public sealed class AdRewardExtraCashModel : DataModelBase
{
    public bool active;
}

/// <summary>The lump of cash that one video buys.</summary>
public sealed class AdExtraCashService : GameService
{
    // Waits, in milliseconds of real time.
    public const int CLAIM_CD = 15_000;
    public const int NOT_CLAIM_CD = 15_000;
    public const int CHECK_TIME = 3_000;

    /// <summary>The minutes of revenue that a reward is worth.</summary>
    private const float _P = 3;
    private const float Spread = 0.05f;
    private const int RoundedTo = 200;

    private AdRewardExtraCashModel _adRewardExtraCashModel = null!;

    /// <summary>The notice is up, and its dialog may be opened.</summary>
    public bool Claim { get; set; }

    public bool Active => _adRewardExtraCashModel.active;

    public override void Init() => _adRewardExtraCashModel = GetGlobalModel<AdRewardExtraCashModel>();

    public void Unlock()
    {
        if (Active)
            return;

        _adRewardExtraCashModel.active = true;
        SaveModel(_adRewardExtraCashModel);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <param name="baseValue">Revenue per minute.</param>
    public long GetCashReward(int baseValue)
    {
        var sign = RandomUtil.Range(0, 2) == 1 ? 1 : -1;
        var luck = 1 + sign * RandomUtil.Range(0f, Spread);
        return (long)(baseValue * _P * luck / RoundedTo + 0.5f) * RoundedTo;
    }
}
