/*
 * Tells listeners how the shop's list changed; ShopService fires each record after the change, so
 * ShopItems already shows the new state.
 */
namespace Lunor.Rules;

/// <summary>An entry joined the shop.</summary>
public sealed class ShopItemAddedEventArgs : EventRecord<ShopItemAddedEventArgs>
{
    public ShopItemData ShopItem { get; private set; }

    public static ShopItemAddedEventArgs Create(ShopItemData shopItem)
    {
        var record = Spawn();
        record.ShopItem = shopItem;
        return record;
    }
}

/// <summary>An entry left the shop.</summary>
public sealed class ShopItemRemovedEventArgs : EventRecord<ShopItemRemovedEventArgs>
{
    public ShopItemData ShopItem { get; private set; }

    /// <summary>
    /// An entry replaced through AddShopItem is not announced here, only its successor as added.
    /// </summary>
    public static ShopItemRemovedEventArgs Create(ShopItemData shopItem)
    {
        var record = Spawn();
        record.ShopItem = shopItem;
        return record;
    }
}
