using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Lunor.Engine;

/// <summary>A picture of a size in design units, rasterised when it is first drawn and as finely as it is shown.</summary>
/// <param name="rasterise">Makes the picture at a width and a height in pixels.</param>
/// <param name="border">The rim that a nine-slice keeps unstretched.</param>
public sealed partial class Sprite(string name, Vector2 size, Func<int, int, Texture> rasterise, Edges border = default)
{
    private const float MostPixels = 2048;

    private readonly Dictionary<float, Texture> _textures = [];

    public string Name => name;
    public Vector2 Size => size;
    public Edges Border => border;
    public bool IsSliced => border != default;

    /// <summary>A sprite as large as the drawing's view box.</summary>
    public static Sprite FromSvg(string name, string svg, Edges border = default)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new FormatException($"The sprite {name} has no viewBox.");

        var size = new Vector2(Number(box.Groups["width"]), Number(box.Groups["height"]));
        return Drawn(name, size, () => svg, border);

        static float Number(Group text) => float.Parse(text.ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>A sprite of a known size whose drawing is written only when it is first rasterised.</summary>
    /// <param name="svg">Writes the drawing, with a view box of that size.</param>
    public static Sprite FromSvg(string name, Vector2 size, Func<string> svg, Edges border = default) =>
        Drawn(name, size, svg, border);

    /// <summary>A sprite that is painted in its own units, with y pointing down.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint, Edges border = default) =>
        new(name, size, (width, height) => Rasterise(size, width, height, paint, anyThread: false), border);

    /// <summary>One line of text as a picture, for signs in the world.</summary>
    public static Sprite FromText(string text, Color color, Color? outline = null)
    {
        const float fontSize = 96;
        var width = text.EnumerateRunes().Sum(character => Font.Black.Advance(character.Value));
        var (margin, baseline) = (Label.UsualOutlineWidth * 1.5f, Font.Ascent);
        var size = new Vector2(width + 2 * margin, Font.LineHeight + 2 * margin) * fontSize;
        var pen = new Vector2(margin, margin + baseline) * fontSize;
        return Painted(
            text,
            size,
            canvas =>
            {
                if (outline is { } ink)
                    Font.Black.Paint(canvas, text, pen, fontSize, ink, Label.UsualOutlineWidth);
                Font.Black.Paint(canvas, text, pen, fontSize, color);
            }
        );
    }

    /// <summary>The picture with at least that many pixels to a design unit.</summary>
    public Texture TextureFor(float pixelsPerUnit)
    {
        var density = Math.Min(Density.RoundUp(pixelsPerUnit), MostPixels / Math.Max(size.X, size.Y));
        if (!_textures.TryGetValue(density, out var texture))
            _textures[density] = texture = rasterise(Pixels(size.X), Pixels(size.Y));
        return texture;

        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * density));
    }

    public override string ToString() => name;

    // A drawing is painted from its own picture alone, so any thread may paint it. The picture is read and built at
    // the first painting and kept for the other sizes: a drawing that grows or shrinks on screen is painted at many,
    // and reading it again took most of each small one's time, where the picture holds a few kilobytes.
    private static Sprite Drawn(string name, Vector2 size, Func<string> svg, Edges border)
    {
        var picture = new Lazy<SKPicture>(() => Picture(svg()), LazyThreadSafetyMode.ExecutionAndPublication);
        return new(
            name,
            size,
            (width, height) =>
                Rasterise(size, width, height, canvas => Draw(canvas, picture.Value, size), anyThread: true),
            border
        );
    }

    private static Texture Rasterise(Vector2 size, int width, int height, Action<SKCanvas> paint, bool anyThread) =>
        Texture.PaintedWhenAsked(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                paint(canvas);
                // Skia keeps the blurs and layers of a drawing's filters for another drawing of it, but a picture is
                // drawn once at each size: kept, they would hold some 20 MB for good.
                SKGraphics.PurgeResourceCache();
            },
            anyThread
        );

    // The filters are shortened in the model before its one picture is built: a picture built as parsed and built again
    // once shortened made the heaviest drawings a tenth to a fifth slower to paint.
    private static SKPicture Picture(string svg)
    {
        var converter = new SkiaModel(new SKSvgSettings());
        var model =
            SvgSceneRuntime.CreateModel(SvgService.FromSvg(svg), new SkiaSvgAssetLoader(converter))
            ?? throw new FormatException("A drawing could not be read.");
        FilterShortcuts.Shorten(model);
        return converter.ToSKPicture(model)!;
    }

    private static void Draw(SKCanvas canvas, SKPicture picture, Vector2 size)
    {
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[ ,]+[-\d.]+[ ,]+(?<width>[\d.]+)[ ,]+(?<height>[\d.]+)""")]
    private static partial Regex ViewBox();
}
