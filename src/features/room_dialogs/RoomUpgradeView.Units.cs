namespace Lunor.Features;

public sealed partial class RoomUpgradeView
{
    private RectNode _unitRequireObj = null!;
    private ShrinkText _unitRequireTxt = null!;
    private Image _unitIcon = null!;
    private Node _skinBtnObj = null!;
    private ShrinkText _unitLevel = null!;
    private ShrinkText _unitNameTxt = null!;
    private ShrinkText _unitDescTxt = null!;
    private Node _powerObj = null!;
    private ShrinkText _powerTxt = null!;
    private ButtonObject _unitUpgradeCashBtn = null!;
    private ShrinkText _unitUpgradeCashLabel = null!;
    private ShrinkText _unitUpgradeGemLabel = null!;
    private ShrinkText _unitUpgradeCashTxt = null!;
    private Image _unitUpgradeCostIcon = null!;
    private ButtonObject _unitUpgradeGemBtn = null!;
    private ShrinkText _unitUpgradeGemTxt = null!;
    private ButtonObject _unitSolveBtn = null!;
    private Node _unitMaxObj = null!;
    private Node _unitCurMaxObj = null!;
    private ShrinkText _unitCurMaxTxt = null!;
    private RoomUnitData? _curUnitData;
    private int _unitRequireTarget;

    /// <summary>The size of the window for which the unit was last framed.</summary>
    private Vector2 _framedIn;

    /// <summary>How far from its middle a marker over a room reaches across the view, in world units, with a margin.</summary>
    private const float MarkerReach = 1.8f;

    public void SelectUnit(int unitId)
    {
        if (Room.GetUnitData(unitId) is not { } unit || unit == _curUnitData)
            return;

        Highlight(false);
        _curUnitData = unit;
        Highlight(true);
        Frame(unit);
        _UpdateStatView();
        _UpdateUnitInfoView();
    }

    /// <summary>
    /// Shows the unit above the dialog, moved sideways as far as it takes to bring the room's markers inside the window,
    /// so long as the unit stays in the middle half of the view: a narrow window shows less of the room than it is wide.
    /// </summary>
    private void Frame(RoomUnitData unit)
    {
        var (position, size) = (unit.UnitInfo.cameraPos, unit.UnitInfo.cameraSize);
        _framedIn = Viewport.Size;
        var right = Vector3.Transform(Vector3.UnitX, KelFrameworkEntry.Scene.WorldCamera!.Node.Rotation);
        var reach = size * Viewport.Aspect - MarkerReach;
        var across = (GetManager<RoomMgr>().GetRoom(Room.ID)?.ShownMarkers ?? [])
            .Select(marker => Vector3.Dot(marker - position, right))
            .ToList();
        if (across.Count > 0 && reach > 0)
        {
            // The moves that keep every marker inside, from the least to the most; markers wider apart than the view
            // are met halfway.
            var (least, most) = (across.Max() - reach, across.Min() + reach);
            var move = least > most ? (least + most) / 2 : Math.Clamp(0, least, most);
            var unitReach = size * Viewport.Aspect / 2;
            position += right * Math.Clamp(move, -unitReach, unitReach);
        }
        MapCamera.SwitchShots(CameraPriority, position, size, CameraSeconds);
    }

    // A resize shows another width of the world.
    protected override void OnUpdate()
    {
        if (_curUnitData is { } unit && Viewport.Size != _framedIn)
            Frame(unit);
    }

    private void Highlight(bool selected)
    {
        if (_curUnitData is not { } unit)
            return;

        _roomUnitItemViews[unit.ID].SelectView(selected);
        GetManager<RoomMgr>().GetRoom(Room.ID)?.GetRoomUnitCtrl(unit.ID)?.OnSelect(selected);
    }

    private void _UpdateUnitInfoView()
    {
        if (_curUnitData is not { } unit)
            return;

        _unitIcon.Sprite = Assets.LoadAsset<Sprite>(unit.UnitInfo.icon);
        _unitLevel.Text = Loc.Text(GameConst.StrLv, unit.Level);
        _unitNameTxt.Text = Loc.Text(unit.UnitInfo.name);
        _unitDescTxt.Text = Loc.Text(unit.UnitInfo.desc);
        _skinBtnObj.Active = unit.Level > 0 && Rooms.HasRoomSkinByUnitId(unit.ID);

        var isOpen = !unit.IsMax() && Room.Level >= unit.GetUnlockRoomLevel();
        _unitMaxObj.Active = unit.IsMax();
        _unitCurMaxObj.Active = !unit.IsMax() && !isOpen;
        _unitCurMaxTxt.Text = unit.GetUnlockRoomLevel().ToString();
        _powerObj.Active = isOpen && unit.GetPowerNeed() >= 1;
        _powerTxt.Text = unit.GetPowerNeed().ToString();

        var obstacle = isOpen
            ? PowerObstacle(unit) ?? VaultObstacle(unit.GetUpgradeCostType(), unit.GetUpgradeCost())
            : null;
        _unitRequireObj.Active = _unitSolveBtn.Node.Active = obstacle is not null;
        _unitRequireTxt.Text = obstacle?.Text ?? "";
        _unitRequireTarget = obstacle?.Target ?? 0;
        ShowUnitPrice(unit, isForSale: isOpen && obstacle is null);
    }

    private void ShowUnitPrice(RoomUnitData unit, bool isForSale)
    {
        var (costType, cost) = (unit.GetUpgradeCostType(), unit.GetUpgradeCost());
        _unitUpgradeGemBtn.Node.Active = isForSale && costType == ResourceItemType.Gem;
        _unitUpgradeCashBtn.Node.Active =
            isForSale && costType is ResourceItemType.Cash or ResourceItemType.DungeonCash;
        _unitUpgradeCashTxt.Text = _unitUpgradeGemTxt.Text = CostText(cost);
        // A unit that is not there yet is built, as its card says, not upgraded.
        _unitUpgradeCashLabel.Text = _unitUpgradeGemLabel.Text = Loc.Text(
            unit.Level == 0 ? Texts.Build : Texts.Upgrade
        );
        if (!_unitUpgradeCashBtn.Node.Active)
            return;

        _unitUpgradeCostIcon.Sprite = IconOf(costType);
        ShowAffordability(_unitUpgradeCashBtn, costType, cost);
    }

    private void UpgradeUnit()
    {
        if (_curUnitData is { } unit && Payout.TryPay(unit.GetUpgradeCostType(), unit.GetUpgradeCost(), "upgrade"))
            Rooms.UpgradeRoomUnit(Room.ID, unit.ID);
    }

    private void ChooseSkin()
    {
        if (_curUnitData is { Level: > 0 } unit && Rooms.GetRoomUnitSkinInfoByUnit(unit.ID) is { } skin)
            SwitchSkinDialog.ShowView(skin.id, Room.ID, unit);
    }

    private static Obstacle? PowerObstacle(RoomUnitData unit) =>
        Rooms.IsPowerEnough(unit.GetPowerNeed())
            ? null
            : new(Loc.Text(GameConst.StrRequirePower, unit.GetPowerNeed()), IdOf(RoomType.Power));
}
