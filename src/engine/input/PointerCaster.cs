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

    public List<BoxCollider> Colliders { get; } = [];
    public List<WorldPicker> Pickers { get; } = [];

    public PointerHit? Top(Vector2 point)
    {
        Cast(point, _scratch);
        return _scratch.Count > 0 ? _scratch[0] : null;
    }

    public void Cast(Vector2 point, List<PointerHit> hits)
    {
        (_point, _hits) = (point, hits);
        hits.Clear();
        foreach (var (canvas, viewer, _) in App.State<CanvasRegistry>().BackToFront())
        {
            if (!canvas.TakesInput)
                continue;
            _ray = canvas.ScreenRay(point);
            _layer = canvas.Root.Space == CanvasSpace.Screen ? Layer.UI : canvas.Root.Node.Layer;
            Walk(canvas, viewer);
        }
        hits.Reverse();

        foreach (var picker in Pickers)
            CastIntoWorld(picker.Node.Get<Camera>()!.ScreenToRay(point));
    }

    protected override bool Visit(Node node, in Inherited state)
    {
        if (!state.TakesInput || !state.Clip.Contains(_point))
            return false;

        if (node is RectNode rect && CanBeHit(rect) && rect.Meet(_ray) is { } local && rect.Rect.Contains(local))
            _hits.Add(new PointerHit(node, _layer));
        return true;
    }

    private static bool CanBeHit(Node node) =>
        node.Get<Graphic>() is { Enabled: true, HitTarget: true } || Pointer.Handles<IPointerHandler>(node);

    private void CastIntoWorld(Ray ray)
    {
        _solids.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.DistanceAlong(ray) is { } distance)
                _solids.Add((distance, collider.Node));
        }

        _solids.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, node) in _solids)
            _hits.Add(new PointerHit(node, node.Layer));
    }
}
