/*
 * Lists the customers of maps 1 to 3 as fixed data, built once when the class is first used, and
 * finds one of them by id. An entry holds the id, the map, a room to play in, a room to consume
 * in, whether the customer is epic, and a Look that dresses them. Two static usings bring in the
 * palette colours and the room types, which is why Pink and Slot stand side by side without a
 * class name. Skin and hair colours are written with theirs, so Hairs.Silver is not mistaken for
 * the palette's Silver.
 */
using static Lunor.Content.Palette;
using static Lunor.Rules.RoomType;

namespace Lunor.Content;

/// <summary>The customers of the main maps. Their names and lines are in texts/cast.txt.</summary>
public static class Cast
{
    /// <summary>
    /// A near-black blue kept here because the palette has no such entry; it serves for suits, a
    /// jacket and several of the second clothing colours below. This field and Coral must stay
    /// above All. Static initialisers run from top to bottom, so if the list came first it would
    /// copy default paints, and these clothes would turn plain black without any error.
    /// </summary>
    private static readonly Paint Midnight = 0x2A2447;
    /// <summary>
    /// Used for one accent only. A colour needed once can also be written in place, as the straw
    /// hat's 0xFFE08F is: the int becomes a Paint by implicit conversion, with Shines false.
    /// </summary>
    private static readonly Paint Coral = 0xFF7070;

