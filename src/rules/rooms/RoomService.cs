/*
 * Loads a map's rooms and carries out what the player does to them. Init fetches the tables and
 * saved models, then _InitRooms joins each table row with its record in a RoomData; the other
 * members rely on this having run. A room or unit change finds its RoomData, which may refuse it,
 * and on success the shared state is updated, the model saved and an event fired. Steps that need
 * a builder stay in _upgradingRoomList until UpgradeRoomDone, while unit steps take effect at
 * once. The casino's name, skins, builders and refills live in the global model, apart from the
 * map's.
 */
namespace Lunor.Rules;

/// <summary>
/// Owns the rooms of the current map and is their only writer: each change is saved at once and announced. It charges
/// nothing; the dialogs take the price first.
/// </summary>
public sealed partial class RoomService : GameService
{
    /// <summary>The builder that every resort has, and the one that the store sells.</summary>
    public const int MostBuilders = 2;

    /// <summary>A step of at most this many seconds needs no builder.</summary>
    private const int InstantUpgradeTime = 1;

    /// <summary>
    /// Holds one room per type: if two rows share a type, the later one in the table replaces the
    /// earlier here, though both stay in RoomDatas.
    /// </summary>
    private readonly Dictionary<RoomType, RoomData> _roomTypeDatas = [];
    /// <summary>
    /// Keyed by unit id, not skin id; one skin appears under every unit that it was the first to
    /// dress.
    /// </summary>
    private readonly Dictionary<int, RoomUnitSkinInfo> _roomSkinInfos = [];
    /// <summary>
    /// Each entry occupies one builder, so the count is compared with the number owned. Loading
    /// appends in table order; UpgradeRoom sorts by end time.
    /// </summary>
    private List<RoomData> _upgradingRoomList = [];
    private RoomDataTable _roomDataTable = null!;
    private RoomUnitDataTable _roomUnitDataTable = null!;
    private RoomUnitSkinDataTable _roomUnitSkinDatTable = null!;
    private RoomModel _roomModel = null!;
    private RoomUnitModel _roomUnitModel = null!;
    private RoomGlobalModel _roomGlobalModel = null!;

    public SpikeDataTable SpikeDataTable { get; private set; } = null!;
    public AssetDataTable AssetDataTable { get; private set; } = null!;
    public RoomTypeInfo RoomTypeInfo { get; private set; } = null!;
    public RoomMatInfo RoomMatInfo { get; private set; } = null!;

    /// <summary>The map's rooms by id, in table order.</summary>
    public Dictionary<int, RoomData> RoomDatas { get; } = [];

    /// <summary>The rooms whose build or upgrade ended while the game was closed.</summary>
    public List<RoomData> OfflineUpgradedRooms { get; } = [];
    public string CasinoName => _roomGlobalModel.casinoName;
    public int BossIndex => _roomGlobalModel.bossIndex;
    public int DailyRefillCount => _roomGlobalModel.dailyRefillCount;
    public bool SkinActive => _roomGlobalModel.skinActive;

    /// <summary>The map's uncollected chips, kept with its rooms so that quitting or leaving the map loses none.</summary>
    public long ChipPot => _roomModel.ChipPot;

    /// <summary>
    /// Evaluated afresh on each enumeration, so a room counts as soon as it is built.
    /// </summary>
    private IEnumerable<RoomData> BuiltRooms => RoomDatas.Values.Where(room => room.IsBuilt);
    private IEnumerable<RoomData> DungeonRooms => RoomDatas.Values.Where(room => room.RoomInfo.isDungeonRoom);

    public override void Init()
    {
        // A missing table becomes an empty one, so a map without room data loads with no rooms
        // instead of failing.
        _roomDataTable = GetDataTable<RoomDataTable>() ?? new();
        _roomUnitDataTable = GetDataTable<RoomUnitDataTable>() ?? new();
        _roomUnitSkinDatTable = GetDataTable<RoomUnitSkinDataTable>() ?? new();
        RoomTypeInfo = GetDataTable<RoomTypeDataTable>()?.value ?? new();
        SpikeDataTable = GetDataTable<SpikeDataTable>() ?? new();
        AssetDataTable = GetDataTable<AssetDataTable>() ?? new();
        RoomMatInfo = GetDataTable<RoomMatDataTable>()?.value ?? new();
        _roomModel = GetLocalModel<RoomModel>();
        _roomUnitModel = GetLocalModel<RoomUnitModel>();
        _roomGlobalModel = GetGlobalModel<RoomGlobalModel>();
        _InitRooms();
    }

