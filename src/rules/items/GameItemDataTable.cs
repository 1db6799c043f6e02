namespace Lunor.Rules;

/// <summary>What an item does.</summary>
public enum GameItemType
{
    None,
    ResourcePack,
    Buff,
}

/// <summary>Goods that pay resources at once or give a bonus for a while.</summary>
public sealed class GameItemDataTable : IDataTable<GameItemInfo>
{
    public List<GameItemInfo> Values = [];
}

/// <summary>One item.</summary>
public sealed class GameItemInfo
{
    public int id;
    public GameItemType type;
    public string icon = "";
    public int description;

    /// <summary>Seconds; 0 for an item that is used up at once.</summary>
    public int duration;

    /// <summary>The JSON that <see cref="ItemScripts"/> reads.</summary>
    public string param = "";
}
