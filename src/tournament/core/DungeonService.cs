/*
 * Keeps the tournament's saved state, a status with its expiry and the campaign's score, milestone
 * and claims, and works out from the clock what the calendar says. The two can differ: an expired
 * status stays stored until StartCampaign or EndCampaign replaces it. Score raises the milestone,
 * and the milestone opens rewards on a free and a premium track. Changes go into the one model,
 * which is then saved, mostly with an event.
 */
namespace Lunor.Tournament;

/// <summary>The tournament's calendar, and the score and claims of its campaign. The managers decide when to act on them.</summary>
public sealed class DungeonService : GameService
{
    /// <summary>
    /// The phases in calendar order. Their lengths must add up to at least TOTAL_CYCLE, or PhaseNow
    /// could run past the end of the array.
    /// </summary>
    private static readonly (DungeonStatus Status, ulong Seconds)[] Week =
    [
        (DungeonStatus.InProgress, DungeonDefine.LOOP_1_DURATION),
        (DungeonStatus.Cooldown, DungeonDefine.BREAK_1_DURATION),
        (DungeonStatus.InProgress, DungeonDefine.LOOP_2_DURATION),
        (DungeonStatus.Cooldown, DungeonDefine.BREAK_2_DURATION),
    ];

    private DungeonModel _dungeonModel = null!;
    private DungeonDataTable _dataTable = null!;

    /// <summary>The settlement dialog has been queued in this scene.</summary>
    public bool AutoPop { get; private set; }

    public DungeonType CurrentDungeonType => _dungeonModel.dungeonType;
    public DungeonStatus Status => _dungeonModel.status;
    public ulong ExpirationTimestamp => _dungeonModel.expirationTimestamp;
    public bool IsExpired => TimeUtil.GetTimeStamp() >= ExpirationTimestamp;
    public bool IsOpen => Status == DungeonStatus.InProgress && !IsExpired;

    /// <summary>There can be nothing to claim.</summary>
    public bool IsSettled => _dungeonModel.levelModelInfo is null or { score: 0 };

    public int StartCount => _dungeonModel.startCount;
    public bool HasPremiumPass => _dungeonModel.levelModelInfo?.isPremiumPass ?? false;
    public int CurMilestone => _dungeonModel.levelModelInfo?.milestone ?? 0;
    public bool IsVisited => _dungeonModel.visited;
    public bool HasFreeResourcePack => _dungeonModel.hasFreeResourcePack;
    public bool HasEnoughGameCoins => _dungeonModel.hasEnoughGameCoins;
    public ulong LastOnlineTime => _dungeonModel.lastOnlineTime;
    public bool IsHintDisplayed => _dungeonModel.isHintDisplayed;

    /// <summary>
    /// Tests the stored status and not the clock, so an expired campaign keeps its score and claims
    /// until it is replaced.
    /// </summary>
    private DungeonLevelModelInfo? Campaign => Status == DungeonStatus.InProgress ? _dungeonModel.levelModelInfo : null;

    /// <summary>
    /// Empty without a campaign or a table row. GetMilestoneCount is then 0, so an index that
    /// passes the range checks below proves that both exist.
    /// </summary>
    private long[] Thresholds => Campaign is null ? [] : GetCurDungeonTypeInfo()?.milestoneScores ?? [];

    public override void Init()
    {
        _dataTable = GetDataTable<DungeonDataTable>();
        _dungeonModel = GetGlobalModel<DungeonModel>();
    }

    public DungeonTypeInfo? GetCurDungeonTypeInfo() => _dataTable.GetInfo((int)CurrentDungeonType);

    /// <summary>Unlocks the tournament, into a break that is already over.</summary>
    public void ActiveService()
    {
        if (Status != DungeonStatus.Locked)
            return;

        (_dungeonModel.status, _dungeonModel.expirationTimestamp) = (DungeonStatus.Cooldown, 0);
        // An expiry of 0 is already past, so a listener that follows the calendar finds the break
        // due at once.
        SaveAndFire(ActiveServiceEventArgs.Create());
    }

    public void MarkHintDisplayed()
    {
        _dungeonModel.isHintDisplayed = true;
        SaveAndFire(DungeonHintDisplayedEventArgs.Create());
    }

    public void Visited()
    {
        _dungeonModel.visited = true;
        SaveModel(_dungeonModel);
    }

    public void SyncData(bool hasFreeResourcePack, bool hasEnoughGameCoins)
    {
        _dungeonModel.lastOnlineTime = TimeUtil.GetTimeStamp();
        _dungeonModel.hasFreeResourcePack = hasFreeResourcePack;
        _dungeonModel.hasEnoughGameCoins = hasEnoughGameCoins;
        SaveModel(_dungeonModel);
    }

    public void AutoPopDirty()
    {
        AutoPop = true;
        FireEvent(DungeonExpiredEventArgs.Create());
    }

    /// <summary>
    /// The calendar's status, which may already differ from the stored one. A locked tournament
    /// stays locked whatever the date.
    /// </summary>
    public DungeonStatus CalculateStatus() => Status == DungeonStatus.Locked ? Status : PhaseNow().Status;

    public ulong CalculateStatusEndTime() => PhaseNow().End;

