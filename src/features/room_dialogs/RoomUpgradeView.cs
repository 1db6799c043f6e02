/*
 * Runs the dialog from opening to closing. ShowView and ShowViewAndNpcHint pack the room, the unit
 * to select and the guest hint into a RoomViewData, which OnShow reads back once the views exist.
 * From then on, events and wallet changes call the update methods, which read the room's data
 * afresh. Selecting a unit drives the number rows, the unit panel and the camera together.
 */
namespace Lunor.Features;

/// <summary>The dialog of a built room: its level, its numbers, its units and its guests.</summary>
public sealed partial class RoomUpgradeView : RoomView
{
    /// <summary>
    /// Keyed by unit id. Highlight indexes it directly, so a unit that can be selected needs a card
    /// here.
    /// </summary>
    private readonly Dictionary<int, RoomUnitItemView> _roomUnitItemViews = [];
    private readonly List<RoomStatItemView> _roomStatViews = [];
    private readonly Template _statPrefab = new(RoomStatItemView.Template);
    private readonly Template _unitItemPrefab = new(RoomUnitItemView.Template);

    private ShrinkText _roomLevelTxt = null!;
    private Image _unitProgress = null!;
    private Label _unitProgressTxt = null!;
    private SliceHasFillImage _unitGlowProgress = null!;
    private Animator _unitProgressGlow = null!;
    private Node _upgradeObj = null!;
    private ShrinkText _nextLevelTxt = null!;
    private RectNode _statContent = null!;
    private RectNode _unitListContent = null!;
    private ScrollView _unitListScrollRect = null!;

    public static void ShowView(RoomData roomData, int unitId = 0) => Show(roomData, unitId, npcHint: false);

    public static void ShowViewAndNpcHint(RoomData roomData) => Show(roomData, unitId: 0, npcHint: true);

