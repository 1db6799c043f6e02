using System.Xml.Linq;

namespace Lunor.Content;

/// <summary>Every SVG file below this folder, by its bare name, made whole with the paints and drawings that it uses.</summary>
public static class SpriteLibrary
{
    private const string ResourcePrefix = "sprites/";
    private const string Ink = "url(#ink)";

    /// <summary>The room that an icon's outline needs on each side.</summary>
    private const float InkMargin = 7;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static readonly IReadOnlyDictionary<string, Drawing> Drawings = ReadDrawings();

    /// <summary>A drawing as an SVG document that stands on its own.</summary>
    public static string Compose(string name)
    {
        var drawing = Drawings[name];
        var root = new XElement(drawing.Root);
        if (drawing.IsIcon)
            Outline(root, drawing.Numbers("viewBox"));

        var parts = Used(drawing)
            .Distinct()
            .Select(used => new XElement(Svg + "g", new XAttribute("id", used.Name), used.Root.Elements()));
        var definitions = new XElement(Svg + "defs", parts);
        root.AddFirst(definitions);
        LayInkUnderneath(root);

        var text = root.ToString(SaveOptions.DisableFormatting);
        definitions.AddFirst(Paints.All.Where(paint => text.Contains($"(#{paint.Attribute("id")!.Value})")));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The size of the view box that <see cref="Compose"/> gives a drawing, found without composing it.</summary>
    public static Vector2 SizeOf(string name)
    {
        var drawing = Drawings[name];
        var box = drawing.Numbers("viewBox");
        return drawing.IsIcon ? new(box[2] + 2 * InkMargin, box[3] + 2 * InkMargin) : new(box[2], box[3]);
    }

    private static void Outline(XElement root, float[] box)
    {
        var (width, height) = (box[2] + 2 * InkMargin, box[3] + 2 * InkMargin);
        root.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{box[0] - InkMargin} {box[1] - InkMargin + 1} {width} {height}")
        );
        root.ReplaceNodes(new XElement(Svg + "g", new XAttribute("filter", Ink), root.Elements()));
    }

    // The rasteriser drops opacity and further filters inside a filtered element, so only a copy below it is filtered.
    private static void LayInkUnderneath(XElement root)
    {
        foreach (var inked in root.Descendants().Where(element => (string?)element.Attribute("filter") == Ink).ToList())
        {
            inked.AddBeforeSelf(new XElement(inked));
            inked.SetAttributeValue("filter", null);
        }
    }

    private static IEnumerable<Drawing> Used(Drawing drawing) =>
        drawing.Uses.Select(name => Drawings[name]).SelectMany(used => Used(used).Append(used));

    private static Dictionary<string, Drawing> ReadDrawings()
    {
        var assembly = typeof(SpriteLibrary).Assembly;
        return assembly
            .GetManifestResourceNames()
            .Where(resource => resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
            .SelectMany(resource =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
                return Drawing.Read(Path.GetFileNameWithoutExtension(resource), reader.ReadToEnd());
            })
            .ToDictionary(drawing => drawing.Name);
    }
}
