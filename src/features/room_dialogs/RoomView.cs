/*
 * Runs the part of a room dialog that its subclasses share: the offer for the next level, the
 * start of the work, and the countdown with its shortcuts. ShowOffer and ShowCountdown use the
 * same window in turn, each hiding the buttons of the other. Clicks arrive in OnButtonClickEvent,
 * and whatever costs something must pass Payout before Rooms changes the room. A repeating timer
 * redraws the progress until the room's status leaves Upgrading, after which EndCountdown makes
 * the buttons usable again. OnClose stops the timer and gives the camera its earlier size back.
 */
namespace Lunor.Features;

/// <summary>What the building and the upgrade dialog share: the title, the camera, and taking a room to its next level.</summary>
public abstract partial class RoomView : UIWindow
{
    protected const int CameraPriority = 1;
    protected const float CameraSeconds = 0.5f;

    /// <summary>A solve button leads to a room by its id, or with this to the missions of the rank.</summary>
    private const int RankTarget = 99999;

    /// <summary>Anything quicker than this needs no builder.</summary>
    private const int BuilderSeconds = 2;

    private Node _normalTitle = null!;
    private Image _normalRoomIcon = null!;
    private ShrinkText _normalRoomNameTxt = null!;
    private Node _tourTitle = null!;
    private Image _tourRoomIcon = null!;
    private ShrinkText _tourRoomNameTxt = null!;
    private ShrinkText _requireTxt = null!;
    private Image _progressBar = null!;
    private ShrinkText _timerTxt = null!;
    private ButtonObject _buildBtn = null!;
    private ShrinkText _buildCostTxt = null!;
    private Image _buildCostIcon = null!;
    private ButtonObject _solveBtn = null!;
    private Node _doubleBtnObj = null!;
    private ButtonObject _speedupBtn = null!;
    private ShrinkText _adReduceText = null!;
    private ButtonObject _doubleFinishBtn = null!;
    private ShrinkText _doubleFinishText = null!;
    private ButtonObject _finishBtn = null!;
    private ShrinkText _finishCostTxt = null!;
    private ButtonObject _couponBtn = null!;
    private Label _couponText = null!;
    private ShrinkText _couponTimeText = null!;
    /// <summary>
    /// Null while no countdown runs; ShowCountdown relies on this to keep to one timer.
    /// </summary>
    private TimerHandler? _timerHandler;
    /// <summary>
    /// The camera's size when the dialog was shown, to which OnClose returns it.
    /// </summary>
    private float _originSize;
    /// <summary>
    /// Set by ShowOffer for the solve button: a room's id, RankTarget, or 0, which Solve ignores.
    /// </summary>
    private int _requireTarget;

    protected ShrinkText _roomDescTxt = null!;
    protected RectNode _requireObj = null!;

    /// <summary>
    /// Taken from the window's user data on first use and then kept, so the window must have been
    /// opened with a RoomViewData that holds a room.
    /// </summary>
    protected RoomData Room => field ??= GetUserData<RoomViewData>()!.roomData!;

    protected static RoomService Rooms => GetService<RoomService>();
    protected static GameResourceService Wallet => GetService<GameResourceService>();
    protected static CameraController MapCamera => KelFrameworkEntry.Scene.WorldCamera!.Node.Get<CameraController>()!;

    private static bool CanOfferRefill =>
        GetManager<RoomMgr>().RefillEnable && GetService<ShopService>().Active && GetManager<AdMgr>().HasRewardVideo();

