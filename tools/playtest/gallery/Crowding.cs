using System.Text.RegularExpressions;

namespace Lunor.Playtest;

/// <summary>
/// Finds words that cannot be read in the windows that show: two labels whose letters meet, a picture drawn over a
/// label's letters, and letters that run out of the plate that they are written on. Labels and pictures are compared
/// in one window, or in front of a dialog. Tips and bubbles are left out: they unfold over the rest to be read first.
/// A shot that shows any fails, so that the gallery names it.
/// </summary>
public static partial class Crowding
{
    /// <summary>Letters that touch by less than this share of the smaller label are only close.</summary>
    private const float Slack = 0.08f;

    /// <summary>A picture hides the letters where it is at least this opaque.</summary>
    private const float Opaque = 0.6f;

    /// <summary>How far the letters' outline may reach past the edge of their plate, in font sizes.</summary>
    private const float OutlineReach = 0.15f;

    /// <summary>The points of a label's letters that are looked at, across and down.</summary>
    private const int Across = 16,
        Down = 6;

    /// <summary>A label or a picture as it is drawn, in the order of drawing.</summary>
    private sealed record Drawn(UIWindow Window, Graphic Graphic, int Order, Rect Box, float Alpha, Node? Callout);

    public static List<string> Find()
    {
        var drawn = InDrawingOrder();
        var labels = drawn.Where(each => each.Graphic is Label).ToList();
        var pictures = drawn.Where(each => each.Graphic is Image).ToList();
        List<string> found = [];
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var (a, b) = (labels[i], labels[j]);
                var meet = Area(a.Box.Intersect(b.Box));
                if (SeeEachOther(a, b) && meet > Slack * MathF.Min(Area(a.Box), Area(b.Box)))
                    found.Add($"\"{Plain(a)}\" and \"{Plain(b)}\" are drawn over each other");
            }
            if (HiddenBy(labels[i], pictures) is { } picture)
                found.Add($"\"{Plain(labels[i])}\" is hidden under the picture \"{Name(picture)}\"");
            if (Spill(labels[i], pictures) is { } plate)
                found.Add($"\"{Plain(labels[i])}\" runs out of its plate \"{Name(plate)}\"");
        }
        found.AddRange(Guided(labels, pictures));
        found.AddRange(ShownThrough(labels));
        return found;
    }

    /// <summary>
    /// The words of a card of the device's, such as the one that stands in for an advert, while it fades in or out over
    /// the words of the windows: at a part of its fade, neither hides the other.
    /// </summary>
    private static IEnumerable<string> ShownThrough(List<Drawn> labels)
    {
        foreach (
            var card in Scenes.Roots().Where(root => root.Components.OfType<SystemCard>().Any() && root.ActiveInScene)
        )
        foreach (var label in card.GetAllInChildren<Label>().Where(label => label is { Enabled: true, Text: not "" }))
        {
            // The card is drawn on a canvas of its own, the windows on theirs: both are compared on the screen.
            var alpha = FadeOf(label.Node);
            if (
                alpha is < 0.1f or > 0.9f
                || !label.Node.ActiveInScene
                || Letters.Of(label) is not { IsEmpty: false } box
            )
                continue;
            var on = OnScreen(box, (RectNode)card);
            foreach (var under in labels)
            {
                if (
                    under.Graphic.Node.GetInParents<UICanvas>()?.Node is RectNode root
                    && Meet(OnScreen(under.Box, root), on)
                )
                    yield return $"\"{Plain(under)}\" shows through \"{Regex.Replace(label.Text, "<[^>]*>", "")}\" as its card fades";
            }
        }
    }

    /// <summary>A box of a canvas as shares of the screen that the canvas covers.</summary>
    private static Rect OnScreen(Rect box, RectNode canvas)
    {
        var screen = canvas.WorldRect;
        return new Rect((box.Min - screen.Min) / screen.Size, (box.Max - screen.Min) / screen.Size);
    }

    private static float FadeOf(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
            foreach (var group in at.Components.OfType<GroupAlpha>().Where(group => group.Enabled))
                alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>
    /// Whether the two can be seen together: in one window, or in front of a dialog, whose sheet hides the docks behind
    /// it while a toast or a banner over it leaves its words showing.
    /// </summary>
    private static bool SeeEachOther(Drawn under, Drawn over) =>
        under.Callout == over.Callout
        && (under.Window == over.Window || (under.Order < over.Order ? under : over).Window.IsModal);

    /// <summary>The picture drawn later that covers the label's letters, if any does so by more than the slack.</summary>
    private static Drawn? HiddenBy(Drawn label, List<Drawn> pictures) =>
        CoveredBy(label, pictures.Where(picture => picture.Order > label.Order && SeeEachOther(label, picture)));

    /// <summary>The one of these pictures that covers the label's letters most, if it does so by more than the slack.</summary>
    private static Drawn? CoveredBy(Drawn label, IEnumerable<Drawn> pictures)
    {
        var over = pictures
            .Where(picture =>
                !IsWithin(picture.Graphic.Node, label.Graphic.Node) && !picture.Box.Intersect(label.Box).IsEmpty
            )
            .ToList();
        if (over is [])
            return null;

        var text = (Label)label.Graphic;
        var (hidden, by) = (0, new Dictionary<Drawn, int>());
        for (var x = 0; x < Across; x++)
        for (var y = 0; y < Down; y++)
        {
            // Points of the letters themselves, which a turned label's upright box does not follow.
            var local = Letters.Local(text).PointAt(new Vector2((x + 0.5f) / Across, (y + 0.5f) / Down));
            var point = Vector3.Transform(new Vector3(local, 0), text.Node.WorldMatrix).AsVector2();
            if (!label.Box.Contains(point))
                continue;
            if (over.Find(picture => Coverage(picture, point) >= Opaque) is not { } cover)
                continue;
            hidden++;
            by[cover] = by.GetValueOrDefault(cover) + 1;
        }
        return hidden > Slack * Across * Down ? by.MaxBy(each => each.Value).Key : null;
    }

    /// <summary>How opaque a picture is drawn at a point of the world, read from the pixels of its quads.</summary>
    private static float Coverage(Drawn picture, Vector2 point)
    {
        if (!picture.Box.Contains(point) || !Matrix4x4.Invert(picture.Graphic.Node.WorldMatrix, out var toNode))
            return 0;
        var local = Vector3.Transform(new Vector3(point, 0), toNode).AsVector2();
        foreach (var quad in QuadsOf(picture.Graphic))
        {
            // The quads of pictures are upright: A is the lower left corner and C the upper right.
            var area = new Rect(
                Vector2.Min(quad.A.Position, quad.C.Position),
                Vector2.Max(quad.A.Position, quad.C.Position)
            );
            if (!area.Contains(local))
                continue;
            var fraction = (local - quad.A.Position) / (quad.C.Position - quad.A.Position);
            var uv = quad.A.Uv + (quad.C.Uv - quad.A.Uv) * fraction;
            var texture = quad.Texture;
            var (column, row) = (
                Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1),
                Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1)
            );
            var pixel = row * texture.Width + column;
            var alpha = texture.IsMask ? texture.Pixels[pixel] : texture.Pixels[pixel * 4 + 3];
            return alpha / 255f * picture.Alpha * (quad.OwnColor?.A ?? 1);
        }
        return 0;
    }

    /// <summary>The quads of a graphic at the size that the canvas draws it, which it has already made.</summary>
    private static List<Quad> QuadsOf(Graphic graphic)
    {
        var canvas = graphic.Node.GetInParents<Canvas>()!;
        var pixelsPerUnit = 1 / (canvas.Viewer?.UnitsPerPixelAt(Canvas.PlaneDistance) ?? 1);
        var (root, own) = (ScaleOf(canvas.Root.Node.WorldMatrix), ScaleOf(graphic.Node.WorldMatrix));
        return graphic.QuadsFor(pixelsPerUnit * root, own / root);

        static float ScaleOf(in Matrix4x4 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());
    }

    /// <summary>
    /// The nine-sliced plate that a label is written on, if its letters run out of its sides: an amount out of its tile,
    /// a caption off its button. The plate is the last one drawn before the letters under their middle.
    /// </summary>
    private static Drawn? Spill(Drawn label, List<Drawn> pictures)
    {
        var plate = pictures.LastOrDefault(picture =>
            picture.Order < label.Order
            && picture.Window == label.Window
            && picture.Graphic is Image { Sprite.IsSliced: true }
            && picture.Graphic.RectNode.WorldRect.Contains(label.Box.Center)
        );
        if (plate is null)
            return null;
        var text = (Label)label.Graphic;
        var reach = new Vector2((OutlineReach * text.FittedFontSize + 1) * ScaleOf(text.Node.WorldMatrix));
        var room = plate.Graphic.RectNode.WorldRect;
        var (box, outside) = (label.Box, new Rect(room.Min - reach, room.Max + reach));
        // A caption that stands astride the top or the bottom edge is meant to; one that the plate holds from top to
        // bottom must also keep within its sides.
        var held = box.Min.Y >= outside.Min.Y && box.Max.Y <= outside.Max.Y;
        return held && (box.Min.X < outside.Min.X || box.Max.X > outside.Max.X) ? plate : null;

        static float ScaleOf(in Matrix4x4 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());
    }

    /// <summary>The labels that show text and the pictures that show, of the windows that show, back to front.</summary>
    private static List<Drawn> InDrawingOrder()
    {
        List<Drawn> drawn = [];
        var windows = KelFrameworkEntry
            .UI.OpenWindows.Where(window => window is { IsCovered: false, RemoveDirty: false })
            .Reverse()
            .OrderBy(window => window.WindowCanvas.SortingOrder)
            .ToList();
        foreach (var window in windows.Where(window => window.Node.ActiveInScene))
            Walk(window, window.Node, 1, null, drawn);
        return drawn;
    }

    private static void Walk(UIWindow window, Node node, float alpha, Rect? clip, List<Drawn> drawn)
    {
        foreach (var component in node.Components)
        {
            if (component is GroupAlpha { Enabled: true } group)
                alpha *= Math.Clamp(group.Alpha, 0, 1);
            else if (component is ClipMask { Enabled: true } && node is RectNode mask)
                clip = clip?.Intersect(mask.WorldRect) ?? mask.WorldRect;
        }
        if (alpha <= 0 || clip is { IsEmpty: true })
            return;

        foreach (var component in node.Components)
        {
            if (component is Label label && Letters.Shows(label) && Letters.Of(label) is { IsEmpty: false } ink)
                drawn.Add(new Drawn(window, label, drawn.Count, ink, alpha, CalloutOf(window, node, picture: false)));
            else if (
                component is Image { Enabled: true, Sprite: not null, Additive: false } image
                && image.Alpha * alpha >= Opaque
                && node is RectNode picture
                && (clip?.Intersect(picture.WorldRect) ?? picture.WorldRect) is { IsEmpty: false } box
            )
                drawn.Add(
                    new Drawn(
                        window,
                        image,
                        drawn.Count,
                        box,
                        image.Alpha * alpha,
                        CalloutOf(window, node, picture: true)
                    )
                );
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                Walk(window, child, alpha, clip, drawn);
        }
    }

    /// <summary>
    /// A tip, a bubble or a pointing hand that unfolds over the window on purpose, hiding the words under it. The host's
    /// pictures (her box, her light) are one too, since she weighs for herself what she may stand over; her words are
    /// still held to those of the windows.
    /// </summary>
    private static Node? CalloutOf(UIWindow window, Node node, bool picture)
    {
        if (picture && window is GuideView)
            return window.Node;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "Bubble" or "RewardHint" or "Hand" || at.Get<Image>()?.Sprite?.Name == "tooltip")
                return at;
        }
        return null;
    }

    private static bool IsWithin(Node node, Node root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
                return true;
        }
        return false;
    }

    private static string Plain(Drawn label) => Regex.Replace(((Label)label.Graphic).Text, "<[^>]*>", "");

    private static string Name(Drawn picture) =>
        ((Image)picture.Graphic).Sprite?.Name is { } sprite ? $"{sprite} of {picture.Graphic.Node.Name}" : "?";

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
