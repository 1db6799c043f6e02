namespace Lunor.Engine;

/// <summary>Looks along its node's +z, with +x to the right and +y up, at the layers of its mask.</summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>An orthographic camera may set this below zero, to keep what rises past it in the picture.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 300;

    /// <summary>Cameras are drawn from the lowest depth up.</summary>
    public float Depth { get; set; }

    public Layer LayerMask { get; set; } = Layer.All;

    /// <summary>What the picture is cleared to, when it is the first camera drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>An overlay is drawn over the base camera whose stack holds it, and never by itself.</summary>
    public bool IsOverlay { get; set; }

    public List<Camera> Stack { get; } = [];

    public float Aspect => Viewport.Aspect;

    /// <summary>World space to the camera's own, its node's scale aside.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>The camera's own space to one where the view spans -1 to 1 across and up, and 0 to 1 in depth.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                OrthographicSize * 2 * Aspect,
                OrthographicSize * 2,
                NearClip,
                FarClip
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Aspect,
                NearClip,
                FarClip
            );

    protected override void OnActivate() => App.State<RenderScene>().Add(this);

    protected override void OnDeactivate() => App.State<RenderScene>().Remove(this);

    public bool Sees(Layer layer) => (LayerMask & layer) != 0;

    /// <summary>The pixel that shows a point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return new Vector3(local.AsVector2() / UnitsPerPixelAt(local.Z) + Viewport.Size / 2, local.Z);
    }

    /// <summary>The point shown by a pixel, z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (screen.AsVector2() - Viewport.Size / 2) * UnitsPerPixelAt(screen.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, screen.Z), Node.Rotation);
    }

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, NearClip));
        return new Ray(origin, Orthographic ? Node.Forward : Vector3.Normalize(origin - Node.Position));
    }

    public float UnitsPerPixelAt(float distance)
    {
        var halfHeight = Orthographic
            ? OrthographicSize
            : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return halfHeight * 2 / Viewport.Height;
    }
}
