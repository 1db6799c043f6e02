namespace Lunor.Engine;

/// <summary>Something drawn in a rectangle. Its quads are made when it is drawn, and kept until it changes.</summary>
public abstract class Graphic : Widget
{
    // Finer than the screen, so that edges stay sharp when they fall between pixels.
    private const float Oversampling = 1.3f;

    private readonly List<Quad> _quads = [];
    private (Rect Area, float Density, int Atlas)? _builtFor;
    private float _lastScale;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Drawn without its hues, the way disabled things look.</summary>
    public bool Grey { get; set; }

    /// <summary>Adds its light to what lies behind, for glows and shines.</summary>
    public bool Additive { get; set; }

    /// <summary>Stops the pointer. A node with a pointer handler is hit without this.</summary>
    public bool HitTarget { get; set; }

    /// <summary>
    /// Lets a click reach the world through it, as through a shade over the map. Whatever else is drawn on the screen
    /// keeps the pointer from the world, though not from the windows behind it.
    /// </summary>
    public bool SeeThrough { get; set; }

    /// <summary>The quads for a canvas with that many pixels to the unit, on which the node has that scale.</summary>
    public List<Quad> QuadsFor(float pixelsPerUnit, float scale = 1)
    {
        // Things pop in from nothing all the time: a coarser picture is only worth making for a scale that stays.
        var zoom = MathF.Pow(2, MathF.Round(MathF.Log2(scale == _lastScale ? scale : Math.Max(1, scale))));
        _lastScale = scale;

        var wanted = (RectNode.Rect, Density: Density.RoundUp(pixelsPerUnit * zoom * Oversampling), AtlasGeneration);
        if (_builtFor != wanted)
        {
            _builtFor = wanted;
            _quads.Clear();
            if (!wanted.Rect.IsEmpty)
                BuildQuads(_quads, wanted.Density);
        }
        return _quads;
    }

    private protected virtual int AtlasGeneration => 0;

    /// <param name="density">Texture pixels to a unit of the node.</param>
    protected abstract void BuildQuads(List<Quad> quads, float density);

    protected void MarkQuadsDirty() => _builtFor = null;

    /// <summary>Sets a property that the quads depend on.</summary>
    protected void SetForDrawing<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        MarkQuadsDirty();
    }
}
