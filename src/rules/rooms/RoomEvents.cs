/*
 * Carries the notices about rooms, units, skins, customers and revenue to the rest of the game.
 * Each type has a static Create that takes a record from Spawn, which EventRecord supplies, and
 * those with a payload fill it in before returning it. The setters are private, so a listener can
 * read a record but not alter it. RoomService hands many of them to FireEvent after its own state
 * has changed; they hold ids, not room objects, so a listener looks up the rest.
 */
namespace Lunor.Rules;

/// <summary>The player chose another character.</summary>
public sealed class BossChangeEvent : EventRecord<BossChangeEvent>
{
    /// <summary>
    /// RoomService.SetBossIndex turns away an index at or past the end of GameConst.BossPrefabs
    /// before it creates this record.
    /// </summary>
    public int BossIndex { get; private set; }

    public static BossChangeEvent Create(int bossIndex)
    {
        var record = Spawn();
        record.BossIndex = bossIndex;
        return record;
    }
}

/// <summary>Chips were added to the pot.</summary>
public sealed class CasinoRevenueAddEvent : EventRecord<CasinoRevenueAddEvent>
{
    /// <summary>
    /// Carries no amount: it tells that the pot changed, not by how much.
    /// </summary>
    public static CasinoRevenueAddEvent Create() => Spawn();
}

/// <summary>The pot was collected, at the rank's chip bonus.</summary>
public sealed class CasinoRevenueGainEvent : EventRecord<CasinoRevenueGainEvent>
{
    public int Revenue { get; private set; }
    public int Bonus { get; private set; }

    /// <summary>
    /// Both figures are stored as given; nothing here applies the bonus to the revenue.
    /// </summary>
    public static CasinoRevenueGainEvent Create(int revenue, int bonus)
    {
        var record = Spawn();
        record.Revenue = revenue;
        record.Bonus = bonus;
        return record;
    }
}

/// <summary>A room finished serving a customer.</summary>
public sealed class CustomerEndServeEvent : EventRecord<CustomerEndServeEvent>
{
    public int RoomId { get; private set; }
    public int NpcId { get; private set; }

    /// <summary>
    /// Room first, customer second: both are plain ints, so swapped arguments would still compile.
    /// </summary>
    public static CustomerEndServeEvent Create(int roomId, int npcId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        record.NpcId = npcId;
        return record;
    }
}

/// <summary>The casino was renamed.</summary>
public sealed class NameChangeEvent : EventRecord<NameChangeEvent>
{
    public string NewName { get; private set; } = "";

    public static NameChangeEvent Create(string newName)
    {
        var record = Spawn();
        record.NewName = newName;
        return record;
    }
}

/// <summary>A customer was assigned to a room.</summary>
public sealed class RoomPlayerAssignEvent : EventRecord<RoomPlayerAssignEvent>
{
    public int RoomId { get; private set; }
    public int NpcId { get; private set; }

    /// <summary>
    /// AssignPlayer finds the room by its type but passes that room's id.
    /// </summary>
    public static RoomPlayerAssignEvent Create(int roomId, int npcId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        record.NpcId = npcId;
        return record;
    }
}

/// <summary>A unit's skin was put on or taken off.</summary>
public sealed class RoomSkinSwitchEvent : EventRecord<RoomSkinSwitchEvent>
{
    public int RoomId { get; private set; }
    public int UnitId { get; private set; }

    /// <summary>
    /// Does not tell whether the skin went on or off; a listener reads that from the unit's
    /// ActiveSkin.
    /// </summary>
    public static RoomSkinSwitchEvent Create(int roomId, int unitId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        record.UnitId = unitId;
        return record;
    }
}

/// <summary>A skin was obtained.</summary>
public sealed class RoomUnitSkinAddEventArgs : EventRecord<RoomUnitSkinAddEventArgs>
{
    public int SkinId { get; private set; }

    public static RoomUnitSkinAddEventArgs Create(int skinId)
    {
        var record = Spawn();
        record.SkinId = skinId;
        return record;
    }

    /// <summary>
    /// A cleared record must not keep the id of the last skin.
    /// </summary>
    public override void OnClear() => SkinId = 0;
}

/// <summary>A unit was built or upgraded.</summary>
public sealed class RoomUnitUpgradeEvent : EventRecord<RoomUnitUpgradeEvent>
{
    public int RoomId { get; private set; }
    public int UnitId { get; private set; }

    public static RoomUnitUpgradeEvent Create(int roomId, int unitId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        record.UnitId = unitId;
        return record;
    }
}

/// <summary>Work on a room began.</summary>
public sealed class RoomUpgradeEvent : EventRecord<RoomUpgradeEvent>
{
    public int RoomId { get; private set; }

    /// <summary>
    /// Also fired for a step too short to need a builder, so it does not mean that one is busy.
    /// </summary>
    public static RoomUpgradeEvent Create(int roomId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        return record;
    }
}

/// <summary>Work on a room was sped up.</summary>
public sealed class RoomUpgradeSpeedupEvent : EventRecord<RoomUpgradeSpeedupEvent>
{
    public int RoomId { get; private set; }

    /// <summary>
    /// Both overloads of SpeedupRoomUpgrade lead here, and the time saved is not carried.
    /// </summary>
    public static RoomUpgradeSpeedupEvent Create(int roomId)
    {
        var record = Spawn();
        record.RoomId = roomId;
        return record;
    }
}

/// <summary>Work on a room ended, at this level.</summary>
public sealed class RoomUpgradeDoneEvent : EventRecord<RoomUpgradeDoneEvent>
{
    public int RoomId { get; private set; }
    public int Level { get; private set; }

    /// <summary>
    /// UpgradeRoomDone reads the level after RoomData.UpgradeDone has succeeded.
    /// </summary>
    public static RoomUpgradeDoneEvent Create(int roomId, int level)
    {
        var record = Spawn();
        record.RoomId = roomId;
        record.Level = level;
        return record;
    }
}

/// <summary>The number of builders grew to this.</summary>
public sealed class RoomUpgradeToolAddEvent : EventRecord<RoomUpgradeToolAddEvent>
{
    public int Capacity { get; private set; }

    /// <summary>
    /// Takes the new total, not the increase: going from one builder to two sends 2.
    /// </summary>
    public static RoomUpgradeToolAddEvent Create(int capacity)
    {
        var record = Spawn();
        record.Capacity = capacity;
        return record;
    }
}
