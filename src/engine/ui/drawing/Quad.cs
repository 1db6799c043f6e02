namespace Lunor.Engine;

/// <summary>A corner of a quad in its node's space. In a texture, v grows downwards.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>One textured piece of a graphic.</summary>
/// <param name="OwnColor">Stands in for the graphic's colour, whose alpha still counts.</param>
public readonly record struct Quad(Texture Texture, Corner A, Corner B, Corner C, Corner D, Color? OwnColor = null)
{
    /// <summary>An upright quad showing a part of a texture, given as fractions from its lower left.</summary>
    public static Quad Of(Texture texture, Rect area, Rect part, Color? ownColor = null)
    {
        return new Quad(
            texture,
            At(Anchor.BottomLeft),
            At(Anchor.TopLeft),
            At(Anchor.TopRight),
            At(Anchor.BottomRight),
            ownColor
        );

        Corner At(Vector2 corner) => CornerAt(area.PointAt(corner), part.PointAt(corner));
    }

    internal static Corner CornerAt(Vector2 position, Vector2 fraction) =>
        new(position, new Vector2(fraction.X, 1 - fraction.Y));
}
