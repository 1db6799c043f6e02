/*
 * Builds the shared gradients and the ink filter once, as SVG elements that SpriteLibrary.Compose
 * adds to a drawing whose text refers to their ids. Each tone yields one shaded and two
 * single-colour gradients, while Ink makes its filter from shifted copies of a silhouette. Both
 * kinds pass through Parse, which gives them the SVG namespace.
 */
using System.Xml.Linq;

namespace Lunor.Content;

/// <summary>The paints that every drawing may name: url(#gold), url(#gold-light), url(#gold-dark) and the outline filter url(#ink).</summary>
public static class Paints
{
    /// <summary>How far the ink reaches around a shape, in the units of a 100 x 100 icon.</summary>
    private const float InkWidth = 3.8f;

    /// <summary>The ink is heavier underneath, which reads as a drop shadow.</summary>
    private const float InkDrop = 1.6f;

    private const int InkDirections = 12;

    /// <summary>
    /// Top and Bottom end the shaded gradient, Top alone is the light paint and Lip the dark one:
    /// #gold runs from FFEB6B to FFA31A, and #gold-dark is C46A10.
    /// </summary>
    private static readonly (string Name, string Top, string Bottom, string Lip)[] Tones =
    [
        ("green", "9BF053", "2DB33C", "1B8030"),
        ("blue", "6FDBFF", "1F84F0", "1557B0"),
        ("gold", "FFEB6B", "FFA31A", "C46A10"),
        ("red", "FF7070", "DD1F45", "9C1236"),
        ("purple", "CE8BFF", "8437E6", "5A22A8"),
        ("orange", "FFB84A", "F2701A", "B04A10"),
        ("pink", "FF9BCB", "F03C96", "B01E68"),
        ("teal", "6FF0D8", "14A8A4", "0C7478"),
        ("grey", "BDB6D8", "9C93BD", "756C9C"),
        ("night", "6A3FCB", "40228F", "2F1A63"),
        ("white", "FFFFFF", "D9D6F2", "A9A4D0"),
        ("wood", "D88C48", "A9562F", "7A3A1E"),
    ];

    /// <summary>
    /// Must stay below Tones, since static initialisers run in textual order.
    /// </summary>
    public static readonly XElement[] All =
    [
        .. Tones.SelectMany(tone =>
            new[]
            {
                Gradient(tone.Name, tone.Top, tone.Bottom),
                Flat($"{tone.Name}-light", tone.Top),
                Flat($"{tone.Name}-dark", tone.Lip),
            }
        ),
        Ink(),
    ];

    private static XElement Gradient(string id, string top, string bottom, string units = "objectBoundingBox") =>
        Parse(
            $"""
            <linearGradient id="{id}" gradientUnits="{units}" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#{top}"/><stop offset="1" stop-color="#{bottom}"/>
            </linearGradient>
            """
        );

    // In user space, so that it also paints a straight line, whose bounding box has no area.
    private static XElement Flat(string id, string color) => Gradient(id, color, color, "userSpaceOnUse");

    private static XElement Ink()
    {
        var directions = Enumerable.Range(0, InkDirections).ToArray();
        // Merges only the shifted copies, not the source picture, so the result is a bare
        // silhouette that SpriteLibrary lays beneath the unfiltered drawing.
        return Parse(
            $"""
            <filter id="ink" filterUnits="userSpaceOnUse" x="-10" y="-10" width="120" height="120" color-interpolation-filters="sRGB">
              <feFlood flood-color="#2B1650"/><feComposite in2="SourceAlpha" operator="in" result="shape"/>
              {string.Concat(directions.Select(InkOffset))}
              <feMerge>
                {string.Concat(
                directions.Select(i => $"<feMergeNode in='shape{i}'/>")
            )}
              </feMerge>
            </filter>
            """
        );
    }

    private static string InkOffset(int direction)
    {
        // The sine comes first, so direction 0 points straight down with dy = 3.8 * 1.6 = 6.08,
        // within the 8 units that SpriteLibrary adds below an icon.
        var (x, y) = MathF.SinCos(direction * MathF.Tau / InkDirections);
        var drop = y > 0 ? InkDrop : 1;
        // A decimal comma from the current culture would spoil these numbers.
        return FormattableString.Invariant(
            $"<feOffset in='shape' dx='{x * InkWidth:0.##}' dy='{y * InkWidth * drop:0.##}' result='shape{direction}'/>"
        );
    }

    /// <summary>
    /// The result keeps its defs parent, so LINQ to XML copies it when Compose adds it elsewhere,
    /// and one element serves many drawings.
    /// </summary>
    private static XElement Parse(string element) =>
        XElement.Parse($"<defs xmlns='http://www.w3.org/2000/svg'>{element}</defs>").Elements().Single();
}
