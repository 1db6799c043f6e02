namespace Lunor.Rules;

/// <summary>The pages of the shop.</summary>
public enum ShopProductCategory
{
    None,
    Chests,
    Discount,
    Buff,
    Privilege,
    Resource,
    Gem,
}

/// <summary>One entry of the shop. The address of its view is its identity; higher priorities come first.</summary>
public readonly record struct ShopItemData(string prefab, ShopProductCategory category, int priority);

/// <summary>Whether the tutorial has opened the shop.</summary>
public sealed class ShopModel : DataModelBase
{
    public bool active;
}
