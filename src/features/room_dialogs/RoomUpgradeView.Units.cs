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

    public void SelectUnit(int unitId)
    {
        if (Room.GetUnitData(unitId) is not { } unit || unit == _curUnitData)
            return;

        Highlight(false);
        _curUnitData = unit;
        Highlight(true);
        MapCamera.SwitchShots(CameraPriority, unit.UnitInfo.cameraPos, unit.UnitInfo.cameraSize, CameraSeconds);
        _UpdateStatView();
        _UpdateUnitInfoView();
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
