/*
 * Draws a frame into a target of the viewport's size, which is then copied to the window or read
 * back into a PNG. Both ways go through Draw, which lists the cameras and their views, poses the
 * animations near them, paints the cameras and then the overlays, and hands back the plain target.
 * The lists of cameras and views are fields refilled in each frame, so FindViews must run before
 * the posing and painting that read them. The cameras of the last frame and of the last painting
 * are remembered to decide what to paint behind a cover.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lunor.Desktop;

/// <summary>Draws the running game: each camera's world and canvases in turn, then the overlays.</summary>
public sealed class FrameRenderer
{
    /// <summary>An animation is posed when its node is this near the view, in world units.</summary>
    private const float PoseReach = 6;

    private static readonly Color Bars = Color.Hex(0x1E0C40);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly GL _gl;
    private readonly Gpu _gpu;
    private readonly WorldPainter _world;
    private readonly CanvasPainter _canvases;
    private readonly bool _isSoftware;
    private readonly List<Camera> _cameras = [];
    private readonly List<View> _views = [];
    private readonly List<Camera> _painted = [];
    private readonly List<Camera> _lastFrames = [];
    /// <summary>
    /// Kept as a field because passing the method itself would allocate a new delegate in every
    /// frame.
    /// </summary>
    private readonly Func<Vector3, bool> _isInView;
    private RenderTarget? _smooth;
    private RenderTarget? _plain;
    private Scene? _scene;

    internal FrameRenderer(GL gl)
    {
        _gl = gl;
        Device = new(
            gl.GetStringS(StringName.Renderer),
            gl.GetStringS(StringName.Vendor),
            gl.GetStringS(StringName.Version)
        );
        // A match costs the window its anti-aliasing, and lets the backdrop stand in for the
        // scenery instead.
        _isSoftware = SoftwareRenderers.Any(word => Device.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        _gpu = new Gpu(gl, _isSoftware);
        _world = new WorldPainter(_gpu);
        _canvases = new CanvasPainter(_gpu);
        _isInView = IsInView;
    }

    public GraphicsDevice Device { get; }

    /// <summary>Draws the viewport in the middle of a window of this many pixels.</summary>
    public void DrawToWindow(int width, int height)
    {
        var frame = Draw(smooth: !_isSoftware);
        // A frame of the window's own size covers every pixel, so only other sizes need the bars
        // cleared first.
        if ((frame.Width, frame.Height) != (width, height))
        {
            new Surface(0, 0, 0, width, height).Bind(_gl);
            _gl.ClearTo(Bars);
        }
        // Framebuffer 0 is the window. A frame 1600 wide in a window of 1920 starts at 160,
        // leaving equal bars.
        frame.CopyTo(
            _gl,
            frame with
            {
                Framebuffer = 0,
                X = (width - frame.Width) / 2,
                Y = (height - frame.Height) / 2,
            }
        );
    }

    /// <summary>Writes an anti-aliased picture of the viewport.</summary>
    public void SavePng(string path)
    {
        var frame = Draw(smooth: true);
        frame.Bind(_gl);
        using var bitmap = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // GL counts rows from the bottom and the bitmap from the top, so row 0 is read from Height
        // - 1.
        for (var row = 0; row < frame.Height; row++)
            _gl.ReadPixels(
                0,
                frame.Height - 1 - row,
                (uint)frame.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                bitmap.GetPixelSpan(0, row)
            );
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private Surface Draw(bool smooth)
    {
        var (width, height) = ((int)Viewport.Width, (int)Viewport.Height);
        // Needed for a smooth frame too: its samples are resolved into this target, since
        // ReadPixels cannot read a multisampled one.
        var plain = RenderTarget.Fit(ref _plain, _gl, width, height);
        var surface = smooth ? RenderTarget.Fit(ref _smooth, _gl, width, height, RenderTarget.SmoothSamples) : plain;

        FindViews();
        ClipPlayer.PoseSeen(_isInView);
        PaintCamerasUnlessCovered(surface, mayUseBackdrop: !smooth);
        // Overlays are laid out with one unit to a pixel: a viewport of 1280 by 720 spans 0 to
        // 1280, 0 to 720 and, in depth, -720 to 720.
        var pixels = new Bounds(-Vector3.UnitZ * height, new Vector3(width, height, height));
        _canvases.Paint(camera: null, View.Framing(pixels, Quaternion.Identity, pixelsPerUnit: 1));

        if (smooth)
            surface.CopyTo(_gl, plain);
        // Told before EndFrame, so that this frame is already the new scene's first. While the
        // cover is up EndFrame does not advance that count.
        if (Scenes.Current != _scene)
        {
            _scene = Scenes.Current;
            _gpu.BeginScene();
        }
        _gpu.EndFrame(covered: ScreenCover.IsUp);
        return plain;
    }

    private void FindViews()
    {
        App.State<RenderScene>().ListInDrawOrder(_cameras);
        // Views keep the order of the cameras, as PaintCameras pairs the two lists by index.
        _views.Clear();
        foreach (var camera in _cameras)
            _views.Add(View.Of(camera));
    }

    /// <summary>
    /// Behind a cover the cameras are painted only once they have changed, and in the frame after they did, so that
    /// their first painting does not fall on top of the loading that brought them.
    /// </summary>
    private void PaintCamerasUnlessCovered(Surface surface, bool mayUseBackdrop)
    {
        var covered = ScreenCover.IsUp;
        // If the cameras change in frame 5 under a cover, frame 5 shows bars, frame 6 paints them,
        // and frame 7 shows bars again because they now equal the painted ones.
        if (!covered || (_cameras.SequenceEqual(_lastFrames) && !_cameras.SequenceEqual(_painted)))
        {
            PaintCameras(surface, mayUseBackdrop);
            _painted.Clear();
            _painted.AddRange(_cameras);
        }
        else
        {
            surface.Bind(_gl);
            _gl.ClearTo(Bars);
        }
        // Recorded whether or not anything was painted, or the next frame could not tell that the
        // cameras have stayed the same.
        _lastFrames.Clear();
        _lastFrames.AddRange(_cameras);
    }

    private void PaintCameras(Surface surface, bool mayUseBackdrop)
    {
        // Without a camera there is no base painting to fill the surface, and the last frame would
        // show through.
        if (_cameras.Count == 0)
        {
            surface.Bind(_gl);
            _gl.ClearTo(Bars);
        }
        for (var i = 0; i < _cameras.Count; i++)
        {
            // The first camera fills the surface and the others are drawn over it. The view that
            // PaintBase returns replaces the listed one, so that the camera's canvases are painted
            // with it.
            if (i == 0)
                _views[i] = _world.PaintBase(_cameras[i], _views[i], surface, mayUseBackdrop);
            else
                _world.PaintOverlay(_cameras[i], _views[i]);
            _canvases.Paint(_cameras[i], _views[i]);
        }
    }

    private bool IsInView(Vector3 point)
    {
        // One view that sees the box around the point, 6 units each way, is enough. With no views
        // the answer is false.
        foreach (var view in _views)
        {
            if (view.Sees(Bounds.Around(point, new Vector3(PoseReach))))
                return true;
        }
        return false;
    }
}
