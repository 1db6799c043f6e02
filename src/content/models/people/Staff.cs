/*
 * Puts together the looks of the staff and of the player's characters. Each job calls Wearing with
 * an outfit and colours, which takes skin, hair and style from Faces by number, and then overrides
 * what the job demands, such as a hat. The same job and number give equal looks, so Figure can
 * reuse their meshes.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The people who work here. A number picks one of several faces, so that neighbours are not twins.</summary>
public static class Staff
{
    private static readonly Paint Waistcoat = 0xD9213F;
    /// <summary>
    /// Has to stay above Bosses, which reads it while the static fields are set in order.
    /// </summary>
    private static readonly Paint Trousers = 0x2A2447;

    /// <summary>
    /// The order matters, as numbers and the offsets of the jobs point into it.
    /// </summary>
    private static readonly (Paint Skin, Paint Hair, HairStyle Style)[] Faces =
    [
        (Skins.Fair, Hairs.Black, HairStyle.Short),
        (Skins.Deep, Hairs.Brown, HairStyle.Bun),
        (Skins.Peach, Hairs.Blond, HairStyle.Quiff),
        (Skins.Tan, Hairs.Black, HairStyle.Ponytail),
    ];

    /// <summary>The four figures that a player can be.</summary>
    public static IReadOnlyList<Look> Bosses { get; } =
    [
        new(Skins.Peach, Hairs.Brown, HairStyle.Quiff, Outfit.Suit, Navy, Navy.Darker()) { Accent = Gold },
        new(Skins.Fair, Hairs.Blond, HairStyle.Long, Outfit.Gown, Red, Skins.Fair)
        {
            Accent = Gold,
            Extras = Extras.Necklace | Extras.Earrings,
        },
        new(Skins.Deep, Hairs.Black, HairStyle.Short, Outfit.Suit, Cream, Cream.Darker())
        {
            Accent = Plum,
            Extras = Extras.Beard | Extras.Shades,
        },
        new(Skins.Tan, Hairs.Black, HairStyle.Bun, Outfit.Jacket, Teal, Trousers)
        {
            Accent = White,
            Extras = Extras.Earrings,
        },
    ];

    public static Look Dealer(int number = 0) => Wearing(number, Outfit.Waistcoat, Waistcoat, Dark);

    /// <summary>
    /// The offset gives different jobs different faces for the same number: dealer 0 has the first
    /// face, clerk 0 the second and bartender 0 the third.
    /// </summary>
    public static Look Clerk(int number = 0) => Wearing(number + 1, Outfit.Waistcoat, Plum, Gold);

    public static Look Bartender(int number = 0) => Wearing(number + 2, Outfit.Waistcoat, Trousers, Red);

    public static Look Porter(int number = 0) =>
        Wearing(number, Outfit.Jacket, Waistcoat, Gold) with
        {
            Hat = Hat.Pillbox,
            HatPaint = Waistcoat,
        };

    /// <summary>
    /// HatPaint is left at its default, white. The style is forced to Short, so chef 1 keeps the
    /// second face's skin and hair colour but loses its bun.
    /// </summary>
    public static Look Chef(int number = 0) =>
        Wearing(number, Outfit.Apron, White, Red) with
        {
            Hat = Hat.Toque,
            HairStyle = HairStyle.Short,
        };

    public static Look Guard(int number = 0) =>
        Wearing(number + 1, Outfit.Suit, Trousers, Red) with
        {
            HairStyle = HairStyle.Short,
            Extras = Extras.Shades,
        };

    public static Look Engineer(int number = 0) =>
        Wearing(number, Outfit.Apron, Orange, Navy) with
        {
            Hat = Hat.HardHat,
            HatPaint = Yellow,
            HairStyle = HairStyle.Short,
        };

    public static Look Therapist(int number = 0) =>
        Wearing(number + 3, Outfit.Apron, White, Teal) with
        {
            Hat = Hat.Flower,
            HatPaint = Pink,
        };

    /// <summary>
    /// Headphones leave the crown open, so the face's own hair style is kept and shows in full.
    /// </summary>
    public static Look DiscJockey(int number = 0) =>
        Wearing(number, Outfit.Jacket, Violet, Yellow) with
        {
            Hat = Hat.Headphones,
            HatPaint = Pink,
            Extras = Extras.Shades,
        };

    public static Look Singer(int number = 0) =>
        Wearing(number + 1, Outfit.Gown, Gold, Pink) with
        {
            Hat = Hat.Tiara,
            HairStyle = HairStyle.Long,
        };

    /// <summary>
    /// The number wraps around: with four faces, 5 picks the second, as 1 does. It must not be
    /// negative, because the remainder would be negative too and miss the array. Trousers are the
    /// same for all jobs.
    /// </summary>
    private static Look Wearing(int number, Outfit outfit, Paint top, Paint accent)
    {
        var (skin, hair, style) = Faces[number % Faces.Length];
        return new(skin, hair, style, outfit, top, Trousers) { Accent = accent };
    }
}
