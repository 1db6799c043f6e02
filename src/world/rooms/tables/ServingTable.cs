namespace Lunor.World;

/// <summary>The seats of one table. A seat is taken from the moment it is promised until its service is over.</summary>
public abstract class ServingTable
{
    private readonly SpikeInfo[] _spikes;
    private readonly Npc?[] _customers;

    protected ServingTable(RoomData room, RoomUnitData unit, bool hasChair, Func<int, string> seatKey)
    {
        (Room, Unit, HasChair) = (room, unit, hasChair);
        _spikes = [.. Enumerable.Range(1, unit.CurProp.SeatCapacity).Select(seat => Anchors.GetInfo(seatKey(seat)))];
        _customers = new Npc?[_spikes.Length];
    }

    public int UnitId => Unit.ID;
    public int CustomerCount { get; private set; }
    public int AvailableCount => _spikes.Length - CustomerCount;
    public bool CanPush => AvailableCount > 0;

    protected static SpikeDataTable Anchors => KelFrameworkEntry.RequireService<RoomService>().SpikeDataTable;
    protected RoomData Room { get; }
    protected RoomUnitData Unit { get; }
    protected bool HasChair { get; }

    /// <summary>Finds the table's timeline again after its unit's model was swapped.</summary>
    public virtual void ReloadPlayable() { }

    /// <summary>The seat keys of a unit that has several numbered tables.</summary>
    protected static Func<int, string> NumberedSeats(RoomData room, RoomUnitData unit, int index) =>
        seat =>
            GameConst.RoomSpikeInfoKey(
                room.RoomInfo.prefix,
                unit.ID,
                GameConst.SpikeTable,
                index,
                GameConst.SpikeServeSeat,
                seat
            );

    protected bool Reserve(Npc customer)
    {
        var seat = Array.IndexOf(_customers, null);
        if (seat < 0)
            return false;

        _customers[seat] = customer;
        CustomerCount++;
        (customer.Property.TableUnit, customer.Property.SeatIndex) = (UnitId, seat);
        return true;
    }

    protected void Free(Npc customer)
    {
        _customers[customer.Property.SeatIndex] = null;
        CustomerCount--;
    }

    protected SpikeInfo SeatOf(Npc customer) => _spikes[customer.Property.SeatIndex];

    protected Npc AddSitting(Npc customer) => HasChair ? customer.AddSitDownCommand(SeatOf(customer)) : customer;

    /// <summary>Orders one service at so many a minute, and getting up after it.</summary>
    protected Npc AddService(Npc customer, float efficiency)
    {
        customer.AddWorkCommand(Room.PickServeAnimation(), GameConst.GameDefaultTime / efficiency, progress: true);
        return HasChair ? customer.AddStandUpCommand() : customer;
    }
}
