namespace Lunor.Content;

/// <summary>
/// Composes a mesh from chunky primitives with vertex colours. Solids stand on the point they are given (balls and
/// rings are centred on it), models face +z, and angles are degrees.
/// </summary>
public partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];

    /// <summary>The corners' normals at full precision, which the mesh keeps only to a five-hundredth, for winding.</summary>
    private readonly List<Vector3> _normals = [];
    private readonly List<int> _indices = [];
    private Mesh? _sealed;

    /// <summary>From the coordinates that shapes are given in to the model's own.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    public int TriangleCount => _sealed?.TriangleCount ?? _indices.Count / 3;

    /// <summary>Moves the frame until the scope is disposed. Pitch 90 lays "up" along +z; roll 90 lays it along -x.</summary>
    public Scope At(Xyz origin, double yaw = 0, double scale = 1, double pitch = 0, double roll = 0) =>
        Enter(
            Matrix4x4.CreateScale((float)scale)
                * Matrix4x4.CreateRotationX(Radians(pitch))
                * Matrix4x4.CreateRotationZ(Radians(roll))
                * Matrix4x4.CreateRotationY(Radians(yaw))
                * Matrix4x4.CreateTranslation(origin)
        );

    /// <summary>A frame in which flat and round shapes face the viewer: its "up" is the model's +z.</summary>
    public Scope Facing(Xyz origin) => At(origin, pitch: 90);

    /// <summary>Stretches what follows, which makes ovals of round things.</summary>
    public Scope Stretched(Xyz factors) => Enter(Matrix4x4.CreateScale(factors));

    public Vector3 ToModel(Xyz point) => Vector3.Transform(point, Frame);

    private Scope Enter(Matrix4x4 local)
    {
        var scope = new Scope(this, Frame);
        Frame = local * Frame;
        return scope;
    }

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private int Vertex(Vector3 position, Vector3 normal, Paint paint)
    {
        // The cofactors of the frame keep normals upright under a stretch.
        Vector3 x = new(Frame.M11, Frame.M12, Frame.M13),
            y = new(Frame.M21, Frame.M22, Frame.M23),
            z = new(Frame.M31, Frame.M32, Frame.M33);
        var turned = normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        var unit = Vector3.Normalize(turned);
        _vertices.Add(new MeshVertex(ToModel(position), unit, paint.ToColor(), paint.Shines));
        _normals.Add(unit);
        return _vertices.Count - 1;
    }

    // Winds the triangle by its normals, so that no primitive has to think about it, and drops slivers.
    private void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(
            _vertices[b].Position - _vertices[a].Position,
            _vertices[c].Position - _vertices[a].Position
        );
        if (face.LengthSquared() < 1e-13f)
            return;
        if (Vector3.Dot(face, _normals[a] + _normals[b] + _normals[c]) < 0)
            (b, c) = (c, b);
        _indices.AddRange(a, b, c);
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Restores the frame that was in force before <see cref="At"/>.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
