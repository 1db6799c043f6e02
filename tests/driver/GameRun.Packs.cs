namespace Lunor.Driver;

// Staging for the shop's packs.
public sealed partial class GameRun
{
    public MapPackInfo MapPack => Service<MapPackService>().GetMapPackInfo(Service<MainLevelService>().CurLevel)!;

    /// <summary>Builds the room that brings this map's pack, and closes whatever pops up before the pack does.</summary>
    public void OfferMapPack()
    {
        Build(Rooms.GetRoomData(MapPack.roomRequired)!.RoomType);
        WaitUntil(
            () =>
            {
                KelFrameworkEntry.UI.CloseWindow(
                    KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window =>
                        window is { IsModal: true } and not MapPackView
                    )
                );
                return IsOpen<MapPackView>();
            },
            what: nameof(MapPackView)
        );
    }
}