    protected override void OnShow()
    {
        var info = Room.RoomInfo;
        _originSize = MapCamera.OrthSize;
        _roomDescTxt.Text = Loc.Text(info.desc);
        _normalTitle.Active = !info.isDungeonRoom;
        _tourTitle.Active = info.isDungeonRoom;
        _normalRoomIcon.Sprite = _tourRoomIcon.Sprite = Assets.LoadAsset<Sprite>(info.icon);
        _normalRoomNameTxt.Text = _tourRoomNameTxt.Text = Loc.Text(info.name);

        // Other operations on the wallet are passed over, so OnWalletChanged runs only when
        // something was earned or consumed.
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (
                change.Operation
                is GameResourceChangeEventArgs.OperationType.EarnResource
                    or GameResourceChangeEventArgs.OperationType.ConsumeResource
            )
                OnWalletChanged();
        });
        // The menus make way for every room's dialog, the building one as much as the upgrade.
        FireEvent(RoomViewShowEventArgs.Create());
    }

    protected override void OnClose()
    {
        // The timer repeats forever, so unless it is killed here it goes on calling
        // _RefreshProgress for a closed dialog.
        _CancelTimer();
        MapCamera.SwitchSize(CameraPriority, _originSize, CameraSeconds);
        FireEvent(RoomViewCloseEventArgs.Create());
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The two dialogs name their main button differently, but both start the same work.
            case RoomBuildingView.BuildButton or RoomUpgradeView.RoomUpButton:
                StartWork();
                break;
            case CouponButton:
                UseVoucher();
                break;
            case GemButton or FinishButtonName:
                FinishForGems();
                break;
            case SolveButton:
                Solve(_requireTarget);
                break;
            case CloseButton or "CloseBtn2":
                Close();
                break;
        }
    }

    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        // Only a video that earned its reward and was started from the speed-up button shortens
        // the work.
        if (!reward || sender != SpeedUpButton)
            return;

        Room.TrackUpgrade("ad_reduce");
        // The cut applies only if it is smaller than the time left; otherwise the work ends at
        // once. With a cut of 300 seconds, 900 left are shortened, while 300 or fewer finish the
        // room.
        if (Room.UpgradeTimeToSpeedUp() < Room.GetLeftUpgradeTime())
            Rooms.SpeedupRoomUpgrade(Room.ID);
        else
            Rooms.UpgradeRoomDone(Room.ID);
    }

    protected abstract void OnWalletChanged();

    /// <summary>Shows the next level before its work has begun: how long it takes, and its price or what is in its way.</summary>
    protected void ShowOffer()
    {
        HideShortcuts();
        _progressBar.FillAmount = 0;
        _timerTxt.Text = TimeUtil.CountDownTimeFormat(Room.GetUpgradeTime(), 3);

        var (costType, cost) = (Room.GetUpgradeCostType(), Room.GetUpgradeCost());
        // The vault is looked at only when no room or rank is missing, so the dialog names one
        // obstacle at a time.
        var obstacle = RoomObstacle() ?? VaultObstacle(costType, cost);
        _requireTarget = obstacle?.Target ?? 0;
        _requireTxt.Text = obstacle?.Text ?? "";
        _requireObj.Active = _solveBtn.Node.Active = obstacle is not null;
        // A rank is reached through the missions, which the button opens: it says so, as there is nothing to show.
        _solveBtn.Node.GetInChildren<Label>()!.Text = Loc.Text(
            obstacle?.Target == RankTarget ? MissionTexts.Missions : SolveText
        );
        _buildBtn.Node.Active = obstacle is null;
        // With an obstacle the build button is hidden, so its price needs no drawing.
        if (obstacle is not null)
            return;

        _buildCostTxt.Text = CostText(cost);
        _buildCostIcon.Sprite = IconOf(costType);
        ShowAffordability(_buildBtn, costType, cost);
    }

    protected void ShowCountdown()
    {
        // This comes before the early return, so a repeated call still hides the offer but starts
        // no second timer.
        _requireObj.Active = _buildBtn.Node.Active = _solveBtn.Node.Active = false;
        if (_timerHandler is not null)
            return;

        _timerHandler = KelFrameworkEntry.Timer.StartTimer(
            Room.ProgressTickMs,
            _RefreshProgress,
            TimerModule.Forever,
            realTime: true
        );
        // Draws the current state at once instead of leaving the first picture to a tick.
        _UpdateProgressView();
    }

    protected void _UpdateProgressView()
    {
        _progressBar.FillAmount = Room.UpgradeProgress;
        _timerTxt.Text = TimeUtil.CountDownTimeFormat(Room.GetLeftUpgradeTime(), 3);

        var vouchers = Wallet.GetResourceNumber(ResourceItemType.ConstructCoupons);
        var hasVideo = Room.RoomModelInfo.SpeedUp >= 1;
        // Exactly one of the three shortcuts shows. Vouchers come first; without them SpeedUp
        // decides between the double button and the plain gem finish. With 0 vouchers and a
        // SpeedUp of 1, only _doubleBtnObj is active.
        _couponBtn.Node.Active = vouchers >= 1;
        _doubleBtnObj.Active = vouchers < 1 && hasVideo;
        _finishBtn.Node.Active = vouchers < 1 && !hasVideo;

        // The x is copied as it stands and # prints the number, so 3 gives "x3". For 0 it prints
        // no digit, but then the button is hidden.
        _couponText.Text = vouchers.ToString("x#");
        _couponTimeText.Text = Loc.Text(
            GameConst.StrCouponSpeedupDesc,
            GameConst.CouponSpeedupTime / TimeUtil.OneMinSecond
        );
        _adReduceText.Text = $"-{TimeUtil.CountDownTimeFormat(Room.UpgradeTimeToSpeedUp(), 2)}";
        _doubleFinishText.Text = _finishCostTxt.Text = Room.UpgradeTimeToGem().ToString();
    }

    /// <summary>The work is over. A tick between its end and the news of it has switched the buttons off.</summary>
    protected void EndCountdown()
    {
        _CancelTimer();
        // ShowOffer renews only the build button's state, so without this the solve and finish
        // buttons would stay dead after _RefreshProgress locked them.
        SetButtonsUsable(true);
    }

    protected Sprite? IconOf(ResourceItemType type) =>
        Wallet.GetResourceInfo(type) is { } info ? Assets.LoadAsset<Sprite>(info.icon) : null;

    /// <summary>
    /// A target of 0 or less leads nowhere and leaves the dialog open: ShowOffer sets 0 when
    /// nothing is in the way, and IdOf gives 0 for a type without room data.
    /// </summary>
    protected void Solve(int target)
    {
        if (target <= 0)
            return;

        Close();
        if (target == RankTarget)
            MissionView.ShowView();
        else
            GetManager<RoomMgr>().OpenRoomView(target, unitId: 0);
    }

    protected static string CostText(int cost) =>
        cost <= 0 ? Loc.Text(GameConst.StrFree) : UnitConversion.ConvertToUnitString(cost);

    /// <summary>A price that is too high leaves its button clickable when a click can lead to the missing money.</summary>
    internal static void ShowAffordability(ButtonObject button, ResourceItemType costType, long cost)
    {
        // Gems count as ready even when there are too few, which leaves the shortage to the
        // payment itself. For a cash price of 500 with 200 in hand the button turns grey, yet
        // stays clickable if CanOfferRefill holds; any other resource that is short also locks it.
        var isReady = costType == ResourceItemType.Gem || Wallet.IsEnough(costType, cost);
        button.interactable = isReady || (costType == ResourceItemType.Cash && CanOfferRefill);
        button.SetGrey(!isReady);
    }

    /// <summary>
    /// Cash above the vault's capacity could never be saved up, so storage has to grow first. A
    /// price of 1500 against a capacity of 1000 is an obstacle; a price equal to the capacity is
    /// not.
    /// </summary>
    protected static Obstacle? VaultObstacle(ResourceItemType costType, int cost) =>
        costType == ResourceItemType.Cash && Wallet.GetResourceCapacity(costType) < cost
            ? new(
                Loc.Text(GameConst.StrRequireStorage, UnitConversion.ConvertToUnitString(cost)),
                IdOf(RoomType.Storage)
            )
            : null;

    protected static int IdOf(RoomType type) => Rooms.GetRoomData(type)?.ID ?? 0;

    private Obstacle? RoomObstacle()
    {
        var (needed, rank) = (Room.RoomRequire, Room.GetRankRequire());
        // A requireId of 0 or less means that no room is required. A missing room is reported
        // before a missing rank.
        if (needed.requireId > 0 && !Rooms.CheckRoomRequire(needed))
            return new(
                Loc.Text(GameConst.StrRequireRoom, Loc.Text(Rooms.GetRoomName(needed.requireId)), needed.level),
                needed.requireId
            );
        return GetService<RankService>().Level < rank
            ? new(Loc.Text(GameConst.StrRequireRank, rank), RankTarget)
            : null;
    }

    private void StartWork()
    {
        // Work of 2 seconds or more needs a free builder, while 1 second goes straight to payment.
        // The speed-up dialog also needs a room under work to act on, so without one this goes on
        // to payment too.
        if (Room.GetUpgradeTime() >= BuilderSeconds && !Rooms.HasUpgradeTool() && Rooms.GetUpgradingRoom() is not null)
            UpgradeSpeedupView.ShowView();
        else if (Payout.TryPay(Room.GetUpgradeCostType(), Room.GetUpgradeCost(), "upgrade"))
            Rooms.UpgradeRoom(Room.ID);
    }

    private void UseVoucher()
    {
        // The status is tested before the payment, and || stops at the first true operand, so no
        // voucher is spent on work that is already over.
        if (
            Room.Status != RoomStatus.Upgrading
            || !Payout.TryPay(ResourceItemType.ConstructCoupons, 1, "build_voucher")
        )
            return;

        Room.TrackUpgrade("buildVou_reduce");
        // Only work that outlasts the voucher is shortened; with exactly CouponSpeedupTime left it
        // finishes at once.
        if (Room.GetLeftUpgradeTime() > GameConst.CouponSpeedupTime)
            Rooms.SpeedupRoomUpgrade(Room.ID, GameConst.CouponSpeedupTime);
        else
            Rooms.UpgradeRoomDone(Room.ID);
    }

    private void FinishForGems()
    {
        // The price is worked out at the click and not read from the label, which can be as old as
        // the last tick.
        if (
            Room.Status != RoomStatus.Upgrading
            || !Payout.TryPay(ResourceItemType.Gem, Room.UpgradeTimeToGem(), "finish")
        )
            return;

        Room.TrackUpgrade("gem_finish");
        Rooms.UpgradeRoomDone(Room.ID);
    }

    private void _RefreshProgress()
    {
        if (Room.Status == RoomStatus.Upgrading)
        {
            _UpdateProgressView();
            return;
        }

        // The work has ended, and no later tick will come to lock the buttons, so this one does it
        // before it stops the timer.
        SetButtonsUsable(false);
        _CancelTimer();
    }

    /// <summary>
    /// Clearing the handle as well lets ShowCountdown start a new timer, and makes a second call do
    /// nothing.
    /// </summary>
    private void _CancelTimer()
    {
        _timerHandler?.Kill();
        _timerHandler = null;
    }

    private void HideShortcuts() => _finishBtn.Node.Active = _doubleBtnObj.Active = _couponBtn.Node.Active = false;

    private void SetButtonsUsable(bool usable)
    {
        foreach (var button in (ButtonObject[])[_buildBtn, _finishBtn, _doubleFinishBtn, _speedupBtn, _solveBtn])
            button.interactable = usable;
    }

    /// <summary>What stands in the way of a purchase, and where its solve button leads.</summary>
    protected sealed record Obstacle(string Text, int Target);
}
