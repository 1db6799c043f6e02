namespace Lunor.Engine;

/// <summary>How a renderer is coloured.</summary>
public sealed class Material(string name) : MaterialBlock
{
    /// <summary>Multiplies every colour; an alpha below 1 makes the thing see-through.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>The share of a sprite that is drawn, from its left edge.</summary>
    public const string FillAmount = "_FillAmount";

    /// <summary>Makes a sprite's material an outline, this many <see cref="LineUnit"/>s wide and hidden at 0.</summary>
    public const string LineWidth = "_LineWidth";

    public string Name { get; } = name;

    public Color Color
    {
        get => GetColor(BaseColor, Color.White);
        set => SetColor(BaseColor, value);
    }

    /// <summary>Meshes: a colour laid over the lit surface, as strongly as its alpha says.</summary>
    public Color Wash { get; set; }

    /// <summary>Meshes: how many times a second the wash swells and fades. At 0 it is steady.</summary>
    public float PulseRate { get; set; }

    /// <summary>Sprites: the picture. With none it is a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Sprites: the size of the part of the picture that is shown, as a share of the whole.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Sprites: where that part begins, from the bottom left corner.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Sprites: adds its light to what lies behind, in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Sprites: the node's units to one of <see cref="LineWidth"/>.</summary>
    public float LineUnit { get; set; } = 1;

    public Material Copy()
    {
        var copy = new Material(Name)
        {
            Wash = Wash,
            PulseRate = PulseRate,
            Sprite = Sprite,
            TextureScale = TextureScale,
            TextureOffset = TextureOffset,
            Additive = Additive,
            LineUnit = LineUnit,
        };
        copy.CopyFrom(this);
        return copy;
    }
}
