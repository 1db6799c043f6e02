namespace Lunor.Rules;

// Skins are owned for the whole game and worn unit by unit, map by map.
public sealed partial class RoomService
{
    public RoomUnitSkinInfo? GetRoomUnitSkinInfo(int skinId) => _roomUnitSkinDatTable.GetInfo(skinId);

    public List<RoomUnitSkinInfo> GetRoomUnitSkinInfos() => [.. _roomUnitSkinDatTable.RoomUnitSkinInfos.Values];

    /// <summary>The owned skin that dresses a unit.</summary>
    public RoomUnitSkinInfo? GetRoomUnitSkinInfoByUnit(int unitId) => _roomSkinInfos.GetValueOrDefault(unitId);

    public bool HasRoomSkinByUnitId(int unitId) => _roomSkinInfos.ContainsKey(unitId);

    public bool HasRoomSkinBySkinId(int skinId) => _roomGlobalModel.roomUnitSkins.Contains(skinId);

    /// <summary>Unlocks the skin feature.</summary>
    public void ActiveSkin()
    {
        _roomGlobalModel.skinActive = true;
        _SaveGlobal();
    }

    public void AddRoomUnitSkin(int skinId)
    {
        if (GetRoomUnitSkinInfo(skinId) is not { } skin || HasRoomSkinBySkinId(skinId))
            return;

        _roomGlobalModel.roomUnitSkins.Add(skinId);
        IndexSkin(skin);
        _SaveGlobal();
        FireEvent(RoomUnitSkinAddEventArgs.Create(skinId));
    }

    public void SwitchRoomSkin(int roomId, int unitId)
    {
        if (!HasRoomSkinByUnitId(unitId) || GetRoomData(roomId)?.GetUnitData(unitId) is not { } unit)
            return;

        unit.SwitchSkin();
        _SaveUnit();
        FireEvent(RoomSkinSwitchEvent.Create(roomId, unitId));
    }

    // A unit keeps the first skin that was obtained for it.
    private void IndexSkin(RoomUnitSkinInfo? skin)
    {
        foreach (var unitId in skin?.unitId ?? [])
            _roomSkinInfos.TryAdd(unitId, skin!);
    }
}
