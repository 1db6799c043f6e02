namespace Lunor.Rules;

/// <summary>Customers were drawn.</summary>
public sealed class GachaResultEvent : EventRecord<GachaResultEvent>
{
    public static GachaResultEvent Create() => Spawn();
}

/// <summary>A customer gained <c>Count</c> cards and now has <c>NpcCount</c>.</summary>
public sealed class NpcAddCountEvent : EventRecord<NpcAddCountEvent>
{
    public int NpcId { get; private set; }
    public int Count { get; private set; }
    public int NpcCount { get; private set; }

    public static NpcAddCountEvent Create(int npcId, int count, int npcCount)
    {
        var record = Spawn();
        record.NpcId = npcId;
        record.Count = count;
        record.NpcCount = npcCount;
        return record;
    }
}

/// <summary>A marketing slot was opened.</summary>
public sealed class NpcMarketingSlotUpdateEvent : EventRecord<NpcMarketingSlotUpdateEvent>
{
    public static NpcMarketingSlotUpdateEvent Create() => Spawn();
}

/// <summary>The marketing line-up changed.</summary>
public sealed class NpcMarketingUpdateEvent : EventRecord<NpcMarketingUpdateEvent>
{
    public static NpcMarketingUpdateEvent Create() => Spawn();
}

/// <summary>A customer gained a level or a star.</summary>
public sealed class NpcUpgradeEvent : EventRecord<NpcUpgradeEvent>
{
    public int NpcId { get; private set; }

    public static NpcUpgradeEvent Create(int npcId)
    {
        var record = Spawn();
        record.NpcId = npcId;
        return record;
    }
}

/// <summary>A customer started to visit the resort.</summary>
public sealed class UnlockNewNpcEventArgs : EventRecord<UnlockNewNpcEventArgs>
{
    public int NpcId { get; private set; }

    public static UnlockNewNpcEventArgs Create(int npcId)
    {
        var record = Spawn();
        record.NpcId = npcId;
        return record;
    }
}
