namespace Lunor.Features;

/// <summary>A task that reads its value from the game whenever <typeparamref name="TChange"/> is announced.</summary>
public abstract class LiveMission<TChange> : MissionTask
    where TChange : EventRecord<TChange>, new()
{
    protected sealed override void Watch() => this.Listen<TChange>(Refresh);
}

/// <summary>Bring a room to a level.</summary>
public sealed class RoomBuildingMission : LiveMission<RoomUpgradeDoneEvent>
{
    private readonly RoomService _roomService = KelFrameworkEntry.RequireService<RoomService>();
    private int _roomId;

    protected override int Value => _roomService.GetRoomLevel(_roomId);

    public override void ProcessMission() => KelFrameworkEntry.GetManager<RoomMgr>().OpenRoomView(_roomId, 0);

    protected override bool ReadParameters() => Mission.TryGetParameter(out _roomId);
}

/// <summary>Bring a room unit to a level.</summary>
public sealed class RoomUnitBuildingMission : LiveMission<RoomUnitUpgradeEvent>
{
    private readonly RoomService _roomService = KelFrameworkEntry.RequireService<RoomService>();
    private int _roomId;
    private int _roomUnitId;

    protected override int Value => _roomService.GetRoomUnitLevel(_roomId, _roomUnitId);

    public override void ProcessMission() => KelFrameworkEntry.GetManager<RoomMgr>().OpenRoomView(_roomId, _roomUnitId);

    protected override bool ReadParameters() => Mission.TryGetUnit(out _roomId, out _roomUnitId);
}

/// <summary>Reach a rank.</summary>
public sealed class RankMission : LiveMission<RankUpgradeEventArgs>
{
    private readonly RankService _rankService = KelFrameworkEntry.RequireService<RankService>();

    protected override int Value => _rankService.Level;

    public override void ProcessMission() => RankView.ShowView();
}

/// <summary>Have a number of customers in the collection.</summary>
public sealed class CollectionCustomerMission : LiveMission<NpcAddCountEvent>
{
    private readonly NpcCollectionService _npcService = KelFrameworkEntry.RequireService<NpcCollectionService>();

    protected override int Value => _npcService.NpcCollectCount;

    public override void ProcessMission() => NpcCollectionView.ShowView();
}

/// <summary>Have a number of registered members.</summary>
public sealed class CollectionMemberMission : LiveMission<RegisterMemberChangeEventArgs>
{
    private readonly RankService _rankService = KelFrameworkEntry.RequireService<RankService>();

    protected override int Value => _rankService.NumberOfMember;

    public override void ProcessMission() =>
        KelFrameworkEntry.GetManager<RoomMgr>().OpenRoomView((int)RoomType.Membership, 0);
}

/// <summary>Hold a medal of a rank, or a better one, from a number of different media.</summary>
public sealed class CollectionTotalMedalMission : LiveMission<MediaMedalChangeEventArgs>
{
    private readonly MediaService _mediaService = KelFrameworkEntry.RequireService<MediaService>();
    private int _rank;

    protected override int Value =>
        _mediaService.AllMedias.Count(media => _mediaService.GetMedalNumber(media.id, _rank, strict: false) > 0);

    public override void ProcessMission() => MediaView.ShowView();

    protected override bool ReadParameters() => Mission.TryGetParameter(out _rank);
}
