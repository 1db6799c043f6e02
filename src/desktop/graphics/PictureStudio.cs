using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>Takes the pictures of models: anti-aliased, on a clear ground.</summary>
internal sealed class PictureStudio(Gpu gpu)
{
    private readonly GL _gl = gpu.Gl;

    /// <summary>May be called in the middle of a frame: it leaves the surface and the clipping as it found them.</summary>
    public GpuTexture Take(ModelPicture picture)
    {
        var (interrupted, wasClipped) = (Surface.Bound(_gl), _gl.IsEnabled(EnableCap.ScissorTest));
        _gl.Disable(EnableCap.ScissorTest);

        var model = picture.BuildModel();
        var frame = picture.Shot.Frame(model, (float)picture.Width / picture.Height);
        // A halo would reach past the model and be cut off square at the edge.
        var set = new DrawSet(gpu) { ShowsGlows = false };
        set.Begin(View.Framing(frame, picture.Shot.Rotation, picture.Height / frame.Size.Y, upsideDown: true));
        set.AddTree(model);

        using var smooth = new RenderTarget(_gl, picture.Width, picture.Height, RenderTarget.SmoothSamples);
        _gl.ClearTo(Color.Clear);
        set.Paint();
        using var resolved = new RenderTarget(_gl, picture.Width, picture.Height, depth: false);
        smooth.Surface.CopyTo(_gl, resolved.Surface);
        resolved.Surface.Bind(_gl);
        var texture = new GpuTexture(_gl, picture);
        _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)picture.Width, (uint)picture.Height);

        interrupted.Bind(_gl);
        _gl.Switch(EnableCap.ScissorTest, wasClipped);
        return texture;
    }
}
