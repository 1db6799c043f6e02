namespace Lunor.Driver;

// Staging for the offers and the packs.
public sealed partial class GameRun
{
    public PromotionPackInfo? Promotion => Manager<PromotionPackMgr>().ShowingPackInfo;
    public MapPackInfo MapPack => Service<MapPackService>().GetMapPackInfo(Service<MainLevelService>().CurLevel)!;
    public RoomType MapPackRoom => Rooms.GetRoomData(MapPack.roomRequired)!.RoomType;

    /// <summary>Turns the rotation until a product is on sale, for one round at most.</summary>
    public void TurnPromotionsTo(string productId)
    {
        var steps = 2 * Service<PromotionPackService>().AllPackInfos.Count;
        while (steps-- > 0 && Promotion?.productId != productId)
            Manager<PromotionPackMgr>().Active();
        Wait(1);
    }

    /// <summary>Skips the pause before the double-member offer, and waits for its notice.</summary>
    public void OfferDoubleMembers()
    {
        var cycle = Manager<DoubleMemberMgr>().State;
        while (!cycle.IsWaiting)
            cycle.Tick();
        Wait(2);
    }

    public void OfferRoomPack(RoomType casino)
    {
        Build(casino);
        WaitForPopUp<RankPackView>();
    }

    public void OfferExtraCash()
    {
        WaitUntil(() => Service<AdExtraCashService>().Claim, what: "the extra-cash offer");
        Wait(1);
    }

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
