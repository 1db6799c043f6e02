/*
 * Builds small props out of the primitives of MeshBuilder, as extension methods that append shapes
 * to the builder they are called on and keep no state. Most first enter a frame with At, so that
 * their numbers are local and follow the caller's place, turn and scale; the using puts the outer
 * frame back on return, ready for the next prop. Bottle and FairyLight hand their point straight
 * to Lathe instead. Thin layers lie a little above or outside the surface they decorate, because
 * two faces in one plane would flicker.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The small things that lie on tables and shelves.</summary>
public static class Trinkets
{
    /// <summary>Two stacks of chips; the variant picks their heights and colours.</summary>
    public static void Chips(this MeshBuilder m, Xyz foot, int variant)
    {
        using var placed = m.At(foot, yaw: variant * 50);
        for (var stack = 0; stack < 2; stack++)
        {
            // Expects a variant that is not negative, which gives heights from 0.08 to 0.2. The
            // stacks are two steps apart modulo four, so they differ by 0.08: variant 3 gives 0.2
            // and, from 5 % 4 = 1, 0.12.
            var height = 0.08 + (variant + stack * 2) % 4 * 0.04;
            m.Cylinder((stack * 0.19, 0, 0), 0.09, height, Accent(variant + stack), sides: 6);
            m.Disc((stack * 0.19, height + 0.004, 0), 0.045, White, sides: 5);
        }
    }

    public static void Card(this MeshBuilder m, Xyz centre, int variant, double yaw = 0, double scale = 1)
    {
        using var placed = m.At(centre, yaw, scale);
        m.Tile(default, 0.2, 0.29, White);
        m.Inlay((0, 0.004, 0), 0.075, variant % 2 == 0 ? Emblem.Diamond : Emblem.Spade, variant % 2 == 0 ? Red : Ink);
    }

    /// <summary>A die that shows one on top, and three and four on its sides.</summary>
    public static void Die(this MeshBuilder m, Xyz foot, double size, Paint paint, Paint pips, double yaw = 0)
    {
        using var placed = m.At(foot, yaw, size);
        m.Box(default, (1, 1, 1), paint, bevel: 0.14);
        m.Disc((0, 1.01, 0), 0.17, pips, sides: 8);
        for (var face = 0; face < 4; face++)
        {
            // Both frames end with each pass, so every face turns from the die's own frame.
            // Raising the origin to half height centres the pips on the side.
            using var turned = m.At((0, 0.5, 0), yaw: face * 90);
            using var facing = m.Facing((0, 0, 0.51));
            // Even faces step by one and get four pips. Odd ones step by two, which leaves pips at
            // 45 and 225 degrees, and the centre pip makes three.
            for (var corner = 0; corner < 4; corner += 1 + face % 2)
                m.Disc(Xyz.Around(45 + corner * 90, 0.3), 0.1, pips, sides: 6);
            if (face % 2 == 1)
                m.Disc(default, 0.1, pips, sides: 6);
        }
    }

    public static void Banknotes(this MeshBuilder m, Xyz foot, int bundles, double yaw = 0)
    {
        using var placed = m.At(foot, yaw);
        for (var i = 0; i < bundles; i++)
            m.Block((i % 2 * 0.03, i * 0.11, 0), (0.56, 0.1, 0.32), i % 2 == 0 ? 0x4CD05A : 0x7BE57A);
        // The band is 0.02 deeper than the notes and ends 0.01 above them: three bundles reach
        // 0.32, the band 0.33.
        m.Block((0.015, 0, 0), (0.12, bundles * 0.11, 0.34), White);
    }

    /// <summary>
    /// The last profile point has radius 0, which closes the mouth; the bottom stays open.
    /// </summary>
    public static void Bottle(this MeshBuilder m, Xyz foot, Paint paint) =>
        m.Lathe(
            foot,
            paint,
            sides: 5,
            [
                new(0.1, 0, 1, 0),
                new(0.1, 0.27, 1, 0.4),
                new(0.04, 0.35, 1, 0.6),
                new(0.035, 0.5, 0.6, 1),
                new(0, 0.5, 0, 1),
            ]
        );

    public static void Cocktail(this MeshBuilder m, Xyz foot, Paint drink)
    {
        using var placed = m.At(foot);
        m.Rod(default, (0, 0.14, 0), 0.02, White, sides: 3);
        // The cone starts 0.02 below the end of the stem, so that no gap shows.
        m.Cylinder((0, 0.12, 0), 0.02, 0.15, drink.Lit, top: 0.14, sides: 6);
    }

    public static void Cup(this MeshBuilder m, Xyz foot, double scale, Paint metal)
    {
        using var placed = m.At(foot, scale: scale);
        m.Block(default, (0.44, 0.14, 0.44), Dark);
        m.Lathe(
            default,
            metal,
            sides: 10,
            [
                new(0.18, 0.14, 0.6, 1),
                new(0.05, 0.26, 1, 0.2),
                new(0.06, 0.42, 1, -0.4),
                new(0.26, 0.58, 1, -0.5),
                new(0.32, 0.95, 1, 0),
            ]
        );
        // The turned bowl is an open tube, so this disc closes it, 0.02 below the rim.
        m.Disc((0, 0.93, 0), 0.32, metal.Darker(0.25), sides: 10);
        foreach (var side in Sides.Both)
        {
            using (m.Facing((side * 0.32, 0.72, 0)))
                m.Ring(default, 0.15, 0.035, metal, sides: 8);
        }
    }

    public static void Gem(this MeshBuilder m, Xyz tip, double size, Paint paint)
    {
        // The 60 degrees below are 360 / Facets, so the two must change together.
        const int Facets = 6;
        using var placed = m.At(tip, scale: size);
        for (var facet = 0; facet < Facets; facet++)
        {
            // Each facet is a one-sided lathe of its own, because a lathe takes a single paint.
            // Shades repeat after three, so opposite facets match: 1 and 4 are both lightened by
            // 0.16.
            var shade = paint.Lighter(facet % 3 * 0.16).Lit;
            m.Lathe(
                default,
                shade,
                sides: 1,
                [new(0, 0, 1, -1), new(0.6, 0.7, 1, 0), new(0.36, 1, 1, 1)],
                new Arc(facet * 60, facet * 60 + 60)
            );
        }
        m.Disc((0, 1, 0), 0.36, paint.Lighter(0.55).Lit, Facets);
    }

    public static void Crown(this MeshBuilder m, Xyz foot, double scale)
    {
        using var placed = m.At(foot, scale: scale);
        m.Cylinder(default, 0.42, 0.26, Gold, top: 0.46);
        m.Dome((0, 0.24, 0), 0.36, Wine);
        for (var point = 0; point < 6; point++)
        {
            m.Cylinder(Xyz.Around(point * 60, 0.38, 0.24), 0.14, 0.36, Gold, top: 0, sides: 4);
            // The cone ends at 0.24 + 0.36 = 0.6, so the ball sits on its tip.
            m.Ball(Xyz.Around(point * 60, 0.38, 0.62), 0.07, Accent(point).Lit, sides: 4);
        }
    }

    public static void Gift(this MeshBuilder m, Xyz foot, double size, Paint paint, double yaw = 0)
    {
        using var placed = m.At(foot, yaw, size);
        m.Box(default, (1, 0.85, 1), paint, bevel: 0.06);
        // The ribbons' tops share a plane where they cross, which does not show because they have
        // one colour.
        m.Block(default, (0.2, 0.87, 1.03), Cream);
        m.Block(default, (1.03, 0.87, 0.2), Cream);
        foreach (var side in Sides.Both)
            m.Ball((side * 0.17, 0.96, 0), 0.17, Cream, sides: 5);
    }

    public static void Monitor(this MeshBuilder m, Xyz foot, double yaw)
    {
        using var placed = m.At(foot, yaw);
        m.Block(default, (0.12, 0.14, 0.1), Dark);
        m.Box((0, 0.1, 0), (0.55, 0.38, 0.06), Dark, bevel: 0.02);
        // The case has its centre at 0.1 + 0.38 / 2 = 0.29 and its front at 0.03, so the screen
        // lies 0.005 before it, with an even border of 0.04.
        m.Panel((0, 0.29, 0.035), 0.47, 0.3, Sky.Lit);
    }

    /// <summary>A bulb too small to need more than a few triangles.</summary>
    public static void FairyLight(this MeshBuilder m, Xyz centre, Paint paint, double radius = 0.06) =>
        m.Lathe(
            centre,
            paint.Lit,
            sides: 4,
            [new(0, -radius * 1.2, 0, -1), new(radius * 1.2, 0, 1, 0), new(0, radius * 1.2, 0, 1)]
        );

    public static void Lantern(this MeshBuilder m, Xyz centre, Paint paint)
    {
        using var placed = m.At(centre);
        m.Ball(default, 0.28, paint.Lit, sides: 8, squash: (1, 0.85, 1));
        // The squashed ball reaches 0.28 * 0.85 = 0.238 up and down, so the gold core shows 0.042
        // at either end.
        m.Cylinder((0, -0.28, 0), 0.11, 0.56, Gold, sides: 6);
        m.Halo(default, 0.7, 0x803018);
    }
}
