using System.Buffers.Binary;
using SkiaSharp;

namespace Lunor.Bake;

/// <summary>The icon of the macOS application: the game's own icon drawn as PNG at each size that the system shows.</summary>
public static class BundleIcon
{
    /// <summary>Each entry's kind and its width in pixels: the plain sizes, then those of screens of double density.</summary>
    private static readonly (string Kind, int Pixels)[] Entries =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
        ("ic10", 1024),
    ];

    public static void Write(string svg, string path)
    {
        var icon = Sprite.FromSvg("icon", svg);
        var pictures = Entries.Select(entry => entry.Pixels).Distinct().ToDictionary(pixels => pixels, Png);
        using var file = new MemoryStream();
        Write(file, "icns", 8 + Entries.Sum(entry => 8 + pictures[entry.Pixels].Length));
        foreach (var (kind, pixels) in Entries)
        {
            Write(file, kind, 8 + pictures[pixels].Length);
            file.Write(pictures[pixels]);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file.ToArray());

        byte[] Png(int pixels)
        {
            var picture = icon.TextureFor(pixels / icon.Size.X);
            if (picture.Width != pixels || picture.Height != pixels)
                throw new InvalidDataException(
                    $"The icon cannot be drawn {pixels} pixels wide: its view box is not square."
                );
            var form = new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(form, picture.Pixels);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }
    }

    /// <summary>The head of the file or of an entry: four letters, then the length, head included, high byte first.</summary>
    private static void Write(Stream file, string kind, int length)
    {
        Span<byte> head = stackalloc byte[8];
        for (var i = 0; i < 4; i++)
            head[i] = (byte)kind[i];
        BinaryPrimitives.WriteInt32BigEndian(head[4..], length);
        file.Write(head);
    }
}
