/*
 * Presents the tournament on the main map, as the way in while it runs and as a settlement
 * afterwards. OnShow fills the texts, the images and the milestone rows, then OnRefreshWindow
 * picks the state. That method runs again when the tournament expires or the pass is unlocked, so
 * the open window changes in place. The claim and confirm buttons hand the settlement to
 * MainMapDungeonMgr and close the window.
 */
namespace Lunor.Tournament;

public sealed class DungeonMainMapDetailViewData : UIArgs<DungeonMainMapDetailViewData>
{
    /// <summary>
    /// Reaches the purchase tracker in OnShow and says what opened the dialog; AutoShow passes
    /// "auto".
    /// </summary>
    public string source = "";
    public bool flyAnim;
}

/// <summary>The tournament seen from the main map: the way in while it runs, and its settlement once it is over.</summary>
public sealed partial class DungeonMainMapDetailView : UIWindow
{
    private readonly Template _milestonePrefab = new(DungeonMainMapDetailItemView.Template);
    private readonly List<DungeonMainMapDetailItemView> _milestoneViews = [];

    private ShrinkText _nameText = null!;
    private ShrinkText _timerText = null!;
    private Image _previewImg = null!;
    private Image _normalMilestoneIcon = null!;
    private Image _vipMilestoneIcon = null!;
    private Node _timerTextObj = null!;
    private Node _runningDesc = null!;
    private Node _expireDesc = null!;
    private Node _enterBtnObj = null!;
    private Node _claimBtnObj = null!;
    private Node _confirmBtnObj = null!;
    private Node _purchaseBtnObj = null!;
    private Node _vipDesc = null!;
    private Node _purchaseDesc = null!;
    private Node _closeBtnObj = null!;
    private RectNode _milestoneContent = null!;
    private RewardBubble _bubble = null!;

    private static DungeonService Tournament => GetService<DungeonService>();

    public static void ShowView(string source, bool flyAnim) =>
        UIModule.ShowDialog<DungeonMainMapDetailView>(
            DungeonMainMapDetailViewData.Create(args => (args.source, args.flyAnim) = (source, flyAnim))
        );

    /// <summary>The player may have settled the campaign by hand while this waited its turn.</summary>
    public static void AutoShow(UIArgs? args)
    {
        // The state is read when the call comes, so a tournament settled in the meantime opens
        // nothing.
        if (Tournament is { IsExpired: true, IsSettled: false })
            ShowView("auto", flyAnim: false);
    }

    public override void OnReturnKeyEvent() { }

    public override void OnAnyOtherClick() { }

    protected override void OnShow()
    {
        var row = Tournament.GetCurDungeonTypeInfo()!;
        _nameText.Text = Loc.Text(row.name);
        _previewImg.Sprite = Assets.LoadAsset<Sprite>(row.promotionalImage);
        _normalMilestoneIcon.Sprite = Assets.LoadAsset<Sprite>(row.milestoneIcon);
        _vipMilestoneIcon.Sprite = Assets.LoadAsset<Sprite>(row.premiumMilestoneIcon);
        for (var milestone = 0; milestone < Tournament.GetMilestoneCount(); milestone++)
        {
            var view = _milestonePrefab.Instantiate<DungeonMainMapDetailItemView>(_milestoneContent);
            view.Node.Name = $"TourMap1DetailItemView_{milestone}";
            view.InitView(milestone, Assets, (item, position) => _bubble.ShowBubble(position, item));
            _milestoneViews.Add(view);
        }

        OnRefreshWindow();
        this.Listen<DungeonPremiumUnlockedEventArgs>(_OnPremiumUnlockedEvent);
        this.Listen<DungeonExpiredEventArgs>(OnRefreshWindow);

        // A campaign with no score ends with no settlement, and what this dialog shows is then no more.
        this.Listen<DungeonEndEventArgs>(Close);
        // The rows and texts are filled only in OnShow, so they would be out of date for a new
        // tournament.
        this.Listen<DungeonBeginEventArgs>(Close);
        // Relies on the arguments that ShowView supplies, so open the window through it.
        Node.Get<PurchaseRoadTracker>()?.Expose("event_end", GetUserData<DungeonMainMapDetailViewData>()!.source);
    }

    protected override void OnUpdate() =>
        _timerText.Text = TimeUtil.GetCountDownFormat(Tournament.ExpirationTimestamp, 2);

    protected override void OnRefreshWindow()
    {
        var isOver = Tournament.IsExpired;
        _expireDesc.Active = isOver;
        _timerTextObj.Active = _runningDesc.Active = _closeBtnObj.Active = _enterBtnObj.Active = !isOver;
        // Called directly so that the timer is right at once and not only at the next update.
        OnUpdate();

        // The pass is offered only if it is not owned and at least one milestone was reached. Once
        // the tournament is over, milestone 3 without the pass shows the claim button and the
        // offer, while milestone 0, or an owned pass, shows the confirm button and the farewell.
        var passWouldPay = !Tournament.HasPremiumPass && Tournament.CurMilestone > 0;
        _confirmBtnObj.Active = _vipDesc.Active = isOver && !passWouldPay;
        _claimBtnObj.Active = _purchaseBtnObj.Active = _purchaseDesc.Active = isOver && passWouldPay;
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // When the tournament is not open, a press on this button matches no case and is
            // dropped.
            case EnterButton when Tournament.IsOpen:
                Enter(Tournament.GetCurDungeonTypeInfo()!.sceneName);
                break;
            // Both buttons settle in the same way; they differ only in when OnRefreshWindow shows
            // them.
            case ClaimButton or ConfirmButton:
                GetManager<MainMapDungeonMgr>().ClaimAll();
                Close();
                break;
            case CloseButton:
                Close();
                break;
        }
    }

    private static void Enter(string sceneName)
    {
        // Tracked before the change, while CurrentScene is still the scene being left.
        GameTrackUtil.SwitchMapTrack(KelFrameworkEntry.CurrentScene, sceneName);
        KelFrameworkEntry.ChangeScene(sceneName, GameConst.TRANSITION_PREFAB["ChangeDungeonMap"]);
    }

    private void _OnPremiumUnlockedEvent()
    {
        // With the pass owned, a finished tournament swaps the claim button and the offer for the
        // confirm button. The rows are not part of that refresh, so they are updated separately.
        OnRefreshWindow();
        _milestoneViews.ForEach(view => view.UpdateView());
    }
}
