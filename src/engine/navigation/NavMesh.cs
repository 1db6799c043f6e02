namespace Lunor.Engine;

/// <summary>A map's walkable floor, as triangles that share their vertices. It answers one query at a time.</summary>
public sealed class NavMesh
{
    private const float CellSize = 2;

    private readonly Vector3[] _vertices;
    private readonly int[] _triangles;

    // For the edge from each corner to the next, the triangle beyond it, or -1 at a wall.
    private readonly int[] _beyond;
    private readonly Dictionary<(int X, int Z), List<int>> _cells = [];

    private readonly PriorityQueue<int, float> _open = new();
    private readonly Visit[] _visits;
    private readonly List<(Vector3 Left, Vector3 Right)> _gates = [];
    private int _query;

    /// <param name="triangles">Three vertex indices for each, in either winding.</param>
    public NavMesh(Vector3[] vertices, int[] triangles)
    {
        _vertices = vertices;
        _triangles = [.. triangles];
        _visits = new Visit[triangles.Length / 3];
        for (var triangle = 0; triangle < _visits.Length; triangle++)
        {
            WindLeft(triangle);
            File(triangle);
        }
        _beyond = LinkEdges();
    }

    /// <summary>Finds the floor's nearest point within a radius. Without one, gives back the point itself.</summary>
    public bool TryNearest(Vector3 point, float radius, out Vector3 nearest) => Locate(point, radius, out nearest) >= 0;

    /// <summary>
    /// Fills <paramref name="corners"/> with a taut path between two points of the floor, both ends included.
    /// Leaves it empty when an end is off the floor or no way leads there.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        const float OnTheFloor = 0.1f;

        corners.Clear();
        var first = Locate(from, OnTheFloor, out from);
        var last = Locate(to, OnTheFloor, out to);
        if (first < 0 || last < 0 || !Search(first, last, from, to))
            return false;

