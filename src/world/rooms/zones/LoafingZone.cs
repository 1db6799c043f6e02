namespace Lunor.World;

/// <summary>The buffet's counters, along which a customer fills a plate before sitting down.</summary>
public sealed class LoafingZone(SpikeDataTable spikeDataTable, RoomData roomData, Action<Npc> endLoafing)
{
    /// <summary>Eating takes as long as this many stops at the counters.</summary>
    private const int StopsPerMeal = 4;

    private readonly List<SpikeInfo> _spikes = spikeDataTable.GetSeries(
        roomData.RoomInfo.prefix,
        GameConst.SpikeLoafing,
        GameConst.LoafingCapacity
    );
    private readonly Npc?[] _loafings = new Npc?[GameConst.LoafingCapacity];

    private float StopSeconds => roomData.RoomProperty.ServeTime / StopsPerMeal;

    public void PushNpc(Npc customer, string status)
    {
        customer.Property.LoafingTimes = GameConst.BuffetLoafingTimes;
        customer.WalkTo(TakePlace(customer));
        if (status != "")
            customer.AddStatusCommand(GameConst.BuffetStatus, true);
        customer
            .AddWorkCommand(GameConst.AnimLoafing, StopSeconds, progress: false)
            .AddCallbackCommand(_OnLoafing)
            .DoAction();
    }

    private void _OnLoafing(Npc npc)
    {
        // The next place is taken before this one is given up, or the customer would never move on.
        var here = npc.Property.LoafingIndex;
        var next = npc.Property.LoafingTimes > 0 ? TakePlace(npc) : null;
        _loafings[here] = null;
        if (next is null)
        {
            endLoafing(npc);
            return;
        }

        npc.Property.LoafingTimes--;
        npc.ActionMoveDo(next, GameConst.AnimLoafing, StopSeconds, progress: false, _OnLoafing);
    }

    private SpikeInfo TakePlace(Npc customer)
    {
        var index = customer.Property.LoafingIndex = _PickLoafing();
        _loafings[index] = customer;
        return _spikes[index];
    }

    // With every place taken, the first is shared.
    private int _PickLoafing() => Math.Max(0, Array.FindIndex(_loafings, npc => npc is null or { IsDestroyed: true }));
}
