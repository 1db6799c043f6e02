/*
 * Draws the furniture of the vault and the power room, one static method to a piece, each built
 * round the floor point at its origin. Still parts go straight to the Prop that is passed in;
 * moving ones go to the builder returned by Looping, which carries a Movement. Frames opened with
 * At or Facing last until they are disposed, so a "using var" holds to the end of its block. Where
 * a colour comes from the Finish the piece follows the chosen look, and the rest is fixed.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The rooms that guests never see: the vault and the power room.</summary>
public static class BackOfHouse
{
    public static void Safe(Prop p, Finish finish)
    {
        // Scales the whole safe, door and handle included, so the sizes below are before
        // enlargement.
        using var grand = p.At(default, scale: 1.25);
        p.Box(default, (1.9, 1.75, 1.2), finish.Body, bevel: 0.14);
        p.Box(default, (2, 0.18, 1.3), finish.Trim);
        p.Box((0, 1.68, 0), (2, 0.14, 1.3), finish.Trim);
        // Facing turns the upright axis toward the front, so within this frame a height is a
        // distance out from the door. The door starts at 0.56, slightly inside the body's front at
        // 0.6, which leaves no gap.
        using var door = p.Facing((0, 0.94, 0.56));
        p.Cylinder(default, 0.7, 0.14, Silver, sides: 18);
        // Eight bolts at 45 degrees close the circle, 0.005 above the door's surface at 0.14.
        for (var bolt = 0; bolt < 8; bolt++)
            p.Disc(Xyz.Around(bolt * 45, 0.56, 0.145), 0.05, Steel, sides: 5);
        var handle = p.Looping(Movement.Spin(seconds: 14));
        handle.Ring((0, 0.24, 0), 0.32, 0.05, finish.Trim, sides: 12);
        handle.Cylinder((0, 0.1, 0), 0.12, 0.2, finish.Trim, sides: 8);
        // Each rod crosses the full diameter, so three rods 60 degrees apart give six spokes. They
        // go on the handle builder and so turn with the ring.
        for (var spoke = 0; spoke < 3; spoke++)
            handle.Rod(
                Xyz.Around(spoke * 60, 0.45, 0.24),
                Xyz.Around(spoke * 60 + 180, 0.45, 0.24),
                0.035,
                finish.Trim
            );
    }

    public static void CashShelves(Prop p, Finish finish)
    {
        foreach (var side in Sides.Both)
            p.Box((side * 1.6, 0, 0), (0.12, 2, 0.8), finish.Body, bevel: 0.03);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            p.Block((0, 0.15 + shelf * 0.72, 0), (3.2, 0.07, 0.8), Silver);
            // The remainder varies the piles between 2 and 4 and shifts them from shelf to shelf:
            // 2, 3, 4, 2 on the lowest and 4, 2, 3, 4 on the next.
            foreach (var (index, x) in Sides.Row(4, 0.74))
                p.Banknotes((x, 0.22 + shelf * 0.72, 0.15), 2 + (index + shelf * 2) % 3);
        }
    }

    public static void CountingDesk(Prop p, Finish finish)
    {
        p.Box(default, (2.8, 0.76, 0.8), Wood);
        p.Box((0, 0.76, 0), (3, 0.12, 1), Cream);
        foreach (var (_, x) in Sides.Row(4, 0.66))
            p.Panel((x, 0.4, 0.405), 0.5, 0.46, Wood.Lighter());
        // The desk's top is at 0.76 + 0.12 = 0.88, the height on which the things below stand.
        p.Banknotes((-1, 0.88, 0), 4, yaw: 80);
        p.Banknotes((-0.45, 0.88, 0.2), 1, yaw: 15);
        p.Box((0.95, 0.88, 0), (0.62, 0.36, 0.52), finish.Body);
        p.Panel((0.95, 1.1, 0.265), 0.42, 0.14, Green.Lit);
        p.Chips((0.2, 0.88, 0.15), 2);
        p.StaffOnStep(StaffRole.Clerk, (0, -0.95));
    }

    public static void GoldStack(Prop p, Finish finish)
    {
        p.Box(default, (2.3, 0.18, 1.9), finish.Body);
        for (var layer = 0; layer < 4; layer++)
        {
            // Each layer is one bar narrower than the one below, and the upper two are a single
            // bar deep: 8, 6, 2 and 1 bars. The rise of 0.26 equals a bar's height, so the layers
            // touch.
            foreach (var (index, x) in Sides.Row(4 - layer, 0.5))
            {
                foreach (var (_, z) in Sides.Row(layer < 2 ? 2 : 1, 0.86))
                    p.Box(
                        (x, 0.18 + layer * 0.26, z),
                        (0.45, 0.26, 0.8),
                        (index + layer) % 2 == 0 ? Gold : Yellow,
                        bevel: 0.07
                    );
            }
        }
        p.Halo((0, 0.9, 0), 1.5, 0x503810);
    }

    public static void GemDisplay(Prop p, Finish finish)
    {
        Showpieces.Plinth(p, finish);
        // The frame is opened before Looping, so the big gem turns about its own place on the
        // plinth while the five small ones stay still.
        using (p.At((0, 0.6, 0)))
            p.Looping(Movement.Spin(seconds: 6)).Gem(default, 1.25, Violet);
        for (var gem = 0; gem < 5; gem++)
            p.Gem(Xyz.Around(gem * 72, 0.64, 0.5), 0.26, Accent(gem));
        p.Halo((0, 1.4, 0), 1.4, 0x502080);
    }

    public static void MoneyBags(Prop p)
    {
        for (var bag = 0; bag < 3; bag++)
        {
            // The scale grows with the index, 0.85, 0.99 and 1.13, so the three bags differ in
            // size.
            using var placed = p.At(Xyz.Around(bag * 120 + 45, 0.45), yaw: 45, scale: 0.85 + bag * 0.14);
            p.Ball((0, 0.34, 0), 0.4, 0xE8C080, sides: 8, squash: (1, 0.9, 1));
            p.Cylinder((0, 0.64, 0), 0.08, 0.22, 0xE8C080, top: 0.2, sides: 6);
            p.Badge((0, 0.38, 0.405), 0.17, Emblem.Coin, Leaf);
        }
    }

    public static void Generator(Prop p, Finish finish)
    {
        p.Box(default, (3, 0.22, 1.7), Dark);
        p.Box((-0.3, 0.2, 0), (2, 1.3, 1.35), finish.Body, bevel: 0.2);
        p.Panel((-0.72, 0.85, 0.68), 0.62, 0.72, Dark);
        p.Badge((-0.72, 0.85, 0.69), 0.3, Emblem.Bolt, Yellow.Lit);
        foreach (var (_, y) in Sides.Row(4, 0.17))
            p.Panel((0.1, 0.85 + y, 0.68), 0.66, 0.08, finish.Body.Darker(0.45));
        foreach (var (index, x) in Sides.Row(3, 0.5))
        {
            // The -0.3 matches the body's centre. Periods of 0.5, 0.6 and 0.7 seconds keep the
            // pistons from moving as one.
            using (p.At((x - 0.3, 1.4, 0)))
                p.Looping(Movement.Hop(0.16, seconds: 0.5 + index * 0.1))
                    .Cylinder(default, 0.18, 0.34, Silver, sides: 8);
        }
        p.Cylinder((-1.1, 0.2, -0.55), 0.16, 2.1, Steel, sides: 8);
        // The roll lays the upright axis on its side, so the flywheel spins about a level axle at
        // the body's right face.
        using var side = p.At((0.7, 0.92, 0), roll: -90);
        var flywheel = p.Looping(Movement.Spin(seconds: 1.5));
        flywheel.Cylinder(default, 0.66, 0.4, finish.Seat, sides: 14);
        flywheel.Inlay((0, 0.41, 0), 0.5, Emblem.Flower, Cream);
    }

    public static void BatteryBank(Prop p, Finish finish)
    {
        p.Box(default, (3.3, 0.2, 1.3), Dark);
        foreach (var (index, x) in Sides.Row(3, 1.05))
        {
            p.Cylinder((x, 0.2, 0), 0.45, 1.05, finish.Body);
            p.Cylinder((x, 1.25, 0), 0.45, 0.35, finish.Trim);
            p.Cylinder((x, 1.6, 0), 0.16, 0.14, Silver, sides: 8);
            // Battery number index shows index + 1 bars, so the row reads 1, 2, 3 like a rising
            // charge.
            for (var bar = 0; bar <= index; bar++)
                p.Block((x, 0.4 + bar * 0.26, 0.42), (0.34, 0.17, 0.08), Bulb);
        }
    }

    public static void SolarPanels(Prop p, Finish finish)
    {
        foreach (var (_, z) in Sides.Row(2, 1.55))
        {
            foreach (var side in Sides.Both)
                p.Rod((side * 0.9, 0, z), (side * 0.9, 0.62, z), 0.07, Steel);
            // Tilts only the board and its cells. The frame closes at the end of each pass, so the
            // next row's legs stand upright again.
            using var tilted = p.At((0, 0.6, z), pitch: 26);
            p.Box(default, (2.8, 0.08, 1.25), White, bevel: 0.03);
            foreach (var (column, x) in Sides.Row(5, 0.53))
            {
                // The sum of column and row, taken modulo 3, picks one of three shades, so
                // neighbouring cells differ.
                foreach (var (row, cell) in Sides.Row(2, 0.56))
                    p.Tile((x, 0.085, cell), 0.48, 0.51, finish.Body.Lighter((column + row) % 3 * 0.1));
            }
        }
    }

    public static void WindTurbine(Prop p, Finish finish)
    {
        p.Cylinder(default, 0.7, 0.25, finish.Body);
        p.Cylinder(default, 0.24, 3.2, White, top: 0.12, sides: 8);
        using var head = p.At((0, 3.25, 0), yaw: 25);
        p.Box((0, -0.2, -0.1), (0.4, 0.4, 0.85), finish.Body, bevel: 0.14);
        // Needed so that the rotor spins about the axis pointing forward from the head and not
        // about the mast.
        using var facing = p.Facing((0, 0, 0.36));
        var rotor = p.Looping(Movement.Spin(seconds: 3));
        rotor.Dome(default, 0.2, finish.Seat, sides: 8);
        for (var blade = 0; blade < 3; blade++)
        {
            // The turn is made on the rotor, not on p, because the blades belong to that builder.
            // A blade is a flattened ball reaching from 0.03 to 1.53 from the hub.
            using (rotor.At(default, yaw: blade * 120))
                rotor.Ball((0, 0.03, 0.78), 0.75, White, sides: 6, squash: (0.22, 0.06, 1));
        }
    }

    public static void SparkCoil(Prop p, Finish finish)
    {
        Showpieces.Plinth(p, finish);
        p.Cylinder((0, 0.5, 0), 0.24, 1.5, Dark, top: 0.14, sides: 8);
        // The rings shrink from 0.5 to 0.29 as they climb, following the taper of the core.
        for (var turn = 0; turn < 4; turn++)
            p.Ring((0, 0.75 + turn * 0.3, 0), 0.5 - turn * 0.07, 0.08, Orange, sides: 12);
        p.Ball((0, 2.25, 0), 0.42, Foam);
        p.Halo((0, 2.25, 0), 1.4, 0x205890);
        var sparks = p.Looping(Movement.Blink(seconds: 0.6));
        foreach (var side in Sides.Both)
        {
            using (sparks.At((0, 2.3, 0), yaw: 45, roll: side * 25))
                sparks.Badge((side * 0.75, 0.1, 0), 0.32, Emblem.Bolt, Yellow.Lit);
        }
    }

    public static void Barrels(Prop p)
    {
        for (var barrel = 0; barrel < 3; barrel++)
        {
            using var placed = p.At(Xyz.Around(barrel * 120, 0.45));
            p.Cylinder(default, 0.36, 0.9, barrel == 1 ? Red : Blue, sides: 10);
            p.Cylinder((0, 0.36, 0), 0.375, 0.18, Cream, sides: 10);
        }
    }

    public static void Switchboard(Prop p)
    {
        p.Box(default, (2.6, 1.6, 0.45), Steel, bevel: 0.08);
        foreach (var (index, x) in Sides.Row(4, 0.58))
        {
            using (p.Facing((x, 1.15, 0.23)))
            {
                p.Disc(default, 0.22, Cream, sides: 10);
                // The needle is a single-sided slice of 20 degrees, turned 25 further on each
                // dial: 130 to 150 on the first, 205 to 225 on the last.
                p.Disc((0, 0.005, 0), 0.2, Red, sides: 1, arc: new Arc(130 + index * 25, 150 + index * 25));
            }
            p.FairyLight((x, 0.65, 0.24), Accent(index * 3), 0.08);
        }
    }
}
