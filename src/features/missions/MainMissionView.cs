/*
 * Runs the page of the current rank's missions. OnShow adds a row for each active mission and
 * subscribes to the mission events, which then add, refresh, move or retire rows. Rows that were
 * claimed go to a cache once their animation ends, and AddRow takes them from there before
 * creating new ones. RefreshGroup decides what the page offers: the running missions, the next
 * rank when the group is finished, or another map when the top rank is reached too.
 */
namespace Lunor.Features;

/// <summary>The page of the rank's missions: their rows, the group's progress and, at its end, the way up or on.</summary>
public sealed partial class MainMissionView : GameComponent
{
    /// <summary>
    /// Must equal the bar's width, as the marker's position is a share of it.
    /// </summary>
    private const float PROGRESS_LENGTH = 930;

    // The marker stands on the bar, clear of the count written in it.
    private const float MarkerY = 62;
    private const int RankText = 100019;

    private readonly Template _missionItemPrefab = new(MissionItemView.Template);
    /// <summary>
    /// Retired rows, ready for reuse. A row enters after its closing animation has completed, so it
    /// is not in the live list at the same time.
    /// </summary>
    private readonly Queue<MissionItemView> _missionItemCache = [];
    /// <summary>
    /// The rows on display. Their order matters, since CloseGaps uses the position in this list as
    /// the slot number.
    /// </summary>
    private readonly List<MissionItemView> _missionItemViews = [];
    private RectNode[] _missionItemNode = [];
    private RectNode _extraNode = null!;
    private Node _redPoint = null!;
    private Node _defaultTitleObj = null!;
    private Node _progressTitleObj = null!;
    private ShrinkText _groupTitle = null!;
    private ShrinkText _groupRank = null!;
    private Image _groupProgress = null!;
    private RectNode _groupProgressObj = null!;
    private ShrinkText _groupProgressTxt = null!;
    private ButtonObject _boxBtn = null!;
    private Node _fullBoxObj = null!;
    private Node _emptyBoxObj = null!;
    private MissionGroupRewardHintView _boxHintView = null!;
    private Node _rankUpObj = null!;
    private ShrinkText _casinoNameTxt = null!;
    private ButtonObject _rankUpBtn = null!;
    private Image _rankIcon = null!;
    private ShrinkText _rankUpgradeCost = null!;
    private ButtonObject _changeSceneBtn = null!;
    private Node _inProgress = null!;
    private Node _changeScene = null!;

    private AssetBlock _assetBlock = null!;
    private MissionService _missionService = null!;

    private static RankService Ranks => GetService<RankService>();
    /// <summary>
    /// Null when the rank table has no entry above the current level, which callers take as nothing
    /// to buy.
    /// </summary>
    private static RankInfo? NextRank => Ranks.GetRankInfo(Ranks.Level + 1);
    private static GameResourceService Wallet => GetService<GameResourceService>();

    /// <summary>
    /// The asset block and the mission service are stored first because AddRow and the refreshes
    /// below read them.
    /// </summary>
    public void OnShow(AssetBlock assetBlock)
    {
        _assetBlock = assetBlock;
        _missionService = GetService<MissionService>();
        foreach (var mission in _missionService.ActiveMissions)
            AddRow(mission).Show();
        ShowTitle();
        RefreshRedPoint();

        _rankUpBtn.AddListener(RankUp);
        _boxBtn.AddListener(() => _boxHintView.Show(assetBlock));
        _changeSceneBtn.AddListener(MapView.ShowView);
        this.Listen<MissionCompleteEventArgs>(OnClaimed);
        this.Listen<MissionAchievedEventArgs>(RefreshRedPoint);
        this.Listen<MissionCreateEventArgs>(OnIssued);
        this.Listen<MissionProgressRefreshEventArgs>(e => FindRow(e.MissionId)?.RefreshMissionProgress());
        this.Listen<MissionNumberChangeEventArgs>(CloseGaps);
        this.Listen<GameResourceChangeEventArgs>(RefreshRankButton);
    }

    /// <summary>
    /// Ends the event subscriptions made in OnShow, so a closed page no longer reacts to missions
    /// or cash.
    /// </summary>
    public void OnClose() => this.StopListening();

    private void ShowTitle()
    {
        var name = GetService<RoomService>().CasinoName;
        var named = name != "";
        _defaultTitleObj.Active = !named;
        _progressTitleObj.Active = named;
        _casinoNameTxt.Text = name;
        // Sets the plain state first. RefreshGroup, called for a named casino, may then replace
        // the rows with the map offer.
        _inProgress.Active = true;
        _changeScene.Active = false;
        if (named)
            RefreshGroup();
    }

    private void OnClaimed(MissionCompleteEventArgs e)
    {
        if (FindRow(e.MissionId) is { } row)
        {
            // Leaves the list before the animation starts, so that FindRow and CloseGaps pass over
            // a row that is on its way out.
            _missionItemViews.Remove(row);
            // Queued when the animation completes; any earlier, AddRow could hand the row to a new
            // mission while it is still moving.
            row.MissionComplete().OnComplete(() => _missionItemCache.Enqueue(row));
        }
        RefreshRedPoint();
        RefreshGroup();
        if (_missionService.CurGroupFinished())
            GetManager<MissionMgr>().FinishGroupMissions();
    }

