/*
 * Puts a walk between seating and service: Seat enters the customer at the table and in the
 * loafing zone, and the zone's callback, EndLoafing, starts the service at that table.
 */
namespace Lunor.World;

/// <summary>The buffet, where a customer's seat stays reserved while they walk the counters.</summary>
public sealed class BuffetRoomCtrl : ConsumeRoomCtrl
{
    private LoafingZone _loafingZone = null!;

    protected override bool NewTablesCallWaiting => true;

    protected override void InitStrategy()
    {
        // Must exist before the base call, which adds the tables: a new table here may seat a
        // waiting customer at once, and Seat uses the zone.
        _loafingZone = new LoafingZone(RoomService.SpikeDataTable, RoomData, EndLoafing);
        base.InitStrategy();
    }

    protected override void Seat(Npc customer, TableSelf table)
    {
        table.PushNpc(customer);
        _loafingZone.PushNpc(customer, GameConst.BuffetStatus);
    }

    private void EndLoafing(Npc customer) =>
        Tables.Find(table => table.UnitId == customer.Property.TableUnit)?.Serve(customer, GameConst.BuffetStatus);
}
