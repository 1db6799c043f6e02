/*
 * Builds the large ornaments on the Prop it is handed, choosing colours from the Finish and the
 * palette. Many stand on Plinth, which also brings the obstacle and the pool of light, so those
 * methods only add what goes on top, from PlinthTop upwards. The prize shelf and the trophy
 * cabinet start from Cabinet in the same way, and the remaining pieces stand on the floor and add
 * their own obstacle. Frames opened with At or Facing last until their using ends, so shapes
 * inside them use local coordinates.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The one grand ornament that each room can buy. All fit a corner two units square.</summary>
public static class Showpieces
{
    /// <summary>
    /// Height of the plinth's upper face. Some pieces also use plain numbers that count on 0.5,
    /// such as the rod and sign of JackpotTower or the cushion of CrownDisplay, so check those when
    /// changing it.
    /// </summary>
    private const double PlinthTop = 0.5;

    public static void JackpotTower(Prop p, Finish finish)
    {
        Plinth(p, finish);
        p.Cylinder((0, PlinthTop, 0), 0.6, 0.45, Gold, top: 0.2, sides: 9);
        for (var coin = 0; coin < 7; coin++)
        {
            // Yaw equals the bearing, so each coin leans away from the centre. Steps of 137
            // degrees give the seven coins separate bearings: 0, 137, 274, 51, 188, 325 and 102.
            using (p.At(Xyz.Around(coin * 137, 0.55, PlinthTop + 0.12), yaw: coin * 137, pitch: 35))
                p.Cylinder(default, 0.17, 0.05, Yellow, sides: 7);
        }
        p.Rod((0, 0.8, 0), (0, 1.6, 0), 0.1, OldGold);
        using (p.At((0, 1.45, 0)))
            p.Sign(SignTexts.Jackpot, width: 1.9, height: 0.7, finish.Body, bulbs: true);
        using (p.At((0, 2.2, 0)))
            p.Looping(Movement.Spin(seconds: 4)).Gem(default, 0.7, Pink);
    }

    public static void CardSculpture(Prop p, Finish finish)
    {
        Plinth(p, finish);
        foreach (var side in Sides.Both)
        {
            // The cards lean apart, and their z offsets of 0.07 either way leave 0.04 between two
            // cards 0.1 thick, so they cross without cutting into each other.
            using var leaning = p.At((side * 0.12, PlinthTop, side * 0.07), roll: side * -14);
            p.Box(default, (1.1, 1.65, 0.1), White, bevel: 0.045);
            p.Badge((0, 0.82, 0.06), 0.38, side > 0 ? Emblem.Spade : Emblem.Heart, side > 0 ? Ink : Red);
            p.Badge((side * 0.38, 1.45, 0.06), 0.11, side > 0 ? Emblem.Spade : Emblem.Heart, side > 0 ? Ink : Red);
        }
    }

    public static void ChipTower(Prop p, Finish finish)
    {
        Plinth(p, finish);
        for (var chip = 0; chip < 7; chip++)
        {
            // Chips are 0.2 thick and 0.21 apart. The small offset, turning 110 degrees per chip,
            // makes the stack look uneven.
            using var stacked = p.At(Xyz.Around(chip * 110, 0.09, PlinthTop + chip * 0.21), yaw: chip * 25);
            p.Cylinder(default, 0.58, 0.2, Accent(chip));
            for (var notch = 0; notch < 3; notch++)
            {
                using (p.At(default, yaw: notch * 60))
                    p.Block(default, (0.18, 0.19, 1.18), White);
            }
        }
        // Follows the top chip: 6 * 110 = 660 degrees, and 6 * 0.21 + 0.2 = 1.46 for its upper
        // face, plus 0.01 to lie on it. Changing the number of chips or their spacing means
        // working out both again.
        p.Inlay(Xyz.Around(660, 0.09, PlinthTop + 1.47), 0.42, Emblem.Coin, White);
    }

    public static void CakeStand(Prop p, Finish finish)
    {
        Plinth(p, finish);
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, y) = (0.68 - tier * 0.19, PlinthTop + tier * 0.42);
            p.Cylinder((0, y, 0), radius, 0.42, tier % 2 == 0 ? Pink.Lighter(0.3) : Cream);
            p.Ring((0, y + 0.4, 0), radius - 0.03, 0.06, White, sides: 12);
            // The tiers carry 7, 5 and 3 berries. 360.0 keeps the division exact; whole numbers
            // would give 51 degrees for seven and leave a wider last gap. The berries sit 0.1 in
            // from the edge, just clear of the next tier, which is 0.19 narrower.
            for (var berry = 0; berry < 7 - tier * 2; berry++)
                p.Dome(Xyz.Around(berry * 360.0 / (7 - tier * 2), radius - 0.1, y + 0.45), 0.08, Red, sides: 5);
        }
        p.Rod((0, 1.75, 0), (0, 2.05, 0), 0.04, Sky);
        p.FairyLight((0, 2.13, 0), Yellow);
    }

    public static void PrizePile(Prop p, Finish finish)
    {
        Plinth(p, finish);
        p.Gift((-0.3, PlinthTop, -0.2), 0.8, Blue, yaw: 10);
        p.Gift((0.42, PlinthTop, 0.05), 0.55, Green, yaw: -20);
        p.Gift((-0.05, PlinthTop, 0.5), 0.42, Pink, yaw: 30);
        // Shares x and z with the blue gift, so it stands on that one; move them together.
        p.Cup((-0.3, PlinthTop + 0.7, -0.2), 0.8, Gold);
        for (var balloon = 0; balloon < 3; balloon++)
        {
            // The middle balloon hangs 0.4 lower: the heights are 2.3, 1.9 and 2.3. All the
            // strings start from one point above the middle of the green gift.
            Xyz at = (0.35 + balloon * 0.22, 2.3 - balloon % 2 * 0.4, -0.45 + balloon * 0.25);
            p.Rod((0.42, 0.9, 0.05), at, 0.012, White, sides: 3);
            p.Ball(at, 0.25, Accent(balloon * 2), sides: 8, squash: (1, 1.15, 1));
        }
    }

    public static void CrownDisplay(Prop p, Finish finish)
    {
        Plinth(p, finish);
        p.Cylinder((0, PlinthTop, 0), 0.36, 0.55, Cream, top: 0.3);
        p.Box((0, 1.03, 0), (1, 0.24, 1), finish.Seat, bevel: 0.11);
        using (p.At((0, 1.27, 0)))
            p.Looping(Movement.Spin(seconds: 8)).Crown(default, 1.15);
    }

    public static void GiantDice(Prop p, Finish finish)
    {
        Plinth(p, finish);
        p.Die((0, PlinthTop, 0), 1, Red, White, yaw: 10);
        // The + 1 is the size of the lower die, on which this one rests.
        p.Die((0, PlinthTop + 1, 0), 0.78, White, Ink, yaw: -25);
    }

    public static void BlossomTree(Prop p, Finish finish)
    {
        Plinth(p, finish);
        p.Blossom((0, PlinthTop, 0), 1);
    }

    public static void PrizeShelf(Prop p, Finish finish)
    {
        Cabinet(p, finish);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            foreach (var (index, x) in Sides.Row(3, 0.52))
            {
                // Matches Cabinet: 0.62 is just above the base at 0.6, and 0.62 + 0.72 = 1.34 is
                // the upper face of the board.
                Xyz foot = (x, 0.62 + shelf * 0.72, 0.08);
                // Bears and gifts alternate, and the shelves start differently: bear, gift, bear
                // below and gift, bear, gift above. So index 0 is a bear only on the lower shelf,
                // and that is the one in PaleWood.
                if ((index + shelf) % 2 == 0)
                    Bear(p, foot, index == 0 ? PaleWood : Accent(index + shelf + 2).Lighter(0.3));
                else
                    p.Gift(foot, 0.36, Accent(index + shelf));
            }
        }
    }

    public static void TrophyCabinet(Prop p, Finish finish)
    {
        Cabinet(p, finish);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // Uses the same shelf heights as PrizeShelf, so both need changing if Cabinet's board
            // moves. Gold and silver swap places between the shelves.
            foreach (var (index, x) in Sides.Row(3, 0.54))
                p.Cup((x, 0.62 + shelf * 0.72, 0.08), 0.52, (index + shelf) % 2 == 0 ? Gold : Silver);
        }
    }

    public static void Piano(Prop p, Finish finish)
    {
        for (var leg = 0; leg < 3; leg++)
            p.Cylinder(Xyz.Around(60 + leg * 120, 0.62), 0.06, 0.55, finish.Trim, top: 0.1, sides: 6);
        p.Box((0, 0.52, 0.2), (1.5, 0.34, 0.8), finish.Body);
        p.Cylinder((-0.15, 0.52, -0.3), 0.6, 0.34, finish.Body, sides: 14);
        p.Tile((-0.05, 0.865, -0.05), 1.05, 1, OldGold);
        p.Block((0, 0.6, 0.72), (1.4, 0.1, 0.28), Cream);
        foreach (var (_, x) in Sides.Row(8, 0.16))
            p.Tile((x, 0.705, 0.68), 0.07, 0.16, Ink);
        // The frame sits at the hinge on the left edge, and the lid is shifted by about half its
        // width, so the roll swings it open about that edge and not about its middle.
        using (p.At((-0.75, 0.87, -0.15), roll: 38))
            p.Box((0.72, 0, 0), (1.45, 0.06, 1.35), finish.Body);
        // Ends at y 1.68 because the lid, 1.05 from the hinge at 38 degrees, is about 0.87 + 0.82
        // = 1.69 high there. Another roll needs another end point.
        p.Rod((0.55, 0.85, 0), (0.3, 1.68, 0), 0.025, finish.Trim);
        p.RoundObstacle(default, 0.9);
    }

    public static void SpeakerStack(Prop p, Finish finish)
    {
        for (var tier = 0; tier < 2; tier++)
        {
            // The boxes are 1.3 and 1 high. The lower one's size is also the step between tiers,
            // so the upper box rests on it.
            var size = 1.3 - tier * 0.3;
            p.Box((0, tier * 1.3, 0), (size, size, 0.9), Dark, bevel: 0.08);
            using var facing = p.Facing((0, tier * 1.3 + size / 2, 0.45));
            p.Ring(default, size * 0.36, 0.05, (tier == 0 ? finish.Body : finish.Top).Lit, sides: 14);
            p.Disc((0, 0.01, 0), size * 0.36, Ink, sides: 14);
            p.Looping(Movement.Hop(0.1, seconds: 0.5)).Dome(default, size * 0.17, Steel, sides: 8);
        }
        p.Obstacle(default, 1.3, 0.9);
    }

    public static void Spotlights(Prop p, Finish finish)
    {
        p.Box(default, (1, 0.14, 1), Dark);
        p.Rod(default, (0, 2.7, 0), 0.08, Silver);
        for (var lamp = 0; lamp < 3; lamp++)
        {
            // The lamps point 25 degrees left, straight on and 25 degrees right. A pitch of 90
            // would be level, so 105 tips them 15 degrees down.
            using var aimed = p.At((0, 1.3 + lamp * 0.65, 0), yaw: lamp * 25 - 25, pitch: 105);
            p.Cylinder(default, 0.16, 0.55, finish.Body, top: 0.3, sides: 10);
            p.Disc((0, 0.56, 0), 0.25, Accent(lamp + 2).Lighter(0.5).Lit, sides: 10);
            p.Halo((0, 0.6, 0), 0.8, Accent(lamp + 2).Darker(0.5));
        }
        p.Obstacle(default, 1, 1);
    }

    public static void ChampionsCup(Prop p, Finish finish)
    {
        Plinth(p, finish);
        p.Cup((0, PlinthTop, 0), 1.8, Gold);
        p.Badge((0, PlinthTop + 1.35, 0.58), 0.24, Emblem.Spade, Ink);
    }

    public static void Gong(Prop p, Finish finish)
    {
        foreach (var side in Sides.Both)
        {
            p.Box((side * 0.85, 0, 0), (0.3, 0.2, 0.7), Dark);
            p.Cylinder((side * 0.85, 0, 0), 0.1, 2.1, finish.Body, sides: 8);
            // The cords start just inside the gong's rim, which is about 1.74 high at x 0.3, and
            // end inside the beam, so neither end shows a gap.
            p.Rod((side * 0.3, 1.7, 0), (side * 0.3, 2.1, 0), 0.02, Cream, sides: 3);
        }
        p.Box((0, 2.05, 0), (2.2, 0.18, 0.3), finish.Body);
        p.Box((0, 2.22, 0), (2.4, 0.1, 0.42), Dark);
        using (p.Facing((0, 1.15, -0.04)))
        {
            p.Cylinder(default, 0.66, 0.1, Gold, sides: 18);
            p.Disc((0, 0.105, 0), 0.5, OldGold, sides: 18, hole: 0.42);
            p.Dome((0, 0.05, 0), 0.2, Yellow);
        }
        p.Obstacle(default, 2, 0.7);
    }

    public static void LotusPool(Prop p, Finish finish)
    {
        p.Cylinder(default, 0.95, 0.3, finish.Top, sides: 16);
        p.Ring((0, 0.32, 0), 0.9, 0.1, finish.Body, sides: 16);
        p.Disc((0, 0.31, 0), 0.85, Water);
        // Bearings of -25, 50 and 125 degrees keep the flowers away from the corner at -x and -z,
        // where the stones are piled.
        for (var lotus = 0; lotus < 3; lotus++)
        {
            using var floating = p.At(Xyz.Around(lotus * 75 - 25, 0.5, 0.32));
            p.Disc(default, 0.22, Leaf, sides: 8);
            p.Cylinder(default, 0.05, 0.14, Pink, top: 0.15, sides: 5);
        }
        for (var stone = 0; stone < 4; stone++)
            p.Ball(
                (-0.3, 0.45 + stone * 0.24, -0.3),
                0.36 - stone * 0.07,
                Steel.Lighter(stone * 0.1),
                sides: 8,
                squash: (1, 0.55, 1)
            );
        p.RoundObstacle(default, 1);
    }

    /// <summary>
    /// Three stacked cylinders whose last one ends exactly at PlinthTop; the middle one runs 0.02
    /// into it to hide the joint.
    /// </summary>
    public static void Plinth(Prop p, Finish finish)
    {
        p.Cylinder(default, 0.92, 0.14, finish.Trim, sides: 16);
        p.Cylinder((0, 0.14, 0), 0.82, PlinthTop - 0.2, finish.Body, sides: 16);
        p.Cylinder((0, PlinthTop - 0.08, 0), 0.88, 0.08, Cream, sides: 16);
        p.RoundObstacle(default, 0.9);
        p.Pool(default, 2, LampLight);
    }

    /// <summary>
    /// The base gives a floor at 0.6 and the board a second one at 1.34. The obstacle covers the
    /// base only, as the wider cornice is above head height.
    /// </summary>
    private static void Cabinet(Prop p, Finish finish)
    {
        p.Box(default, (1.85, 0.6, 0.7), finish.Body);
        p.Block((0, 0.6, -0.28), (1.8, 1.5, 0.1), finish.Top);
        p.Block((0, 1.28, 0), (1.8, 0.06, 0.6), finish.Trim);
        p.Box((0, 2.05, -0.18), (1.95, 0.14, 0.4), finish.Trim);
        foreach (var side in Sides.Both)
            p.Block((side * 0.88, 0.6, -0.18), (0.08, 1.46, 0.3), finish.Body);
        p.Badge((0, 0.32, 0.36), 0.18, finish.Emblem, finish.Trim);
        p.Obstacle(default, 1.85, 0.7);
    }

    private static void Bear(Prop p, Xyz foot, Paint fur)
    {
        // Moves the origin to the bear's feet, so the body, head, snout and ears keep their places
        // wherever it stands.
        using var placed = p.At(foot);
        p.Ball((0, 0.15, 0), 0.17, fur, sides: 6);
        p.Ball((0, 0.4, 0), 0.15, fur, sides: 6);
        p.FairyLight((0, 0.38, 0.14), Cream, 0.05);
        foreach (var side in Sides.Both)
            p.Ball((side * 0.12, 0.53, 0), 0.06, fur, sides: 4);
    }
}
