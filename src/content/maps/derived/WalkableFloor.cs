/*
 * Bake joins the floors guests may use, cuts out the furniture, shrinks the rest by a body's
 * radius and writes its triangles as bare floats; Read turns those bytes back into a mesh. The two
 * must change together, as the bytes carry no header or version. Geometry is flat here: its X is
 * the world's x and its Y the world's z.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Lunor.Content;

/// <summary>Works out where the middle of a guest's body can be on a fully built map, as triangles.</summary>
public static class WalkableFloor
{
    private const double BodyRadius = 0.3;
    private const int PavementReach = 5;

    // Snapping to centimetres keeps outlines that should touch from leaving hairline gaps.
    private static readonly PrecisionModel Centimetres = new(100);
    private static readonly GeometryFactory Shapes = new(Centimetres);

    public static byte[] Bake(ResortMap map)
    {
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(Outline(map));
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // A triangle's ring repeats its first corner as a fourth, which Take(3) drops. Each
        // triangle thus takes 3 * 2 * 4 = 24 bytes.
        foreach (var corner in Parts(triangles).SelectMany(triangle => triangle.Coordinates.Take(3)))
        {
            writer.Write((float)corner.X);
            writer.Write((float)corner.Y);
        }
        return bytes.ToArray();
    }

    public static NavMesh Read(byte[] baked)
    {
        var corners = baked
            .Chunk(2 * sizeof(float))
            .Select(pair => new Vector3(BitConverter.ToSingle(pair), 0, BitConverter.ToSingle(pair, sizeof(float))))
            .ToList();
        // Equal corners become one vertex, so that neighbouring triangles refer to the same
        // indices; without this they would share no vertex. It also keeps ToDictionary from
        // throwing on a repeated key.
        var vertices = corners.Distinct().ToArray();
        var indexOf = vertices.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new NavMesh(vertices, [.. corners.Select(corner => indexOf[corner])]);
    }

    private static Geometry Outline(ResortMap map)
    {
        // Walled rooms that take no guests are left out, and their furniture with them.
        var rooms = map.Rooms.Where(room => room.Plan.TakesGuests || !room.Interior.IsWalled).ToList();
        // Needs a map with an entry; MapRegistration bakes only those.
        var entry = map[RoomType.Entry].Plot;
        var pavement = new Plot(
            entry.X - PavementReach,
            entry.EndZ,
            entry.Width + 2 * PavementReach,
            ResortMap.PavementDepth
        );
        var floor = Union(rooms.Select(room => room.Plot).Concat(map.Halls).Append(pavement).Select(Rectangle));
        // Furniture is taken at each room's highest level, so the floor stays valid as rooms are
        // built up, though it is also blocked before then.
        var obstacles = Union(
            rooms
                .SelectMany(room => room.Furnished(room.Plan.Levels))
                .SelectMany(piece =>
                    piece.Model.Obstacles.Select(outline => Polygon(outline.Select(corner => corner.In(piece.Pose))))
                )
        );

        // The negative buffer moves every edge in by 0.3, so a gap of 1 leaves 0.4 to walk in and
        // one under 0.6 closes. Mitred corners stay angular, where round ones would add many small
        // triangles.
        var free = OverlayNG
            .Overlay(floor, obstacles, OverlayNG.DIFFERENCE, Centimetres)
            .Buffer(-BodyRadius, new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.2 });

        // Pockets behind counters cannot be reached, and a seat must never be snapped to one.
        return Parts(free).MaxBy(part => part.Area)!;
    }

    private static Geometry Union(IEnumerable<Geometry> shapes) => UnaryUnionNG.Union(shapes, Shapes, Centimetres);

    /// <summary>
    /// Also works on a single shape, which counts as one part and returns itself.
    /// </summary>
    private static IEnumerable<Geometry> Parts(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    private static Geometry Rectangle(Plot plot) =>
        Shapes.ToGeometry(new Envelope(plot.X, plot.EndX, plot.Z, plot.EndZ));

    /// <summary>
    /// A ring has to end on the point it starts from, so the first corner is added again.
    /// </summary>
    private static Geometry Polygon(IEnumerable<Spot> corners) =>
        Shapes.CreatePolygon([.. corners.Append(corners.First()).Select(corner => new Coordinate(corner.X, corner.Z))]);
}