    /// <summary>Wipes the map's saves. This service keeps its records: the next one starts afresh.</summary>
    public void ResetData()
    {
        // The global model is left alone, so the name, skins and builders outlive the reset.
        _roomModel.Reset();
        _roomUnitModel.Reset();
        _SaveRoom();
        _SaveUnit();
    }

    public RoomData? GetRoomData(int roomId) => RoomDatas.GetValueOrDefault(roomId);

    public RoomData? GetRoomData(RoomType roomType) => _roomTypeDatas.GetValueOrDefault(roomType);

    public int GetRoomName(int roomId) => GetRoomData(roomId)?.RoomInfo.name ?? 0;

    public int GetRoomUnitName(int roomId, int unitId) => GetRoomData(roomId)?.GetUnitName(unitId) ?? 0;

    public int GetRoomLevel(int roomId) => GetRoomData(roomId)?.Level ?? 0;

    /// <summary>
    /// A room that is not built reports 0 for its units, whatever their records hold.
    /// </summary>
    public int GetRoomUnitLevel(int roomId, int roomUnitId) =>
        GetRoomData(roomId) is { IsBuilt: true } room ? room.GetUnitLevel(roomUnitId) : 0;

    public bool IsRoomBuilt(RoomType roomType) => GetRoomData(roomType) is { IsBuilt: true };

    public List<int> GetCompletedRoomIds() => [.. BuiltRooms.Select(room => room.ID)];

    public List<string> GetBuiltRoomPrefix() => [.. BuiltRooms.Select(room => room.RoomInfo.prefix)];

    /// <summary>
    /// A requireId of 0 means no requirement. For an unknown room the level is null, the comparison
    /// is false and the requirement counts as unmet.
    /// </summary>
    public bool CheckRoomRequire(RoomRequire roomRequire) =>
        roomRequire.requireId == 0 || GetRoomData(roomRequire.requireId)?.Level >= roomRequire.level;

    /// <summary>
    /// Takes the additional need, not the new total: with 100 produced and 80 in use, 20 passes and
    /// 21 does not.
    /// </summary>
    public bool IsPowerEnough(int powerNeed) => TotalProperty.PowerProduce >= powerNeed + TotalProperty.PowerCost;

    public void UpgradeRoom(int roomId)
    {
        if (GetRoomData(roomId) is not { } room || !room.Upgrade())
            return;

        // Union keeps a room from being listed twice, which would occupy two builders; the sort
        // puts the step that ends first at the head for GetUpgradingRoom.
        if (room.GetUpgradeTime() > InstantUpgradeTime)
            _upgradingRoomList = [.. _upgradingRoomList.Union([room]).OrderBy(r => r.RoomModelInfo.UpgradeEndTime)];
        FireEvent(RoomUpgradeEvent.Create(roomId));
        _SaveRoom();
    }

    /// <summary>Uses the free speed-up. The room's timer finishes a step whose end this moves into the past.</summary>
    public void SpeedupRoomUpgrade(int roomId)
    {
        if (GetRoomData(roomId)?.SpeedupUpgrade() == true)
            AnnounceSpeedup(roomId);
    }

    /// <summary>
    /// Shortens the step by the given amount; a refusal by the room leaves nothing to save or
    /// announce.
    /// </summary>
    public void SpeedupRoomUpgrade(int roomId, int reduceTime)
    {
        if (GetRoomData(roomId)?.SpeedupUpgrade(reduceTime) == true)
            AnnounceSpeedup(roomId);
    }

