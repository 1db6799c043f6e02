/*
 * Runs the order slots: who may go, and how an order is started, completed, replaced and
 * refreshed. A slot goes from Idle to Working in DispatchSlot, to Completed in CompleteOrders,
 * which SyncProdDuration calls, and back to Idle through UpdateOrderSlot. The slots live in
 * _vipLoungeModel, the same saved model that holds the level and the chips. Dispatching, extending
 * and replacing save first and fire their event afterwards. Rewards and prices are left to the
 * caller.
 */
using static Lunor.Features.VipLoungeOrderStatus;

namespace Lunor.Features;

// Each slot offers one order. Customers who like the order's rooms are sent on it, and stay away until it is claimed.
public sealed partial class VipLoungeService
{
    // The answers of CheckNpcEligible.
    public const int Eligible = 0;
    public const int LevelTooLow = 1;
    public const int Busy = 2;

    public IReadOnlyList<VipLoungeOrderSlotModelInfo> Orders => _vipLoungeModel.orders;
    public int SlotCount => Orders.Count;

    /// <summary>
    /// Empty on a map without an order table, so lookups by id find null instead of throwing.
    /// </summary>
    private List<VipLoungeOrderInfo> OrderRows => _vipLoungeOrderDataTable?.values ?? [];

    public bool HasCanClaimedOrder() => Orders.Any(slot => slot.status == Completed);

    public bool HasIdleSlot() => Orders.Any(slot => slot.status == Idle);

    public VipLoungeOrderInfo? GetOrderInfoById(int orderId) => OrderRows.Find(order => order.orderId == orderId);

    /// <summary>
    /// Indexes directly, so a slot that does not exist throws here, unlike the lookups that use
    /// ElementAtOrDefault.
    /// </summary>
    public VipLoungeOrderSlotModelInfo GetOrderModelInfo(int slotIndex) => Orders[slotIndex];

    /// <summary>
    /// The level is tested first, so a customer who is both too low and away counts as LevelTooLow.
    /// A slot keeps its party after completion, so customers stay Busy until UpdateOrderSlot
    /// empties it.
    /// </summary>
    public int CheckNpcEligible(VipLoungeOrderInfo orderInfo, NpcData npcData) =>
        npcData.Level < orderInfo.npcLvRequired ? LevelTooLow
        : Orders.Any(slot => slot.npcs.Contains(npcData.Id)) ? Busy
        : Eligible;

    /// <summary>The order's kinds of room that none of these customers likes.</summary>
    public HashSet<int> GetRequiredRoomTypes(VipLoungeOrderInfo orderInfo, NpcData?[] npcDatas) =>
        [.. orderInfo.roomTypeRequireds.Where(kind => !npcDatas.Any(npc => npc?.Prefers((RoomType)kind) == true))];

    /// <summary>
    /// The party must have exactly the required size, with no empty place. For an order with kinds
    /// 2 and 5, two customers who both like just 2 leave 5 unmet, and the answer is false.
    /// </summary>
    public bool CanDispatchOrder(VipLoungeOrderInfo? orderInfo, NpcData?[] npcDatas) =>
        orderInfo is not null
        && npcDatas.Length == orderInfo.npcCountRequired
        && npcDatas.All(npc => npc is not null && CheckNpcEligible(orderInfo, npc) == Eligible)
        && GetRequiredRoomTypes(orderInfo, npcDatas).Count == 0;

    /// <summary>Starts an order in the first slot that carries it.</summary>
    public bool DispatchOrder(int orderId, NpcData?[] npcDatas) =>
        DispatchSlot(_vipLoungeModel.orders.FindIndex(slot => slot.orderId == orderId), npcDatas);