    /// <summary>
    /// Ids run from 1 to 26 without a gap and follow the maps: 1 to 11 belong to map 1, 12 to 18 to
    /// map 2 and 19 to 26 to map 3. They are written by hand, not taken from the position, so
    /// moving an entry does not change its id, but a new one needs a number that is still free.
    /// Dresses and gowns repeat the skin colour as the last paint, so a change of skin has to be
    /// made in both places. Tiara, crown, captain's hat and toque are given no HatPaint; the other
    /// hats are.
    /// </summary>
    public static IReadOnlyList<CastMember> All { get; } =
    [
        // Granny Pearl
        new(
            1,
            Map: 1,
            Slot,
            Buffet,
            IsEpic: false,
            new(Skins.Fair, Hairs.Silver, HairStyle.Bun, Outfit.Dress, Violet, Skins.Fair)
            {
                Accent = Pink,
                Extras = Extras.Glasses,
            }
        ),
        // Lucky Benny
        new(
            2,
            Map: 1,
            Blackjack,
            Buffet,
            IsEpic: false,
            new(Skins.Peach, Hairs.Brown, HairStyle.Short, Outfit.Shirt, Orange, Navy)
            {
                Hat = Hat.Cap,
                HatPaint = Blue,
                Accent = White,
            }
        ),
        // Milo Mint
        new(
            3,
            Map: 1,
            Blackjack,
            Bar,
            IsEpic: false,
            new(Skins.Deep, Hairs.Black, HairStyle.Curls, Outfit.Jacket, Yellow, Navy) { Accent = White }
        ),
        // Rosie Rouge
        new(
            4,
            Map: 1,
            Roulette,
            Buffet,
            IsEpic: false,
            new(Skins.Fair, Hairs.Blond, HairStyle.Bob, Outfit.Dress, Pink, Skins.Fair)
            {
                Hat = Hat.Flower,
                HatPaint = Red,
                Accent = Red,
            }
        ),
        // Sunny Sal
        new(
            5,
            Map: 1,
            Wheel,
            Bar,
            IsEpic: false,
            new(Skins.Tan, Hairs.Brown, HairStyle.Short, Outfit.Stripes, Teal, Cream)
            {
                Hat = Hat.Straw,
                HatPaint = 0xFFE08F,
                Accent = Coral,
                Extras = Extras.Shades,
            }
        ),
        // Poppy Pipkin
        new(
            6,
            Map: 1,
            Slot,
            Buffet,
            IsEpic: false,
            new(Skins.Peach, Hairs.Ginger, HairStyle.Pigtails, Outfit.Dress, Green, Skins.Peach) { Accent = Yellow }
        ),
        // Lord Sterling
        new(
            7,
            Map: 1,
            Slot,
            Bar,
            IsEpic: true,
            new(Skins.Fair, Hairs.Silver, HairStyle.Short, Outfit.Suit, Midnight, Midnight)
            {
                Hat = Hat.TopHat,
                HatPaint = Dark,
                Accent = Gold,
                Extras = Extras.Moustache,
            }
        ),
        // Dizzy Dee
        new(
            8,
            Map: 1,
            Wheel,
            Buffet,
            IsEpic: false,
            new(Skins.Deep, Hairs.Black, HairStyle.Ponytail, Outfit.Jacket, Sky, Plum)
            {
                Accent = Pink,
                Extras = Extras.Earrings,
            }
        ),
        // Carmina Vale
        new(
            9,
            Map: 1,
            Roulette,
            Bar,
            IsEpic: true,
            new(Skins.Tan, Hairs.Black, HairStyle.Long, Outfit.Gown, Red, Skins.Tan)
            {
                Hat = Hat.Flower,
                HatPaint = White,
                Accent = Gold,
                Extras = Extras.Earrings | Extras.Necklace,
            }
        ),
        // Dusty Dollar
        new(
            10,
            Map: 1,
            Blackjack,
            Bar,
            IsEpic: true,
            new(Skins.Peach, Hairs.Brown, HairStyle.Short, Outfit.Waistcoat, Wood, Navy)
            {
                Hat = Hat.Cowboy,
                HatPaint = Cream,
                Accent = Red,
                Extras = Extras.Moustache | Extras.Scarf,
            }
        ),
        // Captain Barnaby
        new(
            11,
            Map: 1,
            Wheel,
            Bar,
            IsEpic: true,
            new(Skins.Fair, Hairs.Silver, HairStyle.Short, Outfit.Jacket, Navy, White)
            {
                Hat = Hat.Captain,
                Accent = Gold,
                Extras = Extras.Beard,
            }
        ),
        // Colette Crayon
        new(
            12,
            Map: 2,
            Baccarat,
            Show,
            IsEpic: false,
            new(Skins.Fair, Hairs.Black, HairStyle.Bob, Outfit.Stripes, White, Midnight)
            {
                Hat = Hat.Beret,
                HatPaint = Red,
                Accent = Navy,
            }
        ),
        // Ricky Rolls
        new(
            13,
            Map: 2,
            Craps,
            Club,
            IsEpic: false,
            new(Skins.Tan, Hairs.Black, HairStyle.Quiff, Outfit.Jacket, Midnight, Blue)
            {
                Accent = White,
                Extras = Extras.Shades,
            }
        ),
        // Mimi Marble
        new(
            14,
            Map: 2,
            Pachinko,
            Club,
            IsEpic: false,
            new(Skins.Peach, Pink, HairStyle.Pigtails, Outfit.Dress, Sky, Skins.Peach)
            {
                Hat = Hat.Headphones,
                HatPaint = White,
                Accent = Violet,
            }
        ),
        // Chef Basil
        new(
            15,
            Map: 2,
            Craps,
            Buffet,
            IsEpic: false,
            new(Skins.Deep, Hairs.Black, HairStyle.Short, Outfit.Apron, White, Midnight)
            {
                Hat = Hat.Toque,
                Accent = Orange,
                Extras = Extras.Moustache,
            }
        ),
        // Duchess Amara
        new(
            16,
            Map: 2,
            Baccarat,
            Show,
            IsEpic: true,
            new(Skins.Deep, Hairs.Black, HairStyle.Bun, Outfit.Gown, Gold, Skins.Deep)
            {
                Hat = Hat.Tiara,
                Accent = Teal,
                Extras = Extras.Earrings | Extras.Necklace,
            }
        ),
        // Professor Plink
        new(
            17,
            Map: 2,
            Pachinko,
            Bar,
            IsEpic: true,
            new(Skins.Fair, Hairs.Silver, HairStyle.Spiky, Outfit.Jacket, White, Steel)
            {
                Accent = Teal,
                Extras = Extras.Glasses,
            }
        ),
        // Zed Voltage
        new(
            18,
            Map: 2,
            Craps,
            Show,
            IsEpic: true,
            new(Skins.Tan, Violet, HairStyle.Spiky, Outfit.Jacket, Pink, Midnight)
            {
                Accent = Yellow,
                Extras = Extras.Shades | Extras.Earrings,
            }
        ),
        // Uncle Tao
        new(
            19,
            Map: 3,
            Paigow,
            Massage,
            IsEpic: false,
            new(Skins.Peach, Hairs.Silver, HairStyle.Bald, Outfit.Jacket, Wine, Midnight)
            {
                Accent = Gold,
                Extras = Extras.Beard | Extras.Moustache,
            }
        ),
        // Josie Bluff
        new(
            20,
            Map: 3,
            TexasHoldem,
            Bar,
            IsEpic: false,
            new(Skins.Fair, Hairs.Ginger, HairStyle.Long, Outfit.Jacket, Blue, Wood)
            {
                Hat = Hat.Cowboy,
                HatPaint = Wood,
                Accent = Yellow,
                Extras = Extras.Scarf,
            }
        ),
        // Tilly Triple
        new(
            21,
            Map: 3,
            Sicbo,
            Club,
            IsEpic: false,
            new(Skins.Tan, Hairs.Black, HairStyle.Bob, Outfit.Shirt, YoungLeaf, Plum)
            {
                Accent = Violet,
                Extras = Extras.Glasses,
            }
        ),
        // Inspector Flint
        new(
            22,
            Map: 3,
            TexasHoldem,
            Massage,
            IsEpic: false,
            new(Skins.Deep, Hairs.Black, HairStyle.Short, Outfit.Suit, Steel, Midnight)
            {
                Hat = Hat.Fedora,
                HatPaint = Steel,
                Accent = Dark,
            }
        ),
        // Madame Jade
        new(
            23,
            Map: 3,
            Paigow,
            Show,
            IsEpic: true,
            new(Skins.Fair, Hairs.Black, HairStyle.Bun, Outfit.Gown, Felt, Skins.Fair)
            {
                Hat = Hat.Flower,
                HatPaint = Pink,
                Accent = Gold,
                Extras = Extras.Earrings,
            }
        ),
        // The Great Orsino
        new(
            24,
            Map: 3,
            Sicbo,
            Massage,
            IsEpic: true,
            new(Skins.Tan, Hairs.Black, HairStyle.Short, Outfit.Suit, Plum, Midnight)
            {
                Hat = Hat.TopHat,
                HatPaint = Plum,
                Accent = Red,
                Extras = Extras.Cape | Extras.Moustache,
            }
        ),
        // Stella Starling
        new(
            25,
            Map: 3,
            TexasHoldem,
            Club,
            IsEpic: true,
            new(Skins.Peach, Hairs.Blond, HairStyle.Curls, Outfit.Gown, White, Skins.Peach)
            {
                Accent = Sky,
                Extras = Extras.Shades | Extras.Necklace,
            }
        ),
        // King Aurelio
        new(
            26,
            Map: 3,
            Roulette,
            Massage,
            IsEpic: true,
            new(Skins.Deep, Hairs.Silver, HairStyle.Short, Outfit.Suit, Gold, Cream)
            {
                Hat = Hat.Crown,
                Accent = Wine,
                Extras = Extras.Cape | Extras.Beard,
            }
        ),
    ];

    /// <summary>
    /// Compares the Id of each entry in list order and returns the shared instance, not a copy.
    /// Member(12) passes over the eleven customers of map 1 and stops at the first of map 2. An id
    /// outside 1 to 26 matches nothing and First throws InvalidOperationException, so an id from
    /// elsewhere, such as that of a tournament player, which is a room number, must not be looked
    /// up here. If two entries had the same id, the later one could not be found.
    /// </summary>
    public static CastMember Member(int id) => All.First(member => member.Id == id);
}
