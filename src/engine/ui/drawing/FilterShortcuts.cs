using Shim = ShimSkiaSharp;

namespace Lunor.Engine;

/// <summary>
/// Gives the filters of a parsed drawing a cheaper form that paints the very same pixels. A flood kept to the alpha of a
/// shape, as an outline's filter makes it, is that shape tinted by one colour filter: as a flood, a copy of the alpha
/// and their blend it costs three passes more over the filter's region, and every offset copy of the shape pays them
/// again.
/// </summary>
internal static class FilterShortcuts
{
    /// <summary>The entries of a 4 x 5 colour matrix, row by row.</summary>
    private const int MatrixSize = 20;

    /// <summary>The entry of that matrix that carries alpha into alpha.</summary>
    private const int AlphaFromAlpha = 18;

    /// <summary>Shortens the filters of the drawing's layers.</summary>
    public static void Shorten(Shim.SKPicture drawing)
    {
        // Offset copies share the shape that they copy, and go on sharing it once it is shortened.
        var shortened = new Dictionary<Shim.SKImageFilter, Shim.SKImageFilter>(ReferenceEqualityComparer.Instance);
        foreach (var command in drawing.Commands ?? [])
        {
            if (command is not Shim.SaveLayerCanvasCommand { Paint: { ImageFilter: { } filter } paint })
                continue;
            if (Shorten(filter, shortened) is var shorter && !ReferenceEquals(shorter, filter))
                paint.ImageFilter = shorter;
        }
    }

    private static Shim.SKImageFilter Shorten(
        Shim.SKImageFilter filter,
        Dictionary<Shim.SKImageFilter, Shim.SKImageFilter> shortened
    )
    {
        if (shortened.TryGetValue(filter, out var known))
            return known;

        var shorter = filter switch
        {
            Shim.MergeImageFilter { Filters: { } parts } merge => ShortenParts(merge, parts, shortened),
            Shim.OffsetImageFilter { Input: { } input } offset
                when Shorten(input, shortened) is var shorterInput && !ReferenceEquals(shorterInput, input) =>
                offset with
                {
                    Input = shorterInput,
                },
            Shim.BlendModeImageFilter blend => (Shim.SKImageFilter?)Tinted(blend) ?? blend,
            _ => filter,
        };
        shortened[filter] = shorter;
        return shorter;
    }

    private static Shim.SKImageFilter ShortenParts(
        Shim.MergeImageFilter merge,
        Shim.SKImageFilter[] parts,
        Dictionary<Shim.SKImageFilter, Shim.SKImageFilter> shortened
    )
    {
        var shorterParts = parts.Select(part => Shorten(part, shortened)).ToArray();
        return shorterParts.SequenceEqual(parts, ReferenceEqualityComparer.Instance)
            ? merge
            : merge with
            {
                Filters = shorterParts,
            };
    }

    /// <summary>
    /// A flood in the alpha of a shape, as the shape tinted, where the flood is opaque and fills the blend's region.
    /// </summary>
    private static Shim.ColorFilterImageFilter? Tinted(Shim.BlendModeImageFilter blend)
    {
        if (
            blend
            is not {
                Mode: Shim.SKBlendMode.SrcIn,
                Background: Shim.ColorFilterImageFilter
                {
                    ColorFilter: Shim.ColorMatrixColorFilter { Matrix: var matrix },
                    Input: { } shape,
                    Clip: var alphaClip,
                },
                Foreground: Shim.PictureImageFilter { Picture: { } flood, Clip: var floodClip },
                Clip: { } region,
            }
        )
            return null;
        if (!IsAlphaAlone(matrix) || (alphaClip is { } clip && !clip.Equals(region)))
            return null;
        if (floodClip is { } floodRegion && !Covers(floodRegion, region) || !Covers(flood.CullRect, region))
            return null;
        return FloodColour(flood, region) is { } colour
            ? new Shim.ColorFilterImageFilter(
                Shim.SKColorFilter.CreateBlendMode(colour, Shim.SKBlendMode.SrcIn),
                shape,
                region
            )
            : null;
    }

    private static bool IsAlphaAlone(float[]? matrix) =>
        matrix is { Length: MatrixSize }
        && matrix.Select((entry, index) => entry == (index == AlphaFromAlpha ? 1 : 0)).All(matches => matches);

    private static Shim.SKColor? FloodColour(Shim.SKPicture flood, Shim.SKRect region) =>
        flood.Commands
            is [
                Shim.DrawPathCanvasCommand
                {
                    Path.Commands: [Shim.AddRectPathCommand { Rect: var rect }],
                    Paint:
                    {
                        Style: Shim.SKPaintStyle.Fill,
                        Color: { Alpha: byte.MaxValue } colour,
                        BlendMode: Shim.SKBlendMode.SrcOver,
                        Shader: null,
                        ColorFilter: null,
                        ImageFilter: null,
                        PathEffect: null,
                    },
                },
            ]
        && Covers(rect, region)
            ? colour
            : null;

    private static bool Covers(Shim.SKRect outer, Shim.SKRect inner) =>
        outer.Left <= inner.Left
        && outer.Top <= inner.Top
        && outer.Right >= inner.Right
        && outer.Bottom >= inner.Bottom;
}
