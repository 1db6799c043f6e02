/*
 * Builds the neon scenery of the block party, from palms and towers to giant instruments. Paint
 * marked Lit is set against dark bodies, and thin panels and discs are lifted a hundredth or so
 * off the surface behind them to stay visible. Moving parts go to the builder from Looping, which
 * must be asked for while the right frame is open.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The scenery of the block party.</summary>
public static class NightLife
{
    public static void NeonPalm(Prop p, Paint neon)
    {
        // The trunk bends by the square of the ring, up to 0.256 at the fifth, to meet the crown
        // at 0.28. Each ring is 0.62 tall on a step of 0.6, so no gap opens.
        for (var ring = 0; ring < 5; ring++)
            p.Cylinder(
                (ring * ring * 0.016, ring * 0.6, 0),
                0.14,
                0.62,
                ring % 2 == 0 ? Violet : Plum,
                top: 0.22,
                sides: 5
            );
        for (var leaf = 0; leaf < 7; leaf++)
        {
            // Leaves brighten from 0.3 darker to about 0 at the seventh. An eighth would make the
            // amount negative.
            using (p.At((0.28, 3, 0), yaw: leaf * 137.5))
                p.Frond(1.7 - leaf * 0.08, 0.28, 0.45 + leaf * 0.12, 0.85, neon.Darker(0.3 - leaf * 0.05).Lit);
        }
        p.Halo((0.28, 3.1, 0), 2.2, neon.Towards(0, 0.75));
    }

    public static void FairyBush(Prop p)
    {
        p.Dome(default, 0.62, 0x1592A0, sides: 9);
        p.Dome((0.5, 0, 0.2), 0.42, Teal, sides: 7);
        // Lights drop from 0.6 to 0.4 as they move out from 0.16 to 0.46, which keeps them at the
        // surface of the larger dome.
        for (var light = 0; light < 6; light++)
            p.FairyLight(Xyz.Around(light * 137.5, 0.16 + light * 0.06, 0.6 - light * 0.04), Bulb, 0.07);
    }

    /// <summary>A record that lies on the ground like a stepping stone.</summary>
    public static void Record(Prop p, Paint label)
    {
        p.Disc(default, 0.95, Ink);
        p.Disc((0, 0.01, 0), 0.72, Violet, hole: 0.67);
        p.Disc((0, 0.01, 0), 0.34, label.Lit, sides: 10, hole: 0.06);
    }

    public static void Tower(Prop p, int storeys, Paint neon)
    {
        const double Width = 4.6,
            Storey = 1.15;
        // The extra 0.6 leaves room above the top windows for the neon band. With 4 storeys the
        // height is 5.2, the highest window ends at 4.6 and the band starts at 4.95.
        var height = storeys * Storey + 0.6;
        p.Box(default, (Width, height, Width), new Paint(0x5644B8).Towards(neon, 0.15), bevel: 0.12);
        p.Block((0, height - 0.25, 0), (Width + 0.14, 0.16, Width + 0.14), neon.Lit);
        p.Box((0, height, 0), (Width - 1.8, 0.6, Width - 1.8), Dark.Lighter(0.15));
        p.Rod((0, height, 0), (0, height + 1.4, 0), 0.07, Silver);
        using (p.At((0, height + 2, 0), yaw: Arenas.TowardsCamera))
            p.Badge(default, 0.9, storeys % 2 == 0 ? Emblem.Note : Emblem.Star, neon.Lit);
        p.Halo((0, height + 2, 0), 2.2, neon.Towards(0, 0.65));

        // Only two of its walls are ever seen.
        for (var wall = 0; wall < 2; wall++)
        {
            using var turned = p.At(default, yaw: wall * 90);
            foreach (var (column, x) in Sides.Row(4, 1))
            {
                for (var storey = 0; storey < storeys; storey++)
                {
                    // A fixed sum stands in for chance, so a tower looks the same at each build.
                    // Remainders 2, 3 and 4 are lit: with 4 storeys, column 1, storey 2 on wall 0
                    // gives 3 + 8 + 2 + 0 = 13, remainder 3, lit. The storeys are part of the sum,
                    // so towers of different heights show different patterns.
                    var isLit = (column * 3 + storey * storeys + storey * column + wall) % 5 > 1;
                    p.Panel(
                        (x, 0.8 + storey * Storey, Width / 2 + 0.01),
                        0.6,
                        0.7,
                        isLit ? Yellow.Lighter(0.25).Lit : Dark
                    );
                }
            }
        }
    }

    public static void DanceFloor(Prop p)
    {
        const int Tiles = 6;
        p.Tile((0, 0.02, 0), Tiles + 0.3, Tiles + 0.3, Ink);
        using var raised = p.At((0, 0.04, 0));
        // Taken inside the raised frame, so the blinking tiles lie at 0.04, just above the steady
        // ones at 0.03 and the black base at 0.02.
        var flash = p.Looping(Movement.Blink(seconds: 1));
        foreach (var (column, x) in Sides.Row(Tiles, 1))
        {
            foreach (var (row, z) in Sides.Row(Tiles, 1))
            {
                // Colour depends on column plus row, so it runs in diagonals. Each square has a
                // dim tile, and the 18 squares with an even sum get a brighter one that blinks
                // over it.
                var paint = Accent(column + row).Lit;
                p.Tile((x, -0.01, z), 0.9, 0.9, paint.Darker(0.3));
                if ((column + row) % 2 == 0)
                    flash.Tile((x, 0, z), 0.9, 0.9, paint.Lighter(0.2));
            }
        }
        p.Staff(StaffRole.Dancer, (2.3, -1.2, 60));
        p.Staff(StaffRole.Dancer, (-1.2, 2.3, 30));
    }

    public static void Bandstand(Prop p)
    {
        const double Top = 0.35;
        p.Cylinder(default, 1.7, Top, Pink, sides: 18);
        p.Ring((0, Top, 0), 1.65, 0.06, Sky.Lit);
        foreach (var side in Sides.Both)
        {
            p.Cylinder((side * 0.9, Top, -0.5), 0.38, 0.6, Teal);
            p.Cylinder((side * 0.9, Top + 0.6, -0.5), 0.4, 0.08, Cream);
        }
        p.Rod((0, Top, 0.8), (0, 1.3, 0.75), 0.03, Silver);
        p.Ball((0, 1.35, 0.72), 0.09, Ink, sides: 6);
        // The singer's spot gives no height, so the frame lifts her to the top of the stand.
        using (p.At((0, Top, 0)))
            p.Staff(StaffRole.Singer, (0, 0.2));
    }

    public static void Guitar(Prop p)
    {
        p.Cylinder(default, 1.7, 0.4, Violet, sides: 16);
        // Opened after the base, which therefore stays level while the whole guitar leans.
        using var leaning = p.At((0, 0.3, 0), roll: 14);
        foreach (var (y, radius) in ((double, double)[])[(1.4, 1.4), (2.9, 1.05)])
        {
            // Facing makes the cylinders' height run forward from -0.25. The lit one ends at 0.15
            // and the red one at 0.25, so the wider lit one shows as a glowing edge 0.1 wide. The
            // sound hole at 0.26 and the strings at 0.34 have to stay in front of that.
            using var bout = p.Facing((0, y, -0.25));
            p.Cylinder(default, radius + 0.1, 0.4, Yellow.Lit, sides: 18);
            p.Cylinder(default, radius, 0.5, Red, sides: 18);
        }
        using (p.Facing((0, 2.3, 0.26)))
            p.Disc(default, 0.45, Ink);
        p.Block((0, 2.8, 0.2), (0.42, 3.2, 0.2), Rail);
        p.Box((0, 5.9, 0.15), (0.7, 0.9, 0.3), Gold);
        p.Block((0, 0.9, 0.25), (0.8, 0.18, 0.14), Gold);
        foreach (var (_, x) in Sides.Row(3, 0.12))
            p.Rod((x, 1, 0.34), (x, 6.1, 0.34), 0.02, Bulb, sides: 3);
    }

    public static void Boombox(Prop p)
    {
        p.Box(default, (5, 2.6, 1.4), Teal, bevel: 0.2);
        p.Panel((0, 1.1, 0.71), 1.1, 0.8, Dark);
        p.Badge((0, 1.1, 0.72), 0.3, Emblem.Note, Yellow.Lit);
        p.Rod((-1.6, 3.3, 0), (1.6, 3.3, 0), 0.12, Silver);
        foreach (var (index, x) in Sides.Row(6, 0.6))
            p.Panel((x, 2.2, 0.71), 0.45, 0.22, Accent(index).Lit);
        foreach (var side in Sides.Both)
        {
            p.Rod((side * 1.6, 2.5, 0), (side * 1.6, 3.4, 0), 0.12, Silver);
            using var speaker = p.Facing((side * 1.5, 1.1, 0.71));
            p.Disc(default, 0.75, Ink);
            p.Ring(default, 0.75, 0.08, Pink.Lit);
            // In the tipped frame a hop goes forward instead of up, so the cone beats towards the
            // viewer.
            p.Looping(Movement.Hop(0.15, seconds: 0.5)).Dome(default, 0.35, Steel, sides: 8);
        }
    }
}
