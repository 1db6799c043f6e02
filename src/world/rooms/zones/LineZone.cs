namespace Lunor.World;

/// <summary>The short queue in front of one desk.</summary>
public sealed class LineZone(SpikeDataTable spikeDataTable, string spikePrefix, int capacity)
{
    private List<SpikeInfo> _lineSpikes = spikeDataTable.GetSeries(spikePrefix, GameConst.SpikeLine, capacity);
    private readonly List<Npc> _lineNpcs = [];

    public int CustomerCount() => _lineNpcs.Count;

    public bool CanPush() => _lineNpcs.Count < _lineSpikes.Count;

    /// <summary>Adds places; the line never shrinks.</summary>
    public void UpdateCapacity(int capacity) =>
        _lineSpikes = spikeDataTable.GetSeries(spikePrefix, GameConst.SpikeLine, Math.Max(capacity, _lineSpikes.Count));

    public void PushNpc(Npc npc)
    {
        if (!CanPush())
            return;

        npc.ActionMove(_lineSpikes[_lineNpcs.Count]);
        _lineNpcs.Add(npc);
    }

    /// <summary>Takes out the head of the line; the others move up.</summary>
    public Npc? PopNpc()
    {
        if (_lineNpcs is not [var head, ..])
            return null;

        _lineNpcs.RemoveAt(0);
        for (var place = 0; place < _lineNpcs.Count; place++)
            _lineNpcs[place].ActionMove(_lineSpikes[place]);
        return head;
    }
}
