/*
 * Turns a task kind from the table into a new object that counts it. The object does nothing until
 * DungeonTaskService calls its Init.
 */
namespace Lunor.Tournament;

/// <summary>Which class counts which kind of task.</summary>
public static class DungeonTaskFactory
{
    /// <summary>
    /// A kind without an arm gives null, and DungeonTaskService.Begin uses the result unchecked, so
    /// a new enum member needs its arm here before a row may use it.
    /// </summary>
    public static IDungeonTask? CreateTask(DungeonTaskType taskType) =>
        taskType switch
        {
            DungeonTaskType.RoomBuilding => new RoomBuildingTask(),
            DungeonTaskType.RoomUnitBuilding => new RoomUnitBuildingTask(),
            DungeonTaskType.SpinSlotMachine => new SpinSlotMachineTask(),
            DungeonTaskType.UpgradeRoomUnitCount => new UpgradeRoomUnitCountTask(),
            DungeonTaskType.EarnDungeonCashForMinutes => new EarnDungeonCashForMinutesTask(),
            DungeonTaskType.EarnDungeonReputationForMinutes => new EarnDungeonReputationForMinutesTask(),
            DungeonTaskType.EarnDungeonGameCoin => new EarnDungeonGameCoinTask(),
            DungeonTaskType.SpinLuckWheel => new SpinLuckWheelTask(),
            DungeonTaskType.ConsumeDungeonGameCoin => new ConsumeDungeonGameCoinTask(),
            DungeonTaskType.UpgradeCustomerLevel => new UpgradeCustomerLevelTask(),
            _ => null,
        };
}
