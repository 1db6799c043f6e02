/*
 * Draws the round stage and gives builders a striped shell of turned slices. Both methods cut the
 * circle with GamingTables.Slice and alternate two colours, so the number of slices should be even
 * for the stripes to close.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>What both tournament maps have.</summary>
public static class Festival
{
    private const double StageRadius = 3.4;

    /// <summary>The round stage of a map's machine, on a burst of rays.</summary>
    public static void Stage(Prop p, Paint body, Paint accent)
    {
        const int Rays = 24;
        const double Top = Arenas.StageHeight;
        p.Disc((0, 0.025, 0), StageRadius + 1.2, Gold, sides: Rays * 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            var slice = GamingTables.Slice(ray, Rays);
            p.Disc((0, 0.035, 0), StageRadius + 1.05, ray % 2 == 0 ? accent : Cream, sides: 2, arc: slice);
            // Even rays keep the body colour and odd ones are 0.18 lighter. The 0.005 lifts them
            // off the cylinder's lid.
            p.Disc((0, Top + 0.005, 0), StageRadius - 0.2, body.Lighter(ray % 2 * 0.18), sides: 1, arc: slice);
            p.FairyLight(Xyz.Around(slice.From, StageRadius + 0.02, Top - 0.2), Bulb, 0.1);
        }
        p.Cylinder(default, StageRadius + 0.35, Top / 3, Cream, sides: Rays);
        p.Cylinder(default, StageRadius, Top, body.Darker(), sides: Rays);
        p.Ring((0, Top, 0), StageRadius - 0.1, 0.09, Gold, sides: Rays);
        p.Pool(default, StageRadius * 2, LampLight);
    }

    /// <summary>Turns a profile in gores of two colours.</summary>
    public static void Striped(this MeshBuilder m, int gores, Paint paint, ReadOnlySpan<ProfilePoint> profile)
    {
        // Each gore is a one-sided turn of the same profile; with 16 gores it spans 22.5 degrees.
        for (var gore = 0; gore < gores; gore++)
            m.Lathe(default, gore % 2 == 0 ? paint : Cream, sides: 1, profile, GamingTables.Slice(gore, gores));
    }
}
