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
        WaitForPopUp<MapPackView>();
    }

    /// <summary>Waits for a window to pop up, closing the dialogs that come before it.</summary>
    public void WaitForPopUp<T>()
        where T : UIWindow =>
        WaitUntil(
            () =>
            {
                CloseDialogBefore<T>();
                return IsOpen<T>();
            },
            what: typeof(T).Name
        );

    /// <summary>Closes one dialog that would keep a pop-up of this kind waiting.</summary>
    public void CloseDialogBefore<T>()
        where T : UIWindow =>
        KelFrameworkEntry.UI.CloseWindow(
            KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window => window is { IsModal: true } and not T)
        );
}
