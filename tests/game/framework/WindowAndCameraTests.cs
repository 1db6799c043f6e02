/*
 * Plays a real game run with simulated keys, clicks, drags and wheel turns, then checks which
 * windows are open and where the map camera stands. xUnit builds a new instance for each test, so
 * the field starts a fresh run from the same save and Dispose ends it. Window tests open a view
 * through its own show method, act on it, let game time pass and ask IsOpen. Camera tests compare
 * screen and world points before and after a gesture, with MapCamera as their way to the camera.
 */
namespace Lunor.Game.Tests;

public sealed class WindowAndCameraTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    /// <summary>
    /// Looked up on each use, so it follows the scene that is current at that moment. It is static
    /// and does not mention _game, yet it only has a scene to read because the field has already
    /// started the run.
    /// </summary>
    private static Camera MapCamera => KelFrameworkEntry.Scene.WorldCamera!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_back_key_closes_the_front_window_that_takes_it_and_never_a_dock()
    {
        // The order matters: RefillView is shown last and so stands in front, and the first press
        // must take it and leave OptionView open.
        OptionView.ShowView();
        RefillView.ShowView();
        _game.Window<RefillView>();

        _game.Escape();
        Assert.Equal((true, false), (_game.IsOpen<OptionView>(), _game.IsOpen<RefillView>()));
        // One press is for OptionView. The next finds neither dialog left, and the main menu must
        // survive it.
        _game.Escape();
        _game.Escape();
        Assert.Equal((false, true), (_game.IsOpen<OptionView>(), _game.IsOpen<MainMenuView>()));
    }

    [Fact]
    public void The_back_key_puts_away_the_policy_card_and_then_the_privacy_page_below_it()
    {
        _game.ClosePopUps();
        OptionView.ShowView();
        _game.Click<OptionView>(OptionView.PrivacyButton);
        _game.Click<PrivacyView>(PrivacyView.PrivacyButton);
        _game.WaitUntil(_game.ShowsCard<NoticeCard>);

        // Each entry holds (card, privacy page, options) after one press. The first press may only
        // change the card, giving (false, true, true), and the second only the page, giving
        // (false, false, true).
        List<(bool, bool, bool)> open = [];
        for (var press = 0; press < 2; press++)
        {
            _game.Escape();
            _game.Wait(0.5);
            open.Add((_game.ShowsCard<NoticeCard>(), _game.IsOpen<PrivacyView>(), _game.IsOpen<OptionView>()));
        }

        Assert.Equal([(false, true, true), (false, false, true)], open);
    }

    [Fact]
    public void The_close_button_on_a_frame_closes_a_window_that_has_no_buttons_of_its_own()
    {
        Check<RankView>(RankView.ShowView);
        Check<StatsView>(StatsView.ShowView);
        Check<MapView>(MapView.ShowView);
        Check<MediaView>(MediaView.ShowView);

        // Opens a window, clicks its frame's close button and gives it a second to go before
        // asking. The type name is the assertion message, so a failure tells which window stayed.
        void Check<T>(Action show)
            where T : UIWindow
        {
            show();
            _game.Window<T>();
            _game.Click<T>(UIWindow.CloseButton);
            _game.Wait(1);
            Assert.False(_game.IsOpen<T>(), typeof(T).Name);
        }
    }

    [Fact]
    public void Opening_an_open_window_brings_it_forward_and_closing_one_leaves_no_gap()
    {
        var options = UIModule.ShowDialog<OptionView>()!;
        RefillView.ShowView();
        var refill = _game.Window<RefillView>();

        // Showing the open window again must hand back the same instance and move it in front of
        // RefillView, which was opened after it.
        Assert.Same(options, UIModule.ShowDialog<OptionView>());
        // The front window has the higher order: options at 1560, refill at 1530. Once refill
        // closes, options drops to 1530, so the freed place is taken up instead of orders climbing
        // with each window.
        Assert.Equal((1530, 1560), (refill.WindowCanvas.SortingOrder, options.WindowCanvas.SortingOrder));
        refill.Close();
        Assert.Equal(1530, options.WindowCanvas.SortingOrder);
    }

    [Fact]
    public void The_second_half_of_a_double_click_reaches_neither_a_closing_window_nor_what_it_covered()
    {
        _game.Give(ResourceItemType.Gem, 1000);
        _game.Build(RoomType.Slot);
        // Read after the gift and the building work, so that the difference below holds only what
        // the double click spent.
        var gems = _game.Balance(ResourceItemType.Gem);
        FillCashView.ShowUI();

        _game.DoubleClickAt(_game.PointOf(_game.Find<FillCashView>(FillCashView.GemButton)!));
        _game.Wait(1);

        // One price is gone, not two. A second click that still reached the button would take it
        // twice, and one that fell through to the map or menu could open a dialog, which the next
        // assertion rules out.
        Assert.Equal(gems - GameUtil.Time2GemNumber(0), _game.Balance(ResourceItemType.Gem));
        Assert.DoesNotContain(KelFrameworkEntry.UI.OpenWindows, window => window.IsModal);
    }

    [Fact]
    public void A_double_click_that_opens_a_window_leaves_it_open_and_a_later_press_outside_closes_it()
    {
        _game.ClosePopUps();
        var slotHall = _game.Manager<RoomMgr>().GetRoom(RoomType.Slot)!.Node.GetInChildren<ColliderObject>()!.Node;
        Check<MissionView>(() => _game.PointOf(_game.Find<MainMenuView>(MainMenuView.MissionButton)!));
        Check<StatsView>(() => _game.PointOf(_game.Find<MainMenuView>(MainMenuView.StatsButton)!));
        // The aim is a function because the screen point depends on the camera: the hall has to be
        // brought into view first, and only after the window of the check before has closed.
        Check<RoomBuildingView>(() =>
        {
            _game.LookAt(slotHall);
            return _game.PointOf(slotHall);
        });

        // The wait after the double click lets its second half take effect, so a window that it
        // closed again would be noticed. The later single click then has to close it.
        void Check<T>(Func<Vector2> aim)
            where T : UIWindow
        {
            _game.DoubleClickAt(aim());
            _game.Wait(1);
            Assert.True(_game.IsOpen<T>(), typeof(T).Name);

            // The shade beside the sheet, at the window's left edge, above where a room's sheet ends.
            _game.ClickAt(new Vector2(4, Viewport.Size.Y * 0.7f));
            _game.Wait(1);
            Assert.False(_game.IsOpen<T>(), typeof(T).Name);
        }
    }

    [Fact]
    public void A_drag_carries_the_ground_along_and_is_no_click()
    {
        var (from, to) = (new Vector2(270, 500), new Vector2(220, 440));
        // Taken before the drag, while this ground point still lies under the finger. Afterwards
        // it should be drawn within 30 pixels of the end point. The drag is (-50, -60), about 78
        // pixels long, so a map that did not move would fail.
        var ground = MapCamera.ScreenToWorld(new(from, 0));

        _game.Drag(from, to);

        Assert.InRange(Vector2.Distance(MapCamera.WorldToScreen(ground).AsVector2(), to), 0, 30);
        Assert.False(KelFrameworkEntry.UI.HasModal());
    }

    [Fact]
    public void A_room_that_the_camera_is_brought_to_stays_its_subject_until_the_player_moves_the_map()
    {
        var controller = MapCamera.Node.Get<CameraController>()!;
        var reception = _game.Manager<RoomMgr>().GetRoom(RoomType.Reception)!;

        _game.Manager<RoomMgr>().MoveCameraToRoom(reception.RoomData.ID);
        _game.Wait(1);

        // The shot frames the room above where its dialog would stand, so the room is not in the middle of the view.
        Assert.Equal(reception.Middle, controller.Subject);
        var middle = MapCamera.WorldToScreen(reception.Middle!.Value).AsVector2();
        Assert.InRange(middle.X, 0, Viewport.Size.X);
        // Screen Y grows upwards here, so the range from half the height to the full height is the
        // upper half of the view.
        Assert.InRange(middle.Y, Viewport.Size.Y / 2, Viewport.Size.Y);
        // Time alone must not release the subject: it is still set after three seconds in all, and
        // only the drag below clears it.
        _game.Wait(2);
        Assert.NotNull(controller.Subject);

        _game.Drag(new(270, 500), new(220, 440));
        Assert.Null(controller.Subject);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits()
    {
        var controller = MapCamera.Node.Get<CameraController>()!;
        // Positive notches zoom in to MinDistance and negative ones out to MaxDistance. The second
        // pass starts at the near limit, so its 40 turns have to cross the whole range and then
        // stop there.
        foreach (var (notches, limit) in new[] { (1, controller.MinDistance), (-1, controller.MaxDistance) })
        {
            for (var turn = 0; turn < 40; turn++)
                _game.TurnWheel(new(270, 500), notches);
            Assert.Equal(limit, controller.OrthSize, 0.01);
        }
    }

    [Fact]
    public void The_wheel_ends_a_glide()
    {
        _game.Drag(new(270, 500), new(220, 440), steps: 2);
        _game.TurnWheel(new(270, 500), 1);
        // Read after the wheel has turned, because zooming may itself move the camera. From here
        // on the position must stay exactly the same for a second, so no motion from the quick
        // two-step drag is left.
        var zoomedAt = MapCamera.Node.Position;

        _game.Wait(1);

        Assert.Equal(zoomedAt, MapCamera.Node.Position);
    }

    [Fact]
    public void A_view_wider_than_the_boundary_is_centred_on_it()
    {
        var boundary = MapCamera.Node.Get<CameraController>()!.Boundary;
        // Shrinks the boundary to 2 by 2 on the ground, less than the view covers. The drag then
        // tries to pull the map away, and the boundary's centre must still be within a pixel of
        // the screen's.
        boundary.Size = new(2, 1, 2);

        _game.Drag(new(270, 500), new(150, 400));

        var centre = MapCamera.WorldToScreen(boundary.Node.Position).AsVector2();
        Assert.InRange(Vector2.Distance(centre, Viewport.Size / 2), 0, 1);
    }

    [Fact]
    public void A_resize_keeps_the_middle_of_the_map_in_the_middle_through_the_next_touch()
    {
        _game.ClosePopUps();
        // Zooms out as far as it goes, with the same 40 turns that reach the limit in the zoom
        // test.
        for (var turn = 0; turn < 40; turn++)
            _game.TurnWheel(Viewport.Size / 2, -1);

        List<float> drift = [];
        // Each size follows on from the one before, so the shape swings between very wide (1280 by
        // 500) and very tall (400 by 1000).
        foreach (var (width, height) in new[] { (1280, 500), (400, 1000), (1920, 1080), (540, 960) })
        {
            var middle = GroundAt(Viewport.Size / 2);
            _game.Resize(width, height);
            _game.Step(2);
            // A turn of a hundredth of a notch makes the camera handle input while barely zooming,
            // so a jump that waits for the next touch shows up in the drift.
            _game.TurnWheel(Viewport.Size / 2, 0.01f);
            drift.Add(Vector3.Distance(middle, GroundAt(Viewport.Size / 2)));
        }

        NonEmpty.All(drift, distance => Assert.InRange(distance, 0, 0.01));
    }

    /// <summary>
    /// Follows the sight line through a screen point to the plane at height zero. The result of
    /// Meets is not checked, so the camera has to look down at the ground for the distance to mean
    /// anything.
    /// </summary>
    private static Vector3 GroundAt(Vector2 point)
    {
        var sight = MapCamera.ScreenToRay(point);
        sight.Meets(Vector3.Zero, Vector3.UnitY, out var distance);
        return sight.At(distance);
    }
}
