using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>A rectangle of a framebuffer to draw into. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public static Surface Bound(GL gl)
    {
        Span<int> box = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, box);
        return new Surface((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), box[0], box[1], box[2], box[3]);
    }

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Copies to a surface of the same size, resolving samples on the way, and leaves that one bound.</summary>
    public void CopyTo(GL gl, Surface to, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        to.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            X,
            Y,
            X + Width,
            Y + Height,
            to.X,
            to.Y,
            to.X + Width,
            to.Y + Height,
            buffers,
            BlitFramebufferFilter.Nearest
        );
    }
}

/// <summary>A framebuffer of our own. Its colours are a texture unless it is multisampled.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly GL _gl;
    private readonly int _samples;
    private readonly List<uint> _renderbuffers = [];

    public RenderTarget(GL gl, int width, int height, int samples = 0, bool depth = true)
    {
        _gl = gl;
        _samples = samples;
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, width, height);
        Surface.Bind(gl);
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            Texture = gl.NewTexture(width, height, []);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Texture,
                0
            );
        }
        if (depth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public Surface Surface { get; }

    public uint Texture { get; }

    /// <summary>The surface of a target kept in a field, which is made anew when the size asked for changes.</summary>
    public static Surface Fit(ref RenderTarget? target, GL gl, int width, int height, int samples = 0)
    {
        if (
            target is null
            || (target.Surface.Width, target.Surface.Height, target._samples) != (width, height, samples)
        )
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, samples);
        }
        return target.Surface;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        _gl.DeleteTexture(Texture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)_samples,
            format,
            (uint)Surface.Width,
            (uint)Surface.Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
