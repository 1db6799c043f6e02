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
    /// <param name="mask">The pixels are one byte each, the cover of white (see <see cref="Texture.IsMask"/>).</param>
    public static uint NewTexture(this GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool mask = false)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Upload(width, height, pixels, mask);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.Wrap(GLEnum.ClampToEdge);
        if (mask)
        {
            // Premultiplied white is its cover in every channel, so the shaders read a mask as any other picture.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleG, (int)GLEnum.Red);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleB, (int)GLEnum.Red);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleA, (int)GLEnum.Red);
        }
        return texture;
    }

    /// <summary>Replaces the content of the bound texture.</summary>
    public static void Upload(this GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool mask = false)
    {
        var (inside, outside) = Formats(gl, mask);
        fixed (byte* first = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                inside,
                (uint)width,
                (uint)height,
                0,
                outside,
                PixelType.UnsignedByte,
                first
            );
    }

    /// <summary>Replaces some rows of the bound texture with those of its whole pixels, from the top one to the bottom one excluded.</summary>
    public static void UploadRows(
        this GL gl,
        int width,
        int top,
        int bottom,
        ReadOnlySpan<byte> pixels,
        bool mask = false
    )
    {
        var (_, outside) = Formats(gl, mask);
        var row = width * (mask ? 1 : 4);
        fixed (byte* first = pixels[(top * row)..(bottom * row)])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                top,
                (uint)width,
                (uint)(bottom - top),
                outside,
                PixelType.UnsignedByte,
                first
            );
    }

    /// <summary>How the GL keeps the pixels, and how they come; rows of single bytes come unpadded.</summary>
    private static (InternalFormat Inside, PixelFormat Outside) Formats(GL gl, bool mask)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, mask ? 1 : 4);
        return mask ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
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
