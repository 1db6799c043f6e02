namespace Lunor.World;

/// <summary>The points of a walk, in order. There is always at least one.</summary>
public readonly record struct NavPath(Vector3[] corners);

/// <summary>Finds the way across the current map's floor.</summary>
public sealed class NavMeshMgr : GameManager
{
    /// <summary>How far from the floor an anchor may lie.</summary>
    public const float SnapDistance = 1;

    private const float FlatRise = 0.1f;
    private const float ShortRun = 1;
    private const float SlopePointsPerUnit = 2;

    /// <summary>Routes kept in each of two generations: a route not asked for again over a whole one drops out.</summary>
    private const int KeptRoutes = 4096;

    // A route depends only on its ends and the floor, so one that was found is handed out again, as a copy. Guests walk
    // between the same anchors over and over, while a walk from where an interrupted one stopped is seldom asked again.
    private Dictionary<RouteEnds, Vector3[]> _routes = [];
    private Dictionary<RouteEnds, Vector3[]> _olderRoutes = [];
    private readonly List<Vector3> _corners = [];
    private readonly List<Vector3> _points = [];
    private AssetBlock? _assetBlock;
    private NavMesh? _mesh;

    public static string AddressOf(string sceneName) => $"Assets/Game/NavMesh/Nav_{sceneName}.asset";

    public override async Task Load()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        _mesh = await _assetBlock.LoadAssetAsync<NavMesh>(AddressOf(KelFrameworkEntry.CurrentScene));
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>Where the floor offers no way, the path is the straight line, so that every walk comes to an end.</summary>
    public NavPath RequestPath(Vector3 start, Vector3 end)
    {
        var ends = new RouteEnds(start, end);
        if (!_routes.TryGetValue(ends, out var route))
        {
            if (!_olderRoutes.Remove(ends, out route))
            {
                _CalculatePath(start, end);
                route = _points.Count > 0 ? [.. _points] : [start, end];
            }
            // Without its floor a walk is a straight line, which is not kept for when the floor is there.
            if (_mesh is not null)
                Keep(ends, route);
        }
        return new NavPath([.. route]);
    }

    private void Keep(RouteEnds ends, Vector3[] route)
    {
        if (_routes.Count >= KeptRoutes)
        {
            (_olderRoutes, _routes) = (_routes, _olderRoutes);
            _routes.Clear();
        }
        _routes[ends] = route;
    }

    private void _CalculatePath(Vector3 start, Vector3 end)
    {
        _points.Clear();
        _corners.Clear();
        _mesh?.FindPath(OnFloor(start), OnFloor(end), _corners);
        for (var i = 0; i < _corners.Count; i++)
        {
            if (i > 0)
                HugSlope(_corners[i - 1], _corners[i]);
            _points.Add(_corners[i]);
        }
    }

    // Bodies walk in straight lines, which would cut through stairs and ramps.
    private void HugSlope(Vector3 from, Vector3 to)
    {
        var stretch = to - from;
        if (MathF.Abs(stretch.Y) <= FlatRise || (stretch with { Y = 0 }).Length() <= ShortRun)
            return;

        var parts = (int)MathF.Ceiling(SlopePointsPerUnit * stretch.Length());
        for (var k = 1; k <= parts - 2; k++)
            _points.Add(OnFloor(from + stretch * k / parts));
    }

    private Vector3 OnFloor(Vector3 point) =>
        _mesh is not null && _mesh.TryNearest(point, SnapDistance, out var nearest) ? nearest : point;

    /// <summary>The ends of a route, told apart bit for bit: a route from -0 may differ from one from 0.</summary>
    private readonly record struct RouteEnds(uint StartX, uint StartY, uint StartZ, uint EndX, uint EndY, uint EndZ)
    {
        public RouteEnds(Vector3 start, Vector3 end)
            : this(Bits(start.X), Bits(start.Y), Bits(start.Z), Bits(end.X), Bits(end.Y), Bits(end.Z)) { }

        private static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
    }
}