        CollectGates(last, to);
        PullTaut(from, corners);
        return true;
    }

    /// <summary>Positive when <paramref name="c"/> lies left of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static float Leftness(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    private static Vector3 NearestOnSegment(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.Lerp(a, b, Maths.Clamp01(Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b)));

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static int NextCorner(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private (Vector3 A, Vector3 B, Vector3 C) CornersOf(int triangle) =>
        (
            _vertices[_triangles[triangle * 3]],
            _vertices[_triangles[triangle * 3 + 1]],
            _vertices[_triangles[triangle * 3 + 2]]
        );

    /// <summary>An edge as one who leaves its triangle through it sees it.</summary>
    private (Vector3 Left, Vector3 Right) Gate(int edge) =>
        (_vertices[_triangles[NextCorner(edge)]], _vertices[_triangles[edge]]);

    private void WindLeft(int triangle)
    {
        var (a, b, c) = CornersOf(triangle);
        if (Leftness(a, b, c) < 0)
            _triangles.AsSpan(triangle * 3, 3).Reverse();
    }

    private void File(int triangle)
    {
        var (a, b, c) = CornersOf(triangle);
        var low = CellOf(Vector3.Min(a, Vector3.Min(b, c)));
        var high = CellOf(Vector3.Max(a, Vector3.Max(b, c)));
        for (var x = low.X; x <= high.X; x++)
        for (var z = low.Z; z <= high.Z; z++)
        {
            if (!_cells.TryAdd((x, z), [triangle]))
                _cells[(x, z)].Add(triangle);
        }
    }

    private int[] LinkEdges()
    {
        Dictionary<(int From, int To), int> owners = [];
        for (var edge = 0; edge < _triangles.Length; edge++)
            owners[(_triangles[edge], _triangles[NextCorner(edge)])] = edge / 3;
        return
        [
            .. _triangles.Select(
                (vertex, edge) => owners.GetValueOrDefault((_triangles[NextCorner(edge)], vertex), -1)
            ),
        ];
    }

    private int Locate(Vector3 point, float radius, out Vector3 nearest)
    {
        var (found, best) = (-1, radius * radius);
        var (low, high) = (CellOf(point - new Vector3(radius)), CellOf(point + new Vector3(radius)));
        nearest = point;
        for (var x = low.X; x <= high.X; x++)
        for (var z = low.Z; z <= high.Z; z++)
        {
            if (!_cells.TryGetValue((x, z), out var triangles))
                continue;

            foreach (var triangle in triangles)
            {
                var candidate = NearestIn(triangle, point);
                var distance = Vector3.DistanceSquared(point, candidate);
                if (distance <= best)
                    (found, best, nearest) = (triangle, distance, candidate);
                if (distance == 0)
                    return found;
            }
        }
        return found;
    }

    private Vector3 NearestIn(int triangle, Vector3 point)
    {
        var (a, b, c) = CornersOf(triangle);
        var (u, v, w) = (Leftness(b, c, point), Leftness(c, a, point), Leftness(a, b, point));
        if (u >= 0 && v >= 0 && w >= 0 && u + v + w > 0)
            return point with { Y = (a.Y * u + b.Y * v + c.Y * w) / (u + v + w) };

        return Nearer(
            NearestOnSegment(point, a, b),
            Nearer(NearestOnSegment(point, b, c), NearestOnSegment(point, c, a))
        );

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(point, one) <= Vector3.DistanceSquared(point, other) ? one : other;
    }

    /// <summary>A* over the triangles. Each is entered where its gate is nearest, which keeps long thin ones honest.</summary>
    private bool Search(int first, int last, Vector3 from, Vector3 to)
    {
        _query++;
        _open.Clear();
        _visits[first] = new(_query, Edge: -1, from, Cost: 0);
        _open.Enqueue(first, 0);
        while (_open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last)
                return true;

            // Read and settled where it lies: a search offers hundreds of triangles, and copies would be most of it.
            ref var here = ref _visits[triangle];
            if (here.IsSettled)
                continue;

            here.IsSettled = true;
            var (entry, cost) = (here.Entry, here.Cost);
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
                Offer(edge, entry, cost, to);
        }
        return false;
    }

    private void Offer(int edge, Vector3 from, float costSoFar, Vector3 goal)
    {
        var next = _beyond[edge];
        if (next < 0)
            return;

        // A settled neighbour is passed over before any arithmetic. Every triangle but the first has one: the way back.
        ref var known = ref _visits[next];
        var isKnown = known.Query == _query;
        if (isKnown && known.IsSettled)
            return;

        var (left, right) = Gate(edge);
        var entry = NearestOnSegment(from, left, right);
        var cost = costSoFar + Vector3.Distance(from, entry);
        if (isKnown && known.Cost <= cost)
            return;

        known = new(_query, edge, entry, cost);
        _open.Enqueue(next, cost + Vector3.Distance(entry, goal));
    }

    private void CollectGates(int last, Vector3 goal)
    {
        _gates.Clear();
        _gates.Add((goal, goal));
        for (var edge = _visits[last].Edge; edge >= 0; edge = _visits[edge / 3].Edge)
            _gates.Add(Gate(edge));
        _gates.Reverse();
    }

    /// <summary>Narrows a funnel from gate to gate. Where its sides cross, the path bends round the one that was crossed.</summary>
    private void PullTaut(Vector3 apex, List<Vector3> corners)
    {
        corners.Add(apex);
        var (left, right, leftGate, rightGate) = (apex, apex, 0, 0);
        for (var gate = 0; gate < _gates.Count; gate++)
        {
            // A gate that the apex stands in has no left and right to narrow anything.
            var (nextLeft, nextRight) = _gates[gate];
            if (Vector3.DistanceSquared(apex, NearestOnSegment(apex, nextLeft, nextRight)) < 1e-8f)
                continue;

            if (Leftness(apex, left, nextRight) > 0)
            {
                gate = Bend(left, leftGate);
                continue;
            }
            if (Leftness(apex, right, nextLeft) < 0)
            {
                gate = Bend(right, rightGate);
                continue;
            }

            if (Leftness(apex, right, nextRight) >= 0)
                (right, rightGate) = (nextRight, gate);
            if (Leftness(apex, left, nextLeft) <= 0)
                (left, leftGate) = (nextLeft, gate);
        }

        if (corners[^1] != _gates[^1].Left)
            corners.Add(_gates[^1].Left);

        int Bend(Vector3 corner, int gate)
        {
            corners.Add(apex = left = right = corner);
            return gate;
        }
    }

    /// <summary>How a query reached a triangle: through which edge of the one before, at which point, how far along.</summary>
    private record struct Visit(int Query, int Edge, Vector3 Entry, float Cost, bool IsSettled = false);
}
