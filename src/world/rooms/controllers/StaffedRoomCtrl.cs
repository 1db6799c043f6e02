namespace Lunor.World;

/// <summary>A room whose tables have a clerk or a dealer: the reception, the membership room and the casinos.</summary>
public abstract class StaffedRoomCtrl : GuestRoomCtrl<TableServe>
{
    private const float TickSeconds = 0.5f;
    private const int DeskLineCapacity = 2;

    private float _interval;

    protected override RoomFuncType Function => RoomFuncType.TableServe;
    protected override bool NewTablesCallWaiting => true;

    protected override void OnStep()
    {
        if (!IsLoaded)
            return;
        if (_interval < TickSeconds)
        {
            _interval += Clock.Delta;
            return;
        }

        _interval = 0;
        foreach (var table in Tables)
            table.Tick();
    }

    /// <summary>A desk, at which customers stand and queue.</summary>
    protected override TableServe CreateTable(RoomUnitData unit, int index) =>
        new(RoomData, unit, GetRoomUnitCtrl(unit.ID), index, DeskLineCapacity, hasChair: false, _EndServe);

    protected override TableServe? FindPlace() => base.FindPlace() ?? _PickTableServe();

    protected override void Seat(Npc customer, TableServe table) => table.PushNpc(customer);

    protected abstract void _EndServe(Npc customer);

    private TableServe? _PickTableServe() => Tables.Where(table => table.CanLinePush).MinBy(table => table.LineCount);
}
