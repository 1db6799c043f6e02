using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>Draws textured quads: the interface, and the flat things of the world.</summary>
internal sealed unsafe class QuadPainter
{
    private const int IndicesPerQuad = 6;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly ShaderProgram[] _programs;
    private readonly uint _array;
    private readonly uint _vertices;
    private int _indexedQuads;

    public QuadPainter(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _programs =
        [
            .. Enum.GetNames<QuadLook>()
                .Select(look => new ShaderProgram(_gl, "quad.vert", "quad.frag", look.ToUpperInvariant())),
        ];
        (_array, _vertices) = (_gl.GenVertexArray(), _gl.GenBuffer());
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        _gl.Attribute<CanvasVertex>(0, 3, VertexAttribPointerType.Float, 0);
        _gl.Attribute<CanvasVertex>(1, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        _gl.Attribute<CanvasVertex>(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Paint(QuadList quads, in View view, bool behindSolids = false)
    {
        if (quads.Runs.IsEmpty)
            return;
        _gpu.Prepare(quads.Runs);
        Begin(quads.Vertices, view, behindSolids);
        foreach (var run in quads.Runs)
            Paint(run);
    }

    /// <summary>Loads the vertices that the next runs refer to. Their textures must have been prepared.</summary>
    public void Begin(ReadOnlySpan<CanvasVertex> vertices, in View view, bool behindSolids = false)
    {
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.Switch(EnableCap.DepthTest, behindSolids);
        _gl.DepthMask(false);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        IndexAtLeast(vertices.Length / 4);
        foreach (var program in _programs)
        {
            program.Use();
            program.Set("viewProjection", view.ToClip);
        }
    }

    public void Paint(in QuadRun run)
    {
        _programs[(int)run.Look].Use();
        _gl.BindTexture(TextureTarget.Texture2D, _gpu.Prepare(run.Texture));
        _gpu.DrawTriangles(run.First * IndicesPerQuad, run.Count * IndicesPerQuad);
    }

    private void IndexAtLeast(int quads)
    {
        if (quads <= _indexedQuads)
            return;
        _indexedQuads = quads * 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[_indexedQuads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
