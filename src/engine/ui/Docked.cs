namespace Lunor.Engine;

/// <summary>
/// Marks a part of the menus that stands against an edge of the window over the world: a column of buttons, the
/// counters, the dock. The world's markers keep out from under what these cover, and a part fades out while a
/// dialog's frame or close button (<see cref="OverDocks"/>) stands over it, so that it does not peek out round them.
/// </summary>
/// <remarks>
/// Whether one stands over the other is judged on what the player sees: the pictures of the part, not the box that
/// its layout gives it, under a cover that shows, and under the cover's own pixels, not the see-through corners of
/// its picture, by a whole pixel or more each way. Edges that only touch, or a box that its layout rounds a fraction
/// of a pixel too wide, fade nothing.
/// </remarks>
public sealed class Docked : Component
{
    private const float FadeSeconds = 0.15f;

    private GroupAlpha _group = null!;
    private Tween? _fade;
    private bool _faded;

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
        (_fade, _faded, _group.Alpha) = (null, false, 1);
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
        var parts = App.State<Parts>();
        if (parts.Over.Count == 0)
            return false;
        var mine = ScreenRect();
        foreach (var cover in parts.Over)
        {
            if (Crossing(cover.ScreenRect(), mine).IsEmpty || !cover.IsSeen())
                continue;
            parts.Pictures.Clear();
            Node.GetAllInChildren(parts.Pictures);
            foreach (var picture in parts.Pictures)
            {
                if (IsDrawn(picture) && cover.ShowsOver(ScreenRectOf(picture.Node)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>What two boxes share, when it is a whole pixel or more each way; else empty.</summary>
    internal static Rect Crossing(Rect one, Rect other)
    {
        var both = one.Intersect(other);
        return both.Width >= 1 && both.Height >= 1 ? both : default;
    }

    private static bool IsDrawn(Graphic picture) =>
        picture is { Enabled: true, Alpha: > 0 } and not Label { Text: "" } && picture.Node.ActiveInScene;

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

        /// <summary>Kept from one look to the next, so that looking allocates nothing.</summary>
        public readonly List<Graphic> Pictures = [];
        public readonly List<Graphic> CoverPictures = [];
    }
}

/// <summary>Marks a dialog's frame or close button, which the parts of the menus under it fade out for.</summary>
public sealed class OverDocks : Component
{
    /// <summary>An alpha of a pixel at which it shows more than it lets through.</summary>
    private const byte Opaque = 128;

    internal Rect ScreenRect() => Docked.ScreenRectOf(Node);

    /// <summary>The fades above it leave it more than half seen.</summary>
    internal bool IsSeen()
    {
        var alpha = 1f;
        for (var at = Node; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is GroupAlpha { Enabled: true } group)
                    alpha *= group.Alpha;
            }
        }
        return alpha > 0.5f;
    }

    /// <summary>Whether a picture of it shows in an area of the window by a whole pixel or more each way.</summary>
    internal bool ShowsOver(Rect area)
    {
        var pictures = App.State<Docked.Parts>().CoverPictures;
        pictures.Clear();
        Node.GetAllInChildren(pictures);
        foreach (var picture in pictures)
        {
            if (picture is not { Enabled: true, Alpha: > 0 } || !picture.Node.ActiveInScene)
                continue;
            var both = Docked.Crossing(Docked.ScreenRectOf(picture.Node), area);
            if (!both.IsEmpty && (picture is not Image image || HasOpaquePixel(image, both)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a sprite stretched over its image has a pixel in that part of the window that is more opaque than not.
    /// A nine-slice, a sector or a sprite kept to its shape is taken as its box.
    /// </summary>
    private static bool HasOpaquePixel(Image image, Rect part)
    {
        if (image.Sprite is not { IsSliced: false } sprite || image.KeepAspect || image.FillAmount < 1)
            return true;
        var box = Docked.ScreenRectOf(image.Node);
        var texture = sprite.TextureFor(Math.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y));
        if (texture.IsMask)
            return true;
        // Window pixels count up from the bottom, a texture's rows down from its top.
        var (from, to) = (box.FractionOf(part.Min), box.FractionOf(part.Max));
        var (left, right) = (Texel(from.X, texture.Width), Texel(to.X, texture.Width));
        var (top, bottom) = (Texel(1 - to.Y, texture.Height), Texel(1 - from.Y, texture.Height));
        var pixels = texture.Pixels;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (pixels[(row * texture.Width + column) * 4 + 3] >= Opaque)
                    return true;
            }
        }
        return false;

        static int Texel(float fraction, int count) => Math.Clamp((int)MathF.Round(fraction * count), 0, count);
    }

    protected override void OnActivate() => App.State<Docked.Parts>().Over.Add(this);

    protected override void OnDeactivate() => App.State<Docked.Parts>().Over.Remove(this);
}
