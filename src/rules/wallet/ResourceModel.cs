namespace Lunor.Rules;

/// <summary>The saved wallet, shared by every map.</summary>
public sealed class ResourceModel : DataModelBase
{
    public ResourceModelInfo[] resources = [];

    /// <summary>Whether the starting balances were handed out.</summary>
    public bool init;
}

/// <summary>One balance of the wallet.</summary>
public sealed class ResourceModelInfo
{
    public const long NoCapacity = -1;

    public ResourceItemType resourceItemType;
    public long itemNumber;
    public long maximum;
}
