namespace Lunor.Engine;

/// <summary>
/// Draws an unlit rectangle in the world, once for each of its materials: a bar is a track and a fill, and a hint is a
/// picture and an outline. Outlines lie behind the rest.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material Blob = new("BlobShadow") { Color = new Color(0.10f, 0.03f, 0.20f, 0.94f) };

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that lies at the node: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public SpritePose Pose { get; set; } = SpritePose.Marker;

    /// <summary>Among markers, a higher order is drawn later; equal ones go from far to near.</summary>
    public int Order { get; set; }

    /// <summary>A soft shadow under the node. It fades to nothing at its rim, so make it twice as wide as the body.</summary>
    public static SpriteRenderer BlobShadow(float width = 1.5f, float length = 1.5f) =>
        new()
        {
            Size = new Vector2(width, length),
            Pose = SpritePose.OnGround,
            SharedMaterial = Blob,
        };
}

/// <summary>How a sprite stands in the world.</summary>
public enum SpritePose
{
    /// <summary>Faces the camera, over everything else.</summary>
    Marker,

    /// <summary>Lies on the ground under its node, along the node's x and z.</summary>
    OnGround,
}
