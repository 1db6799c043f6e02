/*
 * Turns pointer gestures into a wished camera position and size, leaving the camera itself
 * unmoved. HandleInput resets the step's results and then calls ReadDevice, where a subclass calls
 * Grab, Drag, Fling and Glide in the order of the gesture. Grab decides through Valid whether the
 * later calls count and fixes the ground point that they measure against.
 */
namespace KelFramework;

/// <summary>What mouse and finger share: the grabbed spot of ground follows the pointer, and glides on when let go.</summary>
public abstract class CameraDragInput(Camera camera) : ICameraPlayerInput
{
    private const float LeastGlideSquared = 0.05f;
    private const float GlideFadePerSecond = 0.98f;

    private readonly float _cameraSin = CameraDefine.PitchSine(camera);
    private Vector3 _position;
    private float _size;
    private Vector3 _clickPosition;
    private Vector3 _inertia;
    private bool _inertiaAnima;

    public bool HasMove { get; private set; }
    public bool HasZoom { get; private set; }

    protected Camera Camera => camera;

    /// <summary>The present gesture may move the camera.</summary>
    protected bool Valid { get; private set; }

    public void HandleInput()
    {
        (_position, _size, HasMove, HasZoom) = (camera.Node.Position, 0, false, false);
        ReadDevice();
    }

    /// <summary>
    /// The inertia may stay set, because Glide also asks for Valid and the next Grab clears it.
    /// </summary>
    public void HandleInterruption() => Valid = HasMove = HasZoom = false;

    public Vector3 GetTargetPosition() => _position;

    public float GetZoomValue() => _size;

    protected abstract void ReadDevice();

    /// <summary>A gesture may start on a room or a guest, but not on a window.</summary>
    protected static bool IsOnMap(Vector2 screen) =>
        Pointer.IsEnabled && Pointer.Top(screen)?.Layer != FrameworkConst.UI_LAYER;

    protected Vector3 GroundPoint(Vector2 screen)
    {
        // From a point at the camera's depth setting, this follows the view direction down to
        // height zero. At height 6 and a pitch sine of 0.5 it goes 12 units forward. The pitch
        // must not be zero or change after construction.
        var point = camera.ScreenToWorld(new Vector3(screen, CameraDefine.HEIGHT_DISTANCE));
        return point + camera.Node.Forward * (point.Y / _cameraSin);
    }

    protected void MoveBy(Vector3 offset) => (_position, HasMove) = (camera.Node.Position + offset, true);

    protected void EndGlide() => (_inertia, _inertiaAnima) = (Vector3.Zero, false);

    protected void ZoomTo(float size) => (_size, HasZoom) = (size, true);

    protected void Grab(Vector2 screen)
    {
        Valid = IsOnMap(screen);
        _clickPosition = GroundPoint(screen);
        EndGlide();
    }

    /// <summary>
    /// The offset is negated because the camera must move against the pointer for the ground to
    /// follow it.
    /// </summary>
    protected void Drag(Vector2 screen) => MoveBy(-DragOffset(screen) * CameraDefine.Pull);

    protected void Fling(Vector2 screen) => (_inertia, _inertiaAnima) = (DragOffset(screen), true);

    protected void Glide()
    {
        if (!Valid || !_inertiaAnima)
            return;
        if (_inertia.LengthSquared() <= LeastGlideSquared)
        {
            _inertiaAnima = Valid = false;
            return;
        }
        MoveBy(-_inertia * CameraDefine.Pull);
        // A step of 0.1 seconds keeps 0.902 of the inertia.
        _inertia *= 1 - Maths.Clamp01(Clock.Delta * GlideFadePerSecond);
    }

    private Vector3 DragOffset(Vector2 screen) => GroundPoint(screen) - _clickPosition;
}
