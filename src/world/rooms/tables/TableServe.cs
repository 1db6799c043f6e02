/*
 * Serves customers at seats and refills a freed seat from the line. PushNpc reserves a seat and
 * sends the customer there; on arrival _Serve starts the work, and _OnServe ends it, calls up the
 * next in line and reports to the room. Tick has to be called regularly, as it alone keeps the
 * timeline in step with the service.
 */
namespace Lunor.World;

/// <summary>A staffed table, perhaps with a line in front of it. Its timeline plays while anybody is being served.</summary>
public sealed class TableServe : ServingTable
{
    private readonly RoomUnitCtrl? _roomUnitCtrl;
    private readonly int _index;
    private readonly LineZone _lineZone;
    private readonly Action<Npc>? _onBeginServe;
    private readonly Action<Npc>? _onEndServe;
    private TimelinePlayer? _playable;
    /// <summary>
    /// Customers whose service has begun. CustomerCount is larger while somebody with a reserved
    /// seat is still walking to it.
    /// </summary>
    private int _servingCount;

    public TableServe(
        RoomData roomData,
        RoomUnitData roomUnitData,
        RoomUnitCtrl? roomUnitCtrl,
        int index,
        int lineCapacity,
        bool hasChair,
        Action<Npc>? onEndServe,
        Action<Npc>? onBeginServe = null
    )
        : base(roomData, roomUnitData, hasChair, NumberedSeats(roomData, roomUnitData, index))
    {
        (_roomUnitCtrl, _index) = (roomUnitCtrl, index);
        (_onBeginServe, _onEndServe) = (onBeginServe, onEndServe);
        _lineZone = new LineZone(Anchors, $"{roomData.RoomInfo.prefix}_{UnitId}", lineCapacity);
        ReloadPlayable();
    }

    public int LineCount => _lineZone.CustomerCount();
    public bool CanLinePush => _lineZone.CanPush();

    /// <summary>Seats the customer, or else puts them in the line. The table gives all further orders.</summary>
    public void PushNpc(Npc npc)
    {
        // LineZone ignores a customer when it is full, who then gets no orders, so a caller has to
        // check CanPush or CanLinePush first.
        if (!_PushNpcServe(npc))
            _lineZone.PushNpc(npc);
    }

    public void Tick() => _playable?.KeepPlaying(_servingCount > 0);

    public override void ReloadPlayable() => _playable = _roomUnitCtrl?.GetPlayableDirector(_index);

    private bool _PushNpcServe(Npc npc)
    {
        if (!Reserve(npc))
            return false;

        AddSitting(npc.WalkTo(SeatOf(npc))).AddCallbackCommand(_Serve).DoAction();
        return true;
    }

    private void _Serve(Npc customer)
    {
        _servingCount++;
        _onBeginServe?.Invoke(customer);
        // Both rates are services a minute and add up: a room rate of 2 and a unit rate of 1 give
        // 3, so each service takes a third of GameDefaultTime.
        var efficiency = Room.RoomProperty.ServeEfficiency + Unit.CurProp.LocalServeEfficiency;
        AddService(customer.ClearCommand(), efficiency).AddCallbackCommand(_OnServe).DoAction();
    }

    private void _OnServe(Npc customer)
    {
        // The seat must be freed before the line is asked, or Reserve would find no place for the
        // next customer, who has already left the line.
        Free(customer);
        _servingCount--;
        if (_lineZone.PopNpc() is { } next)
            _PushNpcServe(next);
        _onEndServe?.Invoke(customer);
    }
}
