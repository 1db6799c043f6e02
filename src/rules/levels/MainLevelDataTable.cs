namespace Lunor.Rules;

/// <summary>The resorts, numbered from 1 in the order they are played.</summary>
public sealed class MainLevelDataTable : IDataTable<MainLevelInfo>
{
    [PrimaryKey("id")]
    public Dictionary<int, MainLevelInfo> values = [];
}

/// <summary>One resort.</summary>
public sealed class MainLevelInfo
{
    public int id;
    public string sceneName = "";
    public int name;
    public string preview = "";

    /// <summary>The cash, and the size of the vault, on the first visit.</summary>
    public long initCash;
}
