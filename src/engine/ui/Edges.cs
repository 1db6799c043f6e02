namespace Lunor.Engine;

/// <summary>A distance for each side of a rectangle: padding, or the borders of a nine-slice.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left plus right, and top plus bottom.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public static Edges operator *(Edges edges, float scale) =>
        new(edges.Left * scale, edges.Top * scale, edges.Right * scale, edges.Bottom * scale);
}
