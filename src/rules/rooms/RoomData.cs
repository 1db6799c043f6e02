using System.Globalization;

namespace Lunor.Rules;

/// <summary>The level that another room must have reached. An id of 0 asks for nothing.</summary>
public readonly record struct RoomRequire(int requireId, int level)
{
    /// <summary>Reads a room id and a level on either side of a separator.</summary>
    public static RoomRequire Parse(string text, char separator)
    {
        var numbers = Array.ConvertAll(text.Split(separator), n => int.Parse(n, CultureInfo.InvariantCulture));
        return new RoomRequire(numbers[0], numbers[1]);
    }
}

/// <summary>One room and the rules of building it up. Only <see cref="RoomService"/> changes it.</summary>
public sealed class RoomData
{
    private const int SecondsPerGem = 60;

    private readonly RoomService _roomService;

    public RoomData(
        RoomService roomService,
        RoomUnitDataTable unitDataTable,
        RoomInfo roomInfo,
        RoomModelInfo modelInfo,
        RoomUnitModel roomUnitModel
    )
    {
        _roomService = roomService;
        RoomInfo = roomInfo;
        RoomModelInfo = modelInfo;

        foreach (var unitInfo in roomInfo.units.Select(unitDataTable.GetInfo).OfType<RoomUnitInfo>())
        {
            if (roomUnitModel.GetInfo(unitInfo.id) is not { } saved)
                roomUnitModel.AddInfo(saved = RoomUnitModelInfo.New(unitInfo));
            UnitDatas.Add(unitInfo.id, new RoomUnitData(this, unitInfo, saved));
        }
        SumUnits();
    }

    public RoomInfo RoomInfo { get; }
    public RoomModelInfo RoomModelInfo { get; }

    /// <summary>The sum over the room's units, whether or not the room is built.</summary>
    public RoomUnitProperty RoomProperty { get; } = new();
    public Dictionary<int, RoomUnitData> UnitDatas { get; } = [];
    public int ID => RoomInfo.id;
    public int Level => RoomModelInfo.Level;
    public bool IsBuilt => Level > 0;
    public RoomType RoomType => (RoomType)RoomInfo.roomType;

    public RoomStatus Status =>
        RoomModelInfo.UpgradeEndTime != 0 ? RoomStatus.Upgrading
        : IsBuilt ? RoomStatus.Normal
        : RoomStatus.UnBuilt;

    /// <summary>How far the work in hand has come, from 0 to 1.</summary>
    public float UpgradeProgress =>
        GetUpgradeTime() == 0 ? 1 : 1 - (float)GetLeftUpgradeMillTime() / GetUpgradeMillTime();

    /// <summary>Milliseconds between two redraws of a progress bar: that of a short job moves visibly.</summary>
    public int ProgressTickMs => GetUpgradeTime() < GameConst.BuildTimeThrehold ? 100 : 1000;

    /// <summary>What the next level asks of another room.</summary>
    public RoomRequire RoomRequire =>
        IsMaxLevel() || RoomInfo.roomRequire is [] ? default : RoomRequire.Parse(RoomInfo.roomRequire[Level], ',');

    private bool IsRoomRequireMet => _roomService.CheckRoomRequire(RoomRequire);
    private bool IsRankRequireMet => KelFrameworkEntry.RequireService<RankService>().Level >= GetRankRequire();

    public bool IsMaxLevel() => Level >= RoomInfo.maxLevel;

    public string GetMods() => RoomInfo.mods.ElementAtOrDefault(Level) ?? "";

    public ResourceItemType GetUpgradeCostType() =>
        IsMaxLevel() ? ResourceItemType.Cash : (ResourceItemType)RoomInfo.upgradeCostType[Level];

    public int GetUpgradeCost() => IsMaxLevel() ? 0 : Boosts.UpgradeCost(RoomInfo.upgradeCost[Level]);

    /// <summary>Seconds that the next step takes.</summary>
    public int GetUpgradeTime() => IsMaxLevel() ? 0 : RoomInfo.upgradeTime[Level];

    public long GetUpgradeMillTime() => GetUpgradeTime() * 1000L;

    public int GetRankRequire() => IsMaxLevel() || RoomInfo.rankRequire is [] ? 0 : RoomInfo.rankRequire[Level];

    public bool CanBuild() => !IsBuilt && IsRoomRequireMet && IsRankRequireMet;

    public bool CanUpgrade() => IsBuilt && IsRoomRequireMet && IsRankRequireMet && IsUnitProgressMax();

    /// <summary>One of the two requirements is enough to open the building dialog, which then names the other.</summary>
    public bool CanTriggerBuild() => !IsBuilt && (IsRoomRequireMet || IsRankRequireMet);

    /// <summary>Starts the build or the next upgrade. The caller has paid.</summary>
    public bool Upgrade()
    {
        if (IsMaxLevel() || !(CanBuild() || CanUpgrade()))
            return false;

        RoomModelInfo.UpgradeEndTime = TimeUtil.GetTimeStamp() + (ulong)GetUpgradeTime();
        TrackUpgrade("upgrade_start");
        return true;
    }

    public bool UpgradeDone()
    {
        if (Status != RoomStatus.Upgrading)
            return false;

        RoomModelInfo.FinishUpgrade();
        foreach (var unit in UnitDatas.Values)
            unit.RefreshProgressLevel();
        return true;
    }

    /// <summary>Seconds that the free speed-up takes off.</summary>
    public int UpgradeTimeToSpeedUp() => Math.Max(GameConst.MinSpeedupTime, GetUpgradeTime() / 3);

