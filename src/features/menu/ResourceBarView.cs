/*
 * Keeps the bar's builder count, build progress and spare power in step with the rooms. OnShow
 * fills them once and subscribes to the room events that refresh them. RefreshBuild looks up the
 * room under construction and, if there is one, starts a repeating timer that moves the progress
 * bar until no time is left. The timer and its room are set and cleared together, and closing the
 * window stops them.
 */
namespace Lunor.Features;

/// <summary>The strip along the top of the map: the wallet, the builders and the spare power.</summary>
public sealed partial class ResourceBarView : UIWindow
{
    private ShrinkText _powerText = null!;
    private ShrinkText _buildingText = null!;
    private Node _buildProgressNode = null!;
    private SliceHasFillImage _buildProgress = null!;
    private Node[] _shopNodes = null!;

    /// <summary>
    /// Null while no build is being followed; RefreshBuildTime relies on it being set as long as
    /// the timer runs.
    /// </summary>
    private RoomData? _upgradeRoomData;
    private TimerHandler? _buildTimerHandler;

    /// <summary>
    /// Set by the layout to the node that holds the pointers of rewards without a counter.
    /// </summary>
    public RectNode DefaultTarget { get; private set; } = null!;

    private static RoomService Rooms => GetService<RoomService>();

    public static void ShowView() => UIModule.ShowDock<ResourceBarView>();

    protected override void OnShow()
    {
        RefreshBuild();
        RefreshPower();
        RefreshActiveNodes();
        this.Listen<RoomUnitUpgradeEvent>(RefreshPower);
        this.Listen<RoomUpgradeEvent>(RefreshBuild);
        this.Listen<RoomUpgradeDoneEvent>(OnBuildDone);
        this.Listen<RoomUpgradeToolAddEvent>(RefreshBuild);
        this.Listen<ActiveServiceEventArgs>(RefreshActiveNodes);
    }

    /// <summary>
    /// The timer repeats forever, so it would go on ticking after the window has closed.
    /// </summary>
    protected override void OnClose() => StopBuildTimer();

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case AddCapacityButton or AddBuildingButton:
                ShopView.ShowView("res_builder", ShopProductCategory.Buff);
                break;
            case AddGemButton:
                ShopView.ShowView("res_gem", ShopProductCategory.Gem);
                break;
            case AddReputationButton:
                ShopView.ShowView("res_rep", ShopProductCategory.Resource);
                break;
        }
    }

    private void OnBuildDone()
    {
        RefreshBuild();
        GetManager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.BuildComplete);
    }

    private void RefreshBuild()
    {
        // Must come first: it kills the timer of the previous refresh, and it clears
        // _upgradeRoomData, which is assigned anew below.
        StopBuildTimer();
        var total = Rooms.GetTotalUpgradeTools();
        // With a total of 3 and GetUpgradeTools returning 1, the text reads "2 / 3".
        _buildingText.Text = $"{total - Rooms.GetUpgradeTools()} / {total}";
        _upgradeRoomData = Rooms.GetUpgradingRoom();
        _buildProgressNode.Active = _upgradeRoomData is not null;
        if (_upgradeRoomData is null)
            return;

        _buildTimerHandler = KelFrameworkEntry.Timer.StartTimer(
            _upgradeRoomData.ProgressTickMs,
            RefreshBuildTime,
            TimerModule.Forever
        );
        // Fills the bar at once instead of after the first tick. The handler is already stored by
        // then, so a build with no time left can stop its own timer.
        RefreshBuildTime();
    }

    private void RefreshBuildTime()
    {
        _buildProgress.FillAmount = _upgradeRoomData!.UpgradeProgress;
        // Stopping here ends the ticks but leaves the bar visible; RefreshBuild hides it when it
        // next finds no room upgrading.
        if (_upgradeRoomData.GetLeftUpgradeMillTime() == 0)
            StopBuildTimer();
    }

    private void StopBuildTimer()
    {
        // Harmless to repeat, because a missing handler is skipped and both fields end up null.
        _buildTimerHandler?.Kill();
        (_buildTimerHandler, _upgradeRoomData) = (null, null);
    }

    private void RefreshPower() => _powerText.Text = StringUtil.Format("{0}", Rooms.SparePower);

    private void RefreshActiveNodes()
    {
        foreach (var node in _shopNodes)
            node.Active = GetService<ShopService>().Active;
    }
}
