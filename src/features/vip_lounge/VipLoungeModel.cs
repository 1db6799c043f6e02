namespace Lunor.Features;

/// <summary>How far the order in a slot has come.</summary>
public enum VipLoungeOrderStatus
{
    Idle = 0,
    Working = 1,
    Completed = 2,
}

/// <summary>The saved lounge of one map.</summary>
public sealed class VipLoungeModel : DataModelBase
{
    public int currLvl = 1;

    /// <summary>Unix seconds up to which production has been counted; 0 until the lounge first runs.</summary>
    public ulong lastProdTime;
    public int currGoldChips;

    /// <summary>Milliseconds carried towards the next chip.</summary>
    public int prodDuration;
    public List<VipLoungeOrderSlotModelInfo> orders = [];

    public void ExtendOrderSlot(int orderId) => orders.Add(new() { orderId = orderId });

    /// <summary>Offers another order in a slot, which keeps count of the refreshes that it has used.</summary>
    public void UpdateOrderSlot(int orderSlotIndex, int orderId)
    {
        if (orders.ElementAtOrDefault(orderSlotIndex) is { } slot)
            (slot.orderId, slot.endTimeStamp, slot.status, slot.npcs) = (orderId, 0, VipLoungeOrderStatus.Idle, []);
    }

    public void UpgLvl() => currLvl++;
}

/// <summary>One order slot.</summary>
public sealed class VipLoungeOrderSlotModelInfo
{
    public int orderId;
    public ulong endTimeStamp;

    /// <summary>The customers who are away until the reward is claimed.</summary>
    public int[] npcs = [];
    public VipLoungeOrderStatus status;

    /// <summary>The local midnight that began the day of the last free refresh.</summary>
    public ulong freeRefreshEndTime;
    public int adRefreshCount;
}