    public void UpgradeRoomDone(int roomId)
    {
        // A refusal ends the call before anything changes, so a repeated call that the room turns
        // down is not tracked or announced again.
        if (GetRoomData(roomId) is not { } room || !room.UpgradeDone())
            return;

        room.TrackUpgrade("upgrade_complete");
        // Does nothing for a short step that was never listed. The totals are rebuilt before the
        // event, so that listeners read figures that include the new level.
        _upgradingRoomList.Remove(room);
        _UpdateWorldProperty();
        FireEvent(RoomUpgradeDoneEvent.Create(roomId, room.Level));
        _SaveRoom();
    }

    public void UpgradeRoomUnit(int roomId, int unitId)
    {
        // Power is checked before the level moves, because the totals must not yet include the
        // step being tested.
        if (GetRoomData(roomId) is not { } room || !IsPowerEnough(room.GetPowerCost(unitId)))
            return;
        if (!room.UpgradeUnit(unitId))
            return;

        _UpdateWorldProperty();
        _SaveUnit();
        FireEvent(RoomUnitUpgradeEvent.Create(roomId, unitId));
    }

    /// <summary>
    /// With two builders owned, one at work leaves room for another step and two at work do not.
    /// </summary>
    public bool HasUpgradeTool() => GetUpgradeTools() < GetTotalUpgradeTools();

    /// <summary>Builders at work.</summary>
    public int GetUpgradeTools() => _upgradingRoomList.Count;

    public int GetTotalUpgradeTools() => _roomGlobalModel.upgradingTools;

    /// <summary>
    /// Null when no listed step is under way.
    /// </summary>
    public RoomData? GetUpgradingRoom() => _upgradingRoomList.FirstOrDefault();

    public void AddUpgradeTools()
    {
        _roomGlobalModel.upgradingTools = NumberUtil.SaturatingAdd(_roomGlobalModel.upgradingTools, 1);
        _SaveGlobal();
        FireEvent(RoomUpgradeToolAddEvent.Create(_roomGlobalModel.upgradingTools));
    }

    public void SetCasinoName(string newName)
    {
        _roomGlobalModel.casinoName = newName;
        _SaveGlobal();
        FireEvent(NameChangeEvent.Create(newName));
    }

    public void SetBossIndex(int index)
    {
        // With four prefabs, index 3 is accepted and 4 is ignored, without a save or an event.
        if (index >= GameConst.BossPrefabs.Count)
            return;

        _roomGlobalModel.bossIndex = index;
        _SaveGlobal();
        FireEvent(BossChangeEvent.Create(index));
    }

    public void ResetDailyRefill()
    {
        // The difference is unsigned, so a clock that was set back also counts as a new day.
        if (TimeUtil.GetLocalTimeStamp() - _roomGlobalModel.lastDailyRefillUpdateTime <= TimeUtil.OneDaySecond)
            return;

        _roomGlobalModel.dailyRefillCount = GameConst.DefaultDailyRefillCount;
        // Stores the day's stamp, not the present moment, so the next refill is counted from that
        // stamp however late in the day this ran. A gap of exactly one day is not yet enough.
        _roomGlobalModel.lastDailyRefillUpdateTime = TimeUtil.GetLocalTodayTimeStamp();
        _SaveGlobal();
    }

    public void AssignPlayer(RoomType roomType, int npcId)
    {
        if (GetRoomData(roomType) is not { } room)
            return;

        room.AssignTourNpc(npcId);
        FireEvent(RoomPlayerAssignEvent.Create(room.ID, npcId));
        _SaveRoom();
    }

    /// <summary>
    /// Replaces the saved amount and does not add to it, so callers pass the whole pot.
    /// </summary>
    public void KeepChipPot(long chips)
    {
        _roomModel.ChipPot = chips;
        _SaveRoom();
    }

    public bool IsNpcAssigned(int npcId) => RoomDatas.Values.Any(room => room.RoomModelInfo.Player == npcId);

    /// <summary>The id of the tournament room with the lowest level, or -1.</summary>
    public int GetLowestLevelRoom() => DungeonRooms.MinBy(room => room.Level)?.ID ?? -1;

