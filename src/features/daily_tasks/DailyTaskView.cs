/*
 * Shows the current stage of the daily ladder with its rewards and tasks, and lets the player
 * claim the stage. OnShow draws everything, then subscribes to the service's events and starts a
 * timer for the countdown; OnClose undoes the subscriptions and the timer. A task update redraws
 * the rows, the red mark and the claimable state, while a group change redraws the rewards too.
 * Stage, tasks and CanClaim are read from DailyTaskService at each refresh, so the view keeps no
 * copy of them.
 */
namespace Lunor.Features;

/// <summary>The daily-task page of the mission window: the ladder, the stage's chest and its tasks.</summary>
public sealed partial class DailyTaskView : GameComponent
{
    private const int CountDownText = 300039;
    private const string Source = "daily_task";

    private readonly Template _rewardPrefab = new(MissionGroupRewardItemView.Template);
    private readonly Template _itemPrefab = new(DailyTaskItemView.Template);
    /// <summary>
    /// Rows are reused between refreshes: the list only grows, and rows not needed are hidden.
    /// </summary>
    private readonly List<DailyTaskItemView> _taskItemList = [];
    private ShrinkText _countDown = null!;
    private Image _displayBg = null!;
    private Image _display = null!;
    private RectNode _resRewardRoot = null!;
    private RectNode _cardRewardRoot = null!;
    private GroupStatus[] _groupStatus = [];
    private ButtonObject _claimBtn = null!;
    private Node _doneNode = null!;
    private ShrinkText _claimHint = null!;
    private RectNode _dailyTaskRoot = null!;
    private Node _redPoint = null!;
    private Node _progressNode = null!;
    private Label _progressText = null!;

    private DailyTaskService _dailyTaskService = null!;
    /// <summary>
    /// Null while the page is closed.
    /// </summary>
    private TimerHandler? _refreshTime;
    private AssetBlock _assetBlock = null!;

    public void OnShow(AssetBlock assetBlock)
    {
        // Must be set before the first refresh, which loads sprites through it.
        _assetBlock = assetBlock;
        _dailyTaskService = GetService<DailyTaskService>();
        _OnRefreshView();
        this.Listen<DailyTaskUpdateEventArgs>(_OnRefreshTask);
        this.Listen<DailyTaskGroupChangeEventArgs>(_OnRefreshView);
        _refreshTime = KelFrameworkEntry.Timer.StartTimer(1000, _OnRefreshTime, TimerModule.Forever);
        _claimBtn.AddListener(_OnClaim);
    }

    public void OnClose()
    {
        this.StopListening();
        // The timer repeats forever, so it has to be killed here or it would keep writing to the
        // countdown.
        _refreshTime?.Kill();
        _refreshTime = null;
    }

    private void _OnRefreshView()
    {
        // The rewards depend on the stage alone, so they are rebuilt here and not at each task
        // update.
        _RefreshRewardView();
        _OnRefreshTask();
    }

    // The last task of a stage may be done while the page is open: the chest and its mark light up with the button.
    private void _OnRefreshTask()
    {
        _RefreshTaskView();
        _RefreshRedPoint();
        ShowClaimable();
    }

    private void _OnRefreshTime() =>
        _countDown.Text = Loc.Text(CountDownText, TimeUtil.CountDownTimeFormat(_dailyTaskService.RemainingTime, 2));

    private void _OnClaim()
    {
        // Leaves before anything is granted if the stage cannot be claimed.
        if (!_dailyTaskService.CanClaim)
            return;
        var wallet = GetService<GameResourceService>();
        var (npcs, resources) = _dailyTaskService.CurDailyTask!.rewardInfos.Grant(
            Source,
            (resource, number) => wallet.EarnResource(resource, number, ResourceTrackData.From(Source))
        );
        BonusView.ShowView(npcs, resources);
        // Called after the grant, because the rewards are read from CurDailyTask while it is still
        // the stage being claimed.
        _dailyTaskService.ClaimTaskReward();
    }

