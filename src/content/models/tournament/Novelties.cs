/*
 * Draws the room ornaments, each standing on the floor at the local origin. Most of them start
 * with Showpieces.Plinth and build upwards from its top; the jukebox and the high striker have
 * bases of their own. Parts that move are added through Looping inside a frame that sets their
 * centre or starting height.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The ornaments that only tournament rooms have. Like the showpieces, all fit a corner two units square.</summary>
public static class Novelties
{
    /// <summary>
    /// Has to agree with the plinth that Showpieces draws. Changing it does not move everything:
    /// the teddy's heights, most of the milkshake's and the popcorn's upper parts are plain numbers
    /// that assume 0.5.
    /// </summary>
    private const double PlinthTop = 0.5;

    public static void Jukebox(Prop p, Finish finish)
    {
        p.Box(default, (1.5, 1.3, 0.9), Wine, bevel: 0.08);
        using (p.Facing((0, 1.3, -0.45)))
        {
            // A drum as wide as the box, lying on its back edge to front: its lower half is hidden
            // in the box and its upper half forms the rounded top. In this tipped frame angle 0
            // points down, so the arcs from 90 to 270 trace the upper half.
            p.Cylinder(default, 0.75, 0.9, Wine, sides: 16);
            p.Ring((0, 0.92, 0), 0.66, 0.08, Yellow.Lit, sides: 10, new Arc(90, 270));
            p.Ring((0, 0.92, 0), 0.5, 0.06, finish.Top.Lit, sides: 10, new Arc(90, 270));
            // Moves the origin to the record's middle first, because the spin turns around the
            // origin of its frame.
            using var centred = p.At((0, 0.92, 0));
            var record = p.Looping(Movement.Spin(seconds: 2));
            record.Disc(default, 0.38, Ink);
            record.Inlay((0, 0.01, 0), 0.2, Emblem.Star, Pink.Lit);
        }
        foreach (var side in Sides.Both)
            p.Rod((side * 0.66, 0.05, 0.47), (side * 0.66, 1.3, 0.47), 0.08, Yellow.Lit);
        p.Panel((0, 0.45, 0.46), 0.95, 0.65, Dark);
        p.Badge((0, 0.45, 0.47), 0.26, Emblem.Note, finish.Top.Lit);
        p.Halo((0, 1.4, 0.4), 1.2, LampGlow.Darker(0.4));
    }

    public static void GiantCherries(Prop p, Finish finish)
    {
        Showpieces.Plinth(p, finish);
        Xyz top = (0.1, 2.25, 0);
        foreach (var side in Sides.Both)
        {
            Xyz centre = (side * 0.42, PlinthTop + 0.45, side * 0.12);
            p.Ball(centre, 0.5, Red, sides: 12);
            // The offset is about 0.48 long, so the light just breaks through the cherry's skin of
            // 0.5. It is the same for both, as if one lamp lit them.
            p.FairyLight((centre.X + 0.18, centre.Y + 0.3, centre.Z + 0.33), White, 0.08);
            p.Rod(centre, top, 0.05, Leaf);
        }
        using (p.At(top, yaw: -80))
            p.Frond(0.9, 0.26, 0.7, 0.6, YoungLeaf);
    }

    public static void Milkshake(Prop p, Finish finish)
    {
        Showpieces.Plinth(p, finish);
        p.Cylinder((0, PlinthTop, 0), 0.4, 0.2, White, top: 0.15);
        // The glass starts at 0.68, inside the foot that ends at 0.7, and ends at 1.63, where the
        // rim and cream sit.
        p.Cylinder((0, 0.68, 0), 0.26, 0.95, Pink, top: 0.54);
        p.Ring((0, 1.63, 0), 0.5, 0.09, White, sides: 12);
        p.Dome((0, 1.63, 0), 0.46, Cream);
        p.Dome((0, 1.95, 0), 0.26, White);
        p.Ball((0, 2.28, 0), 0.13, Red, sides: 7);
        p.Rod((0.2, 1.7, 0), (0.55, 2.5, 0), 0.05, Sky);
    }

    public static void Teddy(Prop p, Finish finish)
    {
        Showpieces.Plinth(p, finish);
        p.Ball((0, 0.98, 0), 0.56, PaleWood);
        p.Ball((0, 0.98, 0.3), 0.34, Cream, sides: 8);
        p.Ball((0, 1.8, 0), 0.48, PaleWood);
        p.Ball((0, 1.72, 0.38), 0.2, Cream, sides: 7);
        p.Ball((0, 1.8, 0.55), 0.07, Ink, sides: 5);
        p.Ring((0, 1.42, 0), 0.36, 0.09, finish.Seat, sides: 10);
        foreach (var side in Sides.Both)
        {
            p.Ball((side * 0.37, 2.18, 0), 0.19, Wood, sides: 7);
            p.Ball((side * 0.19, 1.96, 0.39), 0.06, Ink, sides: 5);
            p.Ball((side * 0.56, 1.15, 0.15), 0.22, PaleWood, sides: 7);
            p.Ball((side * 0.38, 0.7, 0.5), 0.25, Wood, sides: 7);
        }
    }

    public static void Popcorn(Prop p, Finish finish)
    {
        Showpieces.Plinth(p, finish);
        p.Striped(gores: 14, Red, [new(0.45, PlinthTop, 1, 0), new(0.68, 1.6, 1, 0)]);
        // The square root spreads the corns evenly over the heap instead of crowding its middle.
        // The last lies 0.54 out and 1.63 high, close to the tub's rim at 1.6.
        for (var corn = 0; corn < 14; corn++)
            p.Ball(
                Xyz.Around(corn * 137.5, Math.Sqrt(corn) * 0.15, 1.95 - corn * 0.025),
                0.21,
                corn % 3 == 0 ? Yellow : Cream,
                sides: 5
            );
        using (p.At((0.1, 1.95, 0)))
            p.Looping(Movement.Hop(0.6, seconds: 0.9)).Ball(default, 0.15, Cream, sides: 5);
    }

    public static void HighStriker(Prop p, Finish finish)
    {
        p.Box(default, (1.3, 0.3, 1.3), finish.Body);
        p.Cylinder((0, 0.3, 0.3), 0.26, 0.16, Red);
        // The colour climbs in two stages: bands 0 to 2 go from green to yellow, and bands 3 to 5
        // go one third, two thirds and all the way to red. Min and Max hold each stage still
        // during the other.
        for (var band = 0; band < 6; band++)
            p.Block(
                (0, 0.3 + band * 0.38, -0.3),
                (0.5, 0.38, 0.14),
                Green.Towards(Yellow, Math.Min(1, band / 2.0)).Towards(Red, Math.Max(0, band - 2) / 3.0)
            );
        using (p.Facing((0, 2.8, -0.36)))
            p.Dome(default, 0.38, Gold);
        // From 0.55 the hop of 1.9 carries the puck to 2.45, just into the bell, whose lower edge
        // is at 2.42.
        using (p.At((0, 0.55, -0.14)))
            p.Looping(Movement.Hop(1.9, seconds: 1.6)).Ball(default, 0.14, White, sides: 7);
        p.Rod((0.5, 0.3, 0.4), (0.55, 1.2, 0.1), 0.05, PaleWood);
        p.Box((0.55, 1.15, 0.1), (0.5, 0.3, 0.3), Red, bevel: 0.1);
    }
}
