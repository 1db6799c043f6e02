namespace Lunor.Rules;

// Nothing fires these records, though a few have listeners.

/// <summary>A bonus changed.</summary>
public sealed class BuffUpdateEventArgs : EventRecord<BuffUpdateEventArgs>
{
    public BuffType Type { get; private set; }

    public static BuffUpdateEventArgs Create(BuffType type)
    {
        var record = Spawn();
        record.Type = type;
        return record;
    }
}

/// <summary>A dialog closed.</summary>
public sealed class CloseDialogEventArgs : EventRecord<CloseDialogEventArgs>
{
    public static CloseDialogEventArgs Create() => Spawn();
}

/// <summary>An Easter egg was collected.</summary>
public sealed class CollectEasterEggEventArgs : EventRecord<CollectEasterEggEventArgs>
{
    public static CollectEasterEggEventArgs Create() => Spawn();
}

/// <summary>The daily gems changed.</summary>
public sealed class DailyGemChangeEventArgs : EventRecord<DailyGemChangeEventArgs>
{
    public static DailyGemChangeEventArgs Create() => Spawn();
}

/// <summary>The login reward can be claimed.</summary>
public sealed class DailyRewardEnableEvent : EventRecord<DailyRewardEnableEvent>
{
    public static DailyRewardEnableEvent Create() => Spawn();
}

/// <summary>The login calendar changed.</summary>
public sealed class DailyRewardUpdateEvent : EventRecord<DailyRewardUpdateEvent>
{
    public static DailyRewardUpdateEvent Create() => Spawn();
}

/// <summary>A skill gained cards.</summary>
public sealed class DungeonSkillCostCountAddEventArgs : EventRecord<DungeonSkillCostCountAddEventArgs>
{
    public int DungeonSkillId { get; private set; }

    public static DungeonSkillCostCountAddEventArgs Create(int dungeonSkillId)
    {
        var record = Spawn();
        record.DungeonSkillId = dungeonSkillId;
        return record;
    }
}

/// <summary>An Easter pack was claimed.</summary>
public sealed class EasterPackChangeEventArgs : EventRecord<EasterPackChangeEventArgs>
{
    public int ClaimIndex { get; private set; }

    public static EasterPackChangeEventArgs Create(int claimIndex)
    {
        var record = Spawn();
        record.ClaimIndex = claimIndex;
        return record;
    }
}

/// <summary>The player entered the game.</summary>
public sealed class EnterGameEventArgs : EventRecord<EnterGameEventArgs>
{
    public static EnterGameEventArgs Create() => Spawn();
}

/// <summary>The free customer changed.</summary>
public sealed class FreeNpcChangeEventArgs : EventRecord<FreeNpcChangeEventArgs>
{
    public static FreeNpcChangeEventArgs Create() => Spawn();
}

/// <summary>Loading advanced.</summary>
public sealed class LoadingProgressEvent : EventRecord<LoadingProgressEvent>
{
    public float Progress { get; private set; }

    public static LoadingProgressEvent Create(float progress)
    {
        var record = Spawn();
        record.Progress = progress;
        return record;
    }
}

/// <summary>A lucky draw hit a prize.</summary>
public sealed class LuckyDrawHitEventArgs : EventRecord<LuckyDrawHitEventArgs>
{
    public static LuckyDrawHitEventArgs Create() => Spawn();
}

/// <summary>A marketing slot was edited.</summary>
public sealed class NpcEditMarketingUpdateEvent : EventRecord<NpcEditMarketingUpdateEvent>
{
    public int NpcId { get; private set; }
    public int Index { get; private set; }

    public static NpcEditMarketingUpdateEvent Create(int npcId, int index)
    {
        var record = Spawn();
        record.NpcId = npcId;
        record.Index = index;
        return record;
    }
}

/// <summary>A room's skin was obtained.</summary>
public sealed class ObtainRoomSkinEventArgs : EventRecord<ObtainRoomSkinEventArgs>
{
    public int RoomId { get; private set; }

    public static ObtainRoomSkinEventArgs Create(int roomId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        return record;
    }
}

/// <summary>A shop item was obtained.</summary>
public sealed class ObtainShopItemEventArgs : EventRecord<ObtainShopItemEventArgs>
{
    public int ShopItem { get; private set; }

    public static ObtainShopItemEventArgs Create(int shopItem)
    {
        var record = Spawn();
        record.ShopItem = shopItem;
        return record;
    }
}

/// <summary>A shop product was bought.</summary>
public sealed class PurchaseEventArgs : EventRecord<PurchaseEventArgs>
{
    public int ShopProductId { get; private set; }

    public static PurchaseEventArgs Create(int shopProductId)
    {
        var record = Spawn();
        record.ShopProductId = shopProductId;
        return record;
    }
}

/// <summary>A snow festival key was found.</summary>
public sealed class SnowFestivalKeyEventArgs : EventRecord<SnowFestivalKeyEventArgs>
{
    public static SnowFestivalKeyEventArgs Create() => Spawn();
}

/// <summary>A room's skin was switched.</summary>
public sealed class SwitchRoomSkinEventArgs : EventRecord<SwitchRoomSkinEventArgs>
{
    public static SwitchRoomSkinEventArgs Create() => Spawn();
}
