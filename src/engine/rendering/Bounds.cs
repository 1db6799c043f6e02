/*
 * Grows a box by folding points and other boxes into Empty, then measures or transforms it; each
 * operation returns a new value.
 */
namespace Lunor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first point included becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 reach) => new(center - reach, center + reach);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after an affine transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty's Size overflows to minus infinity, which times a zero below would give NaN.
        if (IsEmpty)
            return this;
        var half = Size / 2;
        // Absolute rows keep signs from cancelling: half (2, 1, 0) turned 90 degrees about z
        // reaches (1, 2, 0).
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
