using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What waits on a lot where no room is built yet.</summary>
public static class BuildingSite
{
    public static void Notice(Prop p, string name, Paint paint)
    {
        foreach (var side in Sides.Both)
            p.Box((side * 1.3, 0, -0.1), (0.18, 1.4, 0.18), Wood);
        using (p.At((0, 0.9, 0)))
            p.Sign(name, width: 3.6, height: 1, paint.Darker(0.2), bulbs: false);
        for (var balloon = 0; balloon < 3; balloon++)
        {
            Xyz at = (-2.1 + balloon * 0.32, 2.4 + balloon % 2 * 0.4, 0.1 * balloon);
            p.Rod((-1.7, 1.7, 0), at, 0.012, White, sides: 3);
            p.Ball(at, 0.26, Accent(balloon), sides: 8, squash: (1, 1.15, 1));
        }
    }

    public static void Crates(Prop p)
    {
        foreach (var (foot, yaw) in ((Xyz, double)[])[((0, 0, -0.5), 0), ((0.1, 0, 0.5), 10), ((0, 0.85, 0), -15)])
        {
            using var placed = p.At(foot, yaw);
            p.Box(default, (0.9, 0.85, 0.9), PaleWood);
            p.Block(default, (0.16, 0.87, 0.93), Wood);
            p.Block(default, (0.93, 0.87, 0.16), Wood);
        }
    }

    public static void CarpetRolls(Prop p, Paint paint)
    {
        for (var roll = 0; roll < 3; roll++)
        {
            using var lying = p.Facing(((roll - 1) * 0.27, roll == 1 ? 0.7 : 0.26, -1));
            p.Cylinder(default, 0.27, 2, paint.Lighter(roll * 0.1), sides: 9);
            p.Disc((0, 2.005, 0), 0.12, Cream, sides: 6);
        }
    }

    public static void Barrier(Prop p)
    {
        foreach (var (index, x) in Sides.Row(6, 0.3))
            p.Block((x, 0.45, 0), (0.3, 0.3, 0.08), index % 2 == 0 ? Orange : White);
        foreach (var side in Sides.Both)
            p.Block((side * 0.7, 0, -0.06), (0.1, 0.8, 0.1), Silver);
        using var cone = p.On((-1.45, 0));
        p.Block(default, (0.44, 0.05, 0.44), Orange);
        p.Cylinder(default, 0.19, 0.62, Orange, top: 0.04, sides: 8);
        p.Cylinder((0, 0.25, 0), 0.135, 0.14, White, top: 0.1, sides: 8);
    }
}
