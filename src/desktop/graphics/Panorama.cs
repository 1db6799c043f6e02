using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>
/// A plain picture of the scenery, with its depths, a margin larger than the view on every side, that stands in for it
/// while the camera pans. An orthographic view that only moves shows the same scenery moved across the picture, with
/// every depth changed by one constant. So each frame copies the right window of the picture, and the rest is drawn
/// through the picture's own view moved by whole pixels: it lies on the scenery pixel for pixel, and meets its depths
/// exactly. Software GL can afford to copy a picture, but not to send the whole resort in every frame.
/// </summary>
internal sealed class Panorama(Gpu gpu)
{
    /// <summary>Pixels of scenery kept beyond each edge of the view; a pan this far needs no new picture.</summary>
    public const int Margin = 96;

    private const ClearBufferMask Everything = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly DrawSet _scenery = new(gpu);
    private readonly List<Placement> _inPicture = [];
    private RenderTarget? _picture;

    /// <summary>The view whose window lies in the middle of the picture.</summary>
    private View _anchor;
    private (Surface Surface, Color Background) _for;
    private View _last;
    private (Surface, Color) _lastFor;

    /// <summary>Where this frame's window lies in the picture, in whole pixels from the middle; none without a picture.</summary>
    private (int X, int Y)? _shift;
    private bool _retake;

    /// <summary>The part of the picture that has been painted, which grows towards where the view goes.</summary>
    private Surface _painted;
    private int _number = 1;
    private int _held;
    private int _groundKey;

    /// <summary>Whether the picture shown last has this mesh in it.</summary>
    public bool Holds(Placement placement) => placement.Panorama == _number;

    /// <summary>
    /// The view to draw this frame through: the picture's own view moved by the whole pixels nearest to the camera's,
    /// a view for a new picture, or, when the view was just turned, zoomed or resized, or no picture may be used, the
    /// camera's view as it is.
    /// </summary>
    public View Snap(in View view, Surface surface, Color background, bool mayUse)
    {
        var fits = _picture is not null && _for == (surface, background) && _anchor.IsMovedFrom(view);
        var wasMoving = mayUse && _lastFor == (surface, background) && _last.IsMovedFrom(view);
        (_last, _lastFor) = (view, (surface, background));
        var toPixels = new Vector2(surface.Width, surface.Height) / 2;
        var shift = fits ? Vector2.Round(_anchor.ShiftTo(view) * toPixels) : Vector2.Zero;
        if (!mayUse || !(fits || wasMoving))
        {
            _shift = null;
            return view;
        }
        if (!fits || Math.Abs(shift.X) > Margin || Math.Abs(shift.Y) > Margin)
        {
            // A pan that leaves the picture is likely to go on: the new one has the view at its trailing edge.
            shift = new Vector2(Ahead(shift.X), Ahead(shift.Y));
            _anchor = view.Shifted(-shift / toPixels);
            (_for, _retake) = ((surface, background), true);
        }
        _shift = ((int)shift.X, (int)shift.Y);
        return _anchor.Shifted(shift / toPixels);
    }

    /// <summary>Fills the surface with the scenery through the view that <see cref="Snap"/> gave, unless it gave none.</summary>
    public bool TryShow(Surface surface, List<Placement> all, GroundLight ground)
    {
        if (_shift is not var (x, y))
            return false;
        var whole = Whole(surface);
        if (_retake || CountHeld(all) != _held || ground.KeyOf(all, whole) != _groundKey)
            Take(surface, all, ground, whole);

        var window = WindowOf(_picture!.Surface, surface, (x, y));
        PaintAround(window, surface, all, ground);
        window.CopyTo(gpu.Gl, surface, Everything);
        return true;
    }

    /// <summary>Gives back the picture's memory, while the camera rests.</summary>
    public void LetGo()
    {
        _picture?.Dispose();
        (_picture, _shift) = (null, null);
        _inPicture.Clear();
        _number++;
    }

    private static float Ahead(float shift) =>
        shift > Margin ? -Margin
        : shift < -Margin ? Margin
        : 0;

    /// <summary>The view of the whole picture.</summary>
    private View Whole(Surface surface) => PartOf(_anchor, surface, SizeFor(surface));

