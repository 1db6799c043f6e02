/*
 * Adds bar, buffet, dining, dance, theatre and massage furniture to the Prop it is handed: shapes
 * to look at, plus seats, staff places, anchors, obstacles and pools of light. Nothing is kept
 * here between calls; the result is whatever has been added to the Prop. The counters share
 * Counter, the round tables share RoundTable, and FoodCounter has Dish fill one local frame per
 * dish. BeginTable has to come before the seats, since a seat joins the table that is being built.
 * At the counters guests are on the +z side and staff on the -z side.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>Where guests are received, fed and looked after.</summary>
public static class Hospitality
{
    private const double CounterTop = 0.9;
    /// <summary>
    /// Three full rows of the eleven dishes in FoodCounter. A count that is no multiple of eleven
    /// leaves gaps in the last row.
    /// </summary>
    private const int BuffetStops = 33;

    /// <summary>A clerk's desk with the place of the guest being served and a line of two behind it.</summary>
    public static void Desk(Prop p, Finish finish)
    {
        p.BeginTable();
        Counter(p, finish, width: 1.85);
        foreach (var (_, x) in Sides.Row(3, 0.55))
            p.Badge((x, 0.47, 0.36), 0.19, finish.Emblem, finish.Trim);
        p.Monitor((-0.58, CounterTop, -0.05), yaw: 35);
        p.Block((0.1, CounterTop, 0.12), (0.42, 0.04, 0.3), finish.Seat);
        p.Dome((0.68, CounterTop, 0.1), 0.13, finish.Trim, sides: 8);
        p.StaffOnStep(StaffRole.Clerk, (0.05, -0.85));

        p.Tile((0, 0.03, 2), 1.2, 3.1, finish.Trim);
        // Lies 0.006 above the wider tile, because two tiles at one height would fight for the
        // same pixels.
        p.Tile((0, 0.036, 2), 1.06, 3, finish.Seat);
        p.Seat((0, 0.95, 180));
        p.Anchor(GameConst.SpikeLine, (0, 1.95, 180));
        p.Anchor(GameConst.SpikeLine, (0, 2.95, 180));
        p.Pool((0, 0, 0.6), 2, LampLight);
    }

    /// <summary>
    /// One table with four seats, which come from the stools themselves. They stand at z 0.92,
    /// clear of the counter's obstacle, whose edge is at z 0.45.
    /// </summary>
    public static void BarCounter(Prop p, Finish finish)
    {
        p.BeginTable();
        Counter(p, finish, width: 4.6);
        foreach (var (_, x) in Sides.Row(12, 0.37))
            p.Block((x, 0.14, 0.35), (0.07, 0.62, 0.05), finish.Trim);
        foreach (var (index, x) in Sides.Row(4, 1.12))
        {
            p.Stool((x, 0.92, 180), finish);
            p.Cocktail((x + 0.2, CounterTop, 0.15), Accent(index + 1));
        }
        p.Bottle((-2.05, CounterTop, -0.1), Silver);
        p.StaffOnStep(StaffRole.Bartender, (0.3, -0.88, 10));
        p.Pool((0, 0, 0.8), 3.4, LampLight);
    }

    public static void DrinksTable(Prop p, Finish finish)
    {
        RoundTable(p, finish, radius: 0.62);
        for (var seat = 0; seat < 4; seat++)
        {
            p.Stool(Spot.Around(seat * 90, 1.05, 1.05), finish);
            // Each drink stands 20 degrees round from its stool and at radius 0.42, inside the top
            // disc, which ends at 0.62 - 0.09 = 0.53.
            p.Cocktail(Xyz.Around(seat * 90 + 20, 0.42, 0.78), Accent(seat + 2));
        }
        p.Cylinder((0, 0.78, 0), 0.14, 0.22, Silver, top: 0.19, sides: 8);
        p.Bottle((0, 0.85, 0), Leaf);
    }

    public static void DiningTable(Prop p, Finish finish)
    {
        RoundTable(p, finish, radius: 0.78);
        for (var seat = 0; seat < 4; seat++)
        {
            p.Chair(Spot.Around(seat * 90, 1.12, 1.12), finish);
            // The plate reaches radius 0.5 + 0.19 = 0.69, exactly the edge of the top disc (0.78 -
            // 0.09), so a smaller table needs its plates moved inwards.
            p.Disc(Xyz.Around(seat * 90, 0.5, 0.79), 0.19, White, sides: 10);
            p.Dome(Xyz.Around(seat * 90, 0.5, 0.79), 0.1, Accent(seat * 2), sides: 6);
        }
        p.Cylinder((0, 0.78, 0), 0.1, 0.22, finish.Trim, top: 0.06, sides: 6);
        for (var bloom = 0; bloom < 3; bloom++)
            p.Ball(Xyz.Around(bloom * 120, 0.09, 1.08), 0.09, bloom == 0 ? Yellow : finish.Seat, sides: 5);
    }

    /// <summary>The long counter of the buffet, with the places at which guests fill their plates.</summary>
    public static void FoodCounter(Prop p)
    {
        const int Dishes = 11;
        const double Pitch = 0.68;
        Counter(p, new Finish(Orange, White, Red), width: Dishes * Pitch + 0.3);
        foreach (var (index, x) in Sides.Row(Dishes, Pitch))
        {
            p.Panel((x, 0.46, 0.356), Pitch / 2, 0.6, Cream);
            using (p.At((x, CounterTop, 0)))
                Dish(p, index);
        }
        p.StaffOnStep(StaffRole.Chef, (1.6, -0.85));
        p.StaffOnStep(StaffRole.Chef, (-2.2, -0.85, 20));

        // Guests take the first free stop, so the stops hop about the counter before they form a second row.
        for (var stop = 0; stop < BuffetStops; stop++)
        {
            // Steps of 4 work because 4 and 11 share no factor: a row visits dishes 0, 4, 8, 1, 5,
            // 9, 2, 6, 10, 3, 7, each once. Stop 12 gives row 1 and dish 48 % 11 = 4.
            var (row, dish) = (stop / Dishes, stop * 4 % Dishes);
            // Dishes / 2 is 5, which centres the row on the counter. Dividing by 3.0 keeps the
            // fraction, so each row shifts a third of a pitch and guests don't stand right behind
            // one another; stop 12 lands at x = (4 - 5 + 1/3) * 0.68, about -0.45, and z = 1.05.
            p.Anchor(GameConst.SpikeLoafing, ((dish - Dishes / 2 + row / 3.0) * Pitch, 0.85 + row * 0.2, 180));
        }
    }

    public static void BottleShelves(Prop p)
    {
        p.Box(default, (4.8, 0.85, 0.5), Wood);
        p.Block((0, 0.85, -0.16), (4.8, 1.35, 0.12), Dark);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = 0.86 + shelf * 0.68;
            p.Block((0, y, 0.03), (4.8, 0.06, 0.44), new Paint(0xFFD98A).Lit);
            // The lower shelf takes accents 0, 1, 2 and so on, the upper one 1, 6, 11, so the two
            // rows don't repeat the same order of colours.
            foreach (var (index, x) in Sides.Row(12, 0.38))
                p.Bottle((x, y + 0.06, 0.08), Accent(index * (shelf * 4 + 1) + shelf));
        }
        p.Obstacle(default, 4.8, 0.5);
    }

    public static void DanceFloor(Prop p, Finish finish)
    {
        p.BeginTable();
        p.Block(default, (3.3, 0.04, 3.3), finish.Trim);
        var flashing = p.Looping(Movement.Blink(seconds: 1));
        foreach (var (column, x) in Sides.Row(4, 0.78))
        {
            foreach (var (row, z) in Sides.Row(4, 0.78))
            {
                p.Tile((x, 0.046, z), 0.72, 0.72, ((column + row) % 2 == 0 ? finish.Body : finish.Top).Lit);
                // Picks six of the sixteen squares, for example column 1 in row 1, and lays a
                // blinking tile 0.006 above the fixed one, which shows again whenever the blink is
                // off.
                if ((column + row * 2) % 3 == 0)
                    flashing.Tile((x, 0.052, z), 0.72, 0.72, finish.Seat.Lit);
            }
        }
        // The four seats are places to dance. Their own yaws of -10, 25, 60 and 95 replace the one
        // from Around, so the dancers don't all face the same way about the centre.
        for (var dancer = 0; dancer < 4; dancer++)
            p.Seat(Spot.Around(dancer * 90 + 25, 1, 1) with { Yaw = dancer * 35 - 10 });
        p.Pool(default, 3, finish.Body);
    }

    public static void TheatreRow(Prop p, Finish finish)
    {
        // Called once, outside the loop, so that the five seats belong to one table.
        p.BeginTable();
        foreach (var (_, x) in Sides.Row(5, 0.95))
        {
            using var placed = p.On((x, 0, 180));
            p.Armchair(finish.Seat);
            // Armchair only draws and blocks the floor, unlike Stool and Chair, so the seat is
            // added here.
            p.Seat(default);
            // The armchair's back ends at z -0.46. The badge sits just behind it and is turned
            // round to face the row behind.
            using (p.At((0, 0.62, -0.465), yaw: 180))
                p.Badge(default, 0.17, finish.Emblem, finish.Trim);
        }
    }

    public static void MassageBeds(Prop p, Finish finish)
    {
        const double BedTop = 0.55;
        foreach (var (_, x) in Sides.Row(2, 2))
        {
            using var placed = p.On((x + 0.4, 0));
            // Called inside the loop, so each bed is a table of its own with one seat and one
            // masseur.
            p.BeginTable();
            p.Box(default, (0.8, 0.4, 1.7), finish.Body);
            p.Box((0, BedTop - 0.18, 0), (0.98, 0.18, 2), finish.Top, bevel: 0.08);
            p.Tile((0, BedTop + 0.005, 0.45), 0.9, 0.55, finish.Seat);
            p.Rod((-0.3, BedTop + 0.04, -0.85), (0.3, BedTop + 0.04, -0.85), 0.1, White, sides: 6);
            // Covers z -1 to 0.4 only, although the bed runs on to z 1, which keeps the seat at z
            // 0.75 out of the blocked area.
            p.Obstacle((0, -0.3), 0.98, 1.4);
            p.Seat((0, 0.75));
            p.Staff(StaffRole.Masseur, (-0.85, -0.1, 90));
        }
        p.Pool(default, 3, LampLight);
    }

    /// <summary>
    /// Builds the body, kick board and top so that the upper face is at CounterTop, where callers
    /// set things down. The body rises 0.02 into the top, which hides the joint. It doesn't begin a
    /// table; callers with seats do that first.
    /// </summary>
    private static void Counter(Prop p, Finish finish, double width)
    {
        p.Box(default, (width, CounterTop - 0.1, 0.7), finish.Body, bevel: 0.08);
        p.Block(default, (width + 0.04, 0.14, 0.76), finish.Trim);
        p.Box((0, CounterTop - 0.12, 0), (width + 0.2, 0.12, 0.92), finish.Top);
        p.Obstacle(default, width + 0.2, 0.9);
    }

    /// <summary>
    /// Begins the table itself, so callers add their seats after this call. The top disc is at
    /// 0.78, a height that callers repeat as a number for what stands on it.
    /// </summary>
    private static void RoundTable(Prop p, Finish finish, double radius)
    {
        p.BeginTable();
        p.Cylinder(default, 0.36, 0.66, finish.Trim, top: 0.08, sides: 8);
        p.Cylinder((0, 0.62, 0), radius + 0.03, 0.15, finish.Body, top: radius, sides: 16);
        p.Disc((0, 0.78, 0), radius - 0.09, finish.Top);
        p.RoundObstacle(default, radius);
        p.Pool(default, 2.2, LampLight);
    }

    /// <summary>
    /// Draws around the current origin, which the caller has moved to the counter top. The four
    /// kinds repeat by index, so dishes 0, 4 and 8 look alike.
    /// </summary>
    private static void Dish(Prop p, int index)
    {
        p.Cylinder(default, 0.22, 0.06, Silver, top: 0.3, sides: 8);
        switch (index % 4)
        {
            case 0:
                p.Dome((0, 0.05, 0), 0.26, Silver, sides: 8);
                p.FairyLight((0, 0.35, 0), Gold);
                break;
            case 1:
                p.Ball((0, 0.17, 0), 0.2, 0xC9743F, sides: 7, squash: (1.2, 0.8, 1));
                p.Rod((0.12, 0.22, 0.08), (0.28, 0.38, 0.12), 0.04, Cream);
                break;
            case 2:
                for (var fruit = 0; fruit < 4; fruit++)
                    p.Ball(
                        fruit == 3 ? (0, 0.28, 0) : Xyz.Around(fruit * 120, 0.13, 0.14),
                        0.11,
                        Accent(fruit * 2 + index),
                        sides: 5
                    );
                break;
            default:
                p.Cylinder((0, 0.06, 0), 0.23, 0.2, Pink, sides: 10);
                p.Dome((0, 0.26, 0), 0.09, Red, sides: 6);
                break;
        }
    }
}
