/*
 * Builds the funfair from solids, with still parts added to the prop and moving parts to the
 * builder that Looping returns. A moving builder takes its place and axis from the frames open
 * when it is made, so frames are opened before Looping is called. The carousel and the balloon
 * take their striped shells from Festival, and the carousel draws its riders with Pony.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The rides and stalls of the funfair.</summary>
public static class Fairground
{
    public static void FerrisWheel(Prop p)
    {
        const int Cabins = 10;
        // These sizes depend on each other. The lowest cabin's floor passes at 5.9 - 4.6 - 1 =
        // 0.3, exactly the top of the base, so a larger radius or a lower hub would drive cabins
        // through it.
        const double Radius = 4.6,
            Hub = 5.9,
            Seconds = 40;
        p.Box(default, (6.4, 0.3, 3), Cream);
        foreach (var side in Sides.Both)
        {
            p.Rod((side * 2.8, 0, -0.8), (0, Hub, -0.6), 0.17, Navy);
            p.Rod((side * 2.8, 0, 1.2), (0, Hub, 0.9), 0.12, Navy);
        }
        p.Badge((0, Hub, 1.1), 0.9, Emblem.Star, Yellow.Lit);

        // Facing tips the frame so that its y axis points forward. Rings and spin that would lie
        // flat now stand upright, and angle 0 points down.
        using var axle = p.Facing((0, Hub, -0.4));
        var wheel = p.Looping(Movement.Spin(Seconds));
        wheel.Ring(default, Radius, 0.13, Red, sides: Cabins * 3);
        wheel.Ring(default, Radius * 0.55, 0.08, Gold, sides: Cabins * 2);
        for (var cabin = 0; cabin < Cabins; cabin++)
        {
            var tip = Xyz.Around(cabin * 360.0 / Cabins, Radius);
            wheel.Rod(default, tip, 0.07, White);
            wheel.FairyLight(Xyz.Around((cabin + 0.5) * 360 / Cabins, Radius, 0.15), Bulb, 0.15);

            // It turns against the wheel, and so hangs level.
            using var pinned = wheel.At((tip.X, 0.6, tip.Z));
            var car = wheel.Looping(Movement.Spin(Seconds, turns: -1));
            // This undoes the tilt of Facing, so the cabin is drawn with y up. It has to follow
            // the counter-spin, which must run around the wheel's axis and not the vertical one.
            using var upright = car.At(default, pitch: -90);
            car.Cylinder((0, -0.2, 0), 0.6, 0.35, Cream, top: 0.05, sides: 8);
            car.Rod(default, (0, -0.8, 0), 0.05, Gold);
            car.Cylinder((0, -1, 0), 0.4, 0.5, Accent(cabin), top: 0.58, sides: 8);
        }
    }

    public static void Carousel(Prop p)
    {
        const int Ponies = 6;
        p.Cylinder(default, 3, 0.3, Gold, sides: 20);
        p.Cylinder(default, 0.6, 3.4, Teal);
        var ride = p.Looping(Movement.Spin(seconds: 14));
        ride.Disc((0, 0.31, 0), 2.8, Wine, sides: 20);
        ride.Striped(
            gores: 16,
            Pink,
            [new(2.7, 3.1, 1, 0), new(2.7, 3.5, 0.6, 1), new(0.8, 4.3, 0.6, 1), new(0, 5, 1, 1)]
        );
        ride.Ball((0, 5.1, 0), 0.25, Gold, sides: 7);
        for (var pony = 0; pony < Ponies; pony++)
        {
            // The step of 60 is 360 / 6 and has to change with Ponies. The extra 90 degrees turns
            // each pony from facing outward to facing along the circle.
            using var placed = ride.At(Xyz.Around(pony * 60, 2.2), yaw: pony * 60 + 90);
            ride.Rod(default, (0, 3.3, 0), 0.05, Gold);
            // Opened after the pole is drawn, so that poles all start at the same height while
            // ponies alternate between 0.6 and 1.
            using var raised = ride.At((0, 0.6 + pony % 2 * 0.4, 0));
            Pony(ride, Accent(pony));
        }
    }

    public static void BigTop(Prop p, Paint paint)
    {
        // The stretch ends with the tent, so the flagpole and flag keep their own proportions.
        using (p.Stretched((2, 1.7, 2)))
            Outdoors.Tent(p, paint);
        p.Rod((0, 5, 0), (0, 6.3, 0), 0.05, Gold);
        p.Block((0.45, 5.8, 0), (0.9, 0.45, 0.05), Yellow);
    }

    public static void HotAirBalloon(Prop moored, Paint paint)
    {
        using var aloft = moored.At((0, 2, 0));
        var p = moored.Looping(Movement.Shake(0.35, seconds: 6));
        p.Box(default, (0.9, 0.65, 0.9), PaleWood);
        // The ropes start inside the basket's rim and end 0.8 out at height 1.9, where the
        // envelope is about 0.84 wide from its axis, so their ends just meet it.
        for (var rope = 0; rope < 4; rope++)
            p.Rod(Xyz.Around(rope * 90 + 45, 0.5, 0.6), Xyz.Around(rope * 90 + 45, 0.8, 1.9), 0.025, Rail, sides: 3);
        p.Striped(
            gores: 12,
            paint,
            [
                new(0.5, 1.5, 1, -1),
                new(1.7, 2.9, 1, -0.4),
                new(1.95, 3.9, 1, 0.1),
                new(1.4, 5, 0.7, 0.8),
                new(0, 5.5, 0, 1),
            ]
        );
    }

    public static void Stall(Prop p, Paint paint)
    {
        p.Box((0, 0, 0.4), (2.6, 0.7, 0.7), paint);
        p.Box((0, 0.7, 0.4), (2.8, 0.1, 0.85), Cream);
        p.Badge((0, 0.36, 0.76), 0.24, Emblem.Star, Yellow);
        foreach (var (index, x) in Sides.Row(3, 0.8))
            p.Gift((x, 0.8, 0.5), 0.34, Accent(index + 2), yaw: index * 20);
        foreach (var side in Sides.Both)
            p.Rod((side * 1.3, 0, -0.8), (side * 1.3, 2.5, -0.8), 0.06, White);
        p.StaffOnStep(StaffRole.Porter, (0, -0.35));
        using var awning = p.At((0, 2.45, -0.7), pitch: 14);
        // Seven slats, as wide as their spacing, make a closed awning 2.94 across. The odd count
        // puts the stall's own colour at both ends.
        foreach (var (index, x) in Sides.Row(7, 0.42))
            p.Box((x, 0, 0), (0.42, 0.16, 1.1), index % 2 == 0 ? paint : White, bevel: 0.07);
    }

    /// <summary>A string of pennants between two poles, along x.</summary>
    public static void Bunting(Prop p, double length)
    {
        const double Height = 3.2,
            Sag = 0.7,
            Pitch = 0.6;
        foreach (var side in Sides.Both)
        {
            p.Rod((side * length / 2, 0, 0), (side * length / 2, Height, 0), 0.08, White);
            p.Ball((side * length / 2, Height, 0), 0.17, Gold, sides: 6);
        }
        // The cast drops the remainder: a length of 5 gives 8 pieces of 0.6, centred between the
        // poles. Below 0.6 there are poles only.
        foreach (var (index, x) in Sides.Row((int)(length / Pitch), Pitch))
        {
            p.Rod(Cord(x - Pitch / 2), Cord(x + Pitch / 2), 0.025, White, sides: 3);
            using (p.Facing(Cord(x)))
                p.Fan(default, [new(-0.26f, 0), new(0.26f, 0), new(0, 0.6f)], Accent(index));
        }

        // A parabola that stands at 3.2 at the poles and 2.5 in the middle. Neighbouring pieces
        // ask for the same x where they meet, so the cord has no breaks.
        Xyz Cord(double x) => (x, Height - Sag * (1 - Math.Pow(2 * x / length, 2)), 0);
    }

    public static void Pinwheel(Prop p)
    {
        p.Rod(default, (0, 0.9, 0), 0.04, White, sides: 4);
        for (var vane = 0; vane < 6; vane++)
            p.Disc((0, 0.9, 0), 0.5, Accent(vane), sides: 1, arc: new Arc(vane * 60, vane * 60 + 42));
    }

    /// <summary>
    /// The pony looks along z and stands with its hooves at height 0; each of the two leg blocks
    /// serves as a pair.
    /// </summary>
    private static void Pony(Prop p, Paint saddle)
    {
        p.Box((0, 0.3, 0), (0.38, 0.4, 0.95), White, bevel: 0.15);
        p.Box((0, 0.55, 0.4), (0.24, 0.55, 0.28), White, bevel: 0.1);
        p.Box((0, 0.88, 0.55), (0.26, 0.26, 0.5), White, bevel: 0.1);
        p.Block((0, 0.5, -0.05), (0.42, 0.24, 0.38), saddle);
        foreach (var side in Sides.Both)
            p.Block((0, 0, side * 0.3), (0.3, 0.35, 0.14), White);
    }
}