    private void _RefreshRewardView()
    {
        // Fills in the countdown at once; the timer would leave it unset for the first second.
        _OnRefreshTime();
        // current is null when no stage is left to claim; the done note then takes the button's
        // place.
        var (stage, current) = (_dailyTaskService.Stage, _dailyTaskService.CurDailyTask);
        _display.Sprite = _assetBlock.LoadAsset<Sprite>(_displaySprite[stage]);
        _displayBg.Sprite = _assetBlock.LoadAsset<Sprite>(_displayBgSprite[stage]);
        _claimBtn.Node.Active = current is not null;
        _doneNode.Active = current is null;

        // The reward entries are built anew each time, so the old ones must go first or they would
        // pile up.
        _resRewardRoot.DestroyChildren();
        _cardRewardRoot.DestroyChildren();
        // Without a current stage the last stage's rewards stay on show, and without those either
        // the list is empty.
        foreach (var line in (current ?? _dailyTaskService.LastDailyTaskInfo)?.rewardInfos ?? [])
        {
            var entry = _rewardPrefab.Instantiate(line.left ? _resRewardRoot : _cardRewardRoot);
            entry.Get<MissionGroupRewardItemView>()!.Init(line, _assetBlock);
        }
    }

    private void ShowClaimable()
    {
        var (stage, canClaim) = (_dailyTaskService.Stage, _dailyTaskService.CanClaim);
        _displayBg.Node.Active = canClaim;
        foreach (var mark in _groupStatus)
            mark.Show(stage, canClaim, _assetBlock);
    }

    private void _RefreshTaskView()
    {
        var tasks = _dailyTaskService.DailyTaskDatas;
        // Only one of the two lists can hold anything: the last stage's tasks are used, shown as
        // complete, when there are no current ones. Both loops can therefore number their rows
        // from 0.
        var finished = tasks.Count == 0 ? _dailyTaskService.LastDailyTaskInfo?.itemInfos ?? [] : [];
        foreach (var (index, task) in tasks.Index())
            _GetItem(index).RefreshItemView(task);
        foreach (var (index, task) in finished.Index())
            _GetItem(index).SetComplete(task);
        // With 5 rows made and 3 tasks to show, rows 3 and 4 are hidden.
        foreach (var spare in _taskItemList.Skip(tasks.Count + finished.Length))
            spare.Node.Active = false;
        _claimBtn.interactable = _dailyTaskService.CanClaim;

        // The chest is claimed for the whole stage, so a task that is done alone lights nothing.
        _claimHint.Node.Active = tasks.Count > 0 && !_dailyTaskService.CanClaim;
        _claimHint.Text = Loc.Text(ClaimHintText, tasks.Count, _dailyTaskService.Stage, Stages);
    }

    private void _RefreshRedPoint()
    {
        var tasks = _dailyTaskService.DailyTaskDatas;
        var done = tasks.Count(task => task.IsComplete);
        _redPoint.Active = _dailyTaskService.CanClaim;
        // Shown only while tasks are open and nothing can be claimed: 2 of 5 done shows it, 5 of 5
        // hides it, and so does an empty list, where both counts are 0.
        _progressNode.Active = done != tasks.Count && !_redPoint.Active;
        _progressText.Text = $"<color=#D54546>{done}</color>/{tasks.Count}";
    }

    private DailyTaskItemView _GetItem(int index)
    {
        // Makes the rows up to the index asked for: index 2 on an empty list creates three.
        while (_taskItemList.Count <= index)
            _taskItemList.Add(_itemPrefab.Instantiate(_dailyTaskRoot).Get<DailyTaskItemView>()!);
        _taskItemList[index].Node.Active = true;
        return _taskItemList[index];
    }

    /// <summary>One mark of the ladder, with the stretch of bar that leads to it.</summary>
    private sealed partial record GroupStatus(int stage, Image status, Image? progress)
    {
        /// <summary>
        /// At stage 3, marks 1 and 2 are claimed and have green bars; mark 3 has a blue bar that
        /// turns green once claimable; mark 4 is faded and its bar hidden.
        /// </summary>
        public void Show(int currentStage, bool canClaim, AssetBlock assets)
        {
            var claimed = stage < currentStage;
            var claimable = stage == currentStage && canClaim;
            status.Sprite = assets.LoadAsset<Sprite>(
                claimed ? claimedStatus
                : claimable ? claimStatus
                : unClaimStatus
            );
            status.Color = stage > currentStage ? LaterStage : Color.White;
            // The first mark has no bar leading to it.
            if (progress is null)
                return;
            progress.Node.Active = stage <= currentStage;
            progress.Sprite = assets.LoadAsset<Sprite>(claimed || claimable ? claimedProgress : unClaimProgress);
        }
    }
}
