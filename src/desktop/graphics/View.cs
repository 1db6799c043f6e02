namespace Lunor.Desktop;

/// <summary>What a painter needs to know of a camera. The sun is placed by the eye, so every view is lit alike.</summary>
/// <param name="ToClip">World space to GL's clip space.</param>
/// <param name="Rotation">Which way the eye is turned.</param>
/// <param name="PixelsPerUnit">How finely pictures in the world have to be rasterised.</param>
/// <param name="UpsideDown">The picture is mirrored, top row first, as textures are.</param>
internal readonly record struct View(
    Matrix4x4 ToClip,
    Quaternion Rotation,
    float PixelsPerUnit,
    bool UpsideDown = false
)
{
    // Directions as (to the right, straight up, away from the eye).
    private static readonly Vector3 SunDirection = Vector3.Normalize(new(-0.27f, 0.8f, -0.54f));
    private static readonly Vector3 HighlightBias = new(-0.177f, 0, 0.035f);
    private static readonly Vector3 ShadowPerHeight = new(0.424f, 0, -0.255f);

    /// <summary>The engine's depths run from 0 to 1, and GL's from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToSun => Level(SunDirection);

    public Vector3 Highlight => Vector3.Normalize(ToSun - Forward + Level(HighlightBias));

    /// <summary>Shadows fall more to the side than the sun says, where they can be seen.</summary>
    public Vector3 ShadowSlide => Level(ShadowPerHeight);

    public static View Of(Camera camera) =>
        new(
            camera.View * camera.Projection * ToGlDepth,
            camera.Node.Rotation,
            1 / camera.UnitsPerPixelAt(camera.FarClip / 2)
        );

    /// <summary>Looks along a box given in the eye's space.</summary>
    public static View Framing(Bounds box, Quaternion rotation, float pixelsPerUnit, bool upsideDown = false)
    {
        var toClip =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateScale(new Vector3(2, upsideDown ? -2 : 2, 2) / box.Size);
        return new View(toClip, rotation, pixelsPerUnit, upsideDown);
    }

    /// <summary>The same picture, with room in depth for a model of any size that fits on screen.</summary>
    public View CenteredInDepthOn(Vector3 point)
    {
        var perUnit = Forward * PixelsPerUnit / (2 * Viewport.Height);
        var toClip = ToClip with
        {
            M13 = perUnit.X,
            M23 = perUnit.Y,
            M33 = perUnit.Z,
            M43 = -Vector3.Dot(point, perUnit),
        };
        return this with { ToClip = toClip };
    }

    /// <summary>
    /// Whether this view shows what another one does, only moved across the picture or along the line of sight: then
    /// it is an orthographic view turned and scaled alike, and its depths differ from the other's by one constant.
    /// </summary>
    public bool IsMovedFrom(in View other) =>
        (Rotation, PixelsPerUnit, UpsideDown) == (other.Rotation, other.PixelsPerUnit, other.UpsideDown)
        && (ToClip.M14, ToClip.M24, ToClip.M34, ToClip.M44) == (0, 0, 0, 1)
        && (ToClip with { M41 = 0, M42 = 0, M43 = 0 }) == (other.ToClip with { M41 = 0, M42 = 0, M43 = 0 });

    /// <summary>How far a view that <see cref="IsMovedFrom"/> this one shows the world moved across the picture, in clip space.</summary>
    public Vector2 ShiftTo(in View moved) => new(moved.ToClip.M41 - ToClip.M41, moved.ToClip.M42 - ToClip.M42);

    /// <summary>The same view with the world moved across the picture, in clip space; its depths stay as they are.</summary>
    public View Shifted(Vector2 shift) =>
        this with
        {
            ToClip = ToClip with { M41 = ToClip.M41 + shift.X, M42 = ToClip.M42 + shift.Y },
        };

    /// <summary>
    /// What a part of this orthographic view's picture, or a larger one around it, shows when it fills a picture of its
    /// own: the part's corners are given in this view's clip space. Depths stay exactly as they are.
    /// </summary>
    public View Cropped(Vector2 min, Vector2 max)
    {
        var scale = new Vector2(2) / (max - min);
        var toClip =
            ToClip
            * Matrix4x4.CreateScale(scale.X, scale.Y, 1)
            * Matrix4x4.CreateTranslation(new Vector3(-(min + max) / (max - min), 0));
        return this with { ToClip = toClip };
    }

    public bool Sees(Bounds bounds)
    {
        var isPerspective = ToClip.M14 != 0 || ToClip.M24 != 0 || ToClip.M34 != 0;
        var (min, max) = bounds.Transformed(ToClip);
        return isPerspective || (min.X < 1 && max.X > -1 && min.Y < 1 && max.Y > -1);
    }

    private Vector3 Level(Vector3 direction) =>
        Right * direction.X + Vector3.UnitY * direction.Y + Vector3.Cross(Right, Vector3.UnitY) * direction.Z;
}
