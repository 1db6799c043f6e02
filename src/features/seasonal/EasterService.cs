/*
 * Keeps the state of the Easter event in two saved models and checks it against tables; Init
 * fetches them all and must run first. Tokens, experience, milestones, videos and packs each have
 * methods that alter the model and save it, and changes of experience or milestone also fire an
 * event. Claims move an index forward and return the row, leaving the reward itself to the caller.
 */
namespace Lunor.Features;

/// <summary>The rules of the Easter event: tokens, the egg slot, milestones, videos and packs. No scene runs it at present.</summary>
public sealed partial class EasterService : GameService
{
    public const int TOKEN_PER_SPIN = 1;
    public const int _GET_EXP_PER_SPIN = 1;
    public const int REWARD_VIDEO_MAX_COUNT = 3;
    public const int REWARD_VIDEO_EGG_NUMBER = 10;

    // The answers of GetMileStoneStatus.
    public const short NoMilestone = -1;
    public const short NotReached = 0;
    public const short Reached = 1;
    public const short Claimed = 2;

    private EasterModel _model = null!;
    private EasterDailyTaskModel _taskModel = null!;
    private EasterMileStoneDataTable _milestones = null!;
    private EasterSlotRewardDataTable _slotRewards = null!;
    private EasterDailyTaskDataTable _tasks = null!;
    private EasterPackDataTable _packs = null!;
    /// <summary>
    /// Holds the weights in row order, so an index drawn from it is also an index into the prizes.
    /// </summary>
    private int[] _probabilities = [];

    public int Exp => _model.exp;
    public int TokenCount => _model.currentToken;
    public int ClaimPackIndex => _model.claimPackIndex;
    public bool IsFirstEnterEaster => _model.firstEnterEaster;
    public int CurrentDailyTaskStage => _model.claimedIndex;

    public override void Init()
    {
        _model = GetGlobalModel<EasterModel>();
        _taskModel = GetGlobalModel<EasterDailyTaskModel>();
        _milestones = GetDataTable<EasterMileStoneDataTable>(EasterMileStoneDataTable.Group);
        _slotRewards = GetDataTable<EasterSlotRewardDataTable>(EasterSlotRewardDataTable.Group);
        _tasks = GetDataTable<EasterDailyTaskDataTable>(EasterDailyTaskDataTable.Group);
        _packs = GetDataTable<EasterPackDataTable>(EasterPackDataTable.Group);
        _probabilities = [.. _slotRewards.values.Select(entry => entry.probability)];
    }

    public void EnterEasterDirty()
    {
        _model.firstEnterEaster = false;
        Save();
    }

    public IReadOnlyList<EasterSlotRewardEntry> GetAllSlotRewardEntries() => _slotRewards.values;

    public EasterSlotRewardEntry? GetSlotRewardEntry(int index) => _slotRewards.values.ElementAtOrDefault(index);

    /// <summary>The row indices of that many prizes, each drawn by weight.</summary>
    public int[] SelectRewardsOnProbability(int number) =>
        [.. Enumerable.Range(0, number).Select(_ => RandomUtil.Rand(_probabilities))];

    public bool IsTokenEnough(int number) => TokenCount >= number;

    public void EarnToken(int number)
    {
        // Amounts of 0 or less are ignored, so this cannot take tokens away.
        if (number <= 0)
            return;
        _model.currentToken = NumberUtil.SaturatingAdd(_model.currentToken, number);
        Save();
    }

    public bool ConsumeToken(int number)
    {
        // Asking for 0 succeeds without a save. With 5 tokens, 6 and -1 both give false and change
        // nothing.
        if (number <= 0 || !IsTokenEnough(number))
            return number == 0;
        _model.currentToken -= number;
        Save();
        return true;
    }

    public void AddExp(int exp)
    {
        if (exp <= 0)
            return;
        _model.exp = NumberUtil.SaturatingAdd(_model.exp, exp);
        Save();
        FireEvent(EasterExpChangeEventArgs.Create(Exp));
    }

    public EasterMileStoneInfo? GetMileStoneInfo(int index) => _milestones.values.ElementAtOrDefault(index);

    /// <summary>
    /// Experience is tested before the claim, so a milestone that was skipped early reads as
    /// NotReached until its experience is there. With 50 experience, claimedIndex 1 and
    /// requirements of 20, 50 and 80, the indices 0 to 3 give Claimed, Reached, NotReached and
    /// NoMilestone.
    /// </summary>
    public short GetMileStoneStatus(int index) =>
        GetMileStoneInfo(index) is not { } milestone ? NoMilestone
        : Exp < milestone.expRequire ? NotReached
        : index < _model.claimedIndex ? Claimed
        : Reached;

    /// <summary>
    /// Once the last milestone is passed, the index lies outside the table and the status is
    /// NoMilestone, so this is false.
    /// </summary>
    public bool CanClaimMilestoneReward() => GetMileStoneStatus(_model.claimedIndex) == Reached;

    public bool CheckAllMilestonesClaimed() => _model.claimedIndex >= _milestones.GetMilestoneNumber();

    /// <summary>The milestone whose reward the caller is to grant, if the next one has been reached.</summary>
    public EasterMileStoneInfo? ClaimMilestoneReward()
    {
        if (!CanClaimMilestoneReward())
            return null;
        // The row must be read before SkipMilestoneReward moves the index, or the next milestone
        // would be returned.
        var milestone = GetMileStoneInfo(_model.claimedIndex);
        SkipMilestoneReward();
        return milestone;
    }

    public void SkipMilestoneReward()
    {
        _model.claimedIndex++;
        Save();
        // The index has already moved, so passing index 0 announces milestone 1.
        FireEvent(EasterMilestoneChangeEventArgs.Create(_model.claimedIndex));
    }

    public bool CanPopVideoButton()
    {
        // The day's count is renewed only here, when someone asks. UseRewardVideo merely counts,
        // so callers must ask this first for the limit and the new day to take effect.
        if (_model.resetVideoTime < TimeUtil.GetTimeStamp())
        {
            (_model.resetVideoTime, _model.usedVideo) = (TimeUtil.GetNextDayTimeStamp(), 0);
            Save();
        }
        return _model.usedVideo < REWARD_VIDEO_MAX_COUNT;
    }

    public void UseRewardVideo()
    {
        _model.usedVideo++;
        Save();
    }

    public EasterPackInfo? GetPackInfo(int index) => _packs.values.ElementAtOrDefault(index);

    /// <summary>Packs are claimed in order; any but the next gives null.</summary>
    public EasterPackInfo? ClaimPack(int index)
    {
        // After the last pack the index matches but the table has no row, so the answer is null
        // and the index stays.
        if (index != ClaimPackIndex || GetPackInfo(index) is not { } pack)
            return null;
        _model.claimPackIndex++;
        Save();
        return pack;
    }

    /// <summary>
    /// Saves both models, as the task methods use it too.
    /// </summary>
    private void Save()
    {
        SaveModel(_model);
        SaveModel(_taskModel);
    }
}
