/*
 * Builds a floor mesh from a small text plan and checks paths and nearest points on it. Build
 * turns each dot into two triangles, and the tests share the mesh and reuse one corner list, which
 * FindPath fills anew.
 */
namespace Lunor.Engine.Tests;

public sealed class NavMeshTests
{
    // One character is one square unit; the first row is z = 0.
    private static readonly string[] Plan = ["..#...#.", "..#.#.#.", "....#.#."];

    private readonly NavMesh _mesh = Build();
    private readonly List<Vector3> _corners = [];

    [Fact]
    public void A_path_is_taut_round_the_corners_of_walls()
    {
        // The way leads below the first wall, touching it at (2, 2) and (3, 2), then above the
        // second at (4, 1) and (5, 1).
        Assert.True(_mesh.FindPath(new(0.5f, 0, 0.5f), new(5.5f, 0, 2.5f), _corners));

        Assert.Equal(
            [new(0.5f, 0, 0.5f), new(2, 0, 2), new(3, 0, 2), new(4, 0, 1), new(5, 0, 1), new(5.5f, 0, 2.5f)],
            _corners
        );
    }

    [Fact]
    public void No_path_between_any_two_places_leaves_the_floor()
    {
        // Half-unit spacing puts places on edges and corners as well as inside squares. x stops at
        // 6, because the strip beyond the last wall can't be reached.
        var places =
            from x in Enumerable.Range(0, 13)
            from z in Enumerable.Range(0, 7)
            select new Vector3(x / 2f, 0, z / 2f);
        var onFloor = places.Where(place => _mesh.TryNearest(place, 0.001f, out _)).ToList();
        foreach (var (start, end) in onFloor.SelectMany(_ => onFloor, (a, b) => (a, b)))
        {
            Assert.True(_mesh.FindPath(start, end, _corners));
            Assert.Equal((start, end), (_corners[0], _corners[^1]));
            // Each leg is sampled from its start to 95 percent of its length. The next leg starts
            // with the corner left out.
            var along = _corners
                .Zip(_corners.Skip(1))
                .SelectMany(_ => Enumerable.Range(0, 20), (leg, i) => Vector3.Lerp(leg.First, leg.Second, i / 20f));
            Assert.True(along.All(point => _mesh.TryNearest(point, 0.001f, out _)), $"{start} to {end}");
        }
    }

    [Fact]
    public void What_is_too_far_or_cut_off_is_not_found()
    {
        // The first point is 0.5 from the edge of the floor and within the reach of 1; the one at
        // -1.5 is beyond it.
        Assert.True(_mesh.TryNearest(new(-0.5f, 0, 1.5f), 1, out var nearest));
        Assert.Equal(new(0, 0, 1.5f), nearest);
        Assert.False(_mesh.TryNearest(new(-1.5f, 0, 1.5f), 1, out _));
        // The wall in column 6 spans all three rows. A failed search must also clear the corners
        // that an earlier one left.
        Assert.False(_mesh.FindPath(new(0.5f, 0, 0.5f), new(7.5f, 0, 0.5f), _corners));
        Assert.Empty(_corners);
    }

    private static NavMesh Build()
    {
        // Eight squares in a row need nine vertices, and three rows need four lines of them, so a
        // vertex index is row * 9 + column.
        var stride = Plan[0].Length + 1;
        var vertices = Enumerable
            .Range(0, stride * (Plan.Length + 1))
            .Select(i => new Vector3(i % stride, 0, i / stride));
        var squares =
            from row in Plan.Index()
            from cell in row.Item.Index()
            where cell.Item == '.'
            select row.Index * stride + cell.Index;
        // The square in row 1, column 3 has index 12 and gives the triangles 12, 13, 21 and 13,
        // 21, 22. Neighbouring squares share vertex indices along their common edge.
        return new(
            [.. vertices],
            [.. squares.SelectMany(i => new[] { i, i + 1, i + stride, i + 1, i + stride, i + stride + 1 })]
        );
    }
}
