using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What guests sit on. Every seat is as high as the guests' sitting pose expects.</summary>
public static class Seating
{
    public const double SeatHeight = 0.5;

    /// <summary>A stool, and the next seat of the table that is being built.</summary>
    public static void Stool(this Prop p, Spot spot, Finish finish)
    {
        using var placed = p.On(spot);
        p.Cylinder(default, 0.22, 0.06, finish.Trim.Darker(), top: 0.12, sides: 8);
        p.Rod(default, (0, 0.38, 0), 0.05, finish.Trim);
        p.Cylinder((0, SeatHeight - 0.15, 0), 0.28, 0.15, finish.Seat, sides: 10);
        p.RoundObstacle(default, 0.12);
        p.Seat(default);
    }

    /// <summary>A dining chair, and the next seat of the table that is being built.</summary>
    public static void Chair(this Prop p, Spot spot, Finish finish)
    {
        using var placed = p.On(spot);
        foreach (var side in Sides.Both)
        {
            p.Rod((side * 0.22, 0, 0.2), (side * 0.22, 0.4, 0.2), 0.04, finish.Trim, sides: 4);
            p.Rod((side * 0.22, 0, -0.3), (side * 0.22, 0.7, -0.3), 0.04, finish.Trim, sides: 4);
        }
        p.Box((0, SeatHeight - 0.14, -0.03), (0.58, 0.14, 0.58), finish.Seat);
        p.Box((0, 0.58, -0.32), (0.56, 0.36, 0.1), finish.Seat);
        p.RoundObstacle(default, 0.15);
        p.Seat(default);
    }

    public static void Armchair(this Prop p, Paint paint) => p.Sofa(paint, width: 0.86);

    public static void Sofa(this Prop p, Paint paint, double width = 2.2)
    {
        p.Box((0, 0.04, -0.06), (width, 0.32, 0.66), paint, bevel: 0.08);
        p.Box((0, 0.1, -0.36), (width, 0.85, 0.2), paint, bevel: 0.09);
        p.Box((0, 0.32, -0.02), (width - 0.22, SeatHeight - 0.32, 0.58), paint.Lighter(0.22), bevel: 0.07);
        foreach (var side in Sides.Both)
            p.Box((side * (width / 2 - 0.06), 0.1, -0.06), (0.13, 0.52, 0.68), paint, bevel: 0.06);
        p.Obstacle((0, -0.12), width, 0.6);
    }

    /// <summary>The rug and lamp table that go with a row of waiting seats, which runs off along -z.</summary>
    public static void Lounge(Prop p, Finish finish)
    {
        p.Tile((0.3, 0.03, -3.2), 1.6, 5.6, finish.Trim);
        p.Tile((0.3, 0.036, -3.2), 1.44, 5.44, finish.Body);
        foreach (var (_, z) in Sides.Row(6, 0.9))
            p.Inlay((0.7, 0.042, z - 3.2), 0.2, finish.Emblem, finish.Trim);
        p.LampTable(finish);
    }

    public static void LampTable(this Prop p, Finish finish)
    {
        p.Cylinder(default, 0.24, 0.5, finish.Trim, top: 0.08, sides: 8);
        p.Cylinder((0, 0.5, 0), 0.42, 0.08, Cream);
        p.Ball((0, 0.72, 0), 0.14, finish.Seat, sides: 6);
        p.Cylinder((0, 0.88, 0), 0.28, 0.32, Bulb, top: 0.16, sides: 10);
        p.Halo((0, 1.05, 0), 0.7, LampGlow);
        p.Pool(default, 1.8, LampLight);
        p.RoundObstacle(default, 0.4);
    }
}
