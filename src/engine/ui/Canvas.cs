namespace Lunor.Engine;

public enum CanvasSpace
{
    /// <summary>Fills the window, in design units.</summary>
    Screen,

    /// <summary>Stands in the world at its node's place and scale.</summary>
    World,
}

/// <summary>
/// The root of something drawn and clicked in two dimensions. A canvas inside another takes its space and camera from
/// the outermost, and only lifts its part to a sorting order of its own.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>How far in front of its camera a screen canvas stands.</summary>
    public const float PlaneDistance = 100;

    public CanvasSpace Space { get; set; }

    /// <summary>
    /// The camera that draws it. Without one, a screen canvas is an overlay above everything, whose world is the
    /// window's pixels, and a world canvas is drawn by the camera that sees its layer.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the pointer can hit anything on it.</summary>
    public bool TakesInput { get; set; } = true;

    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The camera that this canvas is seen through; none for an overlay.</summary>
    public Camera? Viewer =>
        Root is { Space: CanvasSpace.World, Camera: null } root
            ? App.State<RenderScene>().CameraFor(root.Node.Layer)
            : Root.Camera;

    public Vector2 WorldToScreen(Vector3 point) => (Viewer?.WorldToScreen(point) ?? point).AsVector2();

    public Ray ScreenRay(Vector2 point) =>
        Viewer?.ScreenToRay(point) ?? new Ray(new Vector3(point, -PlaneDistance), Vector3.UnitZ);

    protected override void OnCreate()
    {
        // Rectangles are born on the windows' layer, which no camera of the world sees.
        if (Space == CanvasSpace.World && Node.Layer == Layer.UI)
            Node.Layer = Layer.Default;
    }

    protected override void OnActivate()
    {
        App.State<CanvasRegistry>().Add(this);
        App.State<LayoutSystem>();
        FitToWindow();
    }

    protected override void OnDeactivate() => App.State<CanvasRegistry>().Remove(this);

    /// <summary>Makes a root screen canvas cover the window exactly. It happens by itself in every step.</summary>
    public void FitToWindow()
    {
        if (Space != CanvasSpace.Screen || Root != this || Camera is { IsDestroyed: true })
            return;

        RectNode.Size = Viewport.DesignSize;
        var scale = new Vector3(Viewport.UiScale * (Camera?.UnitsPerPixelAt(PlaneDistance) ?? 1));
        var position = Camera is null
            ? new Vector3(Viewport.Size / 2, 0)
            : Camera.Node.Position + Camera.Node.Forward * PlaneDistance;
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
        if (Node.Position != position)
            Node.Position = position;
    }
}
