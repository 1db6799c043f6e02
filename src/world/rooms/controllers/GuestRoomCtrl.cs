namespace Lunor.World;

/// <summary>
/// A room that serves customers. Each one walks to an entry and is given a place, a waiting seat or a refusal; every
/// visit ends in exactly one of <see cref="RoomMgr.OnRoomServeDone"/> and <see cref="RoomMgr.OnRoomServeFail"/>.
/// </summary>
public abstract class GuestRoomCtrl<TTable> : RoomCtrl
    where TTable : ServingTable
{
    private const float EntryRadius = 0.5f;
    private const float RefusalSeconds = 5;
    private const float SmileSeconds = 3;
    private const float FakeCustomerGap = 0.1f;

    private List<SpikeInfo> _entrySpikes = [];
    private WaitingZone _waitingZone = null!;

    protected List<TTable> Tables { get; } = [];
    protected static NpcMgr Bodies => KelFrameworkEntry.GetManager<NpcMgr>();

    /// <summary>The units of this function have the room's tables.</summary>
    protected abstract RoomFuncType Function { get; }

    /// <summary>The bubble of a customer who finds the room unbuilt; empty for none.</summary>
    protected virtual string UnbuiltEmoji => Info.noServeEmoji;
    protected virtual string FullEmoji => GameConst.EmojiNoWaiting;

    /// <summary>A new table takes a waiting customer at once, and not only when some service ends.</summary>
    protected virtual bool NewTablesCallWaiting => false;
    protected virtual bool HasFakeCustomers => RoomData.IsBuilt;

    protected override void InitStrategy()
    {
        _entrySpikes = RoomService.SpikeDataTable.GetSeries(Info.prefix, GameConst.SpikeEntry, GameConst.EntryCount);
        _waitingZone = new WaitingZone(RoomService.SpikeDataTable, Info.prefix, RoomData.RoomProperty.WaitingCapacity);
        foreach (var unit in RoomData.UnitDatas.Values)
            AddTables(unit);
    }

    protected override void UpdateStrategy(int unitId)
    {
        _waitingZone.UpdateCapacity(RoomData.RoomProperty.WaitingCapacity);
        if (RoomData.GetUnitData(unitId) is { } unit)
            AddTables(unit);
    }

    /// <summary>The seats that are taken or promised.</summary>
    public int SeatsTaken => Tables.Sum(table => table.CustomerCount);

    public override void PushCustomer(Npc customer) => customer.ActionMove(AnyEntry(), _OnEntry, EntryRadius);

    public override int WaitingCustomerCount() => _waitingZone.CustomerCount();

    public override void InitFakeCustomer()
    {
        if (HasFakeCustomers)
            StartRoutine(
                AdmitFakeCustomers((Tables.Sum(table => table.AvailableCount) + _waitingZone.GetAvailableCount()) / 2)
            );
    }

    public override void OnModReload(int unitId)
    {
        foreach (var table in Tables.Where(table => table.UnitId == unitId))
            table.ReloadPlayable();
    }

    /// <summary>Makes table number <paramref name="index"/> of a unit, counted from 1.</summary>
    protected abstract TTable CreateTable(RoomUnitData unit, int index);

    /// <summary>Gives the customer a place at a table that has one.</summary>
    protected abstract void Seat(Npc customer, TTable table);

    protected virtual TTable? FindPlace() => Tables.Find(table => table.CanPush);

    protected virtual Npc? TakeWaitingCustomer() => _waitingZone.PopNpc();

    protected virtual Npc? SpawnFakeCustomer(SpikeInfo entry) =>
        Bodies.SpawnNpc(Customers.GetCandidateNpcs(RoomData.RoomType), entry);

    protected virtual void _OnEntry(Npc customer)
    {
        if (!RoomData.IsBuilt)
            Refuse(customer, UnbuiltEmoji);
        else if (FindPlace() is { } table)
            Seat(customer, table);
        else if (_waitingZone.CanPush())
            _waitingZone.PushNpc(customer);
        else
            Refuse(customer, FullEmoji);
    }

    // The place comes first: a customer who is taken out of the waiting zone for nothing would sit there for ever.
    protected void _ServeWaitingNpc()
    {
        if (FindPlace() is { } table && TakeWaitingCustomer() is { } customer)
            Seat(customer, table);
    }

    /// <summary>Rolls whether the customer liked the service, and lets it show.</summary>
    protected bool RollLike(Npc customer)
    {
        var likes = RandomUtil.Hit(RoomData.RoomProperty.LikeRate / 100);
        if (likes)
            customer.ShowEmoji(GameConst.EmojiSmile, SmileSeconds);
        return likes;
    }

    private SpikeInfo AnyEntry() => _entrySpikes[RandomUtil.Index(_entrySpikes.Count)];

    private void AddTables(RoomUnitData unit)
    {
        if (unit.UnitInfo.function != (int)Function || Tables.Exists(table => table.UnitId == unit.ID))
            return;

        // A self-service unit's seats carry no table number, so it has one table whatever its row says.
        var count = Function == RoomFuncType.TableFood ? Math.Min(1, unit.Level) : unit.CurProp.TableCapacity;
        for (var index = 1; index <= count; index++)
        {
            Tables.Add(CreateTable(unit, index));
            if (NewTablesCallWaiting)
                _ServeWaitingNpc();
        }
    }

    private void Refuse(Npc customer, string emoji)
    {
        customer.ShowEmoji(emoji, RefusalSeconds);
        RoomMgr.OnRoomServeFail(customer, RoomData);
    }

    // The first customers come in a tenth of a second apart. Two who set off from one entry would walk the same way a
    // step apart and look like one body, so they take the entries in turn, starting at a random one: each of them is
    // still as likely to come in at any entry.
    private IEnumerator<Wait> AdmitFakeCustomers(int amount)
    {
        var first = RandomUtil.Index(_entrySpikes.Count);
        for (var i = 0; i < amount; i++)
        {
            yield return Wait.Seconds(FakeCustomerGap);
            if (SpawnFakeCustomer(_entrySpikes[(first + i) % _entrySpikes.Count]) is { } customer)
                _OnEntry(customer);
        }
    }
}
