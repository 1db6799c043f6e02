namespace Lunor.Engine;

/// <summary>
/// Marks a part of the menus that stands against an edge of the window over the world: a column of buttons, the
/// counters, the dock. The world's markers keep out from under what these cover, and a part fades out while a
/// dialog's frame or close button (<see cref="OverDocks"/>) stands over it, so that it does not peek out round them.
/// </summary>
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
        var mine = ScreenRect();
        var under = false;
        foreach (var cover in App.State<Parts>().Over)
            under |= !mine.IsEmpty && !cover.ScreenRect().Intersect(mine).IsEmpty;
        if (under == _faded)
            return;
        _faded = under;
        _fade?.Kill();
        _fade = _group.TweenAlpha(under ? 0 : 1, FadeSeconds);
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
    }
}

/// <summary>Marks a dialog's frame or close button, which the parts of the menus under it fade out for.</summary>
public sealed class OverDocks : Component
{
    internal Rect ScreenRect() => Docked.ScreenRectOf(Node);

    protected override void OnActivate() => App.State<Docked.Parts>().Over.Add(this);

    protected override void OnDeactivate() => App.State<Docked.Parts>().Over.Remove(this);
}
