namespace Lunor.Game.Tests;

public sealed class DockTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_room_s_pin_shrinks_away_while_the_menus_cover_it_and_comes_back_once_the_map_shows_it_clear(
        int width,
        int height
    )
    {
        using var game = GameRun.From(Saves.BareResort, new RunOptions { Window = (width, height) });
        game.ClosePopUps();
        var pin = Enum.GetValues<RoomType>()
            .Select(kind => game.Resort.GetRoom(kind))
            .OfType<RoomCtrl>()
            .Select(room => room.Node.Find(room.RoomData.RoomInfo.prefix + "_build_hud"))
            .First(holder => holder is { Children.Count: > 0 })!
            .Children[0];
        (string Where, Vector2 Point, bool Hidden)[] spots =
        [
            ("under the counters", game.PointOf(game.Find<ResourceBarView>("Builders")!), true),
            ("in the middle", Viewport.Size / 2, false),
            ("under the dock", game.PointOf(game.Find<MainMenuView>(MainMenuView.StatsButton)!), true),
            ("low in the middle", Viewport.Size * new Vector2(0.5f, 0.35f), false),
        ];

        NonEmpty.All(
            spots,
            spot =>
            {
                Bring(pin, spot.Point);
                game.Wait(0.5);
                Assert.True(
                    pin.LocalScale.X == (spot.Hidden ? 0 : 1),
                    $"{spot.Where} the pin is drawn at {pin.LocalScale.X} of its size"
                );
            }
        );
    }

    [Fact]
    public void A_column_that_a_dialog_s_close_button_stands_over_fades_out_while_the_dialog_is_open()
    {
        using var game = GameRun.From(Saves.BusyResort);
        game.ClosePopUps();
        var column = game.Find<MainMenuView>("CampaignNotices")!;
        Assert.True(GameRun.Shows(column));

        game.Click<MainMenuView>(MainMenuView.OptionButton);
        game.Wait(0.5);
        Assert.False(GameRun.Shows(column));

        game.Window<OptionView>().Close();
        game.Wait(0.5);
        Assert.True(GameRun.Shows(column));
    }

    /// <summary>Moves the map's camera so that a point in the world is seen at a point of the window.</summary>
    private static void Bring(Node node, Vector2 point)
    {
        var camera = KelFrameworkEntry.Scene.WorldCamera!;
        var sight = camera.ScreenToRay(point);
        sight.Meets(node.Position, Vector3.UnitY, out var distance);
        camera
            .Node.Get<CameraController>()!
            .SwitchShots(1, camera.Node.Position + node.Position - sight.At(distance), camera.OrthographicSize, 0.1f);
    }
}
