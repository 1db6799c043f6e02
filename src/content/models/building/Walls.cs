/*
 * Adds walls, posts and wall ornaments to a Prop. LowWall and TallWall both start with Body, which
 * lays the core, skirting, cap, level trim and obstacle, and then put their own panels on the
 * front. Painting and Sconce hang on that same front face, so they must be drawn in the wall's own
 * frame.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>Cut-away walls. Each runs along x through the origin and shows its decorated side to +z.</summary>
public static class Walls
{
    public const double Thickness = 0.24;
    public const double LowHeight = 0.66;
    public const double TallHeight = 2.3;

    private const double Dado = 0.8;

    public static void LowWall(this Prop p, double length, Paint paint, MapTheme theme, int level)
    {
        Body(p, length, LowHeight, paint, theme, level);
        // Whole panels only: a wall of 5 gets six at a pitch of 0.8. They sit 0.005 in front of
        // the wall's face so that they stay visible.
        foreach (var (_, x) in Sides.Row((int)(length / 0.8), 0.8))
            p.Panel((x, 0.37, Thickness / 2 + 0.005), 0.56, 0.26, paint.Lighter());
    }

    public static void TallWall(
        this Prop p,
        double length,
        Paint paint,
        MapTheme theme,
        int level,
        double height = TallHeight
    )
    {
        Body(p, length, height, paint, theme, level);
        p.Block(default, (length, Dado, Thickness + 0.03), theme.Cap);
        p.Block((0, Dado, 0), (length, 0.07, Thickness + 0.08), level >= 2 ? Gold : Wood);
        // The stripes fill the space between dado and top with 0.1 to spare at both ends. At
        // height 2.3 they are 1.3 tall and centred at 1.55, so height must exceed 1 for them to
        // have any size.
        foreach (var (_, x) in Sides.Row((int)(length / 0.5), 0.5))
            p.Panel((x, (Dado + height) / 2, Thickness / 2 + 0.005), 0.2, height - Dado - 0.2, paint.Lighter(0.09));
    }

    public static void Post(this Prop p, double height, MapTheme theme, bool lamp)
    {
        p.Block(default, (0.52, height, 0.52), theme.Cap);
        p.Block(default, (0.6, 0.22, 0.6), OldGold);
        p.Box((0, height, 0), (0.64, 0.13, 0.64), Gold);
        // Registered for lit and unlit posts alike, hence before the early return.
        p.Obstacle(default, 0.55, 0.55);
        if (!lamp)
            return;

        p.Ball((0, height + 0.34, 0), 0.22, Bulb, sides: 7);
        p.Halo((0, height + 0.34, 0), 0.85, LampGlow);
        p.Pool(default, 2, LampLight);
    }

    /// <summary>A framed emblem on a tall wall.</summary>
    public static void Painting(this Prop p, double x, Emblem emblem, Paint paint)
    {
        using var hung = p.At((x, 1.08, Thickness / 2));
        // The frame is centred on the wall's face, so half its depth is sunk in. Its front is at
        // 0.06, with the backing at 0.065 and the badge at 0.07.
        p.Box(default, (1, 0.98, 0.12), Gold, bevel: 0.04);
        p.Panel((0, 0.49, 0.065), 0.82, 0.8, Dark);
        p.Badge((0, 0.49, 0.07), 0.3, emblem, paint.Lit);
    }

    public static void Sconce(this Prop p, double x)
    {
        using var hung = p.At((x, 1.45, Thickness / 2 + 0.08));
        p.Cylinder(default, 0.03, 0.2, Gold, top: 0.12, sides: 5);
        p.Ball((0, 0.3, 0), 0.14, Bulb, sides: 5);
        p.Halo((0, 0.3, 0.1), 0.6, LampGlow);
    }

    private static void Body(Prop p, double length, double height, Paint paint, MapTheme theme, int level)
    {
        p.Block(default, (length, height, Thickness), paint);
        p.Block(default, (length, 0.15, Thickness + 0.07), level >= 2 ? OldGold : paint.Darker(0.3));
        p.Box((0, height, 0), (length, 0.12, Thickness + 0.1), theme.Cap, bevel: 0.04);
        if (level >= 2)
            p.Block((0, height - 0.07, 0), (length, 0.07, Thickness + 0.05), Gold);
        if (level >= 4)
        {
            // The cap ends at height + 0.12, so the lights stand just clear of it.
            foreach (var (_, x) in Sides.Row((int)(length / 0.6), 0.6))
                p.FairyLight((x, height + 0.16, 0), Yellow, 0.055);
        }
        // Covers just this wall's own length, which leaves the gap between two pieces of a split
        // wall open.
        p.Obstacle(default, length, Thickness);
    }
}
