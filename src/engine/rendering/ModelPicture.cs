namespace Lunor.Engine;

/// <summary>How a model is seen in its picture.</summary>
/// <param name="Turn">The camera's heading in degrees; at 180 it looks a figure in the face.</param>
/// <param name="Tilt">How far it looks down, in degrees.</param>
public sealed record PictureShot(float Turn = 155, float Tilt = 16)
{
    /// <summary>As the map camera sees things.</summary>
    public static readonly PictureShot Diorama = new(225, 40);

    /// <summary>A close-up: the point in the middle and the height shown. Without one the whole model is fitted in.</summary>
    public (Vector3 Center, float Height)? Focus { get; init; }

    /// <summary>The share of the picture left clear on each side of a fitted model.</summary>
    public float Margin { get; init; } = 0.03f;

    public Quaternion Rotation => Maths.Euler(new Vector3(Tilt, Turn, 0));

    /// <summary>The box that a picture of this shape shows, in the camera's turned space.</summary>
    public Bounds Frame(Node model, float aspect)
    {
        var toEye = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var outline = OutlineOf(model, toEye);
        if (outline.IsEmpty)
            outline = Bounds.Around(Vector3.Zero, Vector3.One);

        var fitted = MathF.Max(outline.Size.Y, outline.Size.X / aspect) / (1 - 2 * Margin);
        var (center, height) = Focus is { } focus
            ? (Vector3.Transform(focus.Center, toEye), focus.Height)
            : (outline.Center, fitted);
        return Bounds.Around(
            center with
            {
                Z = outline.Center.Z,
            },
            new Vector3(height * aspect, height, outline.Size.Z + 2) / 2
        );
    }

    private static Bounds OutlineOf(Node node, in Matrix4x4 toEye)
    {
        var outline = Bounds.Empty;
        foreach (var (mesh, bone) in node.Components.SelectMany(PartsOf))
        {
            var matrix = bone.WorldMatrix * toEye;
            foreach (var vertex in mesh.Vertices)
                outline = outline.Including(Vector3.Transform(vertex.Position, matrix));
        }
        foreach (var child in node.Children.Where(child => child.Active))
            outline = outline.Including(OutlineOf(child, toEye));
        return outline;
    }

    private static BodyPart[] PartsOf(Component component) =>
        component switch
        {
            MeshRenderer { Enabled: true, Mesh: { } mesh } => [new BodyPart(mesh, component.Node)],
            SkinnedMeshRenderer { Enabled: true } body => [.. body.Parts.Where(part => part.Bone.Active)],
            _ => [],
        };
}

/// <summary>A texture that the renderer makes from a model when it is first drawn: a portrait, or a room's preview.</summary>
public sealed class ModelPicture(int width, int height, Func<Node> build, PictureShot shot) : Texture(width, height)
{
    public PictureShot Shot => shot;

    /// <param name="size">In design units.</param>
    /// <param name="build">Makes the model, posed. It is never put into a scene, so none of its components runs.</param>
    public static Sprite Of(string name, Vector2 size, Func<Node> build, PictureShot? shot = null) =>
        new(name, size, (width, height) => new ModelPicture(width, height, build, shot ?? new PictureShot()));

    public Node BuildModel() => build();
}
