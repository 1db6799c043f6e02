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

    /// <summary>
    /// The smooth picture is painted in this many bands, one after another, through samples for one band alone: for the
    /// whole picture they would hold four times its memory, for a moment's use. Even those of a band are let go as soon
    /// as the picture is taken.
    /// </summary>
    private const int Bands = 4;

    private const ClearBufferMask Everything = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly DrawSet _scenery = new(gpu);
    private readonly List<Placement> _inPicture = [];
    private RenderTarget? _picture;
    private (View, Surface, Color) _shot;
    private int _restingFrames;
    private int _number = 1;
    private int _held;

    /// <summary>Whether the picture that was last shown has this mesh in it.</summary>
    public bool Holds(Placement placement) => placement.Picture == _number;

    /// <summary>Whether the next <see cref="TryShow"/> with this view may fill the surface: the camera has rested long enough.</summary>
    public bool MayShow(Surface surface, in View view, Color background) =>
        _shot == (view, surface, background) && _restingFrames + 1 >= FramesToRest;

    /// <summary>Fills the surface with the scenery, unless it is changing too often for a picture to be worth taking.</summary>
    /// <param name="beforeTaking">Lets go of what the picture makes needless, before its memory is taken.</param>
    public bool TryShow(
        Surface surface,
        in View view,
        Color background,
        List<Placement> seen,
        GroundLight ground,
        bool groundChanged,
        Action? beforeTaking = null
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
        {
            beforeTaking?.Invoke();
            Take(surface, view, background, seen, ground);
        }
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
        _inPicture.Clear();
        _inPicture.AddRange(seen.Where(placement => placement.IsScenery));
        _inPicture.ForEach(placement => placement.Picture = _number);
        _held = _inPicture.Count;

        var bandHeight = (surface.Height + Bands - 1) / Bands;
        using var samples = new RenderTarget(gpu.Gl, surface.Width, bandHeight, RenderTarget.SmoothSamples);
        var smooth = samples.Surface;
        var picture = RenderTarget.Fit(ref _picture, gpu.Gl, surface.Width, surface.Height);
        for (var bottom = 0; bottom < surface.Height; bottom += bandHeight)
        {
            _scenery.Begin(view);
            foreach (var placement in _inPicture)
                _scenery.AddSurfaces(placement.Draw);
            // The whole picture is drawn over each band, moved down, so that every sample falls where it would.
            (smooth with { Y = -bottom, Height = surface.Height }).Bind(gpu.Gl);
            gpu.Gl.ClearTo(background);
            _scenery.Paint(ground);
            var band = smooth with { Height = Math.Min(bandHeight, surface.Height - bottom) };
            band.CopyTo(gpu.Gl, picture with { Y = bottom, Height = band.Height }, Everything);
        }
        _inPicture.Clear();
    }
}
