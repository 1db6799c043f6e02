/*
 * Drives a camera controller on a framework bench, with made-up fingers in place of a touch
 * screen. Each test scripts shots, locks or touches, steps the bench and reads where the camera
 * ended and how much it shows. The controller polls a field for its fingers, so the field has to
 * be set before the step that is to see it.
 */
namespace Lunor.Game.Tests;

public sealed class CameraInputTests : IDisposable
{
    private readonly FrameworkBench _bench = new();
    private readonly Camera _camera;
    private readonly CameraController _controller;
    /// <summary>
    /// Replaced whole for each step; the input reads it through a lambda, so it sees the newest
    /// array.
    /// </summary>
    private Touch[] _fingers = [];

    public CameraInputTests()
    {
        var node = Scenes.Spawn(new Node { LocalPosition = new(0, 15, 0), LocalEuler = new(45, 0, 0) });
        _camera = node.Add<Camera>();
        _controller = node.Add(
            new CameraController
            {
                MinDistance = 2,
                MaxDistance = 12,
                DefaultDistance = 8,
                Boundary = new Node().Add(new BoxCollider { Size = new(200) }),
                PlayerInput = new CameraMobileInput(_camera, () => _fingers),
            }
        );
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_shot_yields_only_to_its_own_priority_or_above_and_ignores_the_limits()
    {
        var beyond = new Vector3(500, 15, 0);
        _controller.SwitchSize(CameraDefine.GUIDE_PRIORITY, 3, 0.5f);
        // Of the same priority as the size before it, so it takes over. Its place lies outside the
        // boundary box, which reaches 100 from the centre, and its size of 20 is above the maximum
        // of 12.
        _controller.SwitchShots(CameraDefine.GUIDE_PRIORITY, beyond, 20, 0.5f);
        _controller.SwitchSize(CameraDefine.LOOK_ROOM_PRIORITY, 5, 0.1f);
        Touch((TouchPhase.Began, 100));
        Touch((TouchPhase.Moved, 200));
        Touch();
        // Has to outlast the half-second shot, or the camera would be caught on its way.
        _bench.Step(40);

        Assert.Equal((beyond, 20), (_camera.Node.Position, _controller.OrthSize));
    }

    [Fact]
    public void A_lock_centres_its_target_until_it_is_lifted()
    {
        var guest = Scenes.Spawn(new Node { LocalPosition = new(10, 0, -5) });
        _controller.LookAtTarget(CameraDefine.GUIDE_PRIORITY, guest);
        _bench.Step(90);
        Assert.InRange(Vector2.Distance(_camera.WorldToScreen(guest.Position).AsVector2(), Viewport.Size / 2), 0, 1);

        var rest = _camera.Node.Position;
        _controller.LookAtTarget(CameraDefine.GUIDE_PRIORITY, null);
        // A camera that still followed the guest would move with it.
        guest.Position = Vector3.Zero;
        _bench.Step(10);
        Assert.Equal(rest, _camera.Node.Position);
    }

    [Fact]
    public void A_pinch_zooms_and_the_finger_that_remains_does_not_pan()
    {
        Touch((TouchPhase.Began, 220));
        Touch((TouchPhase.Stationary, 220), (TouchPhase.Began, 320));
        Touch((TouchPhase.Moved, 170), (TouchPhase.Moved, 370));
        // The fingers go from 100 to 200 pixels apart, so the default size of 8 is halved, still
        // above the minimum of 2.
        Assert.Equal(4, _controller.OrthSize, 0.001);

        var rest = _camera.Node.Position;
        Touch((TouchPhase.Moved, 50));
        Assert.Equal(rest, _camera.Node.Position);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Only_a_finger_that_leaves_quickly_starts_a_glide(float lastPixels, bool glides)
    {
        Touch((TouchPhase.Began, 100));
        Touch((TouchPhase.Moved, 300));
        _fingers = [new(TouchPhase.Ended, new(300, 480), new(lastPixels, 0))];
        _bench.Step();
        var released = _camera.Node.Position;

        Touch();

        // The finger went right, so a glide carries the camera on to the left.
        Assert.Equal(glides, _camera.Node.Position.X < released.X);
    }

    private void Touch(params (TouchPhase Phase, float X)[] fingers)
    {
        _fingers = [.. fingers.Select(finger => new Touch(finger.Phase, new(finger.X, 480), Vector2.Zero))];
        _bench.Step();
    }
}
