using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>The runs of GL calls that every painter needs.</summary>
internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Makes and binds a smooth RGBA texture. With no pixels its content is undefined.</summary>
    public static uint NewTexture(this GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Upload(width, height, pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.Wrap(GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Replaces the content of the bound texture.</summary>
    public static void Upload(this GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
    }

    /// <summary>Replaces some rows of the bound texture with those of its whole pixels, from the top one to the bottom one excluded.</summary>
    public static void UploadRows(this GL gl, int width, int top, int bottom, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels[(top * width * 4)..(bottom * width * 4)])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                top,
                (uint)width,
                (uint)(bottom - top),
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
    }

    public static void Wrap(this GL gl, GLEnum mode)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)mode);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)mode);
    }

    /// <summary>Describes an attribute of the bound vertex buffer. Bytes are read as shares of 255.</summary>
    public static void Attribute<TVertex>(
        this GL gl,
        uint location,
        int count,
        VertexAttribPointerType type,
        int offset
    )
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(TVertex),
            (void*)offset
        );
    }

    public static void ClearTo(this GL gl, Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public static void ClearDepthBuffer(this GL gl)
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
