namespace Lunor.World;

/// <summary>Walks a body along a path, one straight stretch at a time.</summary>
public sealed class Mover : Component
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>At this many steps a second or fewer, a body walks at its full speed.</summary>
    private const float FullSpeedStepRate = 50;

    private Vector3[]? _currentPath;
    private int _pathIndex;

    // The corner walked to, and whether the path ends there. A step reads these rather than the path, which only a
    // new stretch needs: with hundreds walking, each array that a step reads is memory fetched anew.
    private Vector3 _corner;
    private bool _isLastCorner;

    private Action? _callback;
    private Action? _reachRadiusCallback;
    private float _reachRadius;
    private Vector3 _curPosition;
    private float _acceleration;

    /// <summary>World units a second.</summary>
    public float MoveSpeed { get; set; }
    public float Speed => _currentPath is null ? 0 : _acceleration * MoveSpeed;

    /// <summary>Sets off from the position tag, and calls back on arrival.</summary>
    public void SetDestination(Vector3 target, Action callback)
    {
        _callback = callback;
        _reachRadiusCallback = null;
        _currentPath = KelFrameworkEntry.GetManager<NavMeshMgr>().RequestPath(_curPosition, target).corners;
        TurnTo(_currentPath, 0);
    }

    /// <summary>Calls back once, on the last stretch of the walk, when its end is within the radius.</summary>
    public void SetReachRadius(Action callback, float reachRadius) =>
        (_reachRadiusCallback, _reachRadius) = (callback, reachRadius);

    /// <summary>Says where the next path starts, which for a seated body is not quite where it is.</summary>
    public void SetPositionTag(Vector3 position) => _curPosition = position;

    public void Stop() => (_currentPath, _callback, _reachRadiusCallback) = (null, null, null);

    public void Excute()
    {
        if (_currentPath is not { } path)
            return;

        var delta = Clock.Delta;
        _acceleration = Maths.Clamp01(FullSpeedStepRate * delta);
        var (corner, isLastStretch) = (_corner, _isLastCorner);
        var position = Maths.MoveTowards(Node.Position, corner, delta * Speed);
        var remaining = Vector3.Distance(position, corner);
        Node.Position = position;

        if (isLastStretch && remaining <= _reachRadius && _reachRadiusCallback is { } near)
        {
            _reachRadiusCallback = null;
            near();
        }
        if (_currentPath != path || remaining >= ArrivalDistance)
            return;

        if (isLastStretch)
        {
            _currentPath = null;
            _callback?.Invoke();
        }
        else
        {
            TurnTo(path, _pathIndex + 1);
        }
    }

    private void TurnTo(Vector3[] path, int index)
    {
        (_pathIndex, _corner, _isLastCorner) = (index, path[index], index == path.Length - 1);
        Face(_corner);
    }

    private void Face(Vector3 point)
    {
        var heading = (point - Node.Position) with { Y = 0 };
        if (heading.Length() >= ArrivalDistance)
            Node.Rotation = Maths.Facing(heading);
    }
}
