namespace Lunor.Rules;

/// <summary>Names and icons of the wallet's resources.</summary>
public sealed class GameResourceDataTable : IDataTable<GameResourceInfo>
{
    [PrimaryKey("id")]
    public Dictionary<int, GameResourceInfo> values = [];

    public GameResourceInfo? GetResourceInfo(ResourceItemType itemType) => values.GetValueOrDefault((int)itemType);
}

/// <summary>How one resource is presented.</summary>
public sealed class GameResourceInfo
{
    public int id;
    public int name;
    public int desc;
    public string icon = "";
    public string gachaIcon = "";
    public long default_capacity;
    public long default_number;
}