    public void StartCampaign(ulong endTime)
    {
        // The type switches before the event is made, so listeners get the new one. EndCampaign
        // leaves the type as it was.
        _dungeonModel.dungeonType =
            CurrentDungeonType == DungeonType.Dungeon1 ? DungeonType.Dungeon2 : DungeonType.Dungeon1;
        _dungeonModel.status = DungeonStatus.InProgress;
        // Drops the old score, claims and premium pass, so what is still owed must be granted
        // before this call.
        _dungeonModel.levelModelInfo = new();
        _dungeonModel.expirationTimestamp = endTime;
        _dungeonModel.startCount++;
        _dungeonModel.visited = false;
        SaveAndFire(DungeonBeginEventArgs.Create(CurrentDungeonType));
    }

    public void EndCampaign(ulong endTime)
    {
        _dungeonModel.levelModelInfo = null;
        _dungeonModel.status = DungeonStatus.Cooldown;
        _dungeonModel.expirationTimestamp = endTime;
        SaveAndFire(DungeonEndEventArgs.Create());
    }

    public void EarnScore(long score)
    {
        if (Campaign is not { } campaign)
            return;

        campaign.score += score;
        // Needs thresholds in ascending order. With 100, 300 and 600, a score of 350 reaches two,
        // so milestone becomes 2 and indexes 0 and 1 can be claimed. Passing several at once fires
        // one event.
        var reached = Thresholds.TakeWhile(threshold => threshold <= campaign.score).Count();
        if (reached > campaign.milestone)
            FireEvent(DungeonMileStoneUpEventArgs.Create(campaign.milestone = reached));
        SaveAndFire(DungeonUpdateScoreEventArgs.Create());
    }

    public int GetMilestoneCount() => Thresholds.Length;

    public DungeonMilestoneDTO GetTourMilestoneDto(int milestone)
    {
        if (milestone < 0 || milestone >= GetMilestoneCount())
            return default;

        var (campaign, row) = (Campaign!, GetCurDungeonTypeInfo()!);
        var before = milestone == 0 ? 0 : Thresholds[milestone - 1];
        // Progress within this step, not clamped: with thresholds 100 and 300, milestone 1 shows
        // 50 of 200 at score 150, 250 of 200 at 350, and -60 of 200 at 40.
        return new(
            campaign.score - before,
            Thresholds[milestone] - before,
            RewardItemData.Parse(row.milestoneRewards[milestone]),
            RewardItemData.Parse(row.premiumMilestoneRewards[milestone]),
            campaign.claimedRewards.Contains(milestone),
            campaign.claimedPremiumRewards.Contains(milestone),
            campaign.isPremiumPass
        );
    }

    /// <summary>
    /// The milestone is a zero-based index while CurMilestone is a count. The range check must
    /// precede ClaimsOf, which needs a campaign.
    /// </summary>
    public bool CanClaimReward(int milestone, bool isPremiumReward) =>
        milestone >= 0
        && milestone < Math.Min(CurMilestone, GetMilestoneCount())
        && (!isPremiumReward || HasPremiumPass)
        && !ClaimsOf(isPremiumReward).Contains(milestone);

    /// <summary>Records a claim. The caller grants the reward.</summary>
    public bool ClaimReward(int milestone, bool isPremiumReward)
    {
        if (!CanClaimReward(milestone, isPremiumReward))
            return false;

        ClaimsOf(isPremiumReward).Add(milestone);
        SaveAndFire(DungeonRewardClaimedEventArgs.Create(milestone, isPremiumReward));
        return true;
    }

    /// <summary>
    /// Compares totals instead of looking at each milestone: three reached with the pass make six
    /// rewards, so five claims leave one open.
    /// </summary>
    public bool HasClaimReward() =>
        Campaign is { } campaign
        && campaign.claimedRewards.Count + campaign.claimedPremiumRewards.Count
            < CurMilestone * (HasPremiumPass ? 2 : 1);

    public void UnlockPremiumPass()
    {
        // The pass belongs to the campaign. A repeated call, or one without a campaign, changes
        // nothing and fires nothing.
        if (Campaign is not { isPremiumPass: false } campaign)
            return;

        campaign.isPremiumPass = true;
        SaveAndFire(DungeonPremiumUnlockedEventArgs.Create());
    }

    /// <summary>The source that a milestone's reward is reported under.</summary>
    public RewardTrackData TrackOf(bool isPremium) =>
        RewardTrackData.From(
            $"{(CurrentDungeonType == DungeonType.Dungeon1 ? "slot" : "wheel")}_{(isPremium ? "pass" : "free")}_reward"
        );

    // A clock set before the reference time wraps round, and still lands somewhere in the week.
    private static (DungeonStatus Status, ulong End) PhaseNow()
    {
        var now = TimeUtil.GetTimeStamp();
        // This is the start of the current cycle; the loop adds phases until the end lies after
        // now. Were they 10, 5, 10 and 5 long, a time 12 into the cycle would pass 10 and stop at
        // 15, in the first break.
        var end =
            now - unchecked(now - TimeUtil.GetTimeStamp(DungeonDefine.REFERENCE_TIME)) % DungeonDefine.TOTAL_CYCLE;
        var phase = 0;
        while ((end += Week[phase].Seconds) <= now)
            phase++;
        return (Week[phase].Status, end);
    }

    private List<int> ClaimsOf(bool isPremium) =>
        isPremium ? Campaign!.claimedPremiumRewards : Campaign!.claimedRewards;

    private void SaveAndFire(BaseEventArgs news)
    {
        SaveModel(_dungeonModel);
        FireEvent(news);
    }
}
