namespace Lunor.Engine;

/// <summary>Finds what is under a point of the window, and hands pointer events to nodes.</summary>
public static class Pointer
{
    /// <summary>False while an <see cref="InputGate"/> is switched off.</summary>
    public static bool IsEnabled => App.State<PointerDispatcher>().ClosedGates.Count == 0;

    /// <summary>Fills the list with everything under a point, windows and world alike, frontmost first.</summary>
    public static void Cast(Vector2 point, List<PointerHit> hits) => App.State<PointerCaster>().Cast(point, hits);

    /// <summary>The frontmost thing under a point.</summary>
    public static PointerHit? Top(Vector2 point) => App.State<PointerCaster>().Top(point);

    /// <summary>The node itself, or the nearest of its parents, that has an enabled handler of that kind.</summary>
    public static Node? FindHandler<T>(Node? node)
        where T : IPointerHandler
    {
        while (node is not null && !Handles<T>(node))
            node = node.Parent;
        return node;
    }

    /// <summary>Gives an event to every enabled handler of that kind on one node.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver)
        where T : IPointerHandler
    {
        for (var i = 0; node is { ActiveInScene: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and T handler)
                Log.Guard((handler, pointer, deliver), static call => call.deliver(call.handler, call.pointer));
        }
    }

    /// <summary>Where a node is in the window; for a rectangle, its middle.</summary>
    public static Vector2 ScreenPointOf(RectNode node) =>
        node.GetInParents<Canvas>()!.WorldToScreen(node.WorldPointAt(Anchor.Center));

    /// <summary>A point of the window in a rectangle's own space; nothing if it is on no canvas or seen edge on.</summary>
    public static Vector2? ScreenToLocal(this RectNode node, Vector2 point) =>
        node.GetInParents<Canvas>() is { } canvas ? node.Meet(canvas.ScreenRay(point)) : null;

    internal static Vector2? Meet(this RectNode node, Ray ray)
    {
        // Solved by hand, because a flat thing is often scaled to no depth and its matrix has no inverse then.
        var matrix = node.WorldMatrix;
        var (right, up, offset) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), ray.Origin - matrix.Translation);
        var (acrossUp, acrossRight) = (Vector3.Cross(ray.Direction, up), Vector3.Cross(right, ray.Direction));
        var facing = Vector3.Dot(right, acrossUp);
        return facing == 0
            ? null
            : new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight)) / facing;
    }

    internal static bool Handles<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and T)
                return true;
        }
        return false;
    }
}
