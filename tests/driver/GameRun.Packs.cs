namespace Lunor.Driver;

// Staging for the shop's packs.
public sealed partial class GameRun
{
    public MapPackInfo MapPack => Service<MapPackService>().GetMapPackInfo(Service<MainLevelService>().CurLevel)!;
    public RoomType MapPackRoom => Rooms.GetRoomData(MapPack.roomRequired)!.RoomType;

    /// <summary>Builds the room that brings this map's pack, and waits for the pack to pop up.</summary>
    public void OfferMapPack()
    {
        Build(MapPackRoom);
        WaitUntil(
            () =>
            {
                CloseDialogBefore<MapPackView>();
                return IsOpen<MapPackView>();
            },
            what: nameof(MapPackView)
        );
    }

    /// <summary>Closes one dialog that would keep a pop-up of this kind waiting.</summary>
    public void CloseDialogBefore<T>()
        where T : UIWindow =>
        KelFrameworkEntry.UI.CloseWindow(
            KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window => window is { IsModal: true } and not T)
        );
}
