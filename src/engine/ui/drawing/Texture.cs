using SkiaSharp;

namespace Lunor.Engine;

/// <summary>Pixels for the renderer: premultiplied RGBA, top row first, so that v grows downwards.</summary>
public class Texture(int width, int height)
{
    public static readonly Texture White = Painted(1, 1, canvas => canvas.Clear(SKColors.White));

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => field ??= new byte[width * height * 4];

    /// <summary>Grows whenever the pixels change, which tells the renderer to upload them again.</summary>
    public int Version { get; private set; }

    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Paint(paint);
        return texture;
    }

    public unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (byte* pixels = Pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels, format.RowBytes);
            paint(surface.Canvas);
        }
        Version++;
    }
}
