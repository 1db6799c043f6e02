/*
 * Lists the unit skins and draws the ornaments that go with them. A skin, found in All or by its
 * unit with OfUnit, carries a Finish and an Ornament delegate, which Adorn runs at two spots.
 * Ornaments draw around the origin of the frame that Adorn has entered, so they need not know
 * where they stand. The list is built once, when UnitSkins is initialised.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>Another look for one unit: a finish, and an ornament that stands on either side of it.</summary>
public sealed record UnitSkin(int Id, int UnitId, bool Rare, Finish Finish, Action<Prop> Ornament, Spot OrnamentSpot)
{
    private const int FirstText = 1_045_000;

    /// <summary>The price of a skin that is sold for the lounge's chips in place of coupons.</summary>
    public int? GoldChips { get; init; }

    /// <summary>
    /// Each skin takes two text numbers in a row, so Ids must be unique: Id 3 gives 1,045,006 for
    /// the name and 1,045,007 for the description.
    /// </summary>
    public int NameText => FirstText + Id * 2;
    public int DescriptionText => NameText + 1;

    public void Adorn(Prop p)
    {
        foreach (var spot in (Spot[])[OrnamentSpot, OrnamentSpot.Mirrored])
        {
            // The scope ends before the next spot, so the second is not placed relative to the
            // first.
            using (p.On(spot))
                Ornament(p);
        }
    }
}

/// <summary>Every unit skin.</summary>
public static class UnitSkins
{
    /// <summary>
    /// These spots must stay above All: static initialisers run in the order of the text, and below
    /// it they would still be unset when the list reads them.
    /// </summary>
    private static readonly Spot BesideBank = (2.05, -0.9);
    private static readonly Spot BehindTable = (1.45, -1.25);

    /// <summary>
    /// A finish that names no emblem or Trim falls back to Emblem.Star and Palette.Gold, as skin 7
    /// does.
    /// </summary>
    public static IReadOnlyList<UnitSkin> All { get; } =
    [
        new(1, 601, Rare: false, new(0xFF8FC7, Pink, 0x8FF0D0, Emblem.Heart) { Trim = White }, Lollipop, BesideBank),
        new(
            2,
            701,
            Rare: false,
            new(White, 0x7FD8FF, Sky) { Trim = 0xBFE8FF },
            p => Outdoors.Crystals(p, Sky),
            BehindTable
        ),
        new(
            3,
            901,
            Rare: false,
            new(Pink, 0xFFE3F0, 0xFF8FC7) { Trim = White },
            p => p.Blossom(default, 0.8),
            (1.05, -1.05)
        ),
        new(4, 1601, Rare: false, new(0xC98A4B, 0xFFE08F, YoungLeaf) { Trim = Leaf }, Torch, (2.6, 0)),
        new(5, 603, Rare: true, new(Ink, Green, Green, Emblem.Bolt) { Trim = Green.Lit }, NeonTube, BesideBank),
        new(6, 703, Rare: true, new(Rail, Dark, Wood) { Trim = OldGold }, TreasureChest, BehindTable),
        new(7, 801, Rare: true, new(0x35C89A, 0x0C6E58, Gold), Fittings.LanternPost, BehindTable) { GoldChips = 800 },
        new(8, 1101, Rare: true, new(0x2B1F7A, 0x2B1F7A, Violet) { Trim = Sky.Lit }, Planet, (1.75, 0.2))
        {
            GoldChips = 2000,
        },
    ];

    /// <summary>
    /// Gives null for a unit without a skin. The first match wins, so a second skin for the same
    /// unit would not be found here.
    /// </summary>
    public static UnitSkin? OfUnit(int unitId) => All.FirstOrDefault(skin => skin.UnitId == unitId);

    private static void Lollipop(Prop p)
    {
        p.Rod(default, (0, 2.3, 0), 0.05, White);
        using var facing = p.Facing((0, 2.5, -0.05));
        p.Cylinder(default, 0.42, 0.14, White, sides: 16);
        // Steps by two, so that the white of the cylinder shows between the coloured slices.
        for (var slice = 0; slice < 8; slice += 2)
            p.Disc((0, 0.145, 0), 0.38, Accent(slice + 4), sides: 2, arc: GamingTables.Slice(slice, 8));
    }

    private static void Torch(Prop p)
    {
        p.Rod(default, (0, 1.5, 0), 0.07, PaleWood);
        p.Cylinder((0, 1.4, 0), 0.1, 0.35, Wood, top: 0.24, sides: 7);
        p.Halo((0, 2, 0), 0.9, LampGlow);
        // The flame starts 0.03 below the cup's rim, which is at 1.4 + 0.35 = 1.75.
        using (p.At((0, 1.72, 0)))
            p.Looping(Movement.Hop(0.07, seconds: 0.4)).Cylinder(default, 0.19, 0.52, Orange.Lit, top: 0, sides: 6);
    }

    private static void NeonTube(Prop p)
    {
        p.Cylinder(default, 0.18, 0.2, Ink, sides: 8);
        p.Cylinder(default, 0.09, 2.5, Green.Lit, sides: 6);
        p.Halo((0, 1.6, 0), 1.1, 0x106030);
    }

    private static void TreasureChest(Prop p)
    {
        p.Box(default, (0.9, 0.55, 0.6), Wood);
        p.Box((0, 0.5, -0.32), (0.9, 0.55, 0.16), Wood);
        // The heap is centred on the chest's top, so just its upper half shows. Its half depth of
        // 0.38 * 0.65 = 0.247 stays within the chest's 0.3.
        p.Ball((0, 0.55, 0), 0.38, Yellow, sides: 7, squash: (1, 0.55, 0.65));
        p.Gem((0.1, 0.65, 0.05), 0.28, Red);
        foreach (var side in Sides.Both)
            p.Block((side * 0.28, 0, 0), (0.1, 0.56, 0.62), Gold);
    }

    private static void Planet(Prop p)
    {
        p.Rod(default, (0, 1.5, 0), 0.03, Silver);
        using var top = p.At((0, 1.7, 0));
        var planet = p.Looping(Movement.Spin(seconds: 5));
        planet.Ball(default, 0.28, Orange, sides: 8);
        // Frames belong to the builder they are entered on, so the tilt goes on planet, which
        // draws the ring.
        using (planet.At(default, roll: 20))
            planet.Ring(default, 0.44, 0.04, Sky.Lit, sides: 12);
    }
}