    private void OnIssued(MissionCreateEventArgs e)
    {
        // An id that is not among the active missions adds no row.
        if (_missionService.ActiveMissions.FirstOrDefault(mission => mission.MissionId == e.MissionId) is { } issued)
            AddRow(issued).PopIn();
    }

    /// <summary>
    /// Moves the remaining rows up by list position. With rows A, B and C in slots 0 to 2, claiming
    /// B leaves C at index 1, so it moves into slot 1.
    /// </summary>
    private void CloseGaps()
    {
        foreach (var (index, row) in _missionItemViews.Index())
            row.Node.SetParent(Slot(index));
    }

    private void RankUp()
    {
        // The order of the tests matters: without a next rank nothing is spent, and without a
        // successful payment the level stays as it is.
        if (NextRank is not { } next || !Payout.TrySpend(ResourceItemType.Cash, next.upgradeCost, Payout.Unreported))
            return;
        Ranks.LevelUp();
        GameTrackUtil.RankTrack();
        // The level has already risen here, so going from 4 to 5 passes 4 and 5.
        RankRewardView.Show(Ranks.Level - 1, Ranks.Level);
        // Comes after LevelUp and before RefreshGroup, which would otherwise show the finished
        // group of the old rank again.
        _missionService.ResetMissionData(true);
        RefreshGroup();
    }

    private void RefreshRedPoint() => _redPoint.Active = _missionService.CanClaim;

    private void RefreshGroup()
    {
        _groupTitle.Text = GetService<RoomService>().CasinoName;
        _groupRank.Text = Loc.Text(RankText, Ranks.Level);
        ShowProgress(_missionService.CurGroupFinishedMissionNumber(), _missionService.CurGroupMissionNumber());

        var finished = _missionService.CurGroupFinished();
        _fullBoxObj.Active = !finished;
        _emptyBoxObj.Active = finished;
        _rankUpObj.Active = finished && !Ranks.IsLevelMax;
        _changeScene.Active = finished && Ranks.IsLevelMax;
        // The rank offer lies inside the _inProgress body, so that body has to stay on while the
        // offer is up and gives way to the map offer alone.
        _inProgress.Active = !_changeScene.Active;
        if (_rankUpObj.Active)
            OfferRank(NextRank!);
    }

    private void ShowProgress(int claimed, int total)
    {
        // The cast keeps the fraction, which integer division would cut to 0. With 3 of 12 claimed
        // the share is 0.25 and the marker stands at 232.5.
        var share = (float)claimed / total;
        _groupProgressTxt.Text = $"{claimed}/{total}";
        _groupProgress.FillAmount = share;
        // Hidden at both ends of the bar, where there is no partial progress to point at.
        _groupProgressObj.Active = claimed != 0 && claimed != total;
        if (_groupProgressObj.Active)
            _groupProgressObj.AnchoredPosition = new Vector2(share * PROGRESS_LENGTH, MarkerY);
    }

    private void OfferRank(RankInfo next)
    {
        _rankIcon.Sprite = _assetBlock.LoadAsset<Sprite>(next.levelIcon);
        // A rank that costs nothing shows the word for free instead of a zero.
        _rankUpgradeCost.Text =
            next.upgradeCost > 0 ? UnitConversion.ConvertToUnitString(next.upgradeCost) : Loc.Text(GameConst.StrFree);
        RefreshRankButton();
    }

    /// <summary>
    /// Also runs on every resource change, so the button wakes up as soon as the cash suffices;
    /// without a next rank it stays disabled.
    /// </summary>
    private void RefreshRankButton() =>
        _rankUpBtn.interactable = NextRank is { } next && Wallet.IsEnough(ResourceItemType.Cash, next.upgradeCost);

    private MissionItemView AddRow(MissionData mission)
    {
        // The slot comes from the mission's place in ActiveMissionData. A mission not found there
        // gives -1, which Slot turns into the extra node.
        var slot = Slot(Array.IndexOf(_missionService.ActiveMissionData!, mission));
        if (_missionItemCache.TryDequeue(out var row))
            row.Node.SetParent(slot);
        else
            row = _missionItemPrefab.Instantiate(slot).Get<MissionItemView>()!;
        // Made the last child so that it lies above an older row that may still be sliding out of
        // the same slot.
        row.Node.SiblingIndex = slot.Children.Count - 1;
        row.SetMissionData(mission, _assetBlock);
        _missionItemViews.Add(row);
        return row;
    }

    /// <summary>
    /// An index below zero or past the last slot yields null, and with it the extra node, so
    /// callers need no range check.
    /// </summary>
    private RectNode Slot(int index) => _missionItemNode.ElementAtOrDefault(index) ?? _extraNode;

    private MissionItemView? FindRow(int missionId) => _missionItemViews.Find(row => row.MissionId == missionId);
}
