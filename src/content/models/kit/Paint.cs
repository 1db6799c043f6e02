namespace Lunor.Content;

/// <summary>The colour of a surface as 0xRRGGBB, and whether it shines by itself.</summary>
public readonly record struct Paint(int Rgb, bool Shines = false)
{
    /// <summary>The same colour, untouched by light and shade: bulbs, screens, neon.</summary>
    public Paint Lit => this with { Shines = true };

    public static implicit operator Paint(int rgb) => new(rgb);

    public Paint Lighter(double amount = 0.12) => Towards(0xFFFFFF, amount);

    // Shadows are violet, never black.
    public Paint Darker(double amount = 0.15) => Towards(0x2B1650, amount);

    public Paint Towards(Paint other, double amount)
    {
        var rgb = 0;
        for (var shift = 0; shift <= 16; shift += 8)
            rgb |= (int)Math.Round(double.Lerp(Rgb >> shift & 0xFF, other.Rgb >> shift & 0xFF, amount)) << shift;
        return this with { Rgb = rgb };
    }

    public Color ToColor() => Color.Hex((uint)Rgb);
}
