/*
 * Offers to toggle one room unit between a skin and its default look. ShowView packs the skin,
 * room and unit into the arguments; OnShow keeps the room and unit in fields and draws both looks.
 * Confirming hands those two fields to RoomService, which is told to switch but not which look to
 * choose.
 */
namespace Lunor.Ui;

/// <summary>Asks whether a unit should change between its skin and its usual look.</summary>
public sealed partial class SwitchSkinDialog : UIWindow
{
    private Image _curSkinIcon = null!;
    private Image _nextSkinIcon = null!;
    private int _roomId;
    private RoomUnitData? _roomUnitData;

    public static void ShowView(int skinId, int roomId, RoomUnitData roomUnitData) =>
        UIModule.ShowDialog<SwitchSkinDialog>(
            SwitchSkinDialogViewData.Create(data =>
                (data.skinId, data.roomId, data.roomUnitData) = (skinId, roomId, roomUnitData)
            )
        );

    protected override void OnShow()
    {
        var data = GetUserData<SwitchSkinDialogViewData>()!;
        (_roomId, _roomUnitData) = (data.roomId, data.roomUnitData);
        if (GetService<RoomService>().GetRoomUnitSkinInfo(data.skinId) is not { } skin)
        {
            // With no entry for the skin there are no icons to offer, so this leaves before either
            // is set.
            Close();
            return;
        }

        var worn = _roomUnitData!.UnitModelInfo.ActiveSkin;
        // The look in use goes first: if ActiveSkin is true, the current icon is skinIcon and the
        // next is skinDefaultIcon.
        _curSkinIcon.Sprite = Assets.LoadAsset<Sprite>(worn ? skin.skinIcon : skin.skinDefaultIcon);
        _nextSkinIcon.Sprite = Assets.LoadAsset<Sprite>(worn ? skin.skinDefaultIcon : skin.skinIcon);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ConfirmButton:
                // The room and unit fields are read after this, so closing must not clear them.
                Close();
                GetService<RoomService>().SwitchRoomSkin(_roomId, _roomUnitData!.ID);
                break;
            case CloseButton:
                Close();
                break;
        }
    }
}

public sealed class SwitchSkinDialogViewData : UIArgs<SwitchSkinDialogViewData>
{
    public int skinId;
    public int roomId;
    public RoomUnitData? roomUnitData;
}
