namespace Lunor.World;

/// <summary>The dialogs that a tap on a room opens. The features answer.</summary>
public interface IRoomWindows
{
    void OpenUpgrade(RoomData room, int unitId);

    void OpenBuilding(RoomData room);

    /// <summary>The boss's office opens the marketing of customers.</summary>
    void OpenMarketing();
}
