/*
 * Builds slot and pachinko machines and the fortune wheel on the Prop it is handed. Both banks go
 * through Bank, which takes the machine's method as a delegate and gives every machine its own
 * table and stool; both machines start from Cabinet and add their own fronts. Parts made through
 * Moving run while their table is in use, so Bank and FortuneWheel begin the table before drawing
 * them. Cabinet and the machine methods add no obstacle: Bank adds one for the whole row.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The games that stand upright: slot machines, pachinko and the fortune wheel.</summary>
public static class Machines
{
    private const int MachinesInBank = 3;

    public static void SlotBank(Prop p, Finish finish) => Bank(p, finish, SlotMachine);

    public static void PachinkoBank(Prop p, Finish finish) => Bank(p, finish, PachinkoMachine);

    public static void SlotMachine(Prop p, Finish finish)
    {
        Cabinet(p, finish, height: 1.75);
        p.Box((0, 0.98, 0.2), (0.86, 0.6, 0.08), finish.Trim, bevel: 0.035);
        // The front is built in thin layers: the frame ends at z 0.24, the screen is at 0.245, the
        // reels at 0.25 and their emblems at 0.26. Keep the order when moving one, or it
        // disappears behind the next.
        p.Panel((0, 1.28, 0.245), 0.78, 0.5, Dark);
        foreach (var (index, x) in Sides.Row(3, 0.25))
        {
            p.Panel((x, 1.28, 0.25), 0.225, 0.46, White.Lit);
            using (p.At((x, 1.28, 0.26)))
                p.Moving(Movement.Shake(0.1, seconds: 0.2 + index * 0.05))
                    .Badge(default, 0.125, finish.Emblem, finish.Top.Lit);
        }

        using (p.Facing((0, 1.76, -0.16)))
        {
            p.Cylinder(default, 0.45, 0.32, finish.Trim);
            p.Disc((0, 0.325, 0), 0.33, finish.Body.Darker(), sides: 12);
        }
        p.Badge((0, 1.88, 0.21), 0.19, Emblem.Star, Yellow.Lit);
        for (var bulb = 0; bulb <= 6; bulb++)
        {
            // Around lays its points out flat, so its Z is used as height here to stand the arc
            // upright. The loop includes 6, which gives seven bulbs from -90 to 90 degrees.
            var at = Xyz.Around(bulb * 30 - 90, 0.4);
            p.FairyLight((at.X, 1.77 + at.Z, 0.18), Bulb, 0.045);
        }
        p.Dome((0, 2.19, 0), 0.1, Red.Lit, sides: 6);
        p.Block((-0.5, 0.9, 0), (0.12, 0.18, 0.18), finish.Trim);
        p.Rod((-0.54, 1, 0), (-0.54, 1.42, 0.08), 0.025, Silver, sides: 4);
        p.Ball((-0.54, 1.46, 0.08), 0.085, Red, sides: 6);
    }

    public static void PachinkoMachine(Prop p, Finish finish)
    {
        Cabinet(p, finish, height: 2.05);
        // Facing turns the flat shapes towards the guest, so the y values inside it are distances
        // out from the cabinet's front at z 0.2.
        using (p.Facing((0, 1.45, 0.2)))
        {
            p.Disc((0, 0.01, 0), 0.4, finish.Top.Lit, sides: 14);
            p.Ring(default, 0.4, 0.05, Silver, sides: 14);
            // Turning 137.5 degrees per pin gives all fourteen a different direction, while the
            // radius grows from 0.2 to 0.33. That keeps them between the spinner, 0.17 wide, and
            // the ring at 0.4.
            for (var pin = 0; pin < 14; pin++)
                p.Disc(Xyz.Around(pin * 137.5, 0.2 + pin * 0.01, 0.02), 0.025, White.Lit, sides: 4);
            p.Moving(Movement.Spin(seconds: 0.8)).Inlay((0, 0.03, 0), 0.17, finish.Emblem, Yellow.Lit);
        }
        p.Box((0, 1.98, -0.04), (1, 0.24, 0.66), finish.Trim, bevel: 0.08);
        foreach (var (index, x) in Sides.Row(4, 0.22))
            p.Dome((x, 2.21, 0.1), 0.09, Accent(index).Lit, sides: 6);
    }

    public static void FortuneWheel(Prop p, Finish finish)
    {
        p.BeginTable();
        using (p.On((0.25, -0.85)))
            UprightWheel(p, finish);
        p.Box((0, 0, 0.35), (2.5, 0.66, 0.6), finish.Body, bevel: 0.1);
        p.Box((0, 0.66, 0.35), (2.7, 0.1, 0.8), finish.Trim);
        // The six tiles use accents 0 to 5, the same ones as the wheel's odd slices, so each bet
        // has its slice.
        foreach (var (index, x) in Sides.Row(6, 0.41))
            p.Tile((x, 0.765, 0.35), 0.37, 0.6, Accent(index));
        p.Chips((0.5, 0.77, 0.4), 1);
        p.Chips((-0.7, 0.77, 0.3), 2);
        // One obstacle takes in the table and the wheel behind it. It ends at the table's edge, z
        // 0.75, and leaves the stools at z 1.2 free.
        p.Obstacle((0, -0.25), 2.7, 2);
        foreach (var (_, x) in Sides.Row(3, 0.95))
            p.Stool((x, 1.2, 180), finish);
        p.Staff(StaffRole.Dealer, (-1.35, -0.55, 25));
        p.Pool(default, 3, LampLight);
    }

    /// <summary>The wheel on its stand. It turns while its table is in use.</summary>
    public static void UprightWheel(Prop p, Finish finish)
    {
        const int Slices = 12;
        p.Cylinder(default, 0.62, 0.14, finish.Body);
        p.Box((0, 0.1, -0.16), (0.45, 1.5, 0.24), Dark);
        using (p.At((0, 1.72, 0), pitch: 82))
        {
            p.Cylinder(default, 1.02, 0.14, finish.Trim, sides: 20);
            var wheel = p.Moving(Movement.Spin(seconds: 2));
            for (var slice = 0; slice < Slices; slice++)
            {
                // Even slices share one colour and odd ones take accents 0 to 5; slice 5 gets 5 /
                // 2 = 2, matching the third tile on the table.
                var paint = slice % 2 == 0 ? finish.Top : Accent(slice / 2);
                wheel.Disc((0, 0.15, 0), 0.88, paint.Lit, sides: 2, arc: GamingTables.Slice(slice, Slices));
                // The 30 degrees are 360 / Slices written out, so the two have to change together.
                wheel.FairyLight(Xyz.Around(slice * 30, 0.94, 0.16), White, 0.05);
            }
            wheel.Cylinder((0, 0.14, 0), 0.27, 0.08, finish.Trim, sides: 10);
            wheel.Inlay((0, 0.23, 0), 0.2, finish.Emblem, finish.Body);
        }
        // Added to the Prop and not to the moving wheel, so the pointer stays still with its
        // narrow end down.
        p.Cylinder((0, 2.48, 0.1), 0.02, 0.36, Red, top: 0.16, sides: 6);
    }

    private static void Bank(Prop p, Finish finish, Action<Prop, Finish> machine)
    {
        foreach (var (index, x) in Sides.Row(MachinesInBank, 1.28))
        {
            using var placed = p.On((x, -0.7));
            p.BeginTable();
            // The scale holds for the machine only; the stool is added after this frame closes and
            // keeps the height that sitting guests need.
            using (p.At(default, scale: 1.08))
                machine(p, index % 2 == 0 ? finish : finish with { Body = finish.Body.Towards(finish.Trim, 0.4) });
            p.Stool((0, 1.08, 180), finish);
        }
        p.Obstacle((0, -0.65), 3.7, 0.95);
    }

    private static void Cabinet(Prop p, Finish finish, double height)
    {
        p.Block(default, (0.98, 0.12, 0.78), finish.Trim.Darker());
        p.Box((0, 0.1, 0), (0.92, 0.68, 0.72), finish.Body, bevel: 0.08);
        p.Block((0, 0.3, 0.36), (0.55, 0.22, 0.1), finish.Trim);
        p.Panel((0, 0.42, 0.415), 0.43, 0.12, Dark);
        // Starts at 0.7 and is height - 0.7 tall, so its top is at the given height. The front is
        // at z 0.2, where both machines attach their screens.
        p.Box((0, 0.7, -0.08), (0.92, height - 0.7, 0.56), finish.Body, bevel: 0.1);
        using (p.At((0, 0.74, 0.33), pitch: 14))
        {
            p.Block(default, (0.94, 0.11, 0.36), Dark);
            foreach (var (index, x) in Sides.Row(3, 0.25))
                p.Disc((x, 0.12, 0.04), 0.08, Accent(index + 1).Lit, sides: 6);
        }
        p.Halo((0, 1.8, 0.2), 0.7, 0x603814);
        p.Pool((0, 0, 0.9), 1.2, 0xFFB0E0);
    }
}
