namespace Lunor.Rules;

/// <summary>The unit skins, by id.</summary>
public sealed class RoomUnitSkinDataTable : IDataTable<RoomUnitSkinInfo>
{
    [PrimaryKey(nameof(RoomUnitSkinInfo.id))]
    public Dictionary<int, RoomUnitSkinInfo> RoomUnitSkinInfos = [];

    public RoomUnitSkinInfo? GetInfo(int id) => RoomUnitSkinInfos.GetValueOrDefault(id);
}

/// <summary>A second look for one or more units of a room, and its price in the exchange.</summary>
public sealed class RoomUnitSkinInfo
{
    public int id;
    public int skinName;
    public int skinDesc;
    public string skinIcon = "";
    public string skinDefaultIcon = "";
    public string skinGachaIcon = "";
    public int roomId;
    public int[] unitId = [];
    public ResourceItemType costType;
    public int cost;
    public int order;
}
