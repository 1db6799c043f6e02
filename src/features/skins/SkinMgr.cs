namespace Lunor.Features;

/// <summary>Sells unit skins for coupons, and leads from a skin to the room where it is worn.</summary>
public sealed class SkinMgr : GameManager
{
    public void ExchangeRoomUnitSkin(int skinId)
    {
        var rooms = GetService<RoomService>();
        if (rooms.GetRoomUnitSkinInfo(skinId) is not { } skin)
            return;
        if (!Payout.TrySpend(skin.costType, skin.cost, "skin_redeem"))
            return;

        rooms.AddRoomUnitSkin(skinId);
        GameTrackUtil.SkinTrack(skinId);
    }

    public void ForwardRoomUnitBySkinId(int skinId)
    {
        if (GetService<RoomService>().GetRoomUnitSkinInfo(skinId) is { } skin)
            GetManager<RoomMgr>().OpenRoomView(skin.roomId, skin.unitId[0]);
    }
}
