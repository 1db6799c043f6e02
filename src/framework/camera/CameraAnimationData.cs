namespace KelFramework;

/// <summary>What a step of a shot changes.</summary>
public enum AnimationType
{
    Move,
    Zoom,
}

/// <summary>One step of a shot: a move to <paramref name="param1"/> or a zoom to <paramref name="param2"/>.</summary>
public readonly record struct CameraAnimationNode(
    AnimationType type,
    Vector3 param1,
    float param2,
    float duration,
    float startTime
);

/// <summary>The timeline of a shot, built by appending.</summary>
public sealed class CameraAnimationData
{
    public readonly List<CameraAnimationNode> nodes = [];

    private float _startTime;

    public CameraAnimationData AppendMove(Vector3 position, float duration)
    {
        nodes.Add(new(AnimationType.Move, position, 0, duration, _startTime));
        return AppendInterval(duration);
    }

    public CameraAnimationData AppendZoom(float size, float duration)
    {
        nodes.Add(new(AnimationType.Zoom, Vector3.Zero, size, duration, _startTime));
        return AppendInterval(duration);
    }

    public CameraAnimationData AppendMoveAndZoom(Vector3 position, float size, float duration)
    {
        nodes.Add(new(AnimationType.Move, position, 0, duration, _startTime));
        return AppendZoom(size, duration);
    }

    public CameraAnimationData AppendInterval(float duration)
    {
        _startTime += duration;
        return this;
    }
}
