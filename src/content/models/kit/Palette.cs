/*
 * Fixed colours as static Paint values, so models can name a colour instead of repeating its
 * number. Most are plain ints turned into a Paint by its implicit conversion, which leaves Shines
 * false; the few that glow call the constructor to set it. Accent walks a short private list drawn
 * from the same fields and wraps round at its end.
 */
namespace Lunor.Content;

/// <summary>The colours that the whole world shares.</summary>
public static class Palette
{
    public static readonly Paint Gold = 0xFFC233;
    public static readonly Paint OldGold = 0xE8961E;
    public static readonly Paint Cream = 0xFFF1D6;
    public static readonly Paint White = 0xFFFFFF;
    public static readonly Paint Silver = 0xD5DAF0;
    public static readonly Paint Steel = 0x8F9BCB;
    public static readonly Paint Wood = 0xA9562F;
    public static readonly Paint PaleWood = 0xE39A55;
    public static readonly Paint Rail = 0x8A3F24;
    public static readonly Paint Dark = 0x35214F;
    public static readonly Paint Ink = 0x241A38;

    public static readonly Paint Red = 0xE8324A;
    public static readonly Paint Wine = 0xB82648;
    public static readonly Paint Orange = 0xFF8A1F;
    public static readonly Paint Yellow = 0xFFD84A;
    public static readonly Paint Green = 0x3ED66B;
    public static readonly Paint Felt = 0x14A85C;
    public static readonly Paint Teal = 0x19BDB4;
    public static readonly Paint Sky = 0x6FDBFF;
    public static readonly Paint Blue = 0x2E9BFF;
    public static readonly Paint Navy = 0x3558C8;
    public static readonly Paint Violet = 0x9B5CFF;
    public static readonly Paint Plum = 0x7A3BC4;
    public static readonly Paint Pink = 0xFF5FA8;

    public static readonly Paint Leaf = 0x2FB04A;
    public static readonly Paint YoungLeaf = 0x7BDB45;
    public static readonly Paint Water = new(0x35C6F0, Shines: true);
    public static readonly Paint Foam = new(0xC9F5FF, Shines: true);
    public static readonly Paint Bulb = new(0xFFF3C0, Shines: true);
    /// <summary>
    /// Being converted from a plain int, this and LampLight are shaded like other surfaces; their
    /// Lit copy is the one that shines.
    /// </summary>
    public static readonly Paint LampGlow = 0xB07020;
    public static readonly Paint LampLight = 0xFFE0A0;

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in textual order, and one read
    /// too early would still be a default Paint, which is black. Accent takes the index modulo the
    /// length, so 7 gives 7 % 6 = 1, Blue, and a negative index throws.
    /// </summary>
    private static readonly Paint[] Accents = [Red, Blue, Gold, Green, Pink, Violet];

    /// <summary>The bright colours in turn, for rows of bottles, chips and bulbs.</summary>
    public static Paint Accent(int index) => Accents[index % Accents.Length];
}
