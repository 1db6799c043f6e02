namespace Lunor.Offers;

/// <summary>The growth fund: bought once on each map, it pays gems at milestones of registered members.</summary>
public sealed class FundService : GameService
{
    /// <summary>The source that the fund's gems are reported under.</summary>
    public const string Source = "fund";

    private const int Claimed = 1;

    private FundModel _fundModel = null!;
    private FundRewardDataTable _fundRewardDataTable = null!;
    private FundDataTable _fundDataTable = null!;
    private int _curFitIndex;

    public FundInfo? CurFundInfo { get; private set; }
    public int TotalGem { get; private set; }
    public bool Active => _fundModel.active;

    /// <summary>This map's fund was bought.</summary>
    public bool Enable => _fundModel.vip;
    public IReadOnlyList<int> FundStatus => _fundModel.fundStatus;
    public IReadOnlyList<FundRewardInfo> FundRewardInfos => _fundRewardDataTable.values;
    public int LastMapGems => _fundModel.lastMapGems;

    private IEnumerable<int> Waiting =>
        Enumerable.Range(0, FundRewardInfos.Count).Where(index => IsReached(index) && !IsClaimed(index));

    public override void Init()
    {
        _fundModel = GetGlobalModel<FundModel>();
        _fundRewardDataTable = GetDataTable<FundRewardDataTable>();
        _fundDataTable = GetDataTable<FundDataTable>();
        _PrepareData();
    }

    public override void Prepare() => CurFundInfo = _fundDataTable.GetInfo(GetService<MainLevelService>().CurLevel);

    public void ActiveService()
    {
        _fundModel.active = true;
        SaveModel(_fundModel);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    public void ActiveVip()
    {
        _fundModel.vip = true;
        SaveModel(_fundModel);
        FireEvent(FundVipActiveEventArgs.Create());
    }

    public bool IsReached(int index) =>
        FundRewardInfos[index].memberRequire <= GetService<RankService>().NumberOfMember;

    public bool IsClaimed(int index) => FundStatus[index] >= Claimed;

    /// <summary>Whether a milestone is reached and not claimed, be the fund bought or not.</summary>
    public bool HasUnClaim() => Waiting.Any();

    /// <summary>Marks a milestone as claimed. The caller checks the purchase and the members, and pays.</summary>
    public bool ClaimFund(int index)
    {
        if (index < 0 || index >= FundRewardInfos.Count || IsClaimed(index))
            return false;

        _fundModel.fundStatus[index] = Claimed;
        SaveModel(_fundModel);
        FireEvent(FundClaimEvent.Create());
        return true;
    }

    /// <summary>Puts aside, for the next map, the gems that could have been claimed on this one.</summary>
    public void CollectAvailableGems()
    {
        if (!Enable)
            return;

        var waiting = Waiting.ToList();
        waiting.ForEach(index => _fundModel.fundStatus[index] = Claimed);
        _fundModel.lastMapGems = waiting.Sum(index => FundRewardInfos[index].gemBonus);
        SaveModel(_fundModel);
    }

    public void ClaimLastMapGems()
    {
        _fundModel.lastMapGems = 0;
        SaveModel(_fundModel);
    }

    public void ResetFund()
    {
        (_fundModel.vip, _fundModel.fundStatus) = (false, []);
        _PrepareData();
        SaveModel(_fundModel);
    }

    /// <summary>Moves the cursor to the next milestone, if that is reached.</summary>
    public bool NextFit()
    {
        if (_curFitIndex >= FundRewardInfos.Count - 1 || !IsReached(_curFitIndex + 1))
            return false;

        _curFitIndex++;
        return true;
    }

    private void _PrepareData()
    {
        if (FundStatus.Count < FundRewardInfos.Count)
        {
            Array.Resize(ref _fundModel.fundStatus, FundRewardInfos.Count);
            SaveModel(_fundModel);
        }
        TotalGem = FundRewardInfos.Sum(milestone => milestone.gemBonus);
        _curFitIndex = Math.Max(0, Array.FindLastIndex(_fundModel.fundStatus, status => status >= Claimed));
    }
}
