namespace Lunor.Ui;

/// <summary>Where the letters of a label stand on the screen: what the host, the spotlight and the layout mind.</summary>
public static class Letters
{
    /// <summary>A label that shows text now: active, with words, and not faded out.</summary>
    public static bool Shows(Label label) =>
        label is { Enabled: true, Text: not "" }
        && label.Alpha > 0.1f
        && label.Node.ActiveInScene
        && GroupAlpha.Seen(label.Node);

    /// <summary>
    /// The boxes of the pictures of a part of the interface that show now, in world space, less what the masks round
    /// them cut away.
    /// </summary>
    public static IEnumerable<Rect> Pictures(Node root) =>
        root.GetAllInChildren<Image>()
            .Where(image =>
                image is { Enabled: true, Sprite: not null }
                && image.Alpha > 0.1f
                && image.Node.ActiveInScene
                && GroupAlpha.Seen(image.Node)
            )
            .Select(image => Unmasked(image.Node, image.RectNode.WorldRect))
            .Where(box => !box.IsEmpty);

    /// <summary>The labels of a part of the interface that show text now.</summary>
    public static IEnumerable<Label> Shown(Node root) => root.GetAllInChildren<Label>().Where(Shows);

    /// <summary>The box that a label's text takes as the label aligns it, in the label's own space.</summary>
    public static Rect Local(Label label)
    {
        var rect = label.RectNode.Rect;
        var scale = label.FontSize > 0 ? label.FittedFontSize / label.FontSize : 1;
        // Text that does not fit even at its least size sticks out of the rectangle, and is drawn so.
        var size = new Vector2(label.PreferredWidth, label.PreferredHeight) * scale;
        size = label.Overflows ? size with { X = label.Wrap ? rect.Width : size.X } : Vector2.Min(rect.Size, size);
        var min = rect.Min + (rect.Size - size) * label.Align;
        return new Rect(min, min + size);
    }

    /// <summary>
    /// The box that a label's text takes as the label aligns it, in world space, less what the masks round it cut away
    /// (the rows of a list scrolled out of view). Empty when nothing of it shows.
    /// </summary>
    public static Rect Of(Label label)
    {
        var local = Local(label);
        var matrix = label.Node.WorldMatrix;
        var (a, b) = (
            Vector3.Transform(new Vector3(local.Min, 0), matrix).AsVector2(),
            Vector3.Transform(new Vector3(local.Max, 0), matrix).AsVector2()
        );
        return Unmasked(label.Node, new Rect(Vector2.Min(a, b), Vector2.Max(a, b)));
    }

    /// <summary>What the masks above a node leave of a box of it.</summary>
    private static Rect Unmasked(Node node, Rect box)
    {
        for (var at = node.Parent; at is not null && !box.IsEmpty; at = at.Parent)
        {
            if (at is RectNode mask && mask.Get<ClipMask>() is { Enabled: true })
                box = box.Intersect(mask.WorldRect);
        }
        return box;
    }
}
