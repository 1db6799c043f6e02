/*
 * Draws the lot that stands in for a room at level 0: a verge, a blueprint of the room on the
 * ground, and building clutter round it. MapRoom.Shell calls Lot once and keeps the Prop. Lot
 * works around the centre of the unturned interior, lays the flat layers first, and places the
 * rest through its local Put, which applies the room's mirroring. The private methods each draw
 * one piece around their own origin.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What waits on a lot where no room is built yet.</summary>
public static class BuildingSite
{
    /// <summary>
    /// Taken off at both ends, so a side of 9 leaves a blueprint of 6.6.
    /// </summary>
    private const double Verge = 1.2;

    public static Prop Lot(MapRoom room, MapTheme theme)
    {
        var (p, interior, colours) = (new Prop(), room.Interior, theme.Tinted(room.Interior.Colours));
        var (x, z) = (interior.Width / 2.0, interior.Depth / 2.0);
        // These layers and the blueprint are symmetrical about the centre, so they need no
        // Arrange. The second tile is 0.4 smaller and a hair higher, which leaves a rim of 0.2 in
        // the cap colour.
        p.Tile(default, interior.Width, interior.Depth, theme.Cap);
        p.Tile((0, 0.005, 0), interior.Width - 0.4, interior.Depth - 0.4, theme.Lot);
        Blueprint(p, interior.Width - 2 * Verge, interior.Depth - 2 * Verge, colours.Wall);

        Put((0.9, 0.9, 45), lot => Stamp(lot, colours.Emblem));
        Put((0.4, 1.7 - z), lot => Notice(lot, interior.Sign, colours.Wall));
        Put((2.2 - x, z - 2.9, 15), Crates);
        Put((x - 2.2, 2.9 - z, 80), lot => CarpetRolls(lot, colours.Floor));
        Put((x - 2.3, z - 0.7), Barrier);
        // Both fences start from the far corner, 0.55 in from each edge. For a depth of 9 the
        // pitch is 7.9 / 6, about 1.32, so the six spans end 0.55 short of the other edge.
        Put((0.55 - x, 0.55 - z), lot => lot.RopeFence(spans: 6, pitch: (interior.Depth - 1.1) / 6, colours.Wall));
        Put((0.55 - x, 0.55 - z, 90), lot => lot.RopeFence(spans: 7, pitch: (interior.Width - 1.1) / 7, colours.Wall));
        foreach (var spot in (Spot[])[(x - 0.7, -2.5), (x - 0.7, 0), (x - 0.7, 2.5), (1.2 - x, z - 0.7)])
            Put(spot, theme.Shrubs[0]);
        return p;

        // Arrange keeps the far side far in a turned room. The using closes each placement, so the
        // next spot is again measured from the centre of the lot.
        void Put(Spot spot, Action<Prop> draw)
        {
            using (p.On(room.Arrange(spot)))
                draw(p);
        }
    }

    // The room to be, drawn on the ground in its own colour like a plan on squared paper.
    private static void Blueprint(Prop p, double width, double depth, Paint paint)
    {
        // The heights must stay apart or the layers would flicker: paper 0.01, grid 0.015, border
        // 0.02, white strokes 0.025. The strokes are as wide as the border and lie on it, which
        // breaks it into dashes.
        var paper = paint.Lighter(0.3);
        p.Tile((0, 0.01, 0), width, depth, paper);
        p.Border(width, depth, 0.16, paint, y: 0.02);
        // The cast drops the fraction, so a width of 6.6 asks for 6 lines.
        foreach (var (_, x) in Sides.Row((int)width, 1))
        {
            p.Tile((x, 0.015, 0), 0.05, depth, paper.Lighter(0.25));
            foreach (var side in Sides.Both)
                p.Tile((x, 0.025, side * depth / 2), 0.55, 0.16, White);
        }
        foreach (var (_, z) in Sides.Row((int)depth, 1))
        {
            p.Tile((0, 0.015, z), width, 0.05, paper.Lighter(0.25));
            foreach (var side in Sides.Both)
                p.Tile((side * width / 2, 0.025, z), 0.16, 0.55, White);
        }
    }

    private static void Stamp(Prop p, Emblem emblem)
    {
        // This shares its height with the blueprint's border but does not touch it in a room of 9:
        // from 0.9 the ring reaches 3.0, and the border begins at 3.22.
        p.Disc((0, 0.02, 0), 2.1, Cream, sides: 24, hole: 1.95);
        p.Inlay((0, 0.02, 0), 1.35, emblem, Cream);
    }

    private static void Notice(Prop p, int name, Paint paint)
    {
        foreach (var side in Sides.Both)
            p.Box((side * 1.3, 0, -0.1), (0.18, 1.4, 0.18), Wood);
        using (p.At((0, 0.9, 0)))
            p.Sign(name, width: 3.6, height: 1, paint.Darker(0.2), bulbs: false);
        for (var balloon = 0; balloon < 3; balloon++)
        {
            // The balloons hang at x -2.1, -1.78 and -1.46, the middle one 0.4 higher, and their
            // strings meet at one point.
            Xyz at = (-2.1 + balloon * 0.32, 2.4 + balloon % 2 * 0.4, 0.1 * balloon);
            p.Rod((-1.7, 1.7, 0), at, 0.012, White, sides: 3);
            p.Ball(at, 0.26, Accent(balloon), sides: 8, squash: (1, 1.15, 1));
        }
    }

    private static void Crates(Prop p)
    {
        // The third crate stands at 0.85, the height of a crate, across the two below.
        foreach (var (foot, yaw) in ((Xyz, double)[])[((0, 0, -0.5), 0), ((0.1, 0, 0.5), 10), ((0, 0.85, 0), -15)])
        {
            using var placed = p.At(foot, yaw);
            p.Box(default, (0.9, 0.85, 0.9), PaleWood);
            // The bands are slightly larger than the box, so they stand out of its faces instead
            // of flickering in them.
            p.Block(default, (0.16, 0.87, 0.93), Wood);
            p.Block(default, (0.93, 0.87, 0.16), Wood);
        }
    }

    private static void CarpetRolls(Prop p, Paint paint)
    {
        for (var roll = 0; roll < 3; roll++)
        {
            // Rolls 0 and 2 lie side by side, their centres 0.54 apart, which is twice the radius;
            // roll 1 rests in the dip between them.
            using var lying = p.Facing(((roll - 1) * 0.27, roll == 1 ? 0.7 : 0.26, -1));
            p.Cylinder(default, 0.27, 2, paint.Lighter(roll * 0.1), sides: 9);
            p.Disc((0, 2.005, 0), 0.12, Cream, sides: 6);
        }
    }

    private static void Barrier(Prop p)
    {
        foreach (var (index, x) in Sides.Row(6, 0.3))
            p.Block((x, 0.45, 0), (0.3, 0.3, 0.08), index % 2 == 0 ? Orange : White);
        foreach (var side in Sides.Both)
            p.Block((side * 0.7, 0, -0.06), (0.1, 0.8, 0.1), Silver);
        using var cone = p.On((-1.45, 0));
        p.Block(default, (0.44, 0.05, 0.44), Orange);
        p.Cylinder(default, 0.19, 0.62, Orange, top: 0.04, sides: 8);
        // At this height the cone's radius is about 0.13 at the bottom of the band and 0.096 at
        // the top, so 0.135 and 0.1 keep the band just outside it.
        p.Cylinder((0, 0.25, 0), 0.135, 0.14, White, top: 0.1, sides: 8);
    }
}
