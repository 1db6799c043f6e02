using System.Runtime.InteropServices;

namespace Lunor.Desktop;

/// <summary>How a quad's picture is coloured.</summary>
internal enum QuadLook
{
    Plain,
    Grey,
    Silhouette,
}

/// <summary>Neighbouring quads that are drawn in one call.</summary>
internal readonly record struct QuadRun(Texture Texture, QuadLook Look, int First, int Count);

/// <summary>A picture in the world. Right and Up reach from its centre to its edges.</summary>
internal readonly record struct Card(Vector3 Center, Vector3 Right, Vector3 Up, Color Color)
{
    public Sprite? Sprite { get; init; }
    public bool Additive { get; init; }
    public QuadLook Look { get; init; }

    /// <summary>The part of the picture that it shows, from the bottom left corner.</summary>
    public Vector2 CropOffset { get; init; }
    public Vector2 CropSize { get; init; } = Vector2.One;
}

/// <summary>Quads in drawing order, in the vertex format of the canvas.</summary>
internal sealed class QuadList
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    public void Add(in Card card, in View view)
    {
        var texture = card.Sprite is { } sprite ? TextureOf(sprite, card, view) : SoftDot.Texture;
        if (_runs is [.., var last] && last.Texture == texture && last.Look == card.Look)
            _runs[^1] = last with { Count = last.Count + 1 };
        else
            _runs.Add(new QuadRun(texture, card.Look, _vertices.Count / 4, 1));

        var (r, g, b, a) = card.Color;
        var color = new Color(r * a, g * a, b * a, card.Additive ? 0 : a).Packed;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            var position = card.Center + card.Right * (corner.X * 2 - 1) + card.Up * (corner.Y * 2 - 1);
            var uv = card.CropOffset + corner * card.CropSize;
            _vertices.Add(new CanvasVertex(position, new Vector2(uv.X, 1 - uv.Y), color));
        }
    }

    private static Texture TextureOf(Sprite sprite, in Card card, in View view)
    {
        var shown = Vector2.Max(sprite.Size * Vector2.Abs(card.CropSize), Vector2.One);
        var density = new Vector2(card.Right.Length(), card.Up.Length()) * 2 * view.PixelsPerUnit / shown;
        return sprite.TextureFor(MathF.Max(density.X, density.Y));
    }
}
