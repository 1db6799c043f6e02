/*
 * Lays out the tournament games, each with its seats, around the middle of a room. The three
 * machine games pass a bank-drawing method and two finishes to TwoBanks, which draws it once on
 * each side. The other games start with Rug and then add table, stools and staff. Parts drawn in
 * an At frame shift with it, so the order of frames and parts matters.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The games of the tournament rooms. Each is one table that seats all of its room's players.</summary>
public static class ArenaGames
{
    /// <summary>
    /// The with expression makes a changed copy, so the two banks differ only in body colour and
    /// the caller's finish stays as it was.
    /// </summary>
    public static void Slots(Prop p, Finish finish) =>
        TwoBanks(p, Machines.SlotBank, finish, finish with { Body = Blue });

    public static void FruitMachines(Prop p, Finish finish) =>
        TwoBanks(p, Machines.SlotBank, finish, finish with { Body = Orange });

    public static void Pachinko(Prop p, Finish finish) =>
        TwoBanks(p, Machines.PachinkoBank, finish, finish with { Body = Pink });

    public static void Craps(Prop p, Finish finish)
    {
        Rug(p, finish, radius: 2.9);
        GamingTables.Craps(p, finish);
        foreach (var side in Sides.Both)
            p.Stool((side * 2.05, -0.1, side * -90), finish);
    }

    public static void GrandRoulette(Prop p, Finish finish)
    {
        const int Pockets = 20;
        const double Top = 0.76;
        p.BeginTable();
        Rug(p, finish, radius: 2.9);
        p.Cylinder(default, 1.1, 0.56, Dark, top: 1.4, sides: 20);
        p.Cylinder((0, 0.55, 0), 1.8, 0.19, finish.Trim, sides: 24);
        // The drum below ends at 0.55 + 0.19 = 0.74, so the table top lies 0.02 above it and the
        // two surfaces do not coincide.
        p.Disc((0, Top, 0), 1.75, finish.Top, sides: 24);
        p.Ring((0, Top, 0), 1.75, 0.1, finish.Body, sides: 24);
        p.Ring((0, Top + 0.06, 0), 1.2, 0.08, finish.Trim, sides: Pockets);
        using (p.At((0, Top + 0.06, 0)))
        {
            var wheel = p.Moving(Movement.Spin(seconds: 3));
            // Each pocket is one slice of 18 degrees. Pockets must stay even, or two pockets of
            // one colour would meet where the circle closes.
            for (var pocket = 0; pocket < Pockets; pocket++)
                wheel.Disc(
                    default,
                    1.16,
                    pocket % 2 == 0 ? Red : Ink,
                    sides: 1,
                    hole: 0.6,
                    GamingTables.Slice(pocket, Pockets)
                );
            // The cone's radius of 0.64 covers the pockets' hole of 0.6. The ball is added to the
            // same moving builder at 0.9, midway between cone and rim, so it travels with the
            // wheel.
            wheel.Cylinder(default, 0.64, 0.22, Cream, top: 0.4, sides: Pockets);
            wheel.Cylinder((0, 0.2, 0), 0.25, 0.4, finish.Trim, top: 0.05, sides: 8);
            wheel.Ball((0.9, 0.1, 0), 0.11, White, sides: 7);
        }
        p.Badge((0, Top + 0.95, 0), 0.42, finish.Emblem, Yellow.Lit);

        // The side towards the camera is left open, so that the wheel and most of the faces are seen.
        foreach (var side in Sides.Both)
        {
            for (var seat = 0; seat < ArenaBalance.Players / 2; seat++)
            {
                // Seats go out in mirrored pairs, at 55 and -55 degrees, then 97 and -97. Half the
                // players sit on each side, so their number must be even.
                var angle = side * (55 + seat * 42);
                p.Stool(Spot.Around(angle, 2.3, 2.3), finish);
                p.Chips(Xyz.Around(angle, 1.48, Top), seat + side + 1);
            }
        }
        p.StaffOnStep(StaffRole.Dealer, (0, -2.25));
    }

    public static void GrandWheel(Prop p, Finish finish)
    {
        p.BeginTable();
        Rug(p, finish, radius: 2.9);
        using (p.At((-0.9, 0, -1.1), yaw: 30, scale: 1.4))
            Machines.UprightWheel(p, finish);
        p.Staff(StaffRole.Dealer, (1.3, -1.9, 10));

        // This frame stays open to the end of the method: the counter, chips and stools turn with
        // it, while the rug, wheel and dealer above do not.
        using var counter = p.At((0, 0, -0.2), yaw: 20);
        // The arc is 156 degrees wide, which is six sectors of 26. The number of players, the step
        // and the arc have to change together.
        var curve = new Arc(-78, 78);
        p.Lathe(default, finish.Body, sides: 12, [new(2.15, 0, 1, 0), new(2.15, 0.68, 1, 0)], curve);
        p.Ring((0, 0.7, 0), 2.18, 0.07, finish.Trim, sides: 12, curve);
        p.Ring((0, 0.7, 0), 1.5, 0.07, finish.Trim, sides: 12, curve);
        foreach (var (seat, angle) in Sides.Row(ArenaBalance.Players, 26))
        {
            p.Disc((0, 0.72, 0), 2.18, Accent(seat), sides: 2, hole: 1.5, new Arc(angle - 13, angle + 13));
            p.Chips(Xyz.Around(angle, 1.8, 0.72), seat + 1);
            p.Stool(Spot.Around(angle, 2.65, 2.65), finish);
        }
    }

    // One along each far wall of a room, for a game that stands in its middle and faces the camera.
    private static void TwoBanks(Prop p, Action<Prop, Finish> bank, Finish left, Finish right)
    {
        p.BeginOnlyTable();
        foreach (var side in Sides.Both)
        {
            // The turn comes first, so the shift below runs along the turned axes and carries each
            // bank into its own corner. Both frames close after each pass, and the second bank
            // starts from the unturned room.
            using var turned = p.At(default, yaw: side * 45);
            using var placed = p.On((side * -0.7, -2.75));
            bank(p, side < 0 ? left : right);
        }
    }

    private static void Rug(Prop p, Finish finish, double radius)
    {
        // The rug's layers lie at 0.03, 0.036 and 0.042, because surfaces at one height would
        // flicker through each other.
        p.Disc((0, 0.03, 0), radius, finish.Trim, sides: 28);
        p.Disc((0, 0.036, 0), radius - 0.12, finish.Body.Darker(0.25), sides: 28);
        for (var mark = 0; mark < 14; mark++)
            p.Inlay(Xyz.Around(mark * 360.0 / 14, radius - 0.42, 0.042), 0.17, finish.Emblem, finish.Trim);
        p.Pool(default, radius + 0.6, LampLight);
    }
}
