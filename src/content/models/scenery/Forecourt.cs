/*
 * Draws the entrance pieces and the vehicles, each around the origin of the builder it is given,
 * so the caller decides where it stands. Several pieces also register an obstacle, whose size is
 * written separately from the shapes and has to be changed with them. Car is the shared base:
 * TaxiRank and Limousine draw it first and lay their details against its fixed width and heights.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What brings guests to the door, and the traffic that passes it. Cars point along +x.</summary>
public static class Forecourt
{
    public static void RedCarpet(Prop p, Finish finish)
    {
        p.Tile((0, 0.03, 1.3), 2.7, 10.6, finish.Trim);
        // Each layer lies 0.006 above the one below, so the faces do not flicker. This narrower
        // tile leaves a 0.12 border of trim along each side.
        p.Tile((0, 0.036, 1.3), 2.46, 10.5, finish.Body);
        foreach (var (_, z) in Sides.Row(4, 2.4))
            p.Inlay((0, 0.042, z + 1.5), 0.4, Emblem.Star, finish.Trim);
        foreach (var side in Sides.Both)
        {
            using (p.On((side * 1.55, -2.4)))
                p.RopeFence(spans: 5, pitch: 1.15, finish.Body);
            // Covers the fence: five spans of 1.15 from z -2.4 end at 3.35, and this runs from
            // -2.4 to 3.4.
            p.Obstacle((side * 1.55, 0.5), 0.2, 5.8);
        }
    }

    public static void Gate(Prop p)
    {
        foreach (var side in Sides.Both)
        {
            using var pillar = p.On((side * 2.15, 0));
            p.Box(default, (0.8, 0.35, 0.8), OldGold);
            p.Cylinder(default, 0.28, 2.7, Cream);
            p.Box((0, 2.55, 0), (0.7, 0.18, 0.7), Gold);
            // Only the pillars block the way; 3.5 stays open between them (4.3 - 0.8).
            p.Obstacle(default, 0.8, 0.8);
        }
        using (p.At((0, 2.7, 0)))
            p.Sign(SignTexts.Casino, width: 5, height: 1.35, 0xC2183F, bulbs: true);
        p.Pool((0, 0, 1), 3.4, LampLight);
    }

    /// <summary>
    /// Sits on the gate's sign, whose top is at 2.7 + 1.35 = 4.05, so this height has to follow
    /// those two numbers.
    /// </summary>
    public static void GateCrown(Prop p) => p.Crown((0, 4.03, 0), 1.3);

    public static void FlowerBox(Prop p)
    {
        p.Box(default, (1.9, 0.4, 0.7), White);
        p.Box((0, 0.35, 0), (1.75, 0.3, 0.58), Leaf, bevel: 0.13);
        foreach (var (index, x) in Sides.Row(7, 0.23))
            p.Ball((x, 0.68, index % 2 * 0.24 - 0.12), 0.11, Accent(index * 2), sides: 5);
        p.Obstacle(default, 1.9, 0.7);
    }

    public static void StarColumn(Prop p)
    {
        p.Cylinder(default, 0.3, 1.1, Cream, top: 0.2, sides: 8);
        p.Cylinder((0, 1.1, 0), 0.3, 0.1, Gold, sides: 8);
        p.Badge((0, 1.6, 0), 0.45, Emblem.Star, Yellow.Lit);
        p.Halo((0, 1.6, 0), 1, LampGlow);
        p.RoundObstacle(default, 0.3);
    }

    public static void Banner(Prop p)
    {
        p.Cylinder(default, 0.22, 0.2, OldGold, top: 0.1, sides: 6);
        p.Rod(default, (0, 2.9, 0), 0.05, Gold);
        p.Block((0, 1.5, 0.07), (0.75, 1.3, 0.04), Plum);
        p.Badge((0, 2.2, 0.095), 0.26, Emblem.Crown, Gold);
        p.Ball((0, 2.95, 0), 0.1, Gold, sides: 5);
        p.RoundObstacle(default, 0.2);
    }

    public static void TaxiRank(Prop p, Finish finish)
    {
        p.Car(finish.Body, length: 3.3);
        // 1.3 is the top of Car's roof (1.16 + 0.14).
        p.Box((-0.1, 1.3, 0), (0.3, 0.2, 0.6), Bulb);
        // Blocks alternate between heights 0.44 and 0.54, which makes two rows of checks. At 1.57
        // deep, each passes through the 1.55 wide body and shows on both sides.
        foreach (var (index, x) in Sides.Row(8, 0.14))
            p.Block((x, 0.44 + index % 2 * 0.1, 0), (0.14, 0.1, 1.57), Dark);
        p.Rod((-1.6, 0, -1.5), (-1.6, 1.6, -1.5), 0.05, Dark);
        using (p.At((-1.6, 1.55, -1.5)))
            p.Sign(SignTexts.Taxi, 1.3, 0.62, Dark, bulbs: false);
    }

    public static void Limousine(Prop p, Finish finish)
    {
        p.Car(finish.Body, length: 5.4);
        p.Block((0, 0.5, 0), (4.8, 0.06, 1.57), finish.Trim);
    }

    public static void Fountain(Prop p, Finish finish)
    {
        p.Cylinder(default, 1.45, 0.3, finish.Body, sides: 20);
        p.Ring((0, 0.33, 0), 1.4, 0.14, White, sides: 20);
        p.Disc((0, 0.32, 0), 1.3, Water, sides: 20);
        p.Disc((0, 0.326, 0), 1, Foam, sides: 20, hole: 0.92);
        p.Cylinder((0, 0.3, 0), 0.25, 0.6, finish.Body, top: 0.15, sides: 8);
        p.Cylinder((0, 0.8, 0), 0.25, 0.25, finish.Trim, top: 0.7);
        p.Disc((0, 1.06, 0), 0.6, Water, sides: 12);
        p.RoundObstacle(default, 1.5);
        // Shapes added to jets spin, while those added to p stand still.
        var jets = p.Looping(Movement.Spin(seconds: 9));
        jets.Cylinder((0, 1, 0), 0.06, 0.8, Foam, top: 0.13, sides: 6);
        for (var jet = 0; jet < 6; jet++)
        {
            using var turned = jets.At((0, 1.15, 0), yaw: jet * 60);
            // The offset equals the ring's radius, so each ring's circle touches the fountain's
            // axis. It must be nested inside the yaw to be swung round with it.
            using var upright = jets.Facing((0.48, 0, 0));
            jets.Ring(default, 0.48, 0.04, Foam, sides: 6, new Arc(50, 260));
        }
    }

    public static void Billboard(Prop p, Finish finish)
    {
        p.Box(default, (2.8, 0.35, 0.9), Cream, bevel: 0.08);
        foreach (var side in Sides.Both)
            p.Rod((side, 0, 0), (side, 1.2, 0), 0.1, finish.Trim);
        using (p.At((0, 1.1, 0)))
            p.SignBoard(3, 1.7, finish.Body, bulbs: true);
        foreach (var (_, x) in Sides.Row(3, 0.84))
        {
            p.Panel((x, 1.95, 0.13), 0.74, 1.1, White.Lit);
            p.Badge((x, 1.95, 0.14), 0.38, Emblem.Seven, Red.Lit);
        }
        p.Badge((0, 3.15, 0), 0.45, Emblem.Star, Yellow.Lit);
        p.Obstacle(default, 2.8, 0.9);
    }

    public static void Car(this MeshBuilder m, Paint paint, double length)
    {
        m.Box((0, 0.2, 0), (length, 0.6, 1.55), paint, bevel: 0.2);
        m.Box((-0.15, 0.66, 0), (length - 1.45, 0.6, 1.36), 0x58B8F0, bevel: 0.2);
        m.Box((-0.15, 1.16, 0), (length - 1.65, 0.14, 1.26), paint, bevel: 0.07);
        // One pillar per whole unit of length: 3.3 gives 3 at 0.65 apart, 5.4 gives 5 at 0.85.
        // Keep length at 2 or more, or the divisor drops to zero or below.
        var pillars = (int)length;
        foreach (var (_, x) in Sides.Row(pillars, (length - 2) / (pillars - 1)))
            m.Block((x - 0.15, 0.7, 0), (0.1, 0.5, 1.39), paint);
        foreach (var side in Sides.Both)
        {
            m.Box((side * length / 2, 0.22, 0), (0.16, 0.16, 1.4), Silver, bevel: 0.07);
            m.Ball((length / 2 - 0.06, 0.56, side * 0.48), 0.14, Bulb, sides: 6);
            m.Ball((0.06 - length / 2, 0.56, side * 0.48), 0.12, Red.Lit, sides: 5);
            foreach (var axle in Sides.Both)
            {
                // Turned by 90 degrees either way, the cylinder grows outward from the car. Its
                // centre at 0.32 and radius of 0.33 put the tyre on the ground.
                using var wheel = m.At((axle * (length / 2 - 0.7), 0.32, side * 0.56), pitch: side * 90);
                m.Cylinder(default, 0.33, 0.26, 0x2A2447, sides: 10);
                m.Disc((0, 0.265, 0), 0.18, Silver, sides: 8);
            }
        }
    }
}
