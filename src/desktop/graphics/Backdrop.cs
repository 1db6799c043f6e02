using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>
/// A smooth picture of the scenery, with its depths, that stands in for it while the camera rests. Software GL can afford
/// neither anti-aliasing nor the whole resort in every frame, but it can copy a picture.
/// </summary>
internal sealed class Backdrop(Gpu gpu)
{
    private const int FramesToRest = 10;

    /// <summary>Scenery that came after the picture is drawn over it until the next one, at most this often.</summary>
    private const int FramesBetweenRetakes = 180;
    private const ClearBufferMask Everything = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly DrawSet _scenery = new(gpu);
    private RenderTarget? _smooth;
    private RenderTarget? _picture;
    private (View, Surface, Color) _shot;
    private int _restingFrames;
    private int _number = 1;
    private int _held;

    /// <summary>Whether the picture that was last shown has this mesh in it.</summary>
    public bool Holds(Placement placement) => placement.Picture == _number;

    /// <summary>Fills the surface with the scenery, unless it is changing too often for a picture to be worth taking.</summary>
    public bool TryShow(
        Surface surface,
        in View view,
        Color background,
        List<Placement> seen,
        GroundLight ground,
        bool groundChanged
    )
    {
        if (_shot != (view, surface, background) || groundChanged || CountHeld(seen) != _held)
        {
            _shot = (view, surface, background);
            (_restingFrames, _held) = (0, 0);
            _number++;
        }
        if (++_restingFrames < FramesToRest)
            return false;
        if (_restingFrames == FramesToRest || (_restingFrames % FramesBetweenRetakes == 0 && HasNewcomers(seen)))
            Take(surface, view, background, seen, ground);
        _picture!.Surface.CopyTo(gpu.Gl, surface, Everything);
        return true;
    }

    private bool HasNewcomers(List<Placement> seen) =>
        seen.Exists(placement => placement.IsScenery && !Holds(placement));

    private int CountHeld(List<Placement> seen)
    {
        var count = 0;
        foreach (var placement in seen)
            count += Holds(placement) ? 1 : 0;
        return count;
    }

    private void Take(Surface surface, in View view, Color background, List<Placement> seen, GroundLight ground)
    {
        _scenery.Begin(view);
        _held = 0;
        foreach (var placement in seen.Where(placement => placement.IsScenery))
        {
            _scenery.AddSurfaces(placement.Draw);
            placement.Picture = _number;
            _held++;
        }

        var smooth = RenderTarget.Fit(ref _smooth, gpu.Gl, surface.Width, surface.Height, RenderTarget.SmoothSamples);
        smooth.Bind(gpu.Gl);
        gpu.Gl.ClearTo(background);
        _scenery.Paint(ground);
        smooth.CopyTo(gpu.Gl, RenderTarget.Fit(ref _picture, gpu.Gl, surface.Width, surface.Height), Everything);
    }
}
