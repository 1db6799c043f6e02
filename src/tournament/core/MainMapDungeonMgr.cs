/*
 * Moves the tournament from phase to phase while the main map runs. Load hooks up the unlock and
 * begin events, then Run catches up and starts a timer that keeps checking the expiry. When a
 * phase has expired and nothing can be owed, the calendar is followed at once; otherwise the
 * settlement is offered, and the old campaign stays until ClaimAll grants its rewards and moves
 * on.
 */
namespace Lunor.Tournament;

/// <summary>Follows the calendar from the main map: the only place where campaigns start and end.</summary>
public sealed class MainMapDungeonMgr : GameManager
{
    private const int NoticePriority = 1;

    private DungeonService _dungeonService = null!;

    /// <summary>
    /// Turns false again after FollowCalendar, since the calendar's end time lies ahead of the
    /// clock.
    /// </summary>
    private bool IsDue => _dungeonService.Status != DungeonStatus.Locked && _dungeonService.IsExpired;

    public override Task Load()
    {
        _dungeonService = GetService<DungeonService>();
        this.Listen<ActiveServiceEventArgs>(
            (sender, _) =>
            {
                if (sender == _dungeonService)
                    CatchUp();
            }
        );

        // An unlock during a break finds no row yet, and the first campaign may begin and end within this scene.
        this.Listen<DungeonBeginEventArgs>(SellThePass);
        return Task.CompletedTask;
    }

    public override void Run()
    {
        CatchUp();
        KelFrameworkEntry.Timer.StartTimer(1000, _HandleStateUpdate, TimerModule.Forever, realTime: true);
    }

    /// <summary>Grants all that an expired campaign still owes, and moves on to what the calendar says.</summary>
    public void ClaimAll()
    {
        if (!IsDue)
            return;

        // Both grants must come before FollowCalendar, which drops the campaign and may switch the
        // type that TrackOf reads. The claims are not recorded one by one; dropping the campaign
        // closes them.
        GrantTrack(isPremium: false);
        GrantTrack(isPremium: true);
        FollowCalendar();
    }

    private void CatchUp()
    {
        // The calendar goes first, so that the pass is sold for the row it settles on.
        _HandleStateUpdate();
        _UpdateState();
    }

    private void _HandleStateUpdate()
    {
        if (!IsDue)
            return;

        if (_dungeonService.IsSettled || _dungeonService.GetCurDungeonTypeInfo() is null)
            FollowCalendar();
        else if (!_dungeonService.AutoPop)
            OfferSettlement();
    }

    private void _UpdateState()
    {
        var notices = GetService<NotificationSliderService>();
        if (_dungeonService.Status == DungeonStatus.Locked)
        {
            notices.RemoveNotification(DungeonDefine.PREFAB_PATH);
            return;
        }

        SellThePass();
        notices.AddNotification(DungeonDefine.PREFAB_PATH, NotificationDefine.Type.Campaign, NoticePriority);
    }

    private void SellThePass()
    {
        if (_dungeonService.GetCurDungeonTypeInfo() is { } row)
            GetManager<PurchaseMgr>()
                .AddRewardListener(row.premiumProductId, (_, _) => _dungeonService.UnlockPremiumPass());
    }

    /// <summary>
    /// Jumps straight to the present phase; campaigns missed in between are not replayed.
    /// </summary>
    private void FollowCalendar()
    {
        var end = _dungeonService.CalculateStatusEndTime();
        if (_dungeonService.CalculateStatus() == DungeonStatus.InProgress)
            _dungeonService.StartCampaign(end);
        else
            _dungeonService.EndCampaign(end);
    }

    private void OfferSettlement()
    {
        // Sets AutoPop, which keeps the timer from offering again.
        _dungeonService.AutoPopDirty();
        if (KelFrameworkEntry.UI.GetWindow<DungeonMainMapDetailView>() is null)
            GetManager<AutoPopDialogMgr>()
                .PushDialog(DungeonMainMapDetailView.AutoShow, AutoPopPriority.DUNEGON_SETTLE);
    }

    private void GrantTrack(bool isPremium)
    {
        // With three milestones reached and index 0 claimed, 1 and 2 are owed. Without the pass
        // the premium track yields nothing.
        RewardItemData[] owed =
        [
            .. Enumerable
                .Range(0, _dungeonService.CurMilestone)
                .Where(milestone => _dungeonService.CanClaimReward(milestone, isPremium))
                .Select(_dungeonService.GetTourMilestoneDto)
                .Select(milestone => isPremium ? milestone.premiumReward : milestone.normalReward),
        ];
        if (owed is not [])
            GetManager<RewardMgr>().RewardItems(RewardData.Create(owed), _dungeonService.TrackOf(isPremium));
    }
}
