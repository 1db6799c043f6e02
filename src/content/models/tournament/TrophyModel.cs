/*
 * Builds the trophy node from two shared props, the cup and the lock, which are set up once. Build
 * places a cup, gives it a box to click on, and hangs the lock under it as a child that the
 * controller receives.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The gold trophy in the world: a cup on a pedestal, roped off and padlocked until it is bought.</summary>
public static class TrophyModel
{
    private const double PedestalTop = 0.8;

    private static readonly Vector3 ClickSize = new(2.4f, 3.4f, 2.4f);
    private static readonly Prop Cup = Prop.Of(DrawCup);
    private static readonly Prop Lock = Prop.Of(DrawLock);

    public static Node Build(Spot spot)
    {
        var trophy = Cup.Build("Mod_GoldThrophy");
        (trophy.LocalPosition, trophy.LocalRotation) = (spot.Position, spot.Rotation);
        // Raised by half its height, so the box reaches from the ground to 3.4.
        trophy.Add(new BoxCollider { Center = Vector3.UnitY * ClickSize.Y / 2, Size = ClickSize });
        trophy.Add(new DungeonGoldTrophyCtrl(trophy.AddChild(Lock.Build("Locked", castsShadow: false))));
        return trophy;
    }

    private static void DrawCup(Prop p)
    {
        p.Cylinder(default, 1.15, 0.2, Gold, sides: 16);
        p.Cylinder(default, 0.95, PedestalTop - 0.1, Wine, sides: 16);
        // Starts 0.02 below the column's top and ends exactly at PedestalTop, where the cup
        // stands.
        p.Cylinder((0, PedestalTop - 0.12, 0), 1.05, 0.12, Cream, sides: 16);
        p.Cup((0, PedestalTop, 0), 2.4, Gold);
        p.Halo((0, 2.4, 0), 2, LampGlow.Darker(0.3));
        using (p.At((0, 3.1, 0)))
            p.Looping(Movement.Hop(0.2, seconds: 1.5)).Badge(default, 0.4, Emblem.Star, Yellow.Lit);
    }

    private static void DrawLock(Prop p)
    {
        const double Reach = 1.35;
        for (var side = 0; side < 4; side++)
        {
            using var turned = p.At(default, yaw: side * 90);
            // Shifting after the turn puts each fence at a different corner, and a span of 2.7
            // reaches the next one, which closes the square.
            using var corner = p.At((Reach, 0, -Reach));
            p.RopeFence(spans: 1, pitch: Reach * 2, Red);
        }

        using var hung = p.At((0, 0.55, Reach + 0.1), pitch: -20);
        p.Box(default, (1, 0.8, 0.3), Silver, bevel: 0.1);
        p.Panel((0, 0.3, 0.16), 0.1, 0.28, Ink);
        // In this frame z points down, so the disc at 0.32 lies at height 0.48 on the lock's face.
        using var front = p.Facing((0, 0.8, 0));
        p.Ring(default, 0.32, 0.09, Steel, sides: 10, new Arc(90, 270));
        p.Disc((0, 0.16, 0.32), 0.13, Ink, sides: 8);
    }
}
