namespace Lunor.World;

/// <summary>A room's waiting seats. Customers leave in the order they came, and the seats are used in rotation.</summary>
public sealed class WaitingZone
{
    private readonly SpikeDataTable _spikeDataTable;
    private readonly string _spikePrefix;
    private readonly Queue<SpikeInfo> _emptySpikes = [];
    private readonly Queue<WaitingNpc> _waitingNpcs = [];
    private int _capacity;

    public WaitingZone(SpikeDataTable spikeDataTable, string prefix, int capacity)
    {
        (_spikeDataTable, _spikePrefix) = (spikeDataTable, prefix);
        UpdateCapacity(capacity);
    }

    public int CustomerCount() => _waitingNpcs.Count;

    public int GetAvailableCount() => _emptySpikes.Count;

    public bool CanPush() => _emptySpikes.Count > 0;

    /// <summary>Adds seats; the zone never shrinks.</summary>
    public void UpdateCapacity(int capacity)
    {
        while (_capacity < capacity)
            _emptySpikes.Enqueue(
                _spikeDataTable.GetInfo(GameConst.RoomSpikeInfoKey(_spikePrefix, GameConst.SpikeWaiting, ++_capacity))
            );
    }

    public void PushNpc(Npc npc)
    {
        if (!_emptySpikes.TryDequeue(out var seat))
            return;

        _waitingNpcs.Enqueue(new WaitingNpc(npc, seat));
        npc.ActionMove(seat, arrived => arrived.ActionSitDown(seat));
    }

    /// <summary>Whoever has waited longest, seated or still on the way. The caller gives the next orders.</summary>
    public Npc? PopNpc()
    {
        if (!_waitingNpcs.TryDequeue(out var first))
            return null;

        _emptySpikes.Enqueue(first.seat);
        return first.npc;
    }

    private readonly record struct WaitingNpc(Npc npc, SpikeInfo seat);
}
