namespace Lunor.Engine;

/// <summary>A half line from a point along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float ParallelBelow = 1e-6f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets a plane ahead of its origin, and how far along.</summary>
    public bool Meets(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        var approach = Vector3.Dot(Direction, planeNormal);
        distance = MathF.Abs(approach) < ParallelBelow ? 0 : Vector3.Dot(planePoint - Origin, planeNormal) / approach;
        return distance > 0;
    }
}