    public int UpgradeTimeToGem() => GetLeftUpgradeTime() / SecondsPerGem + 1;

    /// <summary>Uses the free speed-up.</summary>
    public bool SpeedupUpgrade()
    {
        if (!SpeedupUpgrade(UpgradeTimeToSpeedUp()))
            return false;

        if (GetLeftUpgradeTime() > 0)
            RoomModelInfo.SpeedUp = 0;
        return true;
    }

    public bool SpeedupUpgrade(int reduceTime)
    {
        if (Status != RoomStatus.Upgrading)
            return false;

        RoomModelInfo.UpgradeEndTime -= (ulong)reduceTime;
        return true;
    }

    public int GetLeftUpgradeTime() =>
        (int)Math.Max(0, (long)RoomModelInfo.UpgradeEndTime - (long)TimeUtil.GetTimeStamp());

    public long GetLeftUpgradeMillTime() =>
        Math.Max(0, (long)RoomModelInfo.UpgradeEndTime * 1000 - (long)TimeUtil.GetMillisecondTimeStamp());

    /// <summary>Reports a moment of the room's build or upgrade to analytics, with its present level.</summary>
    public void TrackUpgrade(string eventType) =>
        GameTrackUtil.UpgradeRoomTrack(
            new UpgradeRoomTrackData
            {
                roomId = ID,
                rank = Level,
                eventType = eventType,
            }
        );

    public RoomUnitData? GetUnitData(int unitId) => UnitDatas.GetValueOrDefault(unitId);

    public int GetUnitLevel(int unitId) => GetUnitData(unitId)?.Level ?? 0;

    public int GetUnitName(int unitId) => GetUnitData(unitId)?.UnitInfo.name ?? 0;

    public int GetPowerCost(int unitId) => GetUnitData(unitId)?.GetPowerNeed() ?? 0;

    public int GetTotalUnitLevel() => IsBuilt ? UnitDatas.Values.Sum(unit => unit.Level) : 0;

    /// <summary>Raises a unit by one level. Power, price and the room's level are the caller's to check.</summary>
    public bool UpgradeUnit(int unitId)
    {
        if (GetUnitData(unitId) is not { } unit || unit.IsMax())
            return false;

        RoomProperty.Upgrade(unit.CurProp, unit.NextProp);
        return unit.Upgrade();
    }

    /// <summary>The unit on which the upgrade dialog opens.</summary>
    public int GetMostSuitableUnit() => UpgradableUnits().FirstOrDefault()?.ID ?? RoomInfo.units.FirstOrDefault();

    /// <summary>The cheapest step that tournament cash buys in this room.</summary>
    public (int Cost, int UnitId) GetMinimumUpgradeCost() =>
        UpgradableUnits()
            .Where(unit => unit.GetUpgradeCostType() == ResourceItemType.DungeonCash)
            .MinBy(unit => unit.GetUpgradeCost())
            is { } cheapest
            ? (cheapest.GetUpgradeCost(), cheapest.ID)
            : (int.MaxValue, 0);

    public bool IsUnitProgressMax()
    {
        var (gained, needed) = CountUnitProgress();
        return needed - gained < GameConst.FloatThrehold;
    }

    public (float Ratio, string Text) GetUnitProgress()
    {
        var (gained, needed) = CountUnitProgress();
        return needed == 0 ? (0, "0/0") : (gained / needed, $"{gained}/{needed}");
    }

    /// <summary>Services a minute. A buffet seat stands empty while its guest walks the counters.</summary>
    public float GetRealEfficiency()
    {
        if (!IsBuilt)
            return 0;

        var services = RoomProperty.ServeEfficiency * RoomProperty.TotalSeatCapacity;
        return RoomType == RoomType.Buffet ? services / 2 : services;
    }

    public float GetRealLikeRate() => IsBuilt ? RoomProperty.LikeRate : 0;

    /// <summary>What a customer does during one service here.</summary>
    public string PickServeAnimation() =>
        RoomInfo.serveAnimators is { Length: > 0 } names ? names[RandomUtil.Index(names.Length)] : "";

    /// <summary>The chips that one game takes: the room's price, as far as the customer carries it.</summary>
    public int StakeOf(NpcData customer) => Math.Min(RoomProperty.Revenue, customer.Chip);

    /// <summary>Sets the tournament player of a room that has none; 0 clears it.</summary>
    public void AssignTourNpc(int npcId)
    {
        if (npcId == 0 || RoomModelInfo.Player == 0)
            RoomModelInfo.Player = npcId;
    }

    public void ResetModel()
    {
        RoomModelInfo.Level = RoomInfo.defaultLevel;
        RoomModelInfo.UpgradeEndTime = 0;
        RoomModelInfo.SpeedUp = 1;
        RoomModelInfo.Player = 0;
        foreach (var unit in UnitDatas.Values)
            unit.ResetModel();
        SumUnits();
    }

    private IEnumerable<RoomUnitData> UpgradableUnits() =>
        UnitDatas.Values.Where(unit => !unit.IsMax() && !unit.IsCurMax());

    private (float Gained, float Needed) CountUnitProgress() =>
        (
            UnitDatas.Values.Sum(unit => unit.GetProgressCurLevel()),
            UnitDatas.Values.Sum(unit => unit.GetProgressMaxLevel())
        );

    private void SumUnits()
    {
        RoomProperty.Reset();
        foreach (var unit in UnitDatas.Values)
            RoomProperty.Add(unit.CurProp);
    }
}