    /// <summary>Where the cheapest unit step of the tournament map is to be had, or (-1, 0).</summary>
    public (int RoomId, int UnitId) GetRoomWithMinimumUpgradeCost()
    {
        var cheapest = (RoomId: -1, UnitId: 0);
        var lowestCost = int.MaxValue;
        foreach (var room in DungeonRooms.Where(room => !room.IsUnitProgressMax()))
        {
            // The strict comparison keeps the earlier room on a tie: costs of 300, 200 and 200
            // choose the second. Rooms whose units are all done were filtered out above.
            var (cost, unitId) = room.GetMinimumUpgradeCost();
            if (cost < lowestCost)
                (lowestCost, cheapest) = (cost, (room.ID, unitId));
        }
        return cheapest;
    }

    private void _InitRooms()
    {
        var isFirstVisitOfARoom = false;
        foreach (var roomInfo in _roomDataTable.RoomInfos.Values)
        {
            // Asked before AddRecords runs, which adds the missing record and would hide that the
            // room is new.
            isFirstVisitOfARoom |= !_roomModel.Contain(roomInfo.id);
            LoadRoom(roomInfo, _roomModel.GetInfo(roomInfo.id) ?? AddRecords(roomInfo));
        }
        // Rebuilds the index by unit from the saved skin ids. An id that is no longer in the table
        // gives null, and IndexSkin then adds nothing.
        foreach (var skinId in _roomGlobalModel.roomUnitSkins)
            IndexSkin(GetRoomUnitSkinInfo(skinId));

        // Saved on every load, since constructing a RoomUnitData may lower a saved level to the
        // table's maximum.
        _SaveUnit();
        _UpdateWorldProperty();
        ResetDailyRefill();
        // New records and steps ended offline are written now, so that the next load does not
        // treat them as new again.
        if (isFirstVisitOfARoom || OfflineUpgradedRooms.Count > 0)
            _SaveAll();
    }

    private RoomModelInfo AddRecords(RoomInfo roomInfo)
    {
        // Unit ids without a table row give null, which OfType drops, so they get no record. The
        // rest exist before LoadRoom constructs the RoomData that uses them.
        foreach (var unitInfo in roomInfo.units.Select(_roomUnitDataTable.GetInfo).OfType<RoomUnitInfo>())
            _roomUnitModel.AddInfo(RoomUnitModelInfo.New(unitInfo));

        var record = new RoomModelInfo
        {
            ID = roomInfo.id,
            Level = roomInfo.defaultLevel,
            SpeedUp = 1,
        };
        _roomModel.AddInfo(record);
        return record;
    }

    private void LoadRoom(RoomInfo roomInfo, RoomModelInfo record)
    {
        // An end time of 0 means that no step is under way; a step that ends at this very second
        // counts as ended.
        var endedOffline = record.UpgradeEndTime != 0 && TimeUtil.GetTimeStamp() >= record.UpgradeEndTime;
        if (endedOffline)
            record.FinishUpgrade();

        // Constructed after FinishUpgrade, so that the room starts from the finished record and is
        // not listed as upgrading below.
        var room = new RoomData(this, _roomUnitDataTable, roomInfo, record, _roomUnitModel);
        RoomDatas.Add(room.ID, room);
        _roomTypeDatas[room.RoomType] = room;
        if (endedOffline)
            OfflineUpgradedRooms.Add(room);
        if (room.Status == RoomStatus.Upgrading)
            _upgradingRoomList.Add(room);
    }

    private void AnnounceSpeedup(int roomId)
    {
        FireEvent(RoomUpgradeSpeedupEvent.Create(roomId));
        _SaveRoom();
    }

    /// <summary>
    /// Saves the whole model, so every room's record and the chip pot go together.
    /// </summary>
    private void _SaveRoom() => SaveModel(_roomModel);

    private void _SaveUnit() => SaveModel(_roomUnitModel);

    private void _SaveGlobal() => SaveModel(_roomGlobalModel);

    private void _SaveAll()
    {
        _SaveRoom();
        _SaveUnit();
        _SaveGlobal();
    }
}
