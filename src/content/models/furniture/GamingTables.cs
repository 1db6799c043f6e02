/*
 * Draws the casino's tables, each method giving one game complete with dealer, stools, cards,
 * chips and moving parts. A game first calls OvalTable or SquareTable, which calls BeginTable and
 * adds the furniture, and then lays its own things on the felt. Place is the shared seating rule:
 * stools, hands and bets use the same angles with different reaches, so the player count given to
 * Hands must match the seats. Parts in motion go to the builder returned by Moving. Slice also
 * serves other classes that need striped discs.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The felt tables. Each has its dealer at the back and its players' stools round the front.</summary>
public static class GamingTables
{
    /// <summary>
    /// Height of the playing surface, where solid things such as chip piles stand.
    /// </summary>
    private const double Felted = 0.75;
    /// <summary>
    /// Slightly above the felt, for flat things that would flicker if they lay in its plane.
    /// Markings under cards use 0.004 less, which puts them halfway between.
    /// </summary>
    private const double OnFelt = Felted + 0.008;
    private const double HalfDepth = 0.92;
    private const double Ovalness = 1.6;

    public static void Blackjack(Prop p, Finish finish)
    {
        OvalTable(p, finish, seats: 4);
        ChipTray(p);
        // Stretched like the table, so the yellow line follows the oval. It covers 170 degrees
        // round the front.
        using (p.Stretched((Ovalness, 1, 1)))
            p.Disc((0, OnFelt - 0.004, -0.3), 0.6, Yellow, sides: 12, hole: 0.57, new Arc(-85, 85));
        Hands(p, players: 4);
        DealtCard(p);
    }

    public static void Baccarat(Prop p, Finish finish)
    {
        OvalTable(p, finish, seats: 4);
        foreach (var side in Sides.Both)
        {
            p.Tile((side * 0.42, OnFelt - 0.004, -0.2), 0.7, 0.5, side < 0 ? Gold : Sky);
            p.Card((side * 0.42 - 0.12, OnFelt, -0.2), 0);
            p.Card((side * 0.42 + 0.12, OnFelt, -0.2), 1);
        }
        for (var player = 0; player < 4; player++)
        {
            // Only the position is taken from the place, not its turn, as the ring is round.
            var place = Place(player, 4, 1.05, 0.58);
            p.Disc((place.X, OnFelt, place.Z), 0.2, Cream, sides: 10, hole: 0.16);
            p.Chips((place.X, Felted, place.Z), player);
        }
        using (p.At((1.05, Felted, -0.3), yaw: -30, pitch: 12))
            p.Box(default, (0.26, 0.2, 0.45), Red);
        p.Crown((-1.05, Felted, -0.25), 0.4);
        DealtCard(p);
    }

    public static void Holdem(Prop p, Finish finish)
    {
        OvalTable(p, finish, seats: 5);
        foreach (var (index, x) in Sides.Row(5, 0.25))
            p.Card((x, OnFelt, -0.32), index);
        Hands(p, players: 5);
        p.Cylinder((0.9, Felted, -0.4), 0.12, 0.04, White, sides: 8);
        p.Banknotes((-0.95, Felted, -0.3), 2, yaw: 40);
        DealtCard(p);
    }

    public static void Paigow(Prop p, Finish finish)
    {
        OvalTable(p, finish, seats: 4);
        foreach (var (index, x) in Sides.Row(7, 0.19))
            Domino(p, (x, Felted, -0.42), index, height: 0.2);
        for (var player = 0; player < 4; player++)
        {
            using var placed = p.On(Place(player, 4, 1.05, 0.52));
            // Variants player and player + 1 differ in parity, so the two tiles show one red dot
            // and one dark one.
            Domino(p, (-0.1, Felted, 0), player, height: 0.06);
            Domino(p, (0.1, Felted, 0), player + 1, height: 0.06);
        }
        p.Inlay((0, OnFelt, 0.03), 0.22, Emblem.Flower, finish.Trim);
        using (p.At((0, Felted, -0.1)))
            p.Moving(Movement.Hop(0.18, seconds: 0.7)).Die((0.95, 0, -0.2), 0.18, White, Red, yaw: 20);
    }

    public static void Roulette(Prop p, Finish finish)
    {
        const int Pockets = 16;
        OvalTable(p, finish, seats: 4);
        using (p.At((-0.8, Felted, -0.05)))
        {
            p.Cylinder(default, 0.7, 0.15, Wood, sides: 16);
            p.Ring((0, 0.16, 0), 0.62, 0.05, finish.Trim, sides: 16);
            // Pockets, cone, cross and ball go on this builder and turn together. The bowl and its
            // ring were added to p and stay still.
            var wheel = p.Moving(Movement.Spin(seconds: 2.5));
            for (var pocket = 0; pocket < Pockets; pocket++)
                wheel.Disc(
                    (0, 0.16, 0),
                    0.58,
                    pocket == 0 ? Green : Chequer(pocket),
                    sides: 1,
                    hole: 0.26,
                    Slice(pocket, Pockets)
                );
            wheel.Cylinder((0, 0.15, 0), 0.3, 0.12, finish.Trim, top: 0.06, sides: 8);
            wheel.Block((0, 0.3, 0), (0.4, 0.04, 0.05), finish.Trim);
            wheel.Block((0, 0.26, 0), (0.05, 0.08, 0.4), finish.Trim);
            wheel.Ball((0.45, 0.2, 0), 0.055, White, sides: 5);
        }
        using (p.At((0.62, OnFelt, 0)))
            Board(p, columns: 4, rows: 3, pitch: 0.28, Chequer);
        p.Chips((0.35, OnFelt, 0.28), 1);
        p.Chips((0.85, OnFelt, -0.25), 2);
        p.Chips((0.1, Felted, 0.62), 3);
    }

    public static void Craps(Prop p, Finish finish)
    {
        SquareTable(p, finish, rim: 0.26);
        using (p.At((0, OnFelt, -0.25)))
            Board(p, columns: 6, rows: 1, pitch: 0.38, _ => finish.Top.Darker());
        p.Tile((0, OnFelt, 0.2), 2.3, 0.2, Yellow);
        p.Chips((-0.9, OnFelt, -0.25), 0);
        p.Chips((0.8, OnFelt, -0.25), 4);
        foreach (var side in Sides.Both)
        {
            // The two dice take 0.6 and 0.9 seconds to hop, so they land at different times.
            using (p.At((side * 0.22, Felted, 0)))
                p.Moving(Movement.Hop(0.4, seconds: 0.75 + side * 0.15)).Die(default, 0.26, Red, White, yaw: side * 25);
        }
    }

    public static void Sicbo(Prop p, Finish finish)
    {
        SquareTable(p, finish, rim: 0.1);
        using (p.At((0.42, OnFelt, 0)))
            Board(
                p,
                columns: 5,
                rows: 3,
                pitch: 0.34,
                cell =>
                    (
                        cell % 3 == 0 ? Yellow
                        : cell % 2 == 0 ? Red
                        : Cream
                    ).Lit
            );
        p.Chips((0.5, OnFelt, 0.3), 1);
        using var shaker = p.At((-0.95, Felted, 0));
        p.Cylinder(default, 0.45, 0.16, finish.Trim);
        p.Disc((0, 0.165, 0), 0.38, Ink, sides: 12);
        for (var rib = 0; rib < 2; rib++)
        {
            // Two half rings, stood upright and crossed at a right angle, suggest a glass dome
            // without hiding the dice.
            using (p.At((0, 0.16, 0), yaw: rib * 90, pitch: 90))
                p.Ring(default, 0.42, 0.025, Foam, sides: 8, new Arc(90, 270));
        }
        var dice = p.Moving(Movement.Hop(0.14, seconds: 0.35));
        for (var die = 0; die < 3; die++)
            dice.Die(Xyz.Around(die * 120, 0.17, 0.17), 0.17, White, Red, yaw: die * 35);
    }

    /// <summary>The angles of one of a wheel's equal slices.</summary>
    public static Arc Slice(int index, int count) => new(index * 360.0 / count, (index + 1) * 360.0 / count);

    private static Paint Chequer(int index) => index % 2 == 0 ? Red : Ink;

    /// <summary>
    /// Spreads the players evenly about the middle of the front. Four sit at -52.5, -17.5, 17.5 and
    /// 52.5 degrees; above four the step narrows to 31, so five reach from -62 to 62.
    /// </summary>
    private static Spot Place(int player, int players, double reachX, double reachZ) =>
        Spot.Around((player - (players - 1) / 2.0) * (players > 4 ? 31 : 35), reachX, reachZ);

    private static void OvalTable(Prop p, Finish finish, int seats)
    {
        p.BeginTable();
        // Round parts become oval in this frame, the obstacle with them. The stools come after it,
        // or they would be stretched and moved outward too.
        using (p.Stretched((Ovalness, 1, 1)))
        {
            p.Cylinder(default, 0.55, 0.1, finish.Trim.Darker());
            p.Cylinder(default, 0.45, 0.58, Dark, top: 0.62);
            p.Cylinder((0, 0.55, 0), HalfDepth + 0.05, 0.18, finish.Trim, sides: 20);
            p.Disc((0, Felted, 0), HalfDepth, finish.Top, sides: 20);
            p.Ring((0, Felted + 0.01, 0), HalfDepth, 0.1, finish.Body, sides: 20);
            p.RoundObstacle(default, HalfDepth);
        }
        for (var seat = 0; seat < seats; seat++)
            p.Stool(Place(seat, seats, 2, 1.45), finish);
        Dealer(p);
    }

    private static void SquareTable(Prop p, Finish finish, double rim)
    {
        const double Width = 3.1,
            Depth = 1.6;
        p.BeginTable();
        foreach (var side in Sides.Both)
        {
            p.Box((side * 0.95, 0, 0), (0.5, 0.58, 1), Dark);
            // The rim starts 0.06 below the felt and ends exactly rim above it, so the caller's
            // value is the visible height. One pass draws a short side and a long side.
            p.Box((side * (Width / 2 - 0.1), Felted - 0.06, 0), (0.22, rim + 0.06, Depth), finish.Body, bevel: 0.07);
            p.Box((0, Felted - 0.06, side * (Depth / 2 - 0.1)), (Width, rim + 0.06, 0.22), finish.Body, bevel: 0.07);
        }
        p.Box((0, 0.53, 0), (Width + 0.06, 0.2, Depth + 0.06), finish.Trim);
        // Reaches 0.06 under the rim on each side, so no gap shows at the edge.
        p.Tile((0, Felted, 0), Width - 0.3, Depth - 0.3, finish.Top);
        p.Obstacle(default, Width, Depth);
        foreach (var (_, x) in Sides.Row(4, 0.92))
            p.Stool((x, 1.3, 180), finish);
        Dealer(p);
    }

    private static void Dealer(Prop p)
    {
        // Stands behind the table, opposite the stools, on a step so as to be seen over it.
        p.StaffOnStep(StaffRole.Dealer, (0, -1.32));
        p.Pool(default, 3.2, LampLight);
    }

    private static void ChipTray(Prop p)
    {
        p.Block((0, Felted, -0.58), (0.9, 0.05, 0.28), Dark);
        foreach (var (index, x) in Sides.Row(6, 0.135))
            p.Block((x, Felted + 0.04, -0.58), (0.11, 0.06, 0.22), Accent(index));
    }

    private static void Hands(Prop p, int players)
    {
        for (var player = 0; player < players; player++)
        {
            using var placed = p.On(Place(player, players, 1.12, 0.6));
            p.Card((-0.09, OnFelt, 0), player, yaw: 172);
            // The cards overlap, so the second lies 0.008 higher. They are fanned 8 degrees to
            // either side of a half turn.
            p.Card((0.09, OnFelt + 0.008, 0), player + 1, yaw: 188);
            p.Chips((0, Felted, 0.34), player);
        }
    }

    private static void DealtCard(Prop p)
    {
        // Starts 0.02 above the lying cards' level, so that the gliding card passes over them.
        using (p.At((0.15, OnFelt + 0.02, -0.3)))
            p.Moving(Movement.Glide((0.2, 0.03, 0.55), seconds: 0.9)).Card(default, 0, yaw: 15);
    }

    private static void Board(Prop p, int columns, int rows, double pitch, Func<int, Paint> paintOf)
    {
        // The white base shows through as grid lines: cells are 0.04 smaller than the pitch, and
        // the extra 0.04 here gives the outer border the same width.
        p.Tile(default, columns * pitch + 0.04, rows * pitch + 0.04, White);
        foreach (var (column, x) in Sides.Row(columns, pitch))
        {
            // paintOf gets a number counted down each column in turn: with three rows, column 1
            // holds 3, 4 and 5.
            foreach (var (row, z) in Sides.Row(rows, pitch))
                p.Tile((x, 0.005, z), pitch - 0.04, pitch - 0.04, paintOf(column * rows + row));
        }
    }

    private static void Domino(Prop p, Xyz foot, int variant, double height)
    {
        using var placed = p.At(foot);
        // The same block serves for both poses: height 0.2 stands up and 0.06 lies flat, with the
        // dots on top either way.
        p.Block(default, (0.16, height, 0.32), Cream);
        p.Disc((0, height + 0.004, -0.08), 0.045, Chequer(variant), sides: 5);
        p.Disc((0, height + 0.004, 0.08), 0.045, Ink, sides: 5);
    }
}
