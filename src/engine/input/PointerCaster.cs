/*
 * Gathers into one list what lies under a window point, canvases first and colliders after them.
 * Cast keeps the point, the caller's list and the current canvas's ray in fields, because Visit
 * reads them during the walk. Top runs the same cast into a list of its own and also weighs what
 * Visit saw drawn. The fields hold one query at a time, so casts must not overlap.
 */
namespace Lunor.Engine;

/// <summary>Casts the pointer through the canvases, and then through the colliders of the world.</summary>
internal sealed class PointerCaster : CanvasWalker
{
    private readonly List<(float Distance, Node Node)> _solids = [];
    private readonly List<PointerHit> _scratch = [];
    private List<PointerHit> _hits = [];
    private Vector2 _point;
    private Ray _ray;
    private Layer _layer;

    // The frontmost thing drawn on the screen under the point, whether or not it takes the pointer.
    private Node? _drawn;

    public List<BoxCollider> Colliders { get; } = [];
    public List<WorldPicker> Pickers { get; } = [];

    /// <summary>What a press lands on: a drawn part of a window hides the world behind it, even if it takes no clicks.</summary>
    public PointerHit? Top(Vector2 point)
    {
        Cast(point, _scratch);
        // A window's hit wins even over something drawn in front of it that takes no pointer. The
        // drawn node counts only when the first hit is not a window's.
        if (_scratch is [{ Layer: Layer.UI } window, ..])
            return window;
        if (_drawn is not null)
            return new PointerHit(_drawn, Layer.UI);
        return _scratch.Count > 0 ? _scratch[0] : null;
    }

    public void Cast(Vector2 point, List<PointerHit> hits)
    {
        (_point, _hits, _drawn) = (point, hits, null);
        hits.Clear();
        foreach (var (canvas, viewer, _) in App.State<CanvasRegistry>().BackToFront())
        {
            if (!canvas.TakesInput)
                continue;
            _ray = canvas.ScreenRay(point);
            _layer = canvas.Root.Space == CanvasSpace.Screen ? Layer.UI : canvas.Root.Node.Layer;
            Walk(canvas, viewer);
        }
        // The walk ran back to front, so this puts the frontmost first. It must come before the
        // colliders are added, as those already arrive nearest first.
        hits.Reverse();

        foreach (var picker in Pickers)
            CastIntoWorld(picker.Node.Get<Camera>()!.ScreenToRay(point));
    }

    protected override bool Visit(Node node, in Inherited state)
    {
        if (!state.TakesInput || !state.Clip.Contains(_point))
            return false;

        if (node is not RectNode rect)
            return true;

        var (hit, drawn) = (CanBeHit(rect), _layer == Layer.UI && IsDrawn(rect, state.Alpha));
        if ((hit || drawn) && rect.Meet(_ray) is { } local && rect.Rect.Contains(local))
        {
            if (hit)
                _hits.Add(new PointerHit(node, _layer));
            // Later nodes overwrite earlier ones, so the last one drawn under the point remains.
            if (drawn)
                _drawn = node;
        }
        return true;
    }

    private static bool CanBeHit(Node node) =>
        node.Get<Graphic>() is { Enabled: true, HitTarget: true } || Pointer.Handles<IPointerHandler>(node);

    private static bool IsDrawn(Node node, float alpha) =>
        node.Get<Graphic>() is { Enabled: true, SeeThrough: false } graphic && graphic.Alpha * alpha > 0;

    private void CastIntoWorld(Ray ray)
    {
        _solids.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.DistanceAlong(ray) is { } distance)
                _solids.Add((distance, collider.Node));
        }

        // Sorted for each picker alone, so the hits of several cameras stay in groups and are not
        // merged by distance.
        _solids.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, node) in _solids)
            _hits.Add(new PointerHit(node, node.Layer));
    }
}
