/*
 * Keeps the player's progress along the reward path in SnowFestivalModel, read against the rows of
 * the reward table. Init must run first, since the other members read the table or the model it
 * fetches. Buying the pass and claiming a reward both end in AdvancePath, which moves toBeClaim
 * on, saves and then fires the refresh event. Spending a key and setting the flags save directly
 * and fire nothing here.
 */
namespace Lunor.Features;

/// <summary>The rules of the snow festival: a path of rewards that gold keys open. No scene runs it at present.</summary>
public sealed class SnowFestivalService : GameService
{
    public const int EXCHANGE_GEM_NUMBER = 50;

    private const int PassKeys = 15;
    private static readonly int[] DecorationKinds = [998, 999];

    private SnowFestivalRewardDataTable _table = null!;
    private SnowFestivalModel _model = null!;

    public bool IsShowNotice => _model.showNotice;
    public bool IsShowStartToast => _model.showStartToast;
    public int GoldKeys => _model.goldKey;
    public IReadOnlyList<SnowFestivalRewardInfo> RewardInfos => _table.values;

    public override void Init()
    {
        _table = GetDataTable<SnowFestivalRewardDataTable>(SnowFestivalRewardDataTable.Group);
        _model = GetGlobalModel<SnowFestivalModel>();
    }

    public void OpenNotice()
    {
        if (IsShowNotice)
            return;
        _model.showNotice = true;
        SaveModel(_model);
    }

    public void SetShowStartToast()
    {
        _model.showStartToast = true;
        SaveModel(_model);
    }

    /// <summary>
    /// A claimed id without a row in the table is skipped, not counted.
    /// </summary>
    public int GetDecorationCount() =>
        _model.claimedIds.Count(id => RowOf(id) is { } row && DecorationKinds.Contains(row.skinType));

    public SnowFestivalRewardInfo? GetToBeClaimed() => RowOf(_model.toBeClaim);

    public bool IsClaimed(int index) => _model.HasReward(index);

    /// <summary>Adds keys and marks the free rewards as taken, unless the pass is owned already.</summary>
    public bool BuyPass()
    {
        if (_model.isPass)
            return false;
        _model.isPass = true;
        _model.goldKey = NumberUtil.SaturatingAdd(_model.goldKey, PassKeys);
        foreach (var reward in RewardInfos.Where(reward => reward.isFree))
            _model.ClaimReward(reward.id);
        AdvancePath();
        return true;
    }

    public bool ConsumeGoldKey()
    {
        if (GoldKeys <= 0)
            return false;
        _model.goldKey--;
        SaveModel(_model);
        return true;
    }

    /// <summary>The caller grants the reward.</summary>
    public void ClaimReward(int rewardId)
    {
        _model.ClaimReward(rewardId);
        AdvancePath();
    }

    /// <summary>
    /// Ids are one-based positions in the table: id 1 reads index 0. Id 0 or an id past the end
    /// gives null, so GetToBeClaimed returns null once the path is finished.
    /// </summary>
    private SnowFestivalRewardInfo? RowOf(int id) => RewardInfos.ElementAtOrDefault(id - 1);

    private void AdvancePath()
    {
        // Rewards may be claimed ahead of the pointer, so it leaps over every claimed one: from 3,
        // with 3 and 4 claimed, it stops at 5.
        while (_model.HasReward(_model.toBeClaim))
            _model.toBeClaim++;
        SaveModel(_model);
        FireEvent(SnowFestivalRefreshViewEventArgs.Create(key: true, reward: true));
    }
}
