/*
 * Carries an item's table row from GameItemService to the listeners in GameItemMgr, which read the
 * type and JSON from it.
 */
namespace Lunor.Rules;

/// <summary>An instant item was used.</summary>
public sealed class ItemConsumeEventArgs : EventRecord<ItemConsumeEventArgs>
{
    /// <summary>
    /// Null until Create fills it, so take records from Create and not from Spawn alone.
    /// </summary>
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
