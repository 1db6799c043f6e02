namespace Lunor.Features;

/// <summary>Opens a room's dialogs when the world asks.</summary>
public sealed class RoomWindows : IRoomWindows
{
    public void OpenUpgrade(RoomData room, int unitId) => RoomUpgradeView.ShowView(room, unitId);

    public void OpenBuilding(RoomData room) => RoomBuildingView.ShowView(room);

    public void OpenMarketing() => NpcMarketingView.ShowView(RoomType.Null);
}
