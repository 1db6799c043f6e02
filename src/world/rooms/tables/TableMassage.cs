/*
 * Adds a timeline to a self-service seat. TableSelf.Serve walks the customer to the bed and queues
 * the callback from AddArrival, so the timeline starts on arrival, not when the order is given;
 * _EndServe rewinds it.
 */
namespace Lunor.World;

/// <summary>One of a unit's massage beds. Its timeline runs from the customer's arrival to the end of the service.</summary>
public sealed class TableMassage : TableSelf
{
    private readonly RoomUnitCtrl? _roomUnitCtrl;
    private readonly int _index;
    private TimelinePlayer? _playable;

    public TableMassage(
        RoomData roomData,
        RoomUnitData roomUnitData,
        RoomUnitCtrl? roomUnitCtrl,
        int index,
        bool hasChair,
        Action<Npc>? onEndServe
    )
        : base(roomData, roomUnitData, onEndServe, hasChair, NumberedSeats(roomData, roomUnitData, index))
    {
        (_roomUnitCtrl, _index) = (roomUnitCtrl, index);
        // Comes after the fields are set, since it looks up the timeline by both of them.
        ReloadPlayable();
    }

    public override void ReloadPlayable() => _playable = _roomUnitCtrl?.GetPlayableDirector(_index);

    protected override void AddArrival(Npc customer) => customer.AddCallbackCommand(_ => _playable?.PlayFromStart());

    protected override void _EndServe(Npc customer)
    {
        base._EndServe(customer);
        _playable?.StopAtStart();
    }
}
