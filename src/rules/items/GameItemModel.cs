/*
 * Saves the held items with their end times, one entry per item id.
 */
namespace Lunor.Rules;

/// <summary>The timed items that the player holds.</summary>
public sealed class GameItemModel : DataModelBase
{
    public List<GameItemModelInfo> items = [];

    public GameItemModelInfo? GetItemModelInfo(int itemId) => items.Find(item => item.itemId == itemId);

    /// <summary>
    /// Overwrites the end time rather than adding to it; the caller passes the sum, such as 1060
    /// for 60 seconds more on 1000.
    /// </summary>
    public void AddItem(int itemId, ulong endTime)
    {
        if (GetItemModelInfo(itemId) is { } held)
            held.endTime = endTime;
        else
            items.Add(new() { itemId = itemId, endTime = endTime });
    }
}

/// <summary>One held item.</summary>
public sealed class GameItemModelInfo
{
    public int itemId;
    public ulong endTime;
}
