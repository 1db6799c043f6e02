namespace Lunor.Engine;

/// <summary>A box, in its node's space, that the pointer can hit in the world.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along a ray the box begins, if the ray meets it.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (a, b) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enter = Math.Max(Math.Max(near.X, near.Y), near.Z);
        var leave = Math.Min(Math.Min(far.X, far.Y), far.Z);
        return enter <= leave && leave >= 0 ? enter : null;
    }

    protected override void OnActivate() => App.State<PointerCaster>().Colliders.Add(this);

    protected override void OnDeactivate() => App.State<PointerCaster>().Colliders.Remove(this);
}
