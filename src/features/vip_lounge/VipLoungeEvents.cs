namespace Lunor.Features;

/// <summary>The lounge gained an order slot.</summary>
public sealed class VipLoungeExtendOrderSlotEventArgs : EventRecord<VipLoungeExtendOrderSlotEventArgs>
{
    public int OrderSlotIndex { get; private set; }

    public static VipLoungeExtendOrderSlotEventArgs Create(int orderSlotIndex)
    {
        var record = Spawn();
        record.OrderSlotIndex = orderSlotIndex;
        return record;
    }
}

/// <summary>The gold chips waiting in the lounge changed.</summary>
public sealed class VipLoungeGoldChipsUpdateEventArgs : EventRecord<VipLoungeGoldChipsUpdateEventArgs>
{
    public static VipLoungeGoldChipsUpdateEventArgs Create() => Spawn();
}

/// <summary>The order in a lounge slot changed.</summary>
public sealed class VipLoungeUpdateOrderSlotEventArgs : EventRecord<VipLoungeUpdateOrderSlotEventArgs>
{
    public int OrderSlotIndex { get; private set; }

    public static VipLoungeUpdateOrderSlotEventArgs Create(int orderSlotIndex)
    {
        var record = Spawn();
        record.OrderSlotIndex = orderSlotIndex;
        return record;
    }
}

/// <summary>The lounge rose to the level of this row.</summary>
public sealed class VipLoungeUpgradeEventArgs : EventRecord<VipLoungeUpgradeEventArgs>
{
    public VipLoungeInfo VipLoungeInfo { get; private set; } = null!;

    public static VipLoungeUpgradeEventArgs Create(VipLoungeInfo vipLoungeInfo)
    {
        var record = Spawn();
        record.VipLoungeInfo = vipLoungeInfo;
        return record;
    }
}
