using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>A mesh on the GPU. A large one is cut into cells of the ground plan, so that only those in view are drawn.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int CutAboveTriangles = 2000;
    private const float CellSize = 6;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly List<Cell> _cells = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            Array.ConvertAll(mesh.Vertices, Pack),
            BufferUsageARB.StaticDraw
        );
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Cut(mesh), BufferUsageARB.StaticDraw);
        gl.Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<Vertex>(1, 3, VertexAttribPointerType.Float, sizeof(Vector3));
        gl.Attribute<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector3));
    }

    public void Draw(in Matrix4x4 world, in View view)
    {
        _gl.BindVertexArray(_array);
        foreach (var cell in _cells)
        {
            if (_cells.Count == 1 || view.Sees(cell.Bounds.Transformed(world)))
                _gl.DrawElements(
                    PrimitiveType.Triangles,
                    (uint)cell.Count,
                    DrawElementsType.UnsignedInt,
                    (void*)(cell.First * sizeof(int))
                );
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private static Vertex Pack(MeshVertex vertex) =>
        new(vertex.Position, vertex.Normal, vertex.Color.WithAlpha(vertex.Emissive ? 1 : 0).Packed);

    /// <summary>Fills in the cells and returns the indices in their order.</summary>
    private int[] Cut(Mesh mesh)
    {
        if (mesh.TriangleCount <= CutAboveTriangles)
        {
            _cells.Add(new Cell(0, mesh.Indices.Length, mesh.Bounds));
            return mesh.Indices;
        }

        var indices = new List<int>(mesh.Indices.Length);
        foreach (var triangles in Enumerable.Range(0, mesh.TriangleCount).GroupBy(triangle => CellOf(mesh, triangle)))
        {
            var (first, bounds) = (indices.Count, Bounds.Empty);
            foreach (var triangle in triangles)
            foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
            {
                indices.Add(index);
                bounds = bounds.Including(mesh.Vertices[index].Position);
            }
            _cells.Add(new Cell(first, indices.Count - first, bounds));
        }
        return [.. indices];
    }

    private static (int, int) CellOf(Mesh mesh, int triangle)
    {
        var place = (mesh.Vertices[mesh.Indices[triangle * 3]].Position - mesh.Bounds.Min) / CellSize;
        return ((int)place.X, (int)place.Z);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

    private readonly record struct Cell(int First, int Count, Bounds Bounds);
}
