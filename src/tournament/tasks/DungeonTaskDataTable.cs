namespace Lunor.Tournament;

/// <summary>What a tournament task counts.</summary>
public enum DungeonTaskType
{
    RoomBuilding = 1,
    RoomUnitBuilding,
    SpinSlotMachine,
    UpgradeRoomUnitCount,
    EarnDungeonCashForMinutes,
    EarnDungeonReputationForMinutes,
    EarnDungeonGameCoin,
    SpinLuckWheel,
    ConsumeDungeonGameCoin,
    UpgradeCustomerLevel,
}

/// <summary>The tasks of a map. A row is found by its place: task 1 comes first.</summary>
public sealed class DungeonTaskDataTable : IDataTable<DungeonTaskInfo>
{
    public List<DungeonTaskInfo> values = [];
}

/// <summary>What a task asks, and what it pays.</summary>
public sealed class DungeonTaskInfo
{
    public int taskID;
    public int description;
    public DungeonTaskType taskType;

    /// <summary>A room, "room-unit" or a customer, for the kinds that name one.</summary>
    public string taskUserData = "";

    /// <summary>The target, or the minutes of income that make it.</summary>
    public int required;

    /// <summary>One item.</summary>
    public string reward = "";
}

/// <summary>The queues that tasks are handed out from, one for each card.</summary>
public sealed class DungeonTaskPoolDataTable : IDataTable<DungeonTaskPoolInfo>
{
    public List<DungeonTaskPoolInfo> values = [];
}

/// <summary>Task ids, in the order that they are handed out.</summary>
public sealed class DungeonTaskPoolInfo
{
    public int[] tasks = [];
}
