/*
 * Draws scenery pieces around the origin of the builder passed in, so placing them is the caller's
 * job. Round shapes whose colour changes from side to side, in Parasol, Tent and Peak, are made of
 * one-sided Lathe wedges, with GamingTables.Slice giving the arc of each. The points of a Lathe
 * profile start with radius and height. Flat details such as doors and water lie just off the
 * surface behind them, so the two have to be moved together.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What stands about the grounds.</summary>
public static class Outdoors
{
    public static void StreetLamp(Prop p)
    {
        p.Cylinder(default, 0.17, 0.3, Dark, top: 0.09, sides: 6);
        p.Rod(default, (0, 2, 0), 0.05, Dark);
        p.Cylinder((0, 1.88, 0), 0.06, 0.14, Gold, top: 0.18, sides: 6);
        p.Ball((0, 2.2, 0), 0.26, Bulb, sides: 8);
        p.Halo((0, 2.2, 0), 0.85, LampGlow);
        p.RoundObstacle(default, 0.15);
    }

    public static void Bench(Prop p)
    {
        p.Box((0, 0.36, 0), (1.7, 0.1, 0.55), PaleWood, bevel: 0.03);
        p.Box((0, 0.55, -0.28), (1.7, 0.36, 0.08), PaleWood, bevel: 0.03);
        foreach (var side in Sides.Both)
            p.Block((side * 0.7, 0, -0.05), (0.1, 0.38, 0.5), Dark);
        p.Obstacle(default, 1.7, 0.6);
    }

    public static void Parasol(Prop p, Paint paint)
    {
        // Keep this even: colours alternate, and an odd count would put two equal gores side by
        // side where the circle closes.
        const int Gores = 10;
        p.Rod(default, (0, 2, 0), 0.04, White);
        for (var gore = 0; gore < Gores; gore++)
            p.Lathe(
                (0, 1.7, 0),
                gore % 2 == 0 ? paint : White,
                sides: 1,
                [new(1.1, -0.1, 1, 0.2), new(1.08, 0.03, 0.6, 1), new(0.55, 0.33, 0.4, 1), new(0, 0.45, 0.1, 1)],
                GamingTables.Slice(gore, Gores)
            );
        foreach (var side in Sides.Both)
        {
            p.Box((side * 0.75, 0.12, 0.9), (0.65, 0.14, 1.2), paint.Lighter(0.3));
            using (p.At((side * 0.75, 0.14, 0.35), pitch: 35))
                p.Box((0, 0, -0.3), (0.65, 0.12, 0.65), White);
        }
    }

    public static void SwimmingPool(Prop p, Paint deck)
    {
        p.Paving(new Plot(-7, -5, 14, 10), deck, deck.Darker(0.05), y: -0.01);
        p.Box((0, -0.1, 1), (10, 0.22, 5.4), White, bevel: 0.08);
        // The basin's top is at 0.12, so the water lies 0.005 above it and leaves a white rim 0.35
        // wide; the ripples go 0.005 higher still.
        p.Tile((0, 0.125, 1), 9.3, 4.7, Water);
        // The remainder of ripple × 7 by 5 runs 0, 2, 4, 1, 3 and repeats, which scatters the
        // rings over five rows and gives the same result each time. Ripple 1 lands at x -3.4, z
        // 0.8.
        for (var ripple = 0; ripple < 14; ripple++)
            p.Disc(
                (ripple * 0.6 - 4, 0.13, ripple * 7 % 5 * 0.85 - 0.9),
                0.3,
                Foam,
                sides: 5,
                hole: 0.24,
                new Arc(-20, 110)
            );
        using (p.At((1.5, 0.2, 1.4)))
            p.Looping(Movement.Shake(0.04, seconds: 2.4)).Ring(default, 0.42, 0.17, Pink, sides: 12);
        foreach (var (index, x) in Sides.Row(4, 3.2))
        {
            using (p.On((x, -3.9)))
                Parasol(p, Accent(index));
        }
    }

    public static void Sailboat(Prop moored, Paint paint)
    {
        var p = moored.Looping(Movement.Shake(0.06, seconds: 3));
        // The stretch ends with this block, so the hull and deck become long while the mast keeps
        // its round section.
        using (p.Stretched((2.3, 1, 1)))
        {
            p.Cylinder(default, 0.6, 0.55, White, top: 0.85);
            p.Disc((0, 0.56, 0), 0.72, PaleWood, sides: 12);
        }
        p.Rod(default, (0, 4, 0), 0.06, Rail);
        foreach (var side in Sides.Both)
        {
            using var sail = p.At((0, 0.95, 0));
            // Squeezes half a cone to 0.12 of its depth, which leaves a nearly flat triangle.
            using var flat = p.Stretched((1, 1, 0.12));
            p.Lathe(
                default,
                side > 0 ? paint : Cream,
                sides: 2,
                [new(1.5, 0, 0.6, 0.3), new(0, 3, 0.6, 0.3)],
                new Arc(0, side * 180)
            );
        }
    }

    public static void Lighthouse(Prop p)
    {
        p.Ball(default, 2.2, 0xC9B8A8, sides: 7, squash: (1, 0.35, 1));
        // Each band's top radius is the next one's bottom radius (1.08, then 0.96), and four bands
        // of 1.2 from 0.5 reach 5.3, where the dark gallery starts.
        for (var band = 0; band < 4; band++)
            p.Cylinder(
                (0, 0.5 + band * 1.2, 0),
                1.2 - band * 0.12,
                1.2,
                band % 2 == 0 ? White : Red,
                top: 1.08 - band * 0.12
            );
        p.Cylinder((0, 5.3, 0), 1, 0.16, Dark);
        p.Cylinder((0, 5.45, 0), 0.55, 0.8, Bulb, sides: 8);
        p.Cylinder((0, 6.25, 0), 0.8, 0.7, Red, top: 0);
        p.Halo((0, 5.85, 0), 2.2, LampGlow);
    }

    public static void Tent(Prop p, Paint paint)
    {
        const int Stripes = 12;
        // The profile goes up the wall to 1.4, out to the eaves at radius 1.85, then in to the
        // point at 3.
        for (var stripe = 0; stripe < Stripes; stripe++)
            p.Lathe(
                default,
                stripe % 2 == 0 ? paint : Cream,
                sides: 1,
                [
                    new(1.7, 0, 1, 0),
                    new(1.6, 1.4, 1, 0),
                    new(1.85, 1.35, 0.7, 1),
                    new(0.6, 2.2, 0.7, 1),
                    new(0, 3, 1, 0.6),
                ],
                GamingTables.Slice(stripe, Stripes)
            );
        p.Ball((0, 3.05, 0), 0.16, Gold, sides: 6);
        p.Panel((0, 0.6, 1.72), 0.8, 1.2, Dark);
        p.Tile((0, 0.02, 2.6), 1.4, 1.8, paint);
    }

    public static void Mesa(Prop p)
    {
        Paint rock = 0xDD6F44;
        foreach (
            var (foot, size, strata) in ((Xyz, double, int)[])
                [((0, 0, 0), 4.2, 4), ((3.2, 0, 1), 2.4, 2), ((-2.2, 0, 2.4), 1.3, 3)]
        )
        {
            using var placed = p.At(foot, yaw: strata * 17);
            // Layers are 1 high on a step of 0.85, so they overlap by 0.15, and the lowest starts
            // 0.1 below the foot. The width shrinks over three layers and then returns to full,
            // which leaves ledges.
            for (var stratum = 0; stratum < strata; stratum++)
                p.Box(
                    (0, stratum * 0.85 - 0.1, 0),
                    (size - stratum % 3 * 0.18, 1, size * 0.8 - stratum * 0.12),
                    rock.Lighter(stratum % 2 * 0.22),
                    bevel: 0.2
                );
        }
    }

    public static void DomedTower(Prop p)
    {
        p.Box(default, (2.2, 1.6, 2.2), 0xFFE3B8, bevel: 0.1);
        p.Cylinder((0, 1.6, 0), 0.8, 2.2, 0xFFE3B8, sides: 8);
        p.Cylinder((0, 3.7, 0), 1, 0.2, Gold, sides: 8);
        p.Ball((0, 4.55, 0), 0.98, Teal);
        p.Cylinder((0, 5.3, 0), 0.42, 0.95, Gold, top: 0, sides: 8);
        p.Panel((0, 0.55, 1.11), 0.7, 1.1, Dark);
    }

    public static void Chalet(Prop p, Paint paint)
    {
        p.Box(default, (3.4, 2, 3), paint);
        // A square turned on its corner makes the gable. Its far corner at (2, 2) swings up to
        // 0.85 + 2.83 = 3.68, just below the roof's ridge at 3.7.
        using (p.At((0, 0.85, 0), roll: 45))
            p.Block((0.85, -0.3, 0), (2.3, 2.3, 2.9), paint);
        foreach (var side in Sides.Both)
        {
            using (p.At((0, 3.7, 0), roll: side * -43))
                p.Box((side * 1.35, 0, 0), (3, 0.28, 3.6), White, bevel: 0.12);
            p.Panel((side * 1.05, 1.2, 1.51), 0.6, 0.6, Bulb);
        }
        p.Panel((0, 0.7, 1.51), 0.8, 1.4, Dark);
        p.Badge((0, 2.5, 1.47), 0.3, Emblem.Heart, Bulb);
        p.Pool((0, 0, 2.2), 2.4, LampLight);
    }

    public static void Snowman(Prop p)
    {
        p.Ball((0, 0.45, 0), 0.6, White, sides: 9);
        p.Ball((0, 1.25, 0), 0.42, White, sides: 9);
        p.Ring((0, 0.95, 0), 0.33, 0.09, Red, sides: 8);
        p.Cylinder((0, 1.58, 0), 0.26, 0.4, Dark, sides: 8);
        using (p.Facing((0, 1.25, 0.38)))
            p.Cylinder(default, 0.08, 0.35, Orange, top: 0, sides: 5);
        foreach (var side in Sides.Both)
            p.FairyLight((side * 0.15, 1.39, 0.36), Ink, 0.045);
    }

    public static void Peak(Prop p)
    {
        const int Faces = 6;
        foreach (var (foot, scale) in ((Xyz, double)[])[((0, 0, 0), 1), ((4, 0, -1), 0.68), ((-2, 0, 3.6), 0.5)])
        {
            for (var face = 0; face < Faces; face++)
            {
                using var placed = p.At(foot, scale: scale);
                // The shade repeats every three faces and the snow line every two (3.2 or 4.1),
                // which gives a jagged edge; six faces fit both cycles.
                var (shade, snowLine) = (face % 3 * 0.08, 3.2 + face % 2 * 0.9);
                // The radius at the snow line of a straight cone with radius 5 at the foot and
                // height 8.5: a line at 3.2 gives 3.12. Rock and snow both use it, so they meet.
                var (arc, radius) = (GamingTables.Slice(face, Faces), 5 * (1 - snowLine / 8.5));
                p.Lathe(
                    default,
                    new Paint(0x7F8AD8).Darker(shade),
                    sides: 1,
                    [new(5, 0, 1, 0.7), new(radius, snowLine, 1, 0.7)],
                    arc
                );
                p.Lathe(
                    default,
                    White.Towards(Sky, shade * 2),
                    sides: 1,
                    [new(radius, snowLine, 1, 1), new(0, 8.5, 1, 1)],
                    arc
                );
            }
        }
    }

    public static void Crystals(Prop p, Paint paint)
    {
        // Each shard is smaller, paler and leans further than the last: scale 1, 0.78, 0.56 and
        // pitch 6, 18, 30.
        for (var shard = 0; shard < 3; shard++)
        {
            using (
                p.At(Xyz.Around(shard * 120, 0.16), yaw: shard * 120, scale: 1 - shard * 0.22, pitch: 6 + shard * 12)
            )
                p.Lathe(
                    default,
                    paint.Lighter(shard * 0.2),
                    sides: 5,
                    [new(0.16, 0, 1, 0), new(0.26, 1.1, 1, 0.3), new(0, 1.55, 0.5, 1)]
                );
        }
    }

    /// <summary>A rounded patch of flat colour: a pond, a dune, a drift.</summary>
    public static void Patch(this MeshBuilder m, double radius, Paint paint, double y)
    {
        // Twenty steps of 18 degrees close the circle. The sine completes three waves over them,
        // so the outline has three bulges of up to 12% and meets its start without a step.
        var outline = Enumerable
            .Range(0, 20)
            .Select(step => Xyz.Around(step * 18, radius * (1 + 0.12 * Math.Sin(step * Math.PI * 0.3))));
        // Only X and Z are taken from the points, with X widened by 1.35; the height comes from y.
        m.Fan((0, y, 0), [.. outline.Select(point => new Vector2(point.X * 1.35f, point.Z))], paint);
    }
}
