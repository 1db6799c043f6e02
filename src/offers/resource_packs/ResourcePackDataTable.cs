namespace Lunor.Offers;

/// <summary>The packs of wallet items, in shop order.</summary>
public sealed class ResourcePackDataTable : IDataTable<ResourcePackInfo>
{
    public List<ResourcePackInfo> values = [];
}

/// <summary>One pack of a wallet item.</summary>
public sealed class ResourcePackInfo
{
    public int id;
    public string icon = "";
    public string prefab = "";
    public int consumeGem;

    /// <summary>Empty for a pack that costs gems.</summary>
    public string productId = "";
    public int number;
    public ResourceItemType itemType;
    public string tlm = "";
    public bool hasDetail;
    public bool hasDiscount;

    /// <summary>The pack's card also opens the capsules that the player holds.</summary>
    public bool hasUse;
}
