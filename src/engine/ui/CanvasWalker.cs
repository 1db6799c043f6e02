/*
 * Walks down from a canvas's node, visiting a parent before its children and the children by
 * index. Fade, clip and input are first gathered from the ancestors, then passed down by value, so
 * that what one branch adds does not reach its siblings. A subclass acts in Visit and can turn
 * back there.
 */
namespace Lunor.Engine;

/// <summary>Visits the nodes of a canvas in drawing order, with the fade and the clip that each inherits.</summary>
public abstract class CanvasWalker
{
    private Camera? _viewer;

    /// <param name="Clip">In window pixels.</param>
    protected readonly record struct Inherited(float Alpha, Rect Clip, bool TakesInput);

    protected void Walk(Canvas canvas, Camera? viewer)
    {
        // Set before anything is inherited, since a mask's bounds are measured through this
        // camera.
        _viewer = viewer;
        Descend(canvas.Node, InheritedBy(canvas.Node));
    }

    /// <returns>Whether to go on to the node's children.</returns>
    protected abstract bool Visit(Node node, in Inherited state);

    protected Vector2 ToScreen(Vector3 point) => (_viewer?.WorldToScreen(point) ?? point).AsVector2();

    protected Rect ScreenBounds(RectNode node)
    {
        // Min and max put the two corners in order again where the rectangle is mirrored on
        // screen.
        var (a, b) = (ToScreen(node.WorldPointAt(Anchor.BottomLeft)), ToScreen(node.WorldPointAt(Anchor.TopRight)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Starts at the topmost ancestor, so a nested canvas still fades and clips with the groups and
    /// masks above it. The node's own are left to Descend, or they would count twice.
    /// </summary>
    private Inherited InheritedBy(Node node) =>
        node.Parent is { } parent
            ? Apply(parent, InheritedBy(parent))
            : new Inherited(1, new Rect(Vector2.Zero, Viewport.Size), TakesInput: true);

    private void Descend(Node node, Inherited state)
    {
        state = Apply(node, state);
        // Clips only shrink on the way down, so nothing below an empty one could show.
        if (state.Clip.IsEmpty || !Visit(node, state))
            return;

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas has a turn of its own.
            var child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is not { Enabled: true })
                Descend(child, state);
        }
    }

    /// <summary>
    /// Fades multiply: a group at 0.5 inside another at 0.5 gives 0.25. Input, once refused, stays
    /// refused further down.
    /// </summary>
    private Inherited Apply(Node node, Inherited state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            state = node.Components[i] switch
            {
                GroupAlpha { Enabled: true } group => new Inherited(
                    state.Alpha * Math.Clamp(group.Alpha, 0, 1),
                    state.Clip,
                    state.TakesInput && group.TakesInput
                ),
                ClipMask { Enabled: true } mask => state with
                {
                    Clip = state.Clip.Intersect(ScreenBounds(mask.RectNode)),
                },
                _ => state,
            };
        }
        return state;
    }
}
