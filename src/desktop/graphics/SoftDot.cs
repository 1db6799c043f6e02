namespace Lunor.Desktop;

/// <summary>The white spot that fades to its rim: glows, blob shadows, lamp pools and plain particles.</summary>
internal static class SoftDot
{
    private const int Size = 64;

    public static Texture Texture { get; } = Paint();

    private static Texture Paint()
    {
        var texture = new Texture(Size, Size);
        for (var i = 0; i < Size * Size; i++)
        {
            var fromCenter = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / (Size / 2) - Vector2.One;
            var nearness = MathF.Max(0, 1 - fromCenter.Length());
            texture.Pixels.AsSpan(i * 4, 4).Fill((byte)(255 * MathF.Pow(nearness, 1.8f)));
        }
        return texture;
    }
}
