using SkiaSharp;

namespace Lunor.Engine;

/// <summary>White pictures of the characters in use, packed in shelves on a few textures.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MostPages = 12;
    private const int Margin = 2;
    private const float LargestSize = 320;

    private readonly Dictionary<Key, Glyph?> _glyphs = [];
    private Texture? _page;
    private int _pageCount;
    private (int X, int Y, int Height) _shelf;

    /// <summary>Grows when the atlas starts afresh, which makes the labels fetch their glyphs again.</summary>
    public int Generation { get; private set; }

    /// <summary>The picture of a character, or nothing for a blank one.</summary>
    /// <param name="outline">How far the shape is fattened, in font sizes.</param>
    /// <param name="drop">How far it is smeared downwards, in font sizes.</param>
    public Glyph? Find(Font font, int codePoint, float pixelSize, float outline = 0, float drop = 0)
    {
        var key = new Key(font, codePoint, Math.Clamp(MathF.Round(pixelSize), 1, LargestSize), outline, drop);
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Paint(key);
        return glyph;
    }

    /// <summary>Lets go of the sizes that resizing and zooming have left behind.</summary>
    public void Trim()
    {
        if (_pageCount <= MostPages)
            return;
        _glyphs.Clear();
        (_page, _pageCount) = (null, 0);
        Generation++;
    }

    private Glyph? Paint(Key key)
    {
        var ink = key.Font.InkOf(key.CodePoint, key.Size);
        if (ink.IsEmpty)
            return null;

        var (outline, drop) = (key.Outline * key.Size, key.Drop * key.Size);
        ink.Inflate(outline + Margin, outline + Margin);
        ink.Bottom += drop;
        var box = SKRectI.Ceiling(ink, outwards: true);
        var (x, y) = Reserve(box.Width, box.Height);

        var (text, pen) = (char.ConvertFromUtf32(key.CodePoint), new Vector2(x - box.Left, y - box.Top));
        _page!.Paint(
            canvas =>
            {
                key.Font.Paint(canvas, text, pen, key.Size, Color.White, key.Outline);
                if (drop > 0)
                    key.Font.Paint(canvas, text, pen + new Vector2(0, drop), key.Size, Color.White, key.Outline);
            },
            top: y,
            bottom: y + box.Height
        );

        return new Glyph(
            _page,
            Scaled(new Rect(box.Left, -box.Bottom, box.Width, box.Height), key.Size),
            Scaled(new Rect(x, PageSize - y - box.Height, box.Width, box.Height), PageSize)
        );

        static Rect Scaled(Rect pixels, float unit) => new(pixels.Min / unit, pixels.Max / unit);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_shelf.X + width > PageSize)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_page is null || _shelf.Y + height > PageSize)
        {
            (_page, _shelf) = (Texture.Mask(PageSize, PageSize), default);
            _pageCount++;
        }

        var (x, y, tallest) = _shelf;
        _shelf = (x + width, y, Math.Max(tallest, height));
        return (x, y);
    }

    /// <param name="Area">Round the pen, in font sizes.</param>
    /// <param name="Part">Of the page, as fractions from its lower left.</param>
    public sealed record Glyph(Texture Page, Rect Area, Rect Part);

    private readonly record struct Key(Font Font, int CodePoint, float Size, float Outline, float Drop);
}
