namespace Lunor.Offers;

/// <summary>The packs of gold chips, in shop order.</summary>
public sealed class GoldChipsPackDataTable : IDataTable<GoldChipsPackInfo>
{
    public List<GoldChipsPackInfo> values = [];
}

/// <summary>One pack of gold chips.</summary>
public sealed class GoldChipsPackInfo
{
    public int id;
    public int name;
    public string icon = "";
    public int consumeGem;

    /// <summary>How many times the lounge's capacity the pack holds.</summary>
    public int rate;
    public bool hasDiscount;

    /// <summary>Empty for a pack that costs gems.</summary>
    public string productId = "";
    public string tlm = "";
}
