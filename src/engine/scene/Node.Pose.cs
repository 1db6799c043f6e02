namespace Lunor.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _worldIsStale = true;

    // Counts this node's computings of its world. Each change to the pose, its own or an ancestor's, makes it stale,
    // so a count that has not moved means the same pose.
    private long _worldCount;

    // Whether a child may have computed its world since this node last made its children stale. Bodies move in every
    // step while their parts are computed only when drawn, so most moves need not visit the parts.
    private bool _childMayBeFresh;

    // Bodies that follow others ask for their parent's inverse every step, so it is kept until the pose changes.
    private Matrix4x4 _toLocal;
    private bool _toLocalIsKnown;
    private bool _isInvertible;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Maths.Facing(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
                ComputeWorld();
            return _world;
        }
    }

    /// <summary>Tells poses apart: while it reads the same, so does <see cref="WorldMatrix"/>.</summary>
    public long WorldStamp
    {
        get
        {
            if (_worldIsStale)
                ComputeWorld();
            return _worldCount;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        TryGetToLocal(out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    protected void InvalidateWorld()
    {
        // A stale node has only stale descendants, since computing a child computes its parent.
        if (_worldIsStale)
            return;

        _worldIsStale = true;
        if (!_childMayBeFresh)
            return;

        _childMayBeFresh = false;
        foreach (var child in _children)
            child.InvalidateWorld();
    }

    private bool TryGetToLocal(out Matrix4x4 toLocal)
    {
        var world = WorldMatrix;
        if (!_toLocalIsKnown)
            (_isInvertible, _toLocalIsKnown) = (Matrix4x4.Invert(world, out _toLocal), true);
        toLocal = _toLocal;
        return _isInvertible;
    }

    private void ComputeWorld()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = LocalPosition;
        _world = local;
        if (Parent is not null)
        {
            _world *= Parent.WorldMatrix;
            Parent._childMayBeFresh = true;
        }
        (_worldIsStale, _toLocalIsKnown) = (false, false);
        _worldCount++;
    }

    private void SetWorldPose(Matrix4x4 world)
    {
        var toParent = Matrix4x4.Identity;
        if (Parent is not null && !Parent.TryGetToLocal(out toParent))
            return;

        var local = world * toParent;
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
