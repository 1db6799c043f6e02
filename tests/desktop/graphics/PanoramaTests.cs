/*
 * Checks the arithmetic that lets a picture drawn once, with a margin around the frame, be reused
 * after the camera moves. Each case compares three views: the moved camera, the anchor shifted by
 * whole pixels, and the part of the picture that would be copied. All are compared by projecting
 * the same points to pixels and depths.
 */
namespace Lunor.Desktop.Tests;

public sealed class PanoramaTests : IDisposable
{
    private static readonly Surface Frame = new(0, 0, 0, 540, 1170);
    private static readonly Vector2 HalfFrame = new Vector2(Frame.Width, Frame.Height) / 2;
    private static readonly Surface Picture = new(
        7,
        0,
        0,
        Frame.Width + 2 * Panorama.Margin,
        Frame.Height + 2 * Panorama.Margin
    );

    /// <summary>The floor, a table top and a lamp, near the middle of the view and off to its sides.</summary>
    private static readonly Vector3[] Points =
    [
        new(0, 0, 0),
        new(-4.5f, 0.8f, 7.25f),
        new(9, 2.6f, -3),
        new(-8, 0, -9),
    ];

    /// <summary>
    /// Made before the constructor's body runs, so the app exists when the camera is spawned.
    /// </summary>
    private readonly App _app = new(new Host { Time = TimeProvider.System, DataFolder = "" }, new Catalogue());
    private readonly Camera _camera;

    public PanoramaTests()
    {
        Viewport.Shape = new ScreenShape(new Vector2(1080, 1920), 9 / 19.5f, 16 / 9f);
        Viewport.Resize(Frame.Width, Frame.Height);
        var node = new Node { LocalPosition = new(12, 15, 12), LocalEuler = new(40, 225, 0) };
        _camera = Scenes.Spawn(node).Add(new Camera { OrthographicSize = 18 });
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.3f, 0, 0)]
    [InlineData(-1.2f, 0, 1.55f)]
    [InlineData(1.9f, 0, -0.013f)]
    [InlineData(0.7f, 0.4f, 0.2f)]
    public void The_picture_is_copied_where_a_moved_camera_would_draw_it_and_with_its_depths(float x, float y, float z)
    {
        var anchor = View.Of(_camera);
        _camera.Node.Position += new Vector3(x, y, z);
        var moved = View.Of(_camera);

        Assert.True(moved.IsMovedFrom(anchor));
        // The shift is in clip units, where half the frame is 1, so 0.1 across is 0.1 * 270 = 27
        // pixels. It is rounded because a copy can only move by whole pixels.
        var shift = Vector2.Round(anchor.ShiftTo(moved) * HalfFrame);
        var snapped = anchor.Shifted(shift / HalfFrame);
        var window = Panorama.WindowOf(Picture, Frame, ((int)shift.X, (int)shift.Y));
        var copied = Panorama.PartOf(anchor, Frame, window);

        // The picture is wider and higher than the frame by two margins, so a corner in this range
        // keeps the whole window inside it.
        Assert.InRange(window.X, 0, 2 * Panorama.Margin);
        Assert.InRange(window.Y, 0, 2 * Panorama.Margin);
        var depthStep = Depth(moved, Points[0]) - Depth(snapped, Points[0]);
        foreach (var point in Points)
        {
            // Rounding is off by at most half a pixel each way, and the diagonal of that is about
            // 0.707.
            Assert.InRange(Vector2.Distance(Pixel(snapped, point), Pixel(moved, point)), 0, 0.71f);
            Assert.InRange(Vector2.Distance(Pixel(copied, point), Pixel(snapped, point)), 0, 0.001f);
            Assert.Equal(Depth(snapped, point), Depth(copied, point));
            // Moving an orthographic camera changes all depths by the same amount, so the step
            // measured at the first point must hold for the others.
            Assert.Equal(depthStep, Depth(moved, point) - Depth(snapped, point), 1e-6f);
        }
    }

    [Fact]
    public void A_turn_or_a_zoom_is_not_a_move()
    {
        var anchor = View.Of(_camera);
        _camera.OrthographicSize = 17.5f;
        var zoomed = View.Of(_camera);
        // Each change is undone before the next, so every view differs from the anchor in one
        // respect only.
        _camera.OrthographicSize = 18;
        _camera.Node.LocalEuler = new(40, 226, 0);
        var turned = View.Of(_camera);
        _camera.Node.LocalEuler = new(40, 225, 0);
        _camera.Orthographic = false;
        var perspective = View.Of(_camera);

        Assert.False(zoomed.IsMovedFrom(anchor));
        Assert.False(turned.IsMovedFrom(anchor));
        // Compared with itself, the view has no turn or zoom to refuse, so the answer must come
        // from the perspective projection.
        Assert.False(perspective.IsMovedFrom(perspective));
    }

    private static Vector2 Pixel(in View view, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ToClip);
        // Clip coordinates run from -1 to 1; adding one and scaling by half the frame puts the
        // middle at (270, 585).
        return (clip.AsVector2() / clip.W + Vector2.One) * HalfFrame;
    }

    private static float Depth(in View view, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ToClip);
        return clip.Z / clip.W;
    }
}
