namespace Lunor.Engine;

/// <summary>
/// Marks a part of the menus that stands against an edge of the window over the world: a column of buttons, the
/// counters, the dock. The world's markers keep out from under what these cover.
/// </summary>
public sealed class Docked : Component
{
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

    protected override void OnActivate() => App.State<Parts>().Shown.Add(this);

    protected override void OnDeactivate() => App.State<Parts>().Shown.Remove(this);

    /// <summary>The upright box round the part, in window pixels; empty while it is on no canvas or has no size.</summary>
    private Rect ScreenRect()
    {
        if (Node is not RectNode rect || rect.GetInParents<Canvas>() is not { } canvas)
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

    private sealed class Parts
    {
        public readonly List<Docked> Shown = [];
    }
}
