/*
 * Draws the pieces that furnish a room, along with signs, rope fences and the raised staff that
 * other classes use too. Each method builds round its own floor origin, and the caller places it
 * by opening a frame first. Many of the free-standing ones also register an obstacle for the space
 * they take up. The sign and fence helpers extend MeshBuilder, so they need nothing that only a
 * Prop has. Flat layers are stacked a few thousandths apart throughout, since surfaces at equal
 * height would flicker.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What comes with a room and is not bought by the piece.</summary>
public static class Fittings
{
    /// <summary>
    /// Height of the step under raised staff, also used for the one behind the boss's desk.
    /// </summary>
    public const float Step = 0.2f;

    /// <summary>A gold-framed board with the words of a sign, standing on the frame's origin.</summary>
    public static void Sign(this MeshBuilder m, int text, double width, double height, Paint paint, bool bulbs)
    {
        m.SignBoard(width, height, paint, bulbs);
        // The coloured board's front is at 0.125, so the letters stand 0.01 before it. The number
        // is an index for SignTexts, and the margins keep the words inside the gold frame.
        m.Lettering((0, height / 2, 0.135), width - 0.36, height - 0.2, SignTexts.Text(text));
    }

    public static void SignBoard(this MeshBuilder m, double width, double height, Paint paint, bool bulbs)
    {
        m.Box(default, (width, height, 0.2), Gold, bevel: 0.08);
        m.Block((0, 0.13, 0.06), (width - 0.26, height - 0.26, 0.13), paint);
        if (!bulbs)
            return;

        // A width of 3.6 gives 12 bulbs to a row, spread over 3.4 so that 0.1 stays free at each
        // end. The width must be at least 0.56: with fewer than two bulbs the pitch would have no
        // sensible value.
        var count = (int)(width / 0.28);
        foreach (var (_, x) in Sides.Row(count, (width - 0.2) / (count - 1)))
        {
            m.FairyLight((x, 0.07, 0.12), Bulb, 0.05);
            m.FairyLight((x, height - 0.06, 0.12), Bulb, 0.05);
        }
        m.Halo((0, height / 2, 0), width * 0.55, 0x502810);
    }

    /// <summary>A row of posts with a sagging rope, running off along +z.</summary>
    public static void RopeFence(this MeshBuilder m, int spans, double pitch, Paint rope)
    {
        // One post more than there are spans, since both ends need one. Zero spans leaves a lone
        // post.
        for (var post = 0; post <= spans; post++)
        {
            var z = post * pitch;
            m.Cylinder((0, 0, z), 0.15, 0.1, Gold, top: 0.04, sides: 6);
            m.Rod((0, 0, z), (0, 0.72, z), 0.04, Gold, sides: 4);
            m.Ball((0, 0.76, z), 0.085, Gold, sides: 5);
            // The last post has no rope beyond it.
            if (post == spans)
                return;
            // Three straight rods imitate the sag: down over the first 30 percent of the span,
            // level at 0.46 to 70 percent, then back up to 0.66 at the next post.
            m.Rod((0, 0.66, z), (0, 0.46, z + pitch * 0.3), 0.04, rope, sides: 4);
            m.Rod((0, 0.46, z + pitch * 0.3), (0, 0.46, z + pitch * 0.7), 0.04, rope, sides: 4);
            m.Rod((0, 0.46, z + pitch * 0.7), (0, 0.66, z + pitch), 0.04, rope, sides: 4);
        }
    }

    /// <summary>A round rug with the room's emblem.</summary>
    public static void Medallion(Prop p, RoomColours colours)
    {
        p.Disc((0, 0.028, 0), 1.55, Gold, sides: 24);
        p.Disc((0, 0.033, 0), 1.45, colours.Wall.Darker(0.2), sides: 24);
        // Every other slice of sixteen, which makes eight rays of 22.5 degrees.
        for (var ray = 0; ray < 16; ray += 2)
            p.Disc((0, 0.038, 0), 1.3, colours.Wall.Lighter(0.15), sides: 1, arc: GamingTables.Slice(ray, 16));
        p.Inlay((0, 0.043, 0), 0.75, colours.Emblem, Gold);
    }

    /// <summary>Staff are no taller than guests, so behind a counter they need a step to be seen.</summary>
    public static void StaffOnStep(this Prop p, StaffRole role, Spot spot)
    {
        // The spot is applied once for both step and figure; inside it the figure is only lifted
        // by the step's height.
        using var placed = p.On(spot);
        p.Cylinder(default, 0.4, Step, Dark, sides: 8);
        using (p.At((0, Step, 0)))
            p.Staff(role, default);
    }

    public static void FloorLamp(Prop p)
    {
        p.Cylinder(default, 0.24, 0.1, OldGold, top: 0.1, sides: 8);
        p.Rod(default, (0, 1.5, 0), 0.04, Gold);
        p.Cylinder((0, 1.4, 0), 0.34, 0.42, Bulb, top: 0.2, sides: 10);
        p.Halo((0, 1.6, 0), 0.9, LampGlow);
        p.Pool(default, 2, LampLight);
        // The obstacle covers the foot and not the wider shade, which hangs at 1.4.
        p.RoundObstacle(default, 0.25);
    }

    public static void LanternPost(Prop p)
    {
        p.Box(default, (0.4, 0.2, 0.4), Dark);
        p.Rod(default, (0, 2.1, 0), 0.06, Wine);
        p.Rod((-0.5, 2.05, 0), (0.5, 2.05, 0), 0.05, Wine);
        foreach (var side in Sides.Both)
            p.Lantern((side * 0.45, 1.7, 0), Red);
        p.Pool(default, 2, 0xFFA070);
        p.RoundObstacle(default, 0.25);
    }

    public static void Luggage(Prop p)
    {
        p.Box((0, 0.1, 0), (1.5, 0.12, 0.8), Wine);
        // Half a ring, upright in the facing frame. Its radius of 0.68 equals the rods' distance
        // from the middle, so hoop and rods join at height 1.1.
        using (p.Facing((0, 1.1, 0)))
            p.Ring(default, 0.68, 0.04, Gold, sides: 8, new Arc(90, 270));
        foreach (var side in Sides.Both)
            p.Rod((side * 0.68, 0, 0), (side * 0.68, 1.1, 0), 0.04, Gold);
        foreach (var (index, x) in Sides.Row(3, 0.4))
        {
            var height = 0.85 - index * 0.16;
            p.Box((x, 0.22, 0), (0.34, height, 0.68), Accent(index * 2 + 1), bevel: 0.08);
            // The strap is 0.02 wider and taller than its case, just enough to show on the
            // outside. The cases themselves are 0.85, 0.69 and 0.53 tall.
            p.Block((x, 0.22, 0), (0.36, height + 0.02, 0.1), Cream);
        }
        p.Obstacle(default, 1.5, 0.8);
    }

    public static void CoffeeCorner(Prop p)
    {
        p.Disc((0, 0.03, 0.6), 1.6, Cream, sides: 20);
        p.Disc((0, 0.036, 0.6), 1.48, Plum, sides: 20);
        p.Sofa(Orange);
        p.Box((0.6, 0.48, -0.16), (0.4, 0.36, 0.16), Gold, bevel: 0.07);
        p.Cylinder((0, 0, 1.25), 0.26, 0.36, Gold, top: 0.08, sides: 8);
        p.Cylinder((0, 0.36, 1.25), 0.5, 0.08, White);
        p.Cocktail((0.1, 0.44, 1.25), Pink);
        // Stands at z 1.25 to match the little table, not the origin, where the sofa is.
        p.RoundObstacle((0, 1.25), 0.5);
    }

    public static void PrivateDoor(Prop p)
    {
        p.Box(default, (1.5, 2.05, 0.16), Gold);
        p.Box((0, 0, 0.04), (1.26, 1.93, 0.14), Rail, bevel: 0.03);
        p.Badge((0, 1.4, 0.115), 0.22, Emblem.Star, Gold);
        p.Ball((0.42, 0.9, 0.15), 0.07, Gold, sides: 5);
    }

    /// <summary>The desk behind which the chosen boss figure stands.</summary>
    public static void BossDesk(Prop p)
    {
        p.Tile((0, 0.03, 0.3), 5, 4, Gold);
        p.Tile((0, 0.036, 0.3), 4.8, 3.8, Wine);
        p.Box(default, (2.8, 0.7, 1), Rail);
        p.Box((0, 0.7, 0), (3.1, 0.12, 1.2), Wood);
        // The desktop ends at 0.82: this inlay lies 0.005 above it, and the monitor and banknotes
        // stand on it.
        p.Tile((0, 0.825, 0), 1.2, 0.7, Felt);
        p.Badge((0, 0.38, 0.51), 0.26, Emblem.Crown, Gold);
        p.Monitor((-1.05, 0.82, 0), yaw: 40);
        p.Banknotes((1.05, 0.82, 0.1), 3, yaw: 20);
        // Only the step is drawn here, with no figure on it.
        p.Cylinder((0, 0, -1.05), 0.42, Step, Dark, sides: 8);
        p.Box((0, 0.2, -1.85), (1.2, 1.7, 0.26), Wine, bevel: 0.12);
        p.Box((0, 0.1, -1.6), (1.2, 0.4, 0.5), Wine.Lighter(), bevel: 0.1);
        foreach (var side in Sides.Both)
        {
            // The half turn makes the visitors' chairs face the desk.
            using (p.On((side * 0.8, 1.5, 180)))
                p.Armchair(Teal);
        }
        p.Pool(default, 3.4, LampLight);
    }

    public static void Bookcase(Prop p)
    {
        p.Box((0, 0, -0.15), (2.1, 2, 0.3), Rail);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            p.Block((0, 0.15 + shelf * 0.6, 0.12), (2.1, 0.06, 0.35), Wood);
            // Book heights cycle through 0.3, 0.36 and 0.42, shifted by one on each shelf. The
            // space between two boards is 0.54, so the tallest still fits.
            foreach (var (index, x) in Sides.Row(9, 0.21))
                p.Block(
                    (x, 0.21 + shelf * 0.6, 0.12),
                    (0.18, 0.3 + (index + shelf) % 3 * 0.06, 0.26),
                    Accent(index * 5 + shelf)
                );
        }
    }

    public static void Aquarium(Prop p)
    {
        p.Box(default, (2.8, 0.6, 0.8), Dark);
        p.Box((0, 0.6, 0), (2.7, 1, 0.7), Water);
        p.Box((0, 1.58, 0), (2.8, 0.1, 0.8), Gold);
        foreach (var (index, x) in Sides.Row(4, 0.6))
        {
            p.Badge((x, 0.82, 0.355), 0.2, Emblem.Diamond, Leaf.Lit);
            // The water is a solid box with its front at 0.35, so plants and fish are flat shapes
            // just before it. Alternate fish swim 0.28 higher, and their periods run from 1.6 to
            // 2.5 seconds so that they do not sway together.
            using var swimming = p.At((x, 1.05 + index % 2 * 0.28, 0.36));
            var fish = p.Looping(Movement.Shake(0.06, seconds: 1.6 + index * 0.3));
            fish.Ball(default, 0.15, (index % 2 == 0 ? Orange : Yellow).Lit, sides: 6, squash: (1, 0.65, 0.15));
            fish.Badge((0.17, 0, 0), 0.09, Emblem.Diamond, Red.Lit);
        }
        p.Pool((0, 0, 0.8), 2, Sky);
    }

    public static void PuttingGreen(Prop p)
    {
        // Only the green is stretched into an oval. The frame closes before the hole and ball are
        // drawn, which keeps them round.
        using (p.Stretched((1.7, 1, 1)))
            p.Cylinder(default, 1, 0.06, YoungLeaf, sides: 18);
        p.Disc((1, 0.065, 0), 0.14, Dark, sides: 8);
        p.Rod((1, 0, 0), (1, 1.2, 0), 0.025, White);
        p.Block((0.78, 0.9, 0), (0.42, 0.28, 0.03), Red);
        p.Ball((-0.8, 0.13, 0.2), 0.07, White, sides: 6);
    }

    public static void MusicBooth(Prop p)
    {
        p.Box(default, (3, 0.85, 0.85), Dark, bevel: 0.08);
        // The bars look random but are fixed: index * 7 % 5 runs 0, 2, 4, 1, 3 and repeats, for
        // heights of 0.2, 0.4, 0.6, 0.3 and 0.5.
        foreach (var (index, x) in Sides.Row(9, 0.29))
            p.Block((x, 0.12, 0.42), (0.2, 0.2 + index * 7 % 5 * 0.1, 0.03), Accent(index).Lit);
        foreach (var side in Sides.Both)
        {
            // Each record gets its own frame and its own loop, so it spins about its own centre.
            using (p.At((side * 0.85, 0.85, 0)))
            {
                var record = p.Looping(Movement.Spin(seconds: 1.2));
                record.Cylinder(default, 0.34, 0.04, Ink);
                record.Inlay((0, 0.045, 0), 0.17, Emblem.Star, Pink.Lit);
            }
        }
        p.StaffOnStep(StaffRole.DiscJockey, (0, -0.8));
        p.Obstacle(default, 3, 0.85);
    }

    public static void MirrorBall(Prop p)
    {
        p.Cylinder(default, 0.35, 0.14, Dark, sides: 8);
        p.Rod(default, (0, 2.1, 0), 0.05, Silver);
        p.Halo((0, 2.4, 0), 1.4, 0x504080);
        p.RoundObstacle(default, 0.35);
        // This frame lasts to the end of the method, so the parts that stand on the floor have to
        // come before it.
        using var top = p.At((0, 2.4, 0));
        var ball = p.Looping(Movement.Spin(seconds: 5));
        ball.Ball(default, 0.5, Steel);
        for (var mirror = 0; mirror < 40; mirror++)
        {
            // Spreads the mirrors evenly along a spiral. Each turns 137.5 degrees from the last,
            // and the arccosine makes equal steps in height: number 0 is at the top, 22 at the
            // equator and 39 at about 141 degrees, leaving the underside round the pole bare. The
            // arccosine has no value once the index passes 44.
            using (ball.At(default, yaw: mirror * 137.5, pitch: double.RadiansToDegrees(Math.Acos(1 - mirror / 22.0))))
                ball.Tile((0, 0.5, 0), 0.18, 0.18, Accent(mirror).Lighter(0.7).Lit);
        }
    }

    public static void Stage(Prop p)
    {
        const double Width = 7,
            Height = 0.45;
        p.Box(default, (Width, Height - 0.06, 2.6), Wine);
        p.Box((0, Height - 0.08, 0), (Width + 0.1, 0.08, 2.7), PaleWood, bevel: 0.03);
        foreach (var (index, x) in Sides.Row(20, Width / 20))
        {
            // Twenty cylinders side by side make the curtain; alternating colour and a shift of
            // 0.06 in depth suggest folds. The beam drawn next hides their tops.
            p.Cylinder((x, Height, -1.1 + index % 2 * 0.06), 0.22, 1.8, index % 2 == 0 ? Red : Wine, sides: 6);
            p.FairyLight((x, Height + 0.05, 1.25), Bulb);
        }
        p.Box((0, Height + 1.65, -1.05), (Width + 0.2, 0.24, 0.55), Gold);
        using (p.At((0, Height, 0)))
        {
            p.Disc((0, 0.005, 0.3), 0.9, Bulb);
            // The middle one of three is the singer, 0.4 further forward than the dancers.
            foreach (var (index, x) in Sides.Row(3, 1.7))
                p.Staff(index == 1 ? StaffRole.Singer : StaffRole.Dancer, (x, index % 2 * 0.4));
        }
        p.Obstacle(default, Width, 2.7);
    }

    public static void TowelRack(Prop p)
    {
        p.Box(default, (1.3, 0.6, 0.6), PaleWood);
        // The middle pile is the tall one, 0.34 against 0.18.
        foreach (var (index, x) in Sides.Row(3, 0.36))
            p.Box(
                (x, 0.6, 0),
                (0.32, 0.18 + index % 2 * 0.16, 0.5),
                index == 1 ? Pink.Lighter(0.5) : White,
                bevel: 0.08
            );
        p.Obstacle(default, 1.3, 0.6);
    }

    public static void CashMachine(Prop p)
    {
        p.Box(default, (0.85, 1.5, 0.6), Teal, bevel: 0.08);
        p.Panel((0, 1.1, 0.305), 0.6, 0.42, Foam);
        p.Badge((0, 1.1, 0.31), 0.16, Emblem.Coin, Leaf.Lit);
        p.Block((0, 0.68, 0.34), (0.7, 0.08, 0.2), Dark);
        p.Obstacle(default, 0.85, 0.6);
    }
}
