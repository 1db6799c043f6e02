/*
 * Derives sizes, tests and mappings from two corners that nothing keeps in order; IsEmpty reports
 * a Max at or below Min.
 */
namespace Lunor.Engine;

/// <summary>An upright rectangle whose y axis points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// The Max edges lie outside, so rectangles laid side by side do not both claim their shared
    /// edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Without overlap the result is empty: x spans 0 to 2 and 5 to 8 give Min 5, Max 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Shrink(Edges by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The point at a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// Undoes PointAt; an axis of zero size gives NaN or infinity.
    /// </summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;
}
