/*
 * Registers pictures of the resort itself: three maps empty and filled, building work, guests in
 * chosen rooms, and a full vault. Saves are built up in layers with Then, so each built map starts
 * from its own bare one. Visit lets guests arrive for a while and then calls LookAt, which hides
 * the interface and moves the camera over one room; the arrival pictures call LookAt at once,
 * before the rooms have filled.
 */
namespace Lunor.Playtest;

/// <summary>The resort in play: new, under construction, finished, and each way of being served from close by.</summary>
public sealed class ResortShots : IShotSource
{
    /// <summary>
    /// Game seconds given to guests to arrive and take their places before a picture.
    /// </summary>
    private const int SecondsToFill = 150;
    private const float CloseUpSize = 8;

    private static readonly Saves FirstMap = Saves.BareResort.Then(game => game.BuildUpResort());

    public void AddTo(Gallery gallery)
    {
        foreach (var map in Enumerable.Range(1, 3))
        {
            // Used as it is for the new map and extended for the built one, so both pictures show
            // the same map.
            var bare = Saves.BareResort.Then(game => game.JumpToMap(map));
            gallery.Game($"Map{map}-new", game => game.ClosePopUps(), bare);
            gallery.Game($"Map{map}-built", Fill, bare.Then(game => game.BuildUpResort()));
        }
        gallery.Game("resort-building", StartBuilding, Saves.BareResort);
        foreach (
            var kind in new[] { RoomType.Reception, RoomType.Slot, RoomType.Blackjack, RoomType.Buffet, RoomType.Bar }
        )
            gallery.Game($"guests-{kind}", game => Visit(game, kind), FirstMap);
        // These rooms are photographed from another save, since LookAt needs the room to be on the
        // map of the current scene.
        foreach (var kind in new[] { RoomType.Club, RoomType.Show, RoomType.Massage })
            gallery.Game($"guests-{kind}", game => Visit(game, kind), Saves.LastResort);
        foreach (var kind in new[] { RoomType.Slot, RoomType.Buffet })
            gallery.Game($"arrivals-{kind}", game => LookAt(game, kind), FirstMap);
        gallery.Game("vault-full", CollectIntoAFullVault, seconds: 0.6);
    }

    /// <summary>The chips are collected into a vault that has no room for them.</summary>
    private static void CollectIntoAFullVault(GameRun game)
    {
        game.ClosePopUps();
        // Giving the whole capacity fills the vault whatever it held before, so the 1,120 of
        // revenue that follows finds no room.
        game.Give(ResourceItemType.Cash, game.Wallet.GetResourceCapacity(ResourceItemType.Cash));
        game.Resort.EarnRevenue(1120);
        game.Click<MainMenuView>(ChipContent.ChipButton);
    }

    private static void Fill(GameRun game)
    {
        game.Wait(SecondsToFill);
        game.ClosePopUps();
    }

    private static void StartBuilding(GameRun game)
    {
        game.Build(RoomType.Blackjack);
        // The upgrade is started and not waited for, so the picture shows the room under work.
        game.Rooms.UpgradeRoom(game.Room(RoomType.Slot).ID);
    }

    private static void Visit(GameRun game, RoomType kind)
    {
        game.Wait(SecondsToFill);
        LookAt(game, kind);
    }

    private static void LookAt(GameRun game, RoomType kind)
    {
        // Offers open by themselves, and the buttons would cover the room's edges.
        KelFrameworkEntry.UI.CurrentCanvas!.Active = false;
        // The position comes from the map layout of the current scene, not from the room's node,
        // so it doesn't depend on what has been built.
        var shot = MapCamera.Over(ResortMaps.Named(game.Scene)[kind].Pose.Position);
        KelFrameworkEntry.Scene.WorldCamera!.Node.Get<CameraController>()!.SwitchShots(1, shot, CloseUpSize, 0.5f);
    }
}
