/*
 * Builds a fixed list of cast members, one per tournament room, when the class is first used. Each
 * entry gives a room and a Look to the Player helper, which fills in what they have in common and
 * derives the id and name text from the room. PlayerOf then searches the finished list by room.
 * The static usings let rooms and palette colours stand unqualified, while skin and hair colours
 * keep their class names.
 */
using static Lunor.Content.Palette;
using static Lunor.Rules.RoomType;

namespace Lunor.Content;

/// <summary>The players of the tournament maps, one for each room, whose id they share. Their names are in texts/arenas.txt.</summary>
public static class ArenaCast
{
    /// <summary>
    /// The text id of the DungeonSlot player's name, from which Player counts the others.
    /// </summary>
    private const int FirstText = 1_197_000;

    /// <summary>
    /// Order carries no meaning for ids or texts, since both come from the room, so entries may be
    /// moved freely. A room should appear once: PlayerOf stops at the first match and a second
    /// entry would never be reached through it. Players who are not marked isEpic get false from
    /// the helper's default.
    /// </summary>
    public static IReadOnlyList<CastMember> All { get; } =
    [
        // Johnny Jingle
        Player(
            DungeonSlot,
            new(Skins.Peach, Hairs.Black, HairStyle.Quiff, Outfit.Jacket, Yellow, Navy)
            {
                Accent = Red,
                Extras = Extras.Shades,
            }
        ),
        // Diva Dolores
        Player(
            DungeonWheel,
            new(Skins.Deep, Hairs.Silver, HairStyle.Long, Outfit.Gown, Sky, Skins.Deep)
            {
                Hat = Hat.Tiara,
                Accent = Gold,
                Extras = Extras.Earrings | Extras.Necklace,
            },
            isEpic: true
        ),
        // Boogie Bo
        Player(
            DungeonCraps,
            new(Skins.Deep, Hairs.Brown, HairStyle.Curls, Outfit.Suit, White, White)
            {
                Accent = Pink,
                Extras = Extras.Moustache | Extras.Shades,
            },
            isEpic: true
        ),
        // Pixel Pia
        Player(
            DungeonPachinko,
            new(Skins.Fair, Teal, HairStyle.Ponytail, Outfit.Jacket, Orange, Plum)
            {
                Hat = Hat.Headphones,
                HatPaint = Yellow,
                Accent = White,
            }
        ),
        // Cherry Sue
        Player(
            DungeonFruit,
            new(Skins.Tan, Wine, HairStyle.Pigtails, Outfit.Dress, Red, Skins.Tan)
            {
                Hat = Hat.Flower,
                HatPaint = White,
                Accent = Leaf,
            }
        ),
        // Ringmaster Rollo
        Player(
            DungeonRoulette1,
            new(Skins.Peach, Hairs.Brown, HairStyle.Short, Outfit.Suit, Red, White)
            {
                Hat = Hat.TopHat,
                HatPaint = Navy,
                Accent = Gold,
                Extras = Extras.Moustache,
            }
        ),
        // Farmer Fern
        Player(
            DungeonRoulette2,
            new(Skins.Fair, Hairs.Ginger, HairStyle.Pigtails, Outfit.Apron, Green, Navy)
            {
                Hat = Hat.Straw,
                HatPaint = Yellow,
                Accent = Blue,
            }
        ),
        // Queen Marigold
        Player(
            DungeonRoulette3,
            new(Skins.Deep, Hairs.Black, HairStyle.Long, Outfit.Gown, Orange, Skins.Deep)
            {
                Hat = Hat.Crown,
                Accent = Teal,
                Extras = Extras.Cape | Extras.Earrings,
            },
            isEpic: true
        ),
        // Taffy Tom
        Player(
            DungeonWheel1,
            new(Skins.Tan, Hairs.Blond, HairStyle.Short, Outfit.Stripes, White, Navy)
            {
                Hat = Hat.Cap,
                HatPaint = Blue,
                Accent = Red,
            }
        ),
        // Madame Comet
        Player(
            DungeonWheel2,
            new(Skins.Peach, Violet, HairStyle.Curls, Outfit.Gown, Pink, Skins.Peach)
            {
                Accent = Yellow,
                Extras = Extras.Scarf | Extras.Earrings | Extras.Glasses,
            },
            isEpic: true
        ),
    ];

    /// <summary>
    /// Throws InvalidOperationException for a room without an entry, such as an ordinary casino
    /// room, so call it with tournament rooms only.
    /// </summary>
    public static CastMember PlayerOf(RoomType room) => All.First(player => player.Casino == room);

    /// <summary>
    /// The room's number doubles as the member's id. Name texts advance by two per room value:
    /// DungeonSlot gets 1_197_000, and a room whose value is three higher gets 1_197_006.
    /// Renumbering the rooms therefore shifts both the ids and the texts that must match them.
    /// Consume is Null because these players are given no second room to visit.
    /// </summary>
    private static CastMember Player(RoomType room, Look look, bool isEpic = false) =>
        new((int)room, Map: 1, room, Consume: Null, isEpic, look) { NameText = FirstText + (room - DungeonSlot) * 2 };
}
