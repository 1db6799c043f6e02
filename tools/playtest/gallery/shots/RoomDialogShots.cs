/*
 * Registers pictures of the dialogs that open from a room, for building, upgrading, speeding up
 * and refilling, in their locked, working and ready states. Which state appears depends on the
 * save, the rank reached and whether an upgrade has been started. StartOnTheWheel serves the two
 * pictures that need work in progress.
 */
namespace Lunor.Playtest;

public sealed class RoomDialogShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Window<RoomBuildingView>(game => game.ClickRoom(RoomType.Slot), Saves.BareResort);
        gallery.Game("RoomBuildingView-locked", game => RoomBuildingView.ShowView(game.Room(RoomType.Wheel)));
        gallery.Game("RoomBuildingView-working", game => RoomBuildingView.ShowView(StartOnTheWheel(game)));
        gallery.Window<RoomUpgradeView>(
            game =>
            {
                game.Advertise(1);
                // Build returns the finished room, and the click on it then opens the upgrade
                // dialog instead of the building one.
                game.ClickRoom(game.Build(RoomType.Slot).RoomType);
            },
            Saves.BareResort
        );
        gallery.Game("RoomUpgradeView-Bar", game => game.ClickRoom(RoomType.Bar));
        gallery.Game(
            "RoomUpgradeView-Bar-without-guests",
            game =>
            {
                game.ReachRank(3);
                // The bar is newly built from an early save, so it has no guests, unlike the bar
                // in the picture above.
                game.Build(RoomType.Bar);
                game.ClickRoom(RoomType.Bar);
            },
            Saves.AfterTutorial,
            seconds: 2
        );
        gallery.Game("RoomUpgradeView-locked", game => game.ClickRoom(RoomType.Blackjack));
        gallery.Game(
            "RoomUpgradeView-working",
            game =>
            {
                // The rank is raised first, so that the upgrade isn't refused and the dialog opens
                // on a room at work.
                game.ReachRank(8);
                game.Rooms.UpgradeRoom(game.Room(RoomType.Reception).ID);
                game.ClickRoom(RoomType.Reception);
            }
        );
        gallery.Window<UpgradeSpeedupView>(game =>
        {
            // ShowView takes no room, so the work to be sped up must already be running.
            StartOnTheWheel(game);
            UpgradeSpeedupView.ShowView();
        });
        gallery.Window<RefillView>(_ => RefillView.ShowView());
        gallery.Window<FillCashView>(_ => FillCashView.ShowUI());
    }

    private static RoomData StartOnTheWheel(GameRun game)
    {
        var wheel = game.Room(RoomType.Wheel);
        // The needed rank is read from the room, so the setup still holds if the requirement
        // changes. Without it the upgrade couldn't start.
        game.ReachRank(wheel.GetRankRequire());
        game.Rooms.UpgradeRoom(wheel.ID);
        return wheel;
    }
}
