namespace Lunor.World;

// A customer's road: lobby, reception, their casino, their consume room, the membership room if they liked both, and
// out. The rooms only report how a visit ended; where to go next is decided here.
public sealed partial class RoomMgr
{
    /// <summary>The blackboard key of the first customer of the run who wanted to become a member.</summary>
    public const string VipCustomerKey = "VipCustomer";

    // Once the first slot machines have been upgraded, the tutorial no longer needs an empty resort.
    private const int FirstCasino = 6;
    private const int FirstCasinoUnit = 601;
    private const int BusyUnitLevel = 2;

    private const float HalfConvinced = 0.5f;

    private List<SpikeInfo> _lobbySpawns = [];
    private List<SpikeInfo> _lobbyExits = [];
    private bool _isCustomerSpawn;
    private Vector3 _chipNodePos;

    /// <summary>The chip pot. The map's save keeps it, so it waits for the player across launches and scene changes.</summary>
    public long Revenue
    {
        get => _roomService.ChipPot;
        private set => _roomService.KeepChipPot(value);
    }

    /// <summary>The refill offer has cooled down.</summary>
    public bool RefillEnable { get; private set; }

    public override void Run()
    {
        var anchors = _roomService.SpikeDataTable;
        _lobbySpawns = anchors.GetSeries(GameConst.PrefixLobby, GameConst.SpikeSpawn, GameConst.EntryCount);
        _lobbyExits = anchors.GetSeries(GameConst.PrefixLobby, GameConst.SpikeExit, GameConst.EntryCount);

        foreach (var room in _rooms.Values)
            room.Run();
        _InitFakeCustomers();
        StartSpawning();
        KelFrameworkEntry.Timer.StartTimer(
            (long)GameConst.GameDefaultTime * 1000,
            _roomService.ResetDailyRefill,
            TimerModule.Forever,
            realTime: true
        );
        CoolRefillDown();
    }

    public void OnRoomServeDone(Npc customer, RoomData roomData)
    {
        var visit = customer.Property;
        var type = roomData.RoomType;
        FireEvent(CustomerEndServeEvent.Create(roomData.ID, customer.NpcId));

        if (type == RoomType.Reception)
            SendTo(visit.TargetCasino(), customer);
        else if (!_roomService.IsRoomCasino(type) && !_roomService.IsRoomConsume(type))
            CustomerExit(customer);
        else if (!visit.ConsumeDone)
            SendToSecondRoom(visit.TargetConsume(), customer, visit.LikeCasino);
        else if (!visit.CasinoDone)
            SendToSecondRoom(visit.TargetCasino(), customer, visit.LikeConsume);
        else if (visit.LikeCasino && visit.LikeConsume)
            SendToMembership(customer);
        else
            CustomerExit(customer);
    }

    /// <summary>A customer whom the casino turns away consumes first, and then tries the casino once more.</summary>
    public void OnRoomServeFail(Npc customer, RoomData roomData)
    {
        if (_roomService.IsRoomCasino(roomData.RoomType) && !customer.Property.ConsumeDone)
            SendTo(customer.Property.TargetConsume(), customer);
        else
            CustomerExit(customer);
    }

    public void CustomerExit(Npc customer)
    {
        customer.CloseLikeRate();
        customer.ActionMoveDie(AnyOf(_lobbyExits));
    }

    public void EarnRevenue(int revenue)
    {
        Revenue += revenue;
        FireEvent(CasinoRevenueAddEvent.Create());
    }

    /// <summary>Pays the pot out as cash at the rank's bonus, rounded up.</summary>
    public void GainRevenue()
    {
        if (Revenue <= 0)
            return;

        var bonus = GetService<RankService>().ChipBonuses;
        var cash = (Revenue * bonus + RoomService.BasisPoints - 1) / RoomService.BasisPoints;
        Revenue = 0;
        GetManager<RewardMgr>()
            .RewardItems(RewardData.BlastReward(RewardItemType.Cash, cash, _chipNodePos), RewardTrackData.None);
        FireEvent(CasinoRevenueGainEvent.Create(int.CreateSaturating(cash), bonus));
    }

    /// <summary>Says from where the paid-out cash flies.</summary>
    public void SetChipNodePos(Vector3 chipNodePos) => _chipNodePos = chipNodePos;

    public void OnRefillOpen() => CoolRefillDown();

    private static SpikeInfo AnyOf(List<SpikeInfo> spikes) => spikes[RandomUtil.Index(spikes.Count)];

    private void _InitFakeCustomers()
    {
        if (_roomService.GetRoomUnitLevel(FirstCasino, FirstCasinoUnit) < BusyUnitLevel)
            return;

        foreach (var room in _rooms.Values)
            room.InitFakeCustomer();
    }

    private void StartSpawning()
    {
        if (_isCustomerSpawn || !CurrentMap.Is(SceneType.MainLevel))
            return;

        _isCustomerSpawn = true;
        StartRoutine(_SpawnCustomerCoroutine());
    }

    private IEnumerator<Wait> _SpawnCustomerCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(GameConst.GameDefaultTime / _roomService.TotalProperty.CustomerTraffic);
            if (GetManager<NpcMgr>().SpawnNpc(AnyOf(_lobbySpawns)) is { } customer)
                SendTo(RoomType.Reception, customer);
        }
    }

    private void SendTo(RoomType roomType, Npc customer)
    {
        if (GetRoom(roomType) is { } room)
            room.PushCustomer(customer);
        else
            CustomerExit(customer);
    }

    private void SendToSecondRoom(RoomType roomType, Npc customer, bool likedTheFirst)
    {
        if (likedTheFirst)
            customer.ShowLikeRate(HalfConvinced);
        else
            customer.CloseLikeRate();
        SendTo(roomType, customer);
    }

    private void SendToMembership(Npc customer)
    {
        customer.ShowLikeRate(1);
        if (KelFrameworkEntry.Blackboard.GetObjectValue(VipCustomerKey, null) is null)
            KelFrameworkEntry.Blackboard.SetValue(VipCustomerKey, customer);
        SendTo(RoomType.Membership, customer);
    }

    private void CoolRefillDown()
    {
        RefillEnable = false;
        KelFrameworkEntry.Timer.StartTimer(
            GameConst.RefillEnableCountDown,
            () => RefillEnable = true,
            loopTimes: 1,
            realTime: false
        );
    }

    private void _OnRewardTeamBuilder()
    {
        if (_roomService.GetTotalUpgradeTools() != RoomService.MostBuilders)
            _roomService.AddUpgradeTools();
    }
}
