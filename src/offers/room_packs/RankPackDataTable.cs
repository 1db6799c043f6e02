namespace Lunor.Offers;

/// <summary>A map's room packs, by room id.</summary>
public sealed class RankPackDataTable : IDataTable<RankPackInfo>
{
    [PrimaryKey(nameof(RankPackInfo.roomId))]
    public Dictionary<int, RankPackInfo> Values = [];
}

/// <summary>The pack that a room's first build offers.</summary>
public sealed class RankPackInfo
{
    public int roomId;
    public string productId = "";

    /// <summary>The template that the pack's window shows.</summary>
    public string packDialog = "";
    public string shopItemPrefab = "";
    public int customer;
    public string tlmPoint = "";
}
