using SkiaSharp;

namespace Lunor.Engine;

/// <summary>A typeface, with the system's fonts behind it for the characters that it lacks.</summary>
public sealed class Font
{
    public static readonly Font Black = new("Roboto-Black.ttf");
    public static readonly Font Bold = new("Roboto-Bold.ttf");

    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = 1.17f;

    /// <summary>How far the baseline lies below the top of the line, in font sizes. It centres the capitals.</summary>
    public const float Ascent = 0.94f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly Dictionary<int, (SKTypeface Typeface, float Advance)> _characters = [];

    private Font(string resource) =>
        _typeface = new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(resource)));

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>Paints a line of text from a point on its baseline, fattened by an outline given in font sizes.</summary>
    public void Paint(SKCanvas canvas, string text, Vector2 pen, float size, Color color, float outline = 0)
    {
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * outline * size;
        paint.StrokeJoin = SKStrokeJoin.Round;
        foreach (var character in text.EnumerateRunes())
        {
            using var font = Open(Find(character.Value).Typeface, size);
            canvas.DrawText(character.ToString(), pen.X, pen.Y, SKTextAlign.Left, font, paint);
            pen.X += Advance(character.Value) * size;
        }
    }

    /// <summary>The box that a character covers round the pen, with y pointing down.</summary>
    internal SKRect InkOf(int codePoint, float size)
    {
        using var font = Open(Find(codePoint).Typeface, size);
        font.MeasureText(char.ConvertFromUtf32(codePoint), out var ink);
        return ink;
    }

    private static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private (SKTypeface Typeface, float Advance) Find(int codePoint)
    {
        if (_characters.TryGetValue(codePoint, out var known))
            return known;

        using var own = Open(_typeface.Value, MeasuringSize);
        var typeface = own.ContainsGlyph(codePoint) ? null : SKFontManager.Default.MatchCharacter(codePoint);
        typeface ??= _typeface.Value;
        using var font = Open(typeface, MeasuringSize);
        return _characters[codePoint] = (typeface, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
    }
}
