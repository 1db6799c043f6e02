/*
 * Runs a shot's steps as tweens on a position and a size held here, never on the camera itself.
 * Both start from the camera's values, so a shot that only zooms keeps its place. The controller
 * calls HandleInput, then applies both values.
 */
namespace KelFramework;

/// <summary>Plays a shot exactly as asked, even beyond the boundary and the zoom limits.</summary>
public sealed class CameraAnimationHandler(Camera camera, int inputPriority) : ICameraInput
{
    private Sequence? _action;
    private Vector3 _position = camera.Node.Position;
    private float _size = camera.OrthographicSize;

    public int InputPriority => inputPriority;
    public bool InputEnded { get; private set; }
    public bool CheckBoundary => false;

    public void DoAction(CameraAnimationData animationData)
    {
        // Clearing the sequence is what the next HandleInput reports as the end.
        _action = Tween.Sequence().OnComplete(() => _action = null);
        // Steps sharing a start time, such as a move with its zoom, run together.
        foreach (var node in animationData.nodes)
            _action.Insert(node.startTime, TweenOf(node));
    }

    public void HandleInput() => InputEnded = _action == null;

    public void HandleInterruption()
    {
        _action?.Kill();
        _action = null;
    }

    public Vector3 GetTargetPosition() => _position;

    public float GetZoomValue() => _size;

    private Tween TweenOf(CameraAnimationNode node) =>
        node.type == AnimationType.Move
            ? Tween.To(() => _position, position => _position = position, node.param1, node.duration)
            : Tween.To(() => _size, size => _size = size, node.param2, node.duration);
}
