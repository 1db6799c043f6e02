/*
 * Checks that the requirement notice of a room dialog lies within the dialog's own sheet, for a
 * built room opened by a click and for the wheel room opened directly. Both go through the same
 * local check, and the first dialog is closed and given time to leave before the second opens.
 */
namespace Lunor.Game.Tests;

public sealed class RoomNoticeTests
{
    [Fact]
    public void What_stands_in_the_way_of_the_next_level_is_said_on_the_dialog_and_not_over_the_room()
    {
        using var game = GameRun.From(Saves.BusyResort);
        game.ClosePopUps();
        game.ClickRoom(RoomType.Blackjack);
        AssertOnTheSheet(game.Window<RoomUpgradeView>());
        game.Window<RoomUpgradeView>().Close();
        game.Wait(0.5);

        RoomBuildingView.ShowView(game.Room(RoomType.Wheel));
        AssertOnTheSheet(game.Window<RoomBuildingView>());

        void AssertOnTheSheet(UIWindow dialog)
        {
            game.Wait(0.5);
            var notice = (RectNode)
                dialog.Node.Subtree().First(node => node is { Name: "Requirement", ActiveInScene: true });
            var sheet = ((RectNode)dialog.Node.Subtree().First(node => node.Name == UiMotions.SheetName)).WorldRect;
            // A rectangle equals its intersection with another one only when it lies wholly inside
            // it, so a notice that sticks out at any edge fails.
            Assert.Equal(notice.WorldRect, notice.WorldRect.Intersect(sheet));
        }
    }
}
