namespace Lunor.World;

/// <summary>A tournament room: copies of its one customer sit on every seat and play for ever.</summary>
public sealed class DungeonRoomCtrl : RoomCtrl
{
    private readonly List<Npc> _players = [];
    private List<SpikeInfo> _playerSpikes = [];
    private TimelinePlayer? _playable;

    protected override void InitStrategy()
    {
        _playerSpikes = RoomService.SpikeDataTable.GetSeries(
            Info.prefix,
            GameConst.SpikePlayer,
            RoomData.RoomProperty.WaitingCapacity
        );
        _playable = GetPlayableDirector(1);
    }

    // Bodies and markers come from other managers, which may still be loading while this room does.
    public override void Run() => _UpdatePlayer();

    protected override void UpdateStrategy()
    {
        _UpdatePlayer();
        if (_playable is null or { IsDestroyed: true })
            _playable = GetPlayableDirector(1);
    }

    protected override void OnStep()
    {
        if (IsLoaded && _playable is { IsDestroyed: false })
            _playable.KeepPlaying(_players.Count > 0);
    }

    public override void ResetRoom()
    {
        base.ResetRoom();
        DismissPlayers();
    }

    public TimelinePlayer? GetPlayableDirector(int index) => Node.FindTimeline(index);

    private void _UpdatePlayer()
    {
        var type = RoomData.RoomType;
        if (
            RoomData.IsBuilt
            && Customers.RoomMarketingNpcData(type) is null
            && Customers.GetRoomNpcDatas(type) is [var best, ..]
        )
            Customers.SetMarketingNpc(type, best.Id);

        // An empty lot earns nothing, even when its customer is advertised.
        if (!RoomData.IsBuilt || Customers.GetCandidateNpcs(type) is not [var npcId])
            DismissPlayers();
        else if (_players.Count == 0)
            SeatPlayers(npcId);
    }

    private void SeatPlayers(int npcId)
    {
        foreach (var (index, seat) in _playerSpikes.Index())
        {
            if (KelFrameworkEntry.GetManager<NpcMgr>().SpawnNpc(npcId, seat) is not { } player)
                continue;

            // Each joins a game under way. Paid all in one step, their tags would cover each other for ever after.
            player.ActionSitDown(seat, npc => _Serve(npc, share: (index + 1f) / _playerSpikes.Count));
            _players.Add(player);
        }
    }

    private void DismissPlayers()
    {
        _players.ForEach(player => player.ClearCommand().AddDieCommand().DoAction());
        _players.Clear();
    }

    private void _Serve(Npc npc, float share = 1) =>
        npc.ActionDo(
            RoomData.PickServeAnimation(),
            share * GameConst.GameDefaultTime / RoomData.RoomProperty.ServeEfficiency,
            progress: true,
            _OnServe
        );

    private void _OnServe(Npc npc)
    {
        var winnings = RoomData.StakeOf(npc.Property.data);
        Earn(ResourceItemType.DungeonCash, winnings);
        npc.ShowPayment(GameConst.TagTourPoint, winnings);
        _Serve(npc);
    }
}
