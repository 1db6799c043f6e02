namespace Lunor.World;

/// <summary>Self-service seats: one is reserved first, and the customer is sent to it then or later.</summary>
public class TableSelf : ServingTable
{
    private readonly Action<Npc>? _onEndServe;

    public TableSelf(RoomData roomData, RoomUnitData roomUnitData, Action<Npc>? onEndServe, bool hasChair)
        : this(
            roomData,
            roomUnitData,
            onEndServe,
            hasChair,
            seat =>
                GameConst.RoomSpikeInfoKey(
                    roomData.RoomInfo.prefix,
                    GameConst.SpikeTable,
                    roomUnitData.ID,
                    GameConst.SpikeServeSeat,
                    seat
                )
        ) { }

    protected TableSelf(
        RoomData roomData,
        RoomUnitData roomUnitData,
        Action<Npc>? onEndServe,
        bool hasChair,
        Func<int, string> seatKey
    )
        : base(roomData, roomUnitData, hasChair, seatKey) => _onEndServe = onEndServe;

    /// <summary>Reserves a seat and gives no orders.</summary>
    public void PushNpc(Npc customer) => Reserve(customer);

    /// <summary>Sends the customer to the reserved seat. With a status, they put their plate away afterwards.</summary>
    public void Serve(Npc customer, string status = "")
    {
        AddArrival(customer.WalkTo(SeatOf(customer)));
        AddService(AddSitting(customer), Room.RoomProperty.ServeEfficiency);
        if (status != "")
            customer.AddStatusCommand(GameConst.BuffetStatus, false);
        customer.AddCallbackCommand(_EndServe).DoAction();
    }

    /// <summary>Orders what happens between reaching the seat and taking it.</summary>
    protected virtual void AddArrival(Npc customer) { }

    protected virtual void _EndServe(Npc customer)
    {
        Free(customer);
        _onEndServe?.Invoke(customer);
    }
}
