/*
 * Keeps a unit's card in step with its data. Init stores the room and the unit, loads the picture
 * and links the tap to the dialog's SelectUnit, then calls UpdateView, which the dialog repeats
 * after upgrades and wallet changes. The selection mark is set through SelectView alone, so a
 * refresh leaves it as it is.
 */
namespace Lunor.Features;

/// <summary>A unit's card in the upgrade dialog: its picture, its level, and whether it can be built or raised now.</summary>
public sealed partial class RoomUnitItemView : GameComponent
{
    private const int MaxText = 1_070_007;

    private static readonly Color UnbuiltIconColor = Color.White.WithAlpha(0.55f);
    private static readonly Color LockedIconColor = Color.Hex(0x5A4A8C);
    private static readonly Color DisableTextColor = Color.Hex(0xA79FC6);

    private Image bg = null!;
    private Image unitIcon = null!;
    private Node unitLevelObj = null!;
    private ShrinkText unitLevelTxt = null!;
    private Node buildHintObj = null!;
    private Node lockObj = null!;
    private Node upHintObj = null!;
    private Node selectObj = null!;
    private Node skinHintObj = null!;
    private ButtonObject unitBtn = null!;
    private RoomData? _roomData;
    private RoomUnitData? _roomUnitData;

    public void Init(AssetBlock assetBlock, RoomData roomData, RoomUnitData unitData, RoomUpgradeView upgradeView)
    {
        (_roomData, _roomUnitData) = (roomData, unitData);
        unitIcon.Sprite = assetBlock.LoadAsset<Sprite>(unitData.UnitInfo.icon);
        unitBtn.AddListener(() => upgradeView.SelectUnit(unitData.ID));
        UpdateView();
    }

    public void SelectView(bool selected) => selectObj.Active = selected;

    public void UpdateView()
    {
        var (unit, rooms) = (_roomUnitData!, GetService<RoomService>());
        // Level 0 means not built. In a room of level 3, a unit that asks for level 5 is locked if
        // unbuilt; if built, it keeps its bright picture but gets no upgrade hint.
        var (isBuilt, isUnlocked) = (unit.Level > 0, _roomData!.Level >= unit.GetUnlockRoomLevel());
        // One test serves both hints: whether the unit is built decides between the build tag and
        // the upgrade arrow.
        var canBuy =
            isUnlocked
            && GetService<GameResourceService>().IsEnough(unit.GetUpgradeCostType(), unit.GetUpgradeCost())
            && rooms.IsPowerEnough(unit.GetPowerNeed());

        bg.Sprite = Kit.Sprite(
            !isBuilt && !isUnlocked ? "card_grey"
            : unit.GetUpgradeCostType() == ResourceItemType.Gem ? "card_purple"
            : "card_blue"
        );
        unitIcon.Color =
            isBuilt ? Color.White
            : isUnlocked ? UnbuiltIconColor
            : LockedIconColor;

        lockObj.Active = !isBuilt && !isUnlocked;
        buildHintObj.Active = !isBuilt && canBuy;
        upHintObj.Active = isBuilt && canBuy;
        skinHintObj.Active = isBuilt && rooms.HasRoomSkinByUnitId(unit.ID);
        // Reads back two flags set above, so it has to come after them: the level gives way to the
        // lock and to the build tag.
        unitLevelObj.Active = !lockObj.Active && !buildHintObj.Active;
        unitLevelTxt.Text = unit.IsMax() ? Loc.Text(MaxText) : unit.Level.ToString();
        unitLevelTxt.Color =
            unit.IsMax() ? Theme.Price
            : isUnlocked ? Color.White
            : DisableTextColor;
    }
}
