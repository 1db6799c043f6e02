using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>The GL context, with the painters and caches that share it.</summary>
internal sealed class Gpu
{
    private readonly GpuCache<Texture, GpuTexture> _textures;

    public Gpu(GL gl)
    {
        Gl = gl;
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        MeshPainter = new MeshPainter(this);
        QuadPainter = new QuadPainter(this);
        var studio = new PictureStudio(this);
        _textures = new(texture =>
            texture is ModelPicture picture ? studio.Take(picture) : new GpuTexture(gl, texture)
        );

        // Every colour that reaches the blender is premultiplied; one with no alpha simply adds.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public MeshPainter MeshPainter { get; }

    public QuadPainter QuadPainter { get; }

    /// <summary>A texture's GL name. The first asking may draw elsewhere, so ask before setting up a pass.</summary>
    public uint Prepare(Texture texture) => _textures[texture].Refresh();

    public void EndFrame()
    {
        Meshes.EndFrame();
        _textures.EndFrame();
    }
}
