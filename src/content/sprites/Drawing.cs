using System.Globalization;
using System.Xml.Linq;

namespace Lunor.Content;

/// <summary>One SVG drawing of the sprite folder, in one tone, with what its root element says about it.</summary>
/// <remarks>
/// A drawing's root may carry <c>class="icon"</c> (it gets the ink outline), <c>data-slice</c> (its nine-slice border:
/// "all", "sides ends" or "left top right bottom") and <c>data-tones</c> (it exists once for each tone, as name_tone, with
/// the paints "tone", "tone-light" and "tone-dark" standing for that tone's).
/// </remarks>
public sealed record Drawing(string Name, XElement Root)
{
    public bool IsIcon => (string?)Root.Attribute("class") == "icon";

    public Edges Border =>
        Numbers("data-slice") switch
        {
            [var all] => (Edges)all,
            [var sides, var ends] => new Edges(sides, ends),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => default,
        };

    /// <summary>The names of the other drawings that this one places with <c>&lt;use href="#name"/&gt;</c>.</summary>
    public IEnumerable<string> Uses =>
        Root.Descendants()
            .Attributes("href")
            .Select(link => link.Value.TrimStart('#'))
            .Except(Root.Descendants().Attributes("id").Select(id => id.Value));

    /// <summary>The drawings of one file: one, or one for each of its tones.</summary>
    public static IEnumerable<Drawing> Read(string name, string svg)
    {
        var root = XElement.Parse(svg);
        if ((string?)root.Attribute("data-tones") is not { } tones)
            return [new Drawing(name, root)];

        return tones
            .Split(' ')
            .Select(tone => new Drawing($"{name}_{tone}", XElement.Parse(svg.Replace("(#tone", $"(#{tone}"))));
    }

    public float[] Numbers(string attribute) =>
        [
            .. ((string?)Root.Attribute(attribute) ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}
