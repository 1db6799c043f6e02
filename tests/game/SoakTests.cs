/*
 * Plays the game unattended with seeded random input and checks that a node counts as reachable
 * only while its middle is inside the window.
 */
namespace Lunor.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Half_an_hour_of_random_play_breaks_nothing()
    {
        List<string> report = [];
        var soak = new Soak(seed: 1, report.Add);

        soak.Run(minutes: 30);

        // The report is gathered during play and shown on failure, since the count alone would not
        // tell what broke.
        Assert.True(soak.Errors == 0, string.Join('\n', report));
    }

    [Fact]
    public void A_room_is_out_of_reach_while_its_middle_lies_outside_the_window()
    {
        using var game = GameRun.From(Saves.BareResort);
        var floor = game.Manager<RoomMgr>().GetRoom(RoomType.Slot)!.Node.GetInChildren<ColliderObject>()!.Node;
        game.LookAt(floor);
        Assert.True(game.CanReach(floor));

        // The world goes on beyond the window's edge, but the game hears no click there.
        var aside = Scenes.Spawn(new Node("aside") { Position = floor.Position + new Vector3(60, 0, 60) });
        game.LookAt(aside);
        // Proves that the camera really moved far enough before reach is judged.
        Assert.False(new Rect(Vector2.Zero, Viewport.Size).Contains(game.PointOf(floor)));
        Assert.False(game.CanReach(floor));
    }
}
