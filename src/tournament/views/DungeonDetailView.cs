/*
 * Shows the milestones of the current tournament as rows and either claims or explains the reward
 * that is clicked. OnShow builds one row per milestone, paints its state and subscribes to claims,
 * score changes and the unlocking of the pass, whose handlers then refresh what is affected.
 * _curStage is the milestone the rows were last drawn for, and _RefreshProgress compares it with
 * the service to see whether they need a redraw and a scroll.
 */
namespace Lunor.Tournament;

/// <summary>The pass window: both tracks of milestones, to be claimed by a click.</summary>
public sealed partial class DungeonDetailView : UIWindow
{
    private const int StepsBetweenCountdowns = 31;
    private const float LayoutSeconds = 0.033f;
    private const float ScrollSeconds = 0.25f;

    private readonly Template _rewardItemPrefab = new(DungeonRewardItem.Template);
    private readonly List<DungeonRewardItem> _rewardItems = [];
    private readonly MilestoneGauge _gauge = new();

    private ShrinkText _title = null!;
    private RectNode _rewardRoot = null!;
    private ShopButton _shopButton = null!;
    private RewardBubble _rewardBubble = null!;
    private int _curStage;
    private int _refreshTick;

    private static DungeonService Tournament => GetService<DungeonService>();

    public static void ShowView() => UIModule.ShowDialog<DungeonDetailView>();

    protected override void OnShow()
    {
        var row = Tournament.GetCurDungeonTypeInfo()!;
        _title.Text = Loc.Text(row.name);
        _shopButton.ProductID = row.premiumProductId;
        // Read before ShowPass, whose refresh paints the rows by this value.
        _curStage = Tournament.CurMilestone;
        for (int milestone = 0, count = Tournament.GetMilestoneCount(); milestone < count; milestone++)
        {
            var item = _rewardItemPrefab.Instantiate<DungeonRewardItem>(_rewardRoot);
            item.Node.Name += milestone;
            item.SetItemInfo(
                Assets,
                milestone,
                Tournament.GetTourMilestoneDto(milestone),
                last: milestone == count - 1
            );
            item.OnClick = _OnClick;
            _rewardItems.Add(item);
        }

        // Comes after the loop because it also refreshes the rows.
        ShowPass(anima: false);
        _gauge.ShowProgress();
        _gauge.ShowTime();
        this.Listen<DungeonRewardClaimedEventArgs>(_RefreshRewardItemStatus);
        this.Listen<DungeonUpdateScoreEventArgs>(_RefreshProgress);
        this.Listen<DungeonPremiumUnlockedEventArgs>(() => ShowPass(anima: true));
        _MoveToTarget(duration: 0).Forget();
        Node.Get<PurchaseRoadTracker>()?.Expose("event_pass", "mainmenu");
    }

    protected override void OnStep()
    {
        // The tick is raised before the test, so the first refresh comes at step 31, and the time
        // set in OnShow stands until then.
        if (++_refreshTick % StepsBetweenCountdowns == 0)
            _gauge.ShowTime();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == CloseButton)
            Close();
        else if (buttonName == HintButton)
            DungeonInfoView.Show();
    }

    private void ShowPass(bool anima)
    {
        if (Tournament.HasPremiumPass)
            _shopButton.SetPurchased(anima);
        _gauge.ShowPassType(Assets);
        _RefreshRewardItemStatus();
    }

    private void _RefreshProgress()
    {
        _gauge.ShowProgress();
        // A score that stays within the same milestone moves only the gauge.
        if (_curStage == Tournament.CurMilestone)
            return;

        _curStage = Tournament.CurMilestone;
        _RefreshRewardItemStatus();
        _MoveToTarget(ScrollSeconds).Forget();
    }

    private void _RefreshRewardItemStatus()
    {
        // The place in the list serves as the milestone number, which holds because OnShow adds
        // the rows in that order.
        foreach (var (milestone, item) in _rewardItems.Index())
            item.RefreshStatus(_curStage, Tournament.GetTourMilestoneDto(milestone));
    }

    /// <summary>Centres the last milestone that was reached.</summary>
    private async Task _MoveToTarget(float duration)
    {
        // The code below reads heights and positions of rows that may have just been made, so the
        // layout gets a moment first. The window can be destroyed meanwhile, hence the test that
        // follows.
        await Wait.Seconds(LayoutSeconds);
        if (IsDestroyed || _rewardItems is [])
            return;

        // Takes the row before the selected one: with row 4 selected it is row 3. Row 0 selected,
        // or none at all (-1), both end at row 0.
        var row = _rewardItems[Math.Max(0, _rewardItems.FindIndex(item => item.IsSelected) - 1)].RectNode;
        var view = _rewardRoot.Parent!.RectNode.Height;
        var depth = _rewardRoot.Rect.Max.Y - row.LocalPosition.Y;
        // Half the view is taken off to centre the row, and the clamp stops at the ends. With a
        // view of 600 and a column of 2000, a depth of 900 gives 600, 200 gives 0 and 1900 gives
        // 1400. A column shorter than the view gives an upper bound of 0, so it does not scroll.
        var target = Math.Clamp(depth - view / 2, 0, Math.Max(0, _rewardRoot.Height - view));
        await _rewardRoot.TweenY(target, duration).Eased(Ease.InOutBounce);
    }

    private void _OnClick(int milestone, bool premium, RewardItemData item, Vector3 position)
    {
        if (Tournament.CanClaimReward(milestone, premium))
            GetManager<DungeonMgr>().ClaimReward(milestone, premium, item);
        else
            _rewardBubble.ShowBubble(position, item);
    }
}
