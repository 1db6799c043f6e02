/*
 * Checks that markers in the world and columns of the menu do not end up under each other, in
 * upright and wide windows alike. The tests move the map, by setting its camera or by dragging as
 * a player would, and then measure in window pixels what is visible. Place, Foot, ScreenBox and
 * Bring convert between a marker in the world and its spot in the window; they rely on the map's
 * world camera, so the map must be loaded first.
 */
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
        // Takes the first room whose build holder has something in it. The child is kept, not the
        // holder, because the child's own scale is what shrinks.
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

        // The spots alternate between hidden and clear, so after the first one each check needs
        // the pin to change: a pin stuck at either size fails.
        NonEmpty.All(
            spots,
            spot =>
            {
                Bring(pin, spot.Point);
                // Long enough for the camera's 0.1 second move and for the pin to finish resizing.
                // The check below accepts exactly 0 or 1, so a pin caught halfway would fail.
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
        // Found while the column still shows; the same node is then watched through the opening
        // and closing of the dialog.
        var column = game.Find<MainMenuView>("CampaignNotices")!;
        Assert.True(GameRun.Shows(column));

        game.Click<MainMenuView>(MainMenuView.OptionButton);
        game.Wait(0.5);
        Assert.False(GameRun.Shows(column));

        game.Window<OptionView>().Close();
        game.Wait(0.5);
        Assert.True(GameRun.Shows(column));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_room_s_markers_can_be_dragged_clear_of_the_menus_even_from_the_widest_view(int width, int height)
    {
        using var game = GameRun.From(Saves.BusyResort, new RunOptions { Window = (width, height) });
        game.ClosePopUps();
        var middle = Viewport.Size * new Vector2(0.5f, 0.55f);
        // Turns the wheel well past what is needed, so the view ends at its widest limit.
        for (var notch = 0; notch < 20; notch++)
            game.TurnWheel(middle, -1);
        // Each room shows at most these at a time: a pin or the countdown over its middle, and a sign over its door.
        Func<RoomInfo, string>[] markers = [info => info.buildHub, info => info.buildingHub, info => info.noNpcHub];
        // The list is made at once, so each marker is loaded a single time and before any
        // dragging. Rooms that the map lacks and the Boss room are passed over.
        var placed = (
            from kind in Enum.GetValues<RoomType>()
            let room = game.Resort.GetRoom(kind)
            where room is not null && kind is not RoomType.Boss
            from marker in markers
            select (Kind: kind, Marker: Place(game, room, marker(room.RoomData.RoomInfo)))
        ).ToList();

        NonEmpty.All(
            placed,
            shown =>
            {
                // Only the marker under test is active, so the others cannot get in its way; it is
                // switched off again once it has been measured.
                shown.Marker.Active = true;
                // Drags until the foot is within 4 pixels of the middle, 30 times at most. A drag
                // that moves it by less than 1 pixel means that the map has reached its edge, and
                // that position is then judged.
                for (var attempt = 0; attempt < 30 && Vector2.Distance(Foot(shown.Marker), middle) > 4; attempt++)
                {
                    var before = Foot(shown.Marker);
                    // A drag covers at most a fifth of the window each way: in one 540 wide, 300
                    // pixels to go are cut to 108 and the rest is left to later rounds.
                    var reach = Vector2.Clamp(middle - before, -Viewport.Size / 5, Viewport.Size / 5);
                    // Held still before it is let go, so that the map does not glide on past the spot.
                    game.Drag(middle, middle + reach, hold: 60);
                    if (Vector2.Distance(before, Foot(shown.Marker)) < 1)
                        break;
                }
                game.Wait(0.5);
                // Measured while the marker is still active. A marker shrunk away gives an empty
                // box, so the check fails for one that is hidden as well as for one that is
                // covered.
                var seen = ScreenBox(shown.Marker);
                shown.Marker.Active = false;
                Assert.True(
                    !seen.IsEmpty && !Docked.Covers(seen),
                    $"{shown.Kind}'s marker at {seen} stays under the menus"
                );
            }
        );
    }

    /// <summary>Stands a room's marker where the room stands it, under a holder of its own.</summary>
    private static Node Place(GameRun game, RoomCtrl room, string marker)
    {
        // A new holder keeps this marker apart from what the room itself shows, and it is switched
        // off after loading until its turn comes.
        var holder = room.Node.AddChild(new Node("Shown"));
        var loading = game.Resort.LoadModTask(marker, holder);
        game.WaitUntil(() => loading.IsCompleted, what: marker);
        holder.Active = false;
        return holder;
    }

    /// <summary>Where the marker stands, which does not change as it shrinks away.</summary>
    private static Vector2 Foot(Node marker) =>
        KelFrameworkEntry
            .Scene.WorldCamera!.WorldToScreen(marker.GetInChildren<HiddenUnderDocks>()!.Node.Position)
            .AsVector2();

    /// <summary>The upright box round the pictures of a marker, which face the camera, in window pixels.</summary>
    private static Rect ScreenBox(Node marker)
    {
        var camera = KelFrameworkEntry.Scene.WorldCamera!;
        // The orthographic size is half the height seen. In a window 960 high with a size of 10,
        // one unit takes 960 / 20 = 48 pixels.
        var pixelsPerUnit = Viewport.Size.Y / (2 * camera.OrthographicSize);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var sprite in marker.GetAllInChildren<SpriteRenderer>())
        {
            var world = sprite.Node.WorldMatrix;
            // The lengths of the matrix rows give the sprite's scale in the world, so a marker
            // shrunk by its parents is measured as small as it is drawn.
            var size = sprite.Size * new Vector2(world.X.AsVector3().Length(), world.Y.AsVector3().Length());
            // The pivot's place in the window; the pivot shares the size out around it. With a
            // pivot of (0.5, 0), half the width goes to each side and the whole height lies above.
            var origin = camera.WorldToScreen(world.Translation).AsVector2();
            (min, max) = (
                Vector2.Min(min, origin - size * sprite.Pivot * pixelsPerUnit),
                Vector2.Max(max, origin + size * (Vector2.One - sprite.Pivot) * pixelsPerUnit)
            );
        }
        return new Rect(min, max);
    }

    /// <summary>Moves the map's camera so that a point in the world is seen at a point of the window.</summary>
    private static void Bring(Node node, Vector2 point)
    {
        var camera = KelFrameworkEntry.Scene.WorldCamera!;
        // Finds where the sight line through the point meets the level plane at the node's height,
        // then shifts the camera by the gap between that spot and the node. The move takes 0.1
        // seconds, so the caller must wait before measuring.
        var sight = camera.ScreenToRay(point);
        sight.Meets(node.Position, Vector3.UnitY, out var distance);
        camera
            .Node.Get<CameraController>()!
            .SwitchShots(1, camera.Node.Position + node.Position - sight.At(distance), camera.OrthographicSize, 0.1f);
    }
}
