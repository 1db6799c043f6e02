namespace Lunor.Driver;

// Looks at the resort, and stages one without playing up to it: nothing here is paid for or waited for.
public sealed partial class GameRun
{
    /// <summary>Enough for an event to arrive and for the models that it asks for to load.</summary>
    private const int StepsToFollowAChange = 30;

    public RoomService Rooms => KelFrameworkEntry.RequireService<RoomService>();
    public RoomMgr Resort => KelFrameworkEntry.GetManager<RoomMgr>();
    public NpcCollectionService Customers => KelFrameworkEntry.RequireService<NpcCollectionService>();

    /// <summary>The bodies that are on a visit.</summary>
    public IReadOnlyList<Npc> Guests => KelFrameworkEntry.GetManager<NpcMgr>().ActiveNpc;

    public RoomData Room(RoomType kind) =>
        Rooms.GetRoomData(kind) ?? throw new InvalidOperationException($"This map has no {kind} room.");

    /// <summary>Relaunches on another main map, whether or not this one is finished.</summary>
    public void JumpToMap(int map)
    {
        Service<MainLevelService>().SetLevel(map);
        Relaunch();
    }

    /// <summary>Raises the rank, without missions or windows.</summary>
    public void ReachRank(int rank)
    {
        var ranks = KelFrameworkEntry.RequireService<RankService>();
        while (ranks.Level < rank && !ranks.IsLevelMax)
            ranks.LevelUp();
        Step(StepsToFollowAChange);
    }

    /// <summary>Builds a room and its first unit, and reaches the rank for it first.</summary>
    public RoomData Build(RoomType kind)
    {
        var room = Room(kind);
        if (!room.IsBuilt)
        {
            ReachRank(room.GetRankRequire());
            while (
                !Rooms.CheckRoomRequire(room.RoomRequire)
                && FillAndRaise(Rooms.GetRoomData(room.RoomRequire.requireId)!)
            ) { }
            if (!Raise(room))
                throw new InvalidOperationException($"The {kind} room cannot be built.");
        }
        if (room.UnitDatas.Values.FirstOrDefault() is { Level: 0 } first)
            UpgradeUnit(first.ID, 1);
        Step(StepsToFollowAChange);
        return room;
    }

    /// <summary>Raises a unit to a level, and the generators as far as that takes.</summary>
    public void UpgradeUnit(int unitId, int level)
    {
        var room = Rooms.RoomDatas.Values.First(each => each.UnitDatas.ContainsKey(unitId));
        while (room.GetUnitLevel(unitId) < level)
        {
            if (!Raise(room, room.UnitDatas[unitId]))
                throw new InvalidOperationException($"Unit {unitId} cannot rise above {room.GetUnitLevel(unitId)}.");
        }
        Step(StepsToFollowAChange);
    }

    /// <summary>Collects customers, unlocking them if need be, and gives each a marketing slot.</summary>
    public void Advertise(params int[] npcIds)
    {
        foreach (var npc in npcIds.Select(npcId => Customers.GetData(npcId)!))
        {
            Collect(npc.Id);
            Customers.SetMarketingNpc(npc.PreferredCasino, 0);
            if (Customers.IsMarketSlotFull())
                Customers.UnlockMarketingSlot(Array.IndexOf(Customers.MarketingNpcs, NpcCollectionModel.LockedSlot));
            Customers.SetMarketingNpc(npc.PreferredCasino, npc.Id);
        }
        Step(StepsToFollowAChange);
    }

    /// <summary>Makes a customer part of the collection, at no less than a level and with the stars for it.</summary>
    public NpcData Collect(int npcId, int level = 1)
    {
        var npc = Customers.GetData(npcId)!;
        if (npc.modelInfo is null)
        {
            var (roomId, roomLevel) =
                npc.info.unlockCondition == "" ? default : RoomRequire.Parse(npc.info.unlockCondition, '-');
            Customers.UnlockCheck(roomId, roomLevel, npc.info.unlockCasinoLevel);
        }
        if (!npc.IsCollected)
            Customers.AddNpcCount(npcId, 1);

        while (npc.Level < Math.Min(level, npc.TotalMaxLevel()))
        {
            if (npc.IsCurMaxLevel())
            {
                Customers.AddNpcCount(npcId, npc.GetUpgradeStarRequire());
                Customers.UpgradeNpcStar(npcId);
            }
            Customers.UpgradeNpcLevel(npcId);
        }
        return npc;
    }

    /// <summary>
    /// Buys everything that a rank allows (by default the last), and advertises a customer who can afford it for every
    /// casino. Rooms fill as customers arrive, or at once after a relaunch.
    /// </summary>
    public void BuildUpResort(int rank = int.MaxValue)
    {
        ReachRank(rank);
        while (Rooms.RoomDatas.Values.Count(FillAndRaise) > 0) { }
        Step(StepsToFollowAChange);

        foreach (var casino in Rooms.RoomTypeInfo.casinoRoomTypes.Where(Rooms.IsRoomBuilt))
        {
            // Customers with different tastes, so that every way to spend is used.
            var npc = Customers
                .AllNpc.Where(each => each.modelInfo is not null && each.PreferredCasino == casino)
                .MinBy(each =>
                    (
                        !Rooms.IsRoomBuilt(each.PreferredConsume),
                        Customers
                            .GetCandidateNpcs(each.PreferredConsume)
                            .Except([Customers.RoomMarketingNpcData(casino)?.Id ?? 0])
                            .Count()
                    )
                );
            if (npc is null)
                continue;

            Collect(npc.Id);
            while (npc.Chip < Room(casino).RoomProperty.Revenue && !npc.IsMaxLevel())
                Collect(npc.Id, npc.Level + 1);
            Advertise(npc.Id);
        }
    }

    /// <summary>Finishes the units of a room's present level and takes the room a level up, if it may.</summary>
    private bool FillAndRaise(RoomData room)
    {
        var filled = false;
        foreach (var unit in room.UnitDatas.Values)
        {
            while (room.IsBuilt && !unit.IsCurMax() && Raise(room, unit))
                filled = true;
        }
        return Raise(room) || filled;
    }

    private bool Raise(RoomData room)
    {
        var level = room.Level;
        Rooms.UpgradeRoom(room.ID);
        Rooms.UpgradeRoomDone(room.ID);
        return room.Level > level;
    }

    private bool Raise(RoomData room, RoomUnitData unit)
    {
        while (!Rooms.IsPowerEnough(unit.GetPowerNeed()) && FillAndRaise(Room(RoomType.Power))) { }
        var level = unit.Level;
        Rooms.UpgradeRoomUnit(room.ID, unit.ID);
        return unit.Level > level;
    }
}
