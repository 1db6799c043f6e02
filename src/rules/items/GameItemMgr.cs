/*
 * Applies item effects: it listens for the events that GameItemService fires and hands the row's
 * JSON to ItemScripts, chosen by item type.
 */
namespace Lunor.Rules;

/// <summary>Turns items into earnings and bonuses.</summary>
public sealed class GameItemMgr : GameManager
{
    public override void Run()
    {
        this.Listen<ItemRemovedEventArgs>(_OnItemRemoved);
        this.Listen<ItemConsumeEventArgs>(_OnItemConsume);

        // Items held from an earlier session fire no event at start, so their buffs are switched
        // on here; ids without a row are skipped.
        var service = GetService<GameItemService>();
        foreach (var item in service.Items)
            if (service.GetItemInfo(item.itemId) is { type: GameItemType.Buff } info)
                ItemScripts.AddBuff(info.param);
    }

    private void _OnItemConsume(ItemConsumeEventArgs consumed)
    {
        var info = consumed.ItemInfo;
        if (info.type == GameItemType.Buff)
            ItemScripts.AddBuff(info.param);
        else if (info.type == GameItemType.ResourcePack)
            ItemScripts.RewardGameResource(info.param);
    }

    /// <summary>
    /// Only a buff has something to undo; other types are ignored.
    /// </summary>
    private void _OnItemRemoved(ItemRemovedEventArgs removed)
    {
        if (removed.ItemInfo.type == GameItemType.Buff)
            ItemScripts.RemoveBuff(removed.ItemInfo.param);
    }
}

/// <summary>The manager of decorations, which need no behaviour.</summary>
public sealed class DecorationMgr : GameManager;
