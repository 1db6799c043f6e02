namespace Lunor.Engine;

/// <summary>
/// Marks a part of the menus that stands against an edge of the window over the world: a column of buttons, the
/// counters, the dock. The world's markers keep out from under what these cover, and a part fades out while a
/// dialog's frame or close button (<see cref="OverDocks"/>) stands over it, so that it does not peek out round them.
/// </summary>
/// <remarks>
/// Whether one stands over the other is judged on what the player sees: a pixel of the window where a picture of the
/// part and a picture of a cover that shows are both drawn, and not the boxes that their layout gives them, with the
/// gaps between a column's buttons and the see-through corners round a ribbon's tails. Boxes that share less than a
/// pixel each way fade nothing.
/// </remarks>
public sealed class Docked : Component
{
    private const float FadeSeconds = 0.15f;

    private GroupAlpha _group = null!;
    private Tween? _fade;
    private bool _faded;

    /// <summary>What the last look was at, so that a still screen is not looked at again.</summary>
    private int _judgedFor;

    /// <summary>Whether a part that is shown covers some of an area of the window, in pixels from the lower left.</summary>
    public static bool Covers(Rect area)
    {
        foreach (var part in App.State<Parts>().Shown)
        {
            if (part.ScreenRect() is { IsEmpty: false } covered && !covered.Intersect(area).IsEmpty)
                return true;
        }
        return false;
    }

    protected override void OnCreate() => _group = Node.GetOrAdd<GroupAlpha>();

    protected override void OnActivate() => App.State<Parts>().Shown.Add(this);

    protected override void OnDeactivate()
    {
        App.State<Parts>().Shown.Remove(this);
        _fade?.Kill();
        (_fade, _faded, _group.Alpha, _judgedFor) = (null, false, 1, 0);
    }

    protected override void OnLateStep()
    {
        var under = IsUnderCover();
        if (under == _faded)
            return;
        _faded = under;
        _fade?.Kill();
        _fade = _group.TweenAlpha(under ? 0 : 1, FadeSeconds);
    }

    private bool IsUnderCover()
    {
        // The pictures are looked at only where a cover that shows crosses the part, and again only once one has moved.
        var parts = App.State<Parts>();
        var judgedFor = FindCrossing(parts);
        if (judgedFor == _judgedFor)
            return _faded;
        _judgedFor = judgedFor;
        if (parts.Crossing.Count == 0)
            return false;

        Ink.Gather(Node, parts.Pictures);
        foreach (var cover in parts.Crossing)
        {
            Ink.Gather(cover.Node, parts.CoverPictures);
            foreach (var over in parts.CoverPictures)
            {
                foreach (var under in parts.Pictures)
                {
                    if (Ink.Meet(over, under))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>Lists the covers that show and whose boxes cross the part's, and tells where they all stand.</summary>
    private int FindCrossing(Parts parts)
    {
        parts.Crossing.Clear();
        if (parts.Over.Count == 0)
            return 0;
        var mine = ScreenRect();
        var places = new HashCode();
        places.Add(mine);
        foreach (var cover in parts.Over)
        {
            var box = cover.ScreenRect();
            if (Crossing(box, mine).IsEmpty || !GroupAlpha.Seen(cover.Node))
                continue;
            parts.Crossing.Add(cover);
            places.Add(box);
        }
        return parts.Crossing.Count == 0 ? 0 : places.ToHashCode();
    }

    /// <summary>What two boxes share, when it is a whole pixel or more each way; else empty.</summary>
    private static Rect Crossing(Rect one, Rect other)
    {
        var both = one.Intersect(other);
        return both.Width >= 1 && both.Height >= 1 ? both : default;
    }

    /// <summary>The upright box round the part, in window pixels; empty while it is on no canvas or has no size.</summary>
    private Rect ScreenRect() => ScreenRectOf(Node);

    internal static Rect ScreenRectOf(Node node)
    {
        if (node is not RectNode rect || rect.GetInParents<Canvas>() is not { } canvas)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight]
        )
        {
            var point = canvas.WorldToScreen(rect.WorldPointAt(corner));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max);
    }

    internal sealed class Parts
    {
        public readonly List<Docked> Shown = [];
        public readonly List<OverDocks> Over = [];

        /// <summary>Kept from one look to the next, so that looking allocates little.</summary>
        public readonly List<OverDocks> Crossing = [];
        public readonly List<Ink> Pictures = [];
        public readonly List<Ink> CoverPictures = [];
        public readonly List<Graphic> Found = [];
    }

    /// <summary>Where a picture is drawn in the window, and with what pixels.</summary>
    /// <param name="Sprite">
    /// The pixels of a sprite stretched or fitted into its box; none for a nine-slice, a part fill or a text, which
    /// count as drawn all over their box.
    /// </param>
    internal readonly record struct Ink(Rect Box, Texture? Sprite)
    {
        /// <summary>An alpha of a pixel at which it shows more than it lets through.</summary>
        private const byte Opaque = 128;

        /// <summary>The pictures under a node that are drawn now, whatever fades over them.</summary>
        public static void Gather(Node root, List<Ink> inks)
        {
            var found = App.State<Parts>().Found;
            found.Clear();
            inks.Clear();
            root.GetAllInChildren(found);
            foreach (var picture in found)
            {
                if (picture is { Enabled: true, Alpha: > 0 } and not Label { Text: "" } && picture.Node.ActiveInScene)
                    inks.Add(Of(picture));
            }
        }

        /// <summary>Whether the two are drawn in one pixel of the window.</summary>
        public static bool Meet(Ink one, Ink other)
        {
            var both = Crossing(one.Box, other.Box);
            if (both.IsEmpty)
                return false;
            for (var y = MathF.Floor(both.Min.Y) + 0.5f; y < both.Max.Y; y++)
            {
                for (var x = MathF.Floor(both.Min.X) + 0.5f; x < both.Max.X; x++)
                {
                    var point = new Vector2(x, y);
                    if (one.ShowsAt(point) && other.ShowsAt(point))
                        return true;
                }
            }
            return false;
        }

        private static Ink Of(Graphic picture)
        {
            var box = ScreenRectOf(picture.Node);
            if (picture is not Image { Sprite: { IsSliced: false } sprite, FillAmount: >= 1 } image || box.IsEmpty)
                return new Ink(box, null);
            if (image.KeepAspect)
            {
                var fit = Math.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
                box = Rect.Around(box.Center, sprite.Size * fit);
            }
            var texture = sprite.TextureFor(Math.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y));
            return new Ink(box, texture.IsMask ? null : texture);
        }

        private bool ShowsAt(Vector2 point)
        {
            if (!Box.Contains(point))
                return false;
            if (Sprite is not { } texture)
                return true;
            // Window pixels count up from the bottom, a texture's rows down from its top.
            var at = Box.FractionOf(point);
            var column = Math.Clamp((int)(at.X * texture.Width), 0, texture.Width - 1);
            var row = Math.Clamp((int)((1 - at.Y) * texture.Height), 0, texture.Height - 1);
            return texture.Pixels[(row * texture.Width + column) * 4 + 3] >= Opaque;
        }
    }
}

/// <summary>Marks a dialog's frame or close button, which the parts of the menus under it fade out for.</summary>
public sealed class OverDocks : Component
{
    internal Rect ScreenRect() => Docked.ScreenRectOf(Node);

    protected override void OnActivate() => App.State<Docked.Parts>().Over.Add(this);

    protected override void OnDeactivate() => App.State<Docked.Parts>().Over.Remove(this);
}
