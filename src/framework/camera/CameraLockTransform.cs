/*
 * Keeps a node in the middle of the view by easing the camera towards a point behind it on the
 * view line. DoAction sets the node and the distance, and HandleInput then works out one step's
 * position. The size stays as it was at construction, so a lock does not zoom.
 */
namespace KelFramework;

/// <summary>Trails a node until it is replaced, and stays put if the node is destroyed.</summary>
public sealed class CameraLockTransform(Camera camera, int inputPriority) : ICameraInput
{
    private readonly float _size = camera.OrthographicSize;
    private Vector3 _position;
    private float _forwardDistance;
    private Node? _lookAtTarget;

    public int InputPriority => inputPriority;
    public bool InputEnded => false;
    public bool CheckBoundary => true;

    public void DoAction(Node target)
    {
        _lookAtTarget = target;
        // Height over sine gives the slanted distance: 15 at a pitch sine of 0.5 is 30.
        _forwardDistance = CameraDefine.HEIGHT_DISTANCE / CameraDefine.PitchSine(camera);
    }

    public void HandleInput()
    {
        _position = camera.Node.Position;
        if (_lookAtTarget is { IsDestroyed: false })
            _position = Vector3.Lerp(
                _position,
                _lookAtTarget.Position - camera.Node.Forward * _forwardDistance,
                CameraDefine.Pull
            );
    }

    public void HandleInterruption() { }

    public Vector3 GetTargetPosition() => _position;

    public float GetZoomValue() => _size;
}
