namespace Lunor.Offers;

/// <summary>The store's packs of gems, in shop order.</summary>
public sealed class GemPackDataTable : IDataTable<GemPackInfo>
{
    public List<GemPackInfo> values = [];
}

/// <summary>One pack of gems.</summary>
public sealed class GemPackInfo
{
    public string productId = "";

    /// <summary>Shown as it stands, in every language.</summary>
    public string title = "";
    public string icon = "";
    public string tlm = "";
    public int gems;

    /// <summary>Added to the first purchase only.</summary>
    public int extraGems;
}
