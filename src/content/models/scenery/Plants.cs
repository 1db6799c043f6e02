/*
 * Draws plants by adding simple solids to the builder it is handed. Each method works around the
 * local origin with y up, and an At frame moves only the parts drawn while it is open. Loops of
 * leaves or blooms turn each one a golden angle on from the last. Only the potted plant and the
 * topiary also register a round obstacle.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>Everything that grows, indoors and out. Hundreds of these are on a map, so they are kept plain.</summary>
public static class Plants
{
    // Leaves set at this angle to each other never line up.
    private const double GoldenAngle = 137.5;

    public static void Potted(Prop p)
    {
        p.Cylinder(default, 0.22, 0.5, White, top: 0.34, sides: 8);
        p.Ring((0, 0.48, 0), 0.32, 0.045, Gold, sides: 8);
        for (var leaf = 0; leaf < 8; leaf++)
        {
            using (p.At((0, 0.48, 0), yaw: leaf * GoldenAngle))
                p.Frond(
                    0.82 - leaf * 0.05,
                    0.2,
                    1.2 + leaf * 0.4,
                    1.05 + leaf * 0.08,
                    leaf % 2 == 0 ? Leaf : YoungLeaf
                );
        }
        p.RoundObstacle(default, 0.35);
    }

    public static void Topiary(Prop p)
    {
        p.Box(default, (0.55, 0.45, 0.55), Gold);
        p.Ball((0, 0.82, 0), 0.42, Leaf, sides: 8);
        p.Ball((0, 1.38, 0), 0.27, YoungLeaf, sides: 7);
        p.RoundObstacle(default, 0.35);
    }

    public static void Palm(Prop p)
    {
        // The offset grows with the square of the ring, 0 to 0.256, so the trunk bends more
        // towards the top. Rings are 0.66 tall but 0.6 apart and so overlap. The last ends at
        // 3.06, which hides the joint with the crown at (0.28, 3, 0).
        for (var ring = 0; ring < 5; ring++)
            p.Lathe(
                (ring * ring * 0.016, ring * 0.6, 0),
                ring % 2 == 0 ? 0xC98A4B : 0xB0713A,
                sides: 6,
                [new(0.14, 0, 1, 0), new(0.23, 0.6, 1, 0.2), new(0, 0.66, 0, 1)]
            );
        for (var leaf = 0; leaf < 9; leaf++)
        {
            // The remainder is taken before the division, so the blend runs 0, 0.5, 1 and repeats.
            // Dividing by 2 instead of 2.0 would turn the 0.5 into 0.
            using (p.At((0.28, 3, 0), yaw: leaf * GoldenAngle))
                p.Frond(1.85 - leaf * 0.07, 0.36, 0.45 + leaf * 0.1, 0.85, Leaf.Towards(YoungLeaf, leaf % 3 / 2.0));
        }
    }

    public static void Bush(Prop p)
    {
        p.Dome(default, 0.62, 0x3DB548, sides: 9);
        p.Dome((0.5, 0, 0.2), 0.42, 0x58C94A, sides: 7);
        // Blooms sink as they move outward, which keeps them on the big dome of radius 0.62: the
        // first is 0.16 out and 0.6 high, the last 0.46 out and 0.4 high.
        for (var bloom = 0; bloom < 6; bloom++)
            p.FairyLight(
                Xyz.Around(bloom * GoldenAngle, 0.16 + bloom * 0.06, 0.6 - bloom * 0.04),
                bloom % 3 == 0 ? White : Pink,
                0.07
            );
    }

    public static void RoundTree(Prop p)
    {
        p.Rod(default, (0, 1.3, 0), 0.17, Wood, sides: 6);
        p.Ball((0, 2, 0), 1.05, Leaf.Towards(YoungLeaf, 0.3), sides: 9);
        p.Ball((0.65, 1.55, 0.35), 0.65, YoungLeaf, sides: 7);
    }

    public static void Flowers(Prop p)
    {
        for (var bloom = 0; bloom < 7; bloom++)
            p.Disc(
                Xyz.Around(bloom * GoldenAngle, 0.2 + bloom * 0.13, 0.06),
                0.11,
                bloom % 2 == 0 ? White : Accent(bloom + 1),
                sides: 5
            );
    }

    public static void Blossom(this MeshBuilder m, Xyz foot, double scale)
    {
        using var placed = m.At(foot, scale: scale);
        m.Rod(default, (0.1, 0.9, 0), 0.11, Rail);
        for (var bough = 0; bough < 4; bough++)
        {
            // Three boughs spread at 0, 120 and 240 degrees; the fourth has radius 0 and ends
            // straight above the foot, at 1.68, to fill the crown's middle.
            var tip = Xyz.Around(bough * 120, bough == 3 ? 0 : 0.52, 1.2 + bough * 0.16);
            m.Rod((0.1, 0.8, 0), tip, 0.06, Rail, sides: 4);
            m.Ball(tip, 0.48, Pink.Lighter(0.2 + bough * 0.12), sides: 7, squash: (1, 0.75, 1));
        }
    }

    public static void Cactus(Prop p)
    {
        Paint green = 0x3FAE6A;
        Limb(default, 0.28, 1.9);
        foreach (var side in Sides.Both)
        {
            // The arms differ in height: 0.67 on the side of -1 and 1.03 on the side of 1.
            var y = 0.85 + side * 0.18;
            p.Rod((0, y, 0), (side * 0.62, y + 0.08, 0), 0.15, green, sides: 6);
            Limb((side * 0.62, y - 0.06, 0), 0.17, 0.7);
        }
        p.FairyLight((0, 2.2, 0), Pink, 0.1);

        void Limb(Xyz foot, double radius, double height)
        {
            p.Rod(foot, (foot.X, foot.Y + height, 0), radius, green, sides: 7);
            p.Dome((foot.X, foot.Y + height, 0), radius, green.Lighter(), sides: 7);
        }
    }

    public static void Agave(Prop p)
    {
        for (var leaf = 0; leaf < 6; leaf++)
        {
            using (p.At(default, yaw: leaf * GoldenAngle))
                p.Frond(0.85 - leaf * 0.08, 0.17, 0.8 + leaf * 0.35, 0.3, leaf % 2 == 0 ? 0x35B58E : 0x6BD1A0);
        }
    }

    public static void Fir(Prop p)
    {
        p.Rod(default, (0, 0.6, 0), 0.17, Rail);
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, y) = (1.15 - tier * 0.28, 0.5 + tier * 0.85);
            // The green skirt stops at 0.68 of the radius, 0.45 up. The snow starts a little wider
            // and lower, at 0.72 and 0.42, and so covers that edge. Tiers are 0.85 apart while the
            // snow rises 1.4, so each tip is buried in the tier above.
            p.Lathe((0, y, 0), 0x1B9377, sides: 8, [new(radius, 0, 1, 0.6), new(radius * 0.68, 0.45, 1, 0.6)]);
            p.Lathe((0, y, 0), White, sides: 8, [new(radius * 0.72, 0.42, 1, 0.8), new(0, 1.4, 0.6, 1)]);
        }
    }

    public static void Rocks(Prop p, Paint paint)
    {
        p.Ball((0, 0.15, 0), 0.7, paint, sides: 6, squash: (1.15, 0.8, 0.9));
        p.Ball((0.8, 0.05, 0.35), 0.38, paint.Lighter(), sides: 5);
    }
}
