using SkiaSharp;

namespace Lunor.Engine;

/// <summary>Pixels for the renderer: premultiplied RGBA, top row first, so that v grows downwards.</summary>
public class Texture(int width, int height)
{
    public static readonly Texture White = Painted(1, 1, canvas => canvas.Clear(SKColors.White));

    private byte[]? _pixels;

    /// <summary>The one painting that made the pixels, which can make them again; none once they were painted twice.</summary>
    private Action<SKCanvas>? _painting;

    /// <summary>
    /// Each painting holds the pictures of its filters until it is done, some megabytes for a large icon: two at a time
    /// take a good part of the gain, for a small part of the memory that one for every core would hold at once.
    /// </summary>
    private static readonly ParallelOptions SideBySide = new() { MaxDegreeOfParallelism = 2 };

    /// <summary>The painting may run on any thread, beside others of its kind.</summary>
    private bool _paintsAnywhere;

    /// <summary>The rows that the latest paintings reached, by version, so that a copy can be brought up to date by parts.</summary>
    private readonly (int Top, int Bottom)[] _recentRows = new (int, int)[RowsRemembered];

    private const int RowsRemembered = 32;

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// One byte a pixel in place of four: how much white covers it. A picture of white alone, such as a page of
    /// glyphs, then holds a quarter of the memory, here and on the GPU.
    /// </summary>
    public bool IsMask { get; private init; }

    private int BytesPerPixel => IsMask ? 1 : 4;

    /// <summary>The pixels, painted again if they were let go.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels is null)
            {
                _pixels = new byte[width * height * BytesPerPixel];
                if (_painting is { } painting)
                    PaintOver(painting);
            }
            return _pixels;
        }
    }

    /// <summary>The pixels are still to be painted, by a painting that may run on any thread.</summary>
    public bool WaitsForPainting => _pixels is null && _painting is not null && _paintsAnywhere;

    /// <summary>Grows whenever the pixels change, which tells the renderer to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>A mask that is clear until it is painted, in white alone: colours are painted as their cover.</summary>
    public static Texture Mask(int width, int height) => new(width, height) { IsMask = true };

    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Paint(paint);
        texture._painting = paint;
        return texture;
    }

    /// <summary>
    /// A texture whose pixels are painted when they are first asked for, or by <see cref="PaintSideBySide"/>. It is
    /// the same as one that <see cref="Painted"/> made, painting included.
    /// </summary>
    /// <param name="anyThread">The painting touches nothing but its canvas and what no one changes.</param>
    public static Texture PaintedWhenAsked(int width, int height, Action<SKCanvas> paint, bool anyThread)
    {
        var texture = new Texture(width, height) { _painting = paint, _paintsAnywhere = anyThread };
        texture.Version++;
        texture._recentRows[texture.Version % RowsRemembered] = (0, height);
        return texture;
    }

    /// <summary>
    /// Paints the pixels that these textures still lack, those that may be painted on any thread side by side, so that
    /// a window that shows many new pictures at once waits about as long as its largest one takes.
    /// </summary>
    public static void PaintSideBySide(IEnumerable<Texture> textures)
    {
        var waiting = textures.Where(texture => texture.WaitsForPainting).Distinct().ToList();
        if (waiting.Count < 2)
            return;
        Parallel.ForEach(waiting, SideBySide, static texture => _ = texture.Pixels);
    }

    public void Paint(Action<SKCanvas> paint) => Paint(paint, 0, height);

    /// <summary>Paints over some rows alone, from the top one to the bottom one excluded: the rest are left as they are.</summary>
    public void Paint(Action<SKCanvas> paint, int top, int bottom)
    {
        (top, bottom) = (Math.Clamp(top, 0, height), Math.Clamp(bottom, 0, height));
        // Pixels that were let go are painted again first: the new painting goes over them, and may not cover them all.
        _ = Pixels;
        _painting = null;
        if ((top, bottom) == (0, height))
            PaintOver(paint);
        else
            PaintOver(canvas =>
            {
                canvas.ClipRect(new SKRect(0, top, width, bottom));
                paint(canvas);
            });
        Version++;
        _recentRows[Version % RowsRemembered] = (top, bottom);
    }

    /// <summary>
    /// The rows, from the top one to the bottom one excluded, that may have changed since the pixels were at a version:
    /// all of them if that version is too old to tell, none if it is the current one.
    /// </summary>
    public (int Top, int Bottom) RowsChangedSince(int version)
    {
        if (version == Version)
            return (0, 0);
        if (version > Version || Version - version > RowsRemembered)
            return (0, height);
        var (top, bottom) = (height, 0);
        for (var later = version + 1; later <= Version; later++)
        {
            var rows = _recentRows[later % RowsRemembered];
            (top, bottom) = (Math.Min(top, rows.Top), Math.Max(bottom, rows.Bottom));
        }
        return (top, bottom);
    }

    /// <summary>
    /// Lets go of pixels that one painting made, for a renderer that holds its own copy of them: they are painted
    /// again should anyone ask for them. Pixels painted more than once are kept; those of a texture that
    /// <see cref="Painted"/> made are not written directly.
    /// </summary>
    public bool TryLetGoOfPixels()
    {
        if (_painting is null)
            return false;
        _pixels = null;
        return true;
    }

    private unsafe void PaintOver(Action<SKCanvas> paint)
    {
        fixed (byte* pixels = Pixels)
        {
            var format = new SKImageInfo(
                width,
                height,
                IsMask ? SKColorType.Alpha8 : SKColorType.Rgba8888,
                SKAlphaType.Premul
            );
            using var surface = SKSurface.Create(format, (nint)pixels, format.RowBytes);
            paint(surface.Canvas);
        }
    }
}