    /// <summary>Starts the order of one slot, even if another slot carries the same.</summary>
    public bool DispatchSlot(int slotIndex, NpcData?[] npcDatas)
    {
        // An index out of range gives null and is refused, which covers the -1 that DispatchOrder
        // passes when no slot carries the order. A slot that is Working or Completed is refused
        // too.
        if (Orders.ElementAtOrDefault(slotIndex) is not { status: Idle } slot)
            return false;
        if (GetOrderInfoById(slot.orderId) is not { } order || !CanDispatchOrder(order, npcDatas))
            return false;

        slot.status = Working;
        // Both are in seconds: an order of 600 started at 1000 ends at 1600.
        slot.endTimeStamp = TimeUtil.GetTimeStamp() + (ulong)order.duration;
        // CanDispatchOrder has already ruled out null places. Storing the ids is what makes these
        // customers Busy for other orders.
        slot.npcs = Array.ConvertAll(npcDatas, npc => npc!.Id);
        Save();
        FireEvent(VipLoungeUpdateOrderSlotEventArgs.Create(slotIndex));
        return true;
    }

    public void ExtendOrderSlot(int orderId)
    {
        _vipLoungeModel.ExtendOrderSlot(orderId);
        Save();
        // The count already includes the new slot, so a third slot is announced as index 2.
        FireEvent(VipLoungeExtendOrderSlotEventArgs.Create(SlotCount - 1));
    }

    public void UpdateOrderSlot(int orderSlotIndex, int orderId)
    {
        _vipLoungeModel.UpdateOrderSlot(orderSlotIndex, orderId);
        Save();
        FireEvent(VipLoungeUpdateOrderSlotEventArgs.Create(orderSlotIndex));
    }

    /// <summary>
    /// A slot that was never refreshed holds 0 and qualifies. Once marked it equals today's
    /// midnight and fails until the day changes. A missing slot compares null, which is false.
    /// </summary>
    public bool HasFreeRefresh(int orderSlotIndex) =>
        Orders.ElementAtOrDefault(orderSlotIndex)?.freeRefreshEndTime < TimeUtil.GetTodayTimeStamp();

    /// <summary>
    /// Stores the midnight and not the moment of use, so the refresh returns with the next day and
    /// not 24 hours later.
    /// </summary>
    public void MarkFreeRefresh(int orderSlotIndex) =>
        Change(orderSlotIndex, slot => slot.freeRefreshEndTime = TimeUtil.GetTodayTimeStamp());

    public bool HasAdRefresh(int orderSlotIndex) =>
        Orders.ElementAtOrDefault(orderSlotIndex)?.adRefreshCount < VipLoungeDefine.MaxAdRefreshCount;

    public void MarkAdRefresh(int orderSlotIndex) => Change(orderSlotIndex, slot => slot.adRefreshCount++);

    /// <summary>An order that begins with one of these kinds of room, or any order if there is none.</summary>
    public int RandOrderId(List<int> roomTypes)
    {
        // Guide orders are kept out of the draw, even out of the fallback. At least one other
        // order must exist, or there is nothing to pick.
        var normal = OrderRows.FindAll(order => !order.isGuide);
        // Just the first kind of room is compared, so each normal order must list at least one; an
        // empty list would throw.
        var fitting = normal.FindAll(order => roomTypes.Contains(order.roomTypeRequireds[0]));
        var candidates = fitting.Count > 0 ? fitting : normal;
        return candidates[RandomUtil.Index(candidates.Count)].orderId;
    }

    /// <summary>
    /// Does not save by itself: SyncProdDuration saves after this returns.
    /// </summary>
    private void CompleteOrders(ulong now)
    {
        for (var index = 0; index < SlotCount; index++)
        {
            // An order is finished in the very second of its end time: one ending at 1600
            // completes when now is 1600.
            if (Orders[index].status != Working || now < Orders[index].endTimeStamp)
                continue;
            Orders[index].status = Completed;
            FireEvent(VipLoungeUpdateOrderSlotEventArgs.Create(index));
        }
    }

    private void Change(int slotIndex, Action<VipLoungeOrderSlotModelInfo> change)
    {
        // A missing slot is ignored without a save. No event is fired for a change either;
        // listeners hear of a refresh when the order is replaced.
        if (Orders.ElementAtOrDefault(slotIndex) is not { } slot)
            return;
        change(slot);
        Save();
    }
}
