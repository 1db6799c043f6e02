namespace Lunor.Game;

/// <summary>The tutorial unlocked a feature; the sender is its service.</summary>
public sealed class ActiveServiceEventArgs : EventRecord<ActiveServiceEventArgs>
{
    public static ActiveServiceEventArgs Create() => Spawn();
}

/// <summary>The counters of a resource are out of date.</summary>
public sealed class GameResourceRefreshEventArgs : EventRecord<GameResourceRefreshEventArgs>
{
    public ResourceItemType ItemType { get; private set; }

    public static GameResourceRefreshEventArgs Create(ResourceItemType itemType)
    {
        var record = Spawn();
        record.ItemType = itemType;
        return record;
    }
}

/// <summary>The wallet changed. The number is the amount asked for, or the new capacity.</summary>
public sealed class GameResourceChangeEventArgs : EventRecord<GameResourceChangeEventArgs>
{
    public enum OperationType
    {
        EarnResource,
        ConsumeResource,
        UpdateCapacity,
    }

    public ResourceItemType Item { get; private set; }
    public OperationType Operation { get; private set; }
    public long ResourceNumber { get; private set; }

    public static GameResourceChangeEventArgs Create(
        ResourceItemType item,
        OperationType operation,
        long resourceNumber
    )
    {
        var record = Spawn();
        record.Item = item;
        record.Operation = operation;
        record.ResourceNumber = resourceNumber;
        return record;
    }
}

/// <summary>The casino rose a rank.</summary>
public sealed class RankUpgradeEventArgs : EventRecord<RankUpgradeEventArgs>
{
    public static RankUpgradeEventArgs Create() => Spawn();
}

/// <summary>The number of registered members grew.</summary>
public sealed class RegisterMemberChangeEventArgs : EventRecord<RegisterMemberChangeEventArgs>
{
    public static RegisterMemberChangeEventArgs Create() => Spawn();
}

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

    public static ShopItemRemovedEventArgs Create(ShopItemData shopItem)
    {
        var record = Spawn();
        record.ShopItem = shopItem;
        return record;
    }
}

/// <summary>The offline dialog closed.</summary>
public sealed class CloseOfflineViewEventArgs : EventRecord<CloseOfflineViewEventArgs>
{
    public static CloseOfflineViewEventArgs Create() => Spawn();
}

/// <summary>An instant item was used.</summary>
public sealed class ItemConsumeEventArgs : EventRecord<ItemConsumeEventArgs>
{
    public GameItemInfo ItemInfo { get; private set; } = null!;

    public static ItemConsumeEventArgs Create(GameItemInfo itemInfo)
    {
        var record = Spawn();
        record.ItemInfo = itemInfo;
        return record;
    }
}

/// <summary>A timed item ran out.</summary>
public sealed class ItemRemovedEventArgs : EventRecord<ItemRemovedEventArgs>
{
    public GameItemInfo ItemInfo { get; private set; } = null!;

    public static ItemRemovedEventArgs Create(GameItemInfo itemInfo)
    {
        var record = Spawn();
        record.ItemInfo = itemInfo;
        return record;
    }
}

/// <summary>The store is ready to sell.</summary>
public sealed class PurchaseInitCompleteEventArgs : EventRecord<PurchaseInitCompleteEventArgs>
{
    public static PurchaseInitCompleteEventArgs Create() => Spawn();
}

/// <summary>A product was bought or restored, and granted.</summary>
public sealed class PurchaseSuccessEventArgs : EventRecord<PurchaseSuccessEventArgs>
{
    public string ProductId { get; private set; } = "";

    public static PurchaseSuccessEventArgs Create(string productId)
    {
        var record = Spawn();
        record.ProductId = productId;
        return record;
    }
}