    protected override void OnShow()
    {
        base.OnShow();
        // Comes before _InitStatView because it sets _firstNpcId, which that method hands to the
        // rows.
        _InitGuestView();
        _UpdateRoomInfoView();
        _InitStatView();
        _InitUnitView();

        var args = GetUserData<RoomViewData>()!;
        // Cards and rows must exist by now, as SelectUnit highlights a card and updates the rows.
        // An id of 0, the default, leaves the choice of unit to the room.
        SelectUnit(args.defaultUnitId > 0 ? args.defaultUnitId : Room.GetMostSuitableUnit());
        if (args.npcHint)
            _guestHintAnimator.SetTrigger("task");

        Subscribe();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Also clears the selection on the unit in the room, not just on its card.
        Highlight(false);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case UnitUpgradeCashButton or UnitUpgradeGemButton:
                UpgradeUnit();
                break;
            case UnitSolveButton:
                Solve(_unitRequireTarget);
                break;
            case SkinButton:
                ChooseSkin();
                break;
            // Without a guest the guard fails and the click goes on to the base class.
            case FirstGuestButton when _firstNpcId > 0:
                NpcDetailView.ShowView(_firstNpcId, Room.RoomType, false);
                break;
            case TourFirstGuestButton or TourGuestEmptyButton when _firstNpcId > 0:
                Answer<ITournamentParts>.Get.ShowPlayer(_firstNpcId, Room.RoomType, false);
                break;
            case GuestEmptyButton:
                Close();
                NpcMarketingView.ShowView(Room.RoomType);
                break;
            default:
                base.OnButtonClickEvent(buttonName);
                break;
        }
    }

    /// <summary>
    /// The wallet affects what can be bought, so the room's offer, the cards' hints and the unit
    /// panel are redrawn. The number rows do not read it; the upgrade handlers call RefreshNumbers
    /// for them as well.
    /// </summary>
    protected override void OnWalletChanged()
    {
        _UpdateRoomInfoView();
        foreach (var row in _roomUnitItemViews.Values)
            row.UpdateView();
        _UpdateUnitInfoView();
    }

    private static void Show(RoomData roomData, int unitId, bool npcHint) =>
        UIModule.ShowDialog<RoomUpgradeView>(
            RoomViewData.Create(args => (args.roomData, args.defaultUnitId, args.npcHint) = (roomData, unitId, npcHint))
        );

    private void Subscribe()
    {
        this.Listen<RoomUnitUpgradeEvent>(upgraded => IfThisRoom(upgraded.RoomId, OnUnitUpgraded));
        this.Listen<RoomUpgradeEvent>(started => IfThisRoom(started.RoomId, _UpdateRoomInfoView));
        this.Listen<RoomUpgradeSpeedupEvent>(shortened => IfThisRoom(shortened.RoomId, _UpdateProgressView));
        this.Listen<RoomUpgradeDoneEvent>(done => IfThisRoom(done.RoomId, OnRoomUpgraded));
        // Neither this event nor the next is matched to the room, so both refresh the dialog
        // whichever room they concern.
        this.Listen<NpcUpgradeEvent>(RefreshNumbers);
        this.Listen<RoomPlayerAssignEvent>(_InitGuestView);

        void IfThisRoom(int roomId, Action react)
        {
            if (roomId == Room.ID)
                react();
        }
    }

    private void OnUnitUpgraded()
    {
        OnWalletChanged();
        RefreshNumbers();
        _unitProgressGlow.SetTrigger("glow");
    }

    private void OnRoomUpgraded()
    {
        // The redraw below may find the bar no longer full, and that path hides the plate without
        // touching the countdown.
        EndCountdown();
        OnWalletChanged();
        RefreshNumbers();
    }

    private void RefreshNumbers()
    {
        _RefreshGuestChipsView();
        _UpdateStatView();
    }

    private void _UpdateRoomInfoView()
    {
        var (ratio, text) = Room.GetUnitProgress();
        _roomLevelTxt.Text = Loc.Text(Texts.Level, Room.Level);
        _unitProgress.FillAmount = _unitGlowProgress.FillAmount = ratio;
        _unitProgressTxt.Text = text;

        // The tolerance lets a ratio a hair under 1 count as full. At the top level the bar stays
        // in view, since there is no next level to offer.
        _upgradeObj.Active = 1 - ratio < GameConst.FloatThrehold && !Room.IsMaxLevel();
        // The next level's plate stands where the level and its bar were: what it covers is not drawn under it.
        _roomDescTxt.Node.Parent!.Active = !_upgradeObj.Active;
        _nextLevelTxt.Text = Loc.Text(Texts.Level, Room.Level + 1);
        // The notice stands outside the plate, so hiding the plate does not hide it.
        if (!_upgradeObj.Active)
            _requireObj.Active = false;
        else if (Room.Status == RoomStatus.Upgrading)
            ShowCountdown();
        else if (Room.Status == RoomStatus.Normal)
            ShowOffer();
        else
            Close();
    }

    private void _InitStatView()
    {
        // A room type with no entry gets no number rows.
        foreach (var type in GameConst.RoomTypeStats.GetValueOrDefault(Room.RoomType, []))
        {
            var row = _statPrefab.Instantiate<RoomStatItemView>(_statContent);
            row.Init(Assets, Room, type, _firstNpcId);
            _roomStatViews.Add(row);
        }
    }

    private void _UpdateStatView()
    {
        if (_curUnitData is { } unit)
            _roomStatViews.ForEach(row => row.UpdateView(unit));
    }

    private void _InitUnitView()
    {
        foreach (var unit in Room.UnitDatas.Values)
        {
            var row = _roomUnitItemViews[unit.ID] = _unitItemPrefab.Instantiate<RoomUnitItemView>(_unitListContent);
            row.Node.Name += unit.ID;
            row.Init(Assets, Room, unit, this);
        }
        _unitListScrollRect.VerticalPosition = 1;
    }
}