    private static Surface SizeFor(Surface surface) =>
        new(0, 0, 0, surface.Width + 2 * Margin, surface.Height + 2 * Margin);

    /// <summary>
    /// The view of a part of the picture, given in its pixels, for a picture whose middle window of a surface's size
    /// shows what the anchor does.
    /// </summary>
    internal static View PartOf(in View anchor, Surface surface, Surface part)
    {
        var size = new Vector2(surface.Width, surface.Height);
        var min = (new Vector2(part.X, part.Y) - new Vector2(Margin)) * 2 / size - Vector2.One;
        var max = min + new Vector2(part.Width, part.Height) * 2 / size;
        return anchor.Cropped(min, max);
    }

    /// <summary>Where the window of a view moved by whole pixels from the anchor lies in the picture.</summary>
    internal static Surface WindowOf(Surface picture, Surface surface, (int X, int Y) shift) =>
        picture with
        {
            X = Margin - shift.X,
            Y = Margin - shift.Y,
            Width = surface.Width,
            Height = surface.Height,
        };

    private int CountHeld(List<Placement> all)
    {
        var count = 0;
        foreach (var placement in all)
            count += Holds(placement) ? 1 : 0;
        return count;
    }

    private void Take(Surface surface, List<Placement> all, GroundLight ground, in View whole)
    {
        var size = SizeFor(surface);
        RenderTarget.Fit(ref _picture, gpu.Gl, size.Width, size.Height);
        _number++;
        _inPicture.Clear();
        foreach (var placement in all)
        {
            if (placement.IsScenery && whole.Sees(placement.Bounds))
            {
                placement.Panorama = _number;
                _inPicture.Add(placement);
            }
        }
        (_held, _groundKey) = (_inPicture.Count, ground.KeyOf(all, whole));
        (_painted, _retake) = (default, false);
    }

    /// <summary>
    /// Paints as much more of the picture as the window needs: at first the window alone, as much as a frame drawn
    /// whole would cost, and then the margin on a side where the window goes, as far as the picture's edge.
    /// </summary>
    private void PaintAround(Surface window, Surface surface, List<Placement> all, GroundLight ground)
    {
        if (_painted.Width == 0)
        {
            Paint(window, surface, all, ground);
            _painted = window;
            return;
        }
        var (left, bottom) = (_painted.X, _painted.Y);
        var (right, top) = (left + _painted.Width, bottom + _painted.Height);
        var picture = _picture!.Surface;
        if (window.X < left)
            Paint(picture with { X = 0, Y = bottom, Width = left, Height = top - bottom }, surface, all, ground);
        if (window.X + window.Width > right)
            Paint(
                picture with
                {
                    X = right,
                    Y = bottom,
                    Width = picture.Width - right,
                    Height = top - bottom,
                },
                surface,
                all,
                ground
            );
        left = window.X < left ? 0 : left;
        right = window.X + window.Width > right ? picture.Width : right;
        if (window.Y < bottom)
            Paint(picture with { X = left, Y = 0, Width = right - left, Height = bottom }, surface, all, ground);
        if (window.Y + window.Height > top)
            Paint(
                picture with
                {
                    X = left,
                    Y = top,
                    Width = right - left,
                    Height = picture.Height - top,
                },
                surface,
                all,
                ground
            );
        bottom = window.Y < bottom ? 0 : bottom;
        top = window.Y + window.Height > top ? picture.Height : top;
        _painted = picture with { X = left, Y = bottom, Width = right - left, Height = top - bottom };
    }

    /// <summary>Paints the scenery of the picture into a part of it.</summary>
    private void Paint(Surface part, Surface surface, List<Placement> all, GroundLight ground)
    {
        var view = PartOf(_anchor, surface, part);
        ground.Update(all, view);
        _scenery.Begin(view);
        foreach (var placement in _inPicture)
        {
            if (view.Sees(placement.Bounds))
                _scenery.AddSurfaces(placement.Draw);
        }
        var gl = gpu.Gl;
        part.Bind(gl);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        gl.ClearTo(_for.Background);
        gl.Disable(EnableCap.ScissorTest);
        _scenery.Paint(ground);
    }
}
