/*
 * Describes a person as plain values, with the enums and the skin and hair colours to choose from.
 * Heads and Wardrobe turn a Look into shapes, and Figure uses it as the key of its mesh cache, so
 * a new property also separates cached figures.
 */
namespace Lunor.Content;

/// <summary>All that tells one person from another.</summary>
public sealed record Look(Paint Skin, Paint Hair, HairStyle HairStyle, Outfit Outfit, Paint Top, Paint Legs)
{
    /// <summary>
    /// Left unset, this is the enum's zero value, so None must stay first in Hat for people to be
    /// bareheaded by default.
    /// </summary>
    public Hat Hat { get; init; }
    public Paint HatPaint { get; init; } = Palette.White;
    public Extras Extras { get; init; }

    /// <summary>The colour of ties, bands, belts and bows.</summary>
    public Paint Accent { get; init; } = Palette.Red;
}

public enum HairStyle
{
    Bald,
    Short,
    Quiff,
    Spiky,
    Curls,
    Bob,
    Long,
    Bun,
    Pigtails,
    Ponytail,
}

public enum Outfit
{
    Shirt,
    Stripes,
    Jacket,
    Suit,
    Waistcoat,
    Apron,
    Dress,
    Gown,
}

public enum Hat
{
    None,
    Cap,
    Straw,
    TopHat,
    Fedora,
    Cowboy,
    Beret,
    Captain,
    Crown,
    Tiara,
    Flower,
    Headphones,
    Toque,
    HardHat,
    Pillbox,
}

/// <summary>
/// Each value is a bit of its own, so they combine: Beard | Shades is 8 + 2 = 10. A new one needs
/// the next power of two.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Glasses = 1,
    Shades = 2,
    Moustache = 4,
    Beard = 8,
    Earrings = 16,
    Necklace = 32,
    Scarf = 64,
    Cape = 128,
}

public static class Skins
{
    public static readonly Paint Fair = 0xFFD5B5;
    public static readonly Paint Peach = 0xFFCBA0;
    public static readonly Paint Tan = 0xD9945F;
    public static readonly Paint Deep = 0xA9693F;
}

public static class Hairs
{
    public static readonly Paint Brown = 0x6B3A1E;
    public static readonly Paint Black = 0x2A1B24;
    public static readonly Paint Blond = 0xFFD04A;
    public static readonly Paint Ginger = 0xE5562A;
    public static readonly Paint Silver = 0xE4E4F2;
}
