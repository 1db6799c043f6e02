using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>Which triangles of a mesh to draw.</summary>
internal enum Faces
{
    All,

    /// <summary>Those that face sideways or down, which the light on the ground cannot reach.</summary>
    Tilted,

    /// <summary>Those that may face up squarely enough to be lit as ground.</summary>
    Level,

    /// <summary>The level ones that lie wholly above the ground light's reach, in the mesh's own space.</summary>
    Raised,

    /// <summary>The level ones that reach below it.</summary>
    Grounded,
}

/// <summary>
/// A mesh on the GPU. A large one is cut into cells of the ground plan, so that only those in view are drawn. Each cell
/// keeps its tilted triangles first, then its raised ones, then its grounded ones from the highest down, so that each
/// kind can be drawn alone, and a floor's layers hide those beneath them before these are shaded.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int CutAboveTriangles = 2000;
    private const float CellSize = 6;

    /// <summary>Below the height of up that the ground light asks for, and by a margin, so that rounding moves none.</summary>
    private const float LevelAbove = 0.9f;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly List<Cell> _cells = [];
    private readonly bool _shortIndices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = gpu.Gl;
        (_gpu, _gl) = (gpu, gl);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        using (var packed = new Scratch<Vertex>(mesh.Vertices.Length))
        {
            for (var i = 0; i < mesh.Vertices.Length; i++)
                packed.Span[i] = Pack(mesh.Vertices[i]);
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed.Span, BufferUsageARB.StaticDraw);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        using var indices = new Scratch<int>(mesh.Indices.Length);
        Cut(mesh, indices.Span);
        // Most meshes have few enough corners for indices of half the size, which halves the driver's copy of them.
        _shortIndices = mesh.Vertices.Length <= ushort.MaxValue + 1;
        if (_shortIndices)
        {
            using var shortIndices = new Scratch<ushort>(indices.Span.Length);
            for (var i = 0; i < indices.Span.Length; i++)
                shortIndices.Span[i] = (ushort)indices.Span[i];
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, shortIndices.Span, BufferUsageARB.StaticDraw);
        }
        else
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.Span, BufferUsageARB.StaticDraw);
        gl.Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<Vertex>(1, 4, VertexAttribPointerType.Int2101010Rev, sizeof(Vector3));
        gl.Attribute<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(uint));
    }

    public void Draw(in Matrix4x4 world, in View view, Faces faces = Faces.All)
    {
        _gl.BindVertexArray(_array);
        foreach (var cell in _cells)
        {
            var (first, end) = faces switch
            {
                Faces.Tilted => (cell.First, cell.FirstLevel),
                Faces.Level => (cell.FirstLevel, cell.End),
                Faces.Raised => (cell.FirstLevel, cell.FirstGrounded),
                Faces.Grounded => (cell.FirstGrounded, cell.End),
                _ => (cell.First, cell.End),
            };
            if (end > first && (_cells.Count == 1 || view.Sees(cell.Bounds.Transformed(world))))
                _gpu.DrawTriangles(first, end - first, _shortIndices);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>The alpha byte tells the shader whether the corner is emissive.</summary>
    private static Vertex Pack(MeshVertex vertex) =>
        new(
            vertex.Position,
            vertex.PackedNormal,
            vertex.PackedColor & 0x00FF_FFFF | (vertex.Emissive ? 0xFF00_0000 : 0)
        );

    /// <summary>Fills in the cells, and the indices in their order: each triangle's once, as many as the mesh has.</summary>
    private void Cut(Mesh mesh, Span<int> indices)
    {
        var count = 0;
        IEnumerable<IEnumerable<int>> cells =
            mesh.TriangleCount <= CutAboveTriangles
                ? [Enumerable.Range(0, mesh.TriangleCount)]
                : Enumerable.Range(0, mesh.TriangleCount).GroupBy(triangle => CellOf(mesh, triangle));
        foreach (var triangles in cells)
        {
            var (first, bounds) = (count, Bounds.Empty);
            var grounded = new List<(float Lowest, int Triangle)>();
            var raised = new List<int>();
            foreach (var triangle in triangles)
            {
                if (!IsLevel(mesh, triangle))
                    Add(triangle, indices);
                else if (LowestOf(mesh, triangle) is var lowest && lowest < GroundLight.Reach)
                    grounded.Add((lowest, triangle));
                else
                    raised.Add(triangle);
            }
            var firstLevel = count;
            foreach (var triangle in raised)
                Add(triangle, indices);
            var firstGrounded = count;
            // Stable, so that faces at one height keep the order that they were laid in, and the last still shows.
            foreach (var (_, triangle) in grounded.OrderByDescending(face => face.Lowest))
                Add(triangle, indices);
            _cells.Add(new Cell(first, firstLevel, firstGrounded, count, bounds));

            void Add(int triangle, Span<int> indices)
            {
                foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
                {
                    indices[count++] = index;
                    bounds = bounds.Including(mesh.Vertices[index].Position);
                }
            }
        }
    }

    private static float LowestOf(Mesh mesh, int triangle)
    {
        var lowest = float.MaxValue;
        foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
            lowest = MathF.Min(lowest, mesh.Vertices[index].Position.Y);
        return lowest;
    }

    private static bool IsLevel(Mesh mesh, int triangle)
    {
        foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
        {
            var normal = mesh.Vertices[index].Normal;
            if (normal.Y > LevelAbove * normal.Length())
                return true;
        }
        return false;
    }

    private static (int, int) CellOf(Mesh mesh, int triangle)
    {
        var place = (mesh.Vertices[mesh.Indices[triangle * 3]].Position - mesh.Bounds.Min) / CellSize;
        return ((int)place.X, (int)place.Z);
    }

    /// <summary>The normal in ten bits an axis, which the shader reads as floats.</summary>
    private readonly record struct Vertex(Vector3 Position, uint Normal, uint Color);

    private readonly record struct Cell(int First, int FirstLevel, int FirstGrounded, int End, Bounds Bounds);
}
