namespace Lunor.Offers;

/// <summary>The one-time pack of each main level that has one.</summary>
public sealed class MapPackDataTable : IDataTable<MapPackInfo>
{
    [PrimaryKey(nameof(MapPackInfo.mapId))]
    public Dictionary<int, MapPackInfo> values = [];
}

/// <summary>One map's pack.</summary>
public sealed class MapPackInfo
{
    public int mapId;

    /// <summary>The room whose first build opens the offer.</summary>
    public int roomRequired;
    public string productId = "";

    /// <summary>The template that the pack's window shows.</summary>
    public string packDialog = "";
    public string shopItemPrefab = "";
    public string rewards = "";
    public string tlmPoint = "";
}
