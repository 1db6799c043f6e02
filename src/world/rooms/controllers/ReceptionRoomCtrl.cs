namespace Lunor.World;

/// <summary>Where every customer checks in and shows how many chips they carry.</summary>
public sealed class ReceptionRoomCtrl : StaffedRoomCtrl
{
    protected override string UnbuiltEmoji => "";

    protected override Npc? SpawnFakeCustomer(SpikeInfo entry) => Bodies.SpawnNpc(entry);

    protected override void _EndServe(Npc customer)
    {
        RoomMgr.OnRoomServeDone(customer, RoomData);
        customer.ShowTag(GameConst.TagChip, UnitConversion.ConvertToUnitString(customer.Property.data.Chip));
        _ServeWaitingNpc();
    }
}
