/*
 * Builds a van, a reporter and a piece of gear for each media outlet, plus the paving for their
 * place. Crew joins the shared part to a gear method passed as a delegate, and the results are
 * held in Models for Build to turn into nodes with a RoomMediaCtrl. Array position ties model and
 * id together: Models[0] is media_1.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The van and reporter that each media outlet parks by the entrance while its contest runs.</summary>
public static class MediaCrews
{
    private static readonly Prop[] Models =
    [
        Crew(SignTexts.Press, Blue, NewsStand),
        Crew(SignTexts.Radio, Orange, Aerial),
        Crew(SignTexts.Tv, Pink, StudioCamera),
    ];

    /// <summary>
    /// Must stay below Models: static initialisers run in textual order, and this one reads
    /// Models.Length.
    /// </summary>
    public static IReadOnlyList<string> ModelIds { get; } =
    [.. Enumerable.Range(1, Models.Length).Select(outlet => $"media_{outlet}")];

    public static Node Build(int index)
    {
        var crew = Models[index].Build(ModelIds[index]);
        crew.Add<RoomMediaCtrl>();
        return crew;
    }

    /// <summary>The paved circle that is there between contests too.</summary>
    public static void Pitch(Prop p, MapTheme theme)
    {
        var paving = theme.Pavement;
        foreach (var angle in (int[])[90, 120, 150, 180, 210])
        {
            using (p.On(Spot.Around(angle, 3.6, 3.6)))
                theme.Shrubs[0](p);
        }
        // The discs lie just below zero and the star at zero, one above the other, so their faces
        // do not flicker.
        p.Disc((0, -0.02, 0), 3.1, paving.Darker(0.08), sides: 28);
        p.Disc((0, -0.01, 0), 2.85, paving, sides: 28);
        p.Inlay(default, 1.7, Emblem.Star, paving.Towards(Gold, 0.6));
    }

    private static Prop Crew(int sign, Paint paint, Action<Prop> gear) =>
        Prop.Of(p =>
        {
            using (p.On((0, -1)))
            {
                p.Car(White, length: 3.8);
                // Covers the car's body from x -1.85 to 0.55, which leaves the front showing as
                // the cab.
                p.Box((-0.65, 0.6, 0), (2.4, 1.2, 1.6), paint, bevel: 0.16);
                p.Lettering((-0.65, 1.2, 0.81), 2, 0.8, SignTexts.Text(sign));
            }
            p.Staff(StaffRole.Singer, (1.1, 1.2, 20));
            using (p.On((-1.1, 1.2)))
                gear(p);
        });

    private static void NewsStand(Prop p)
    {
        p.Box(default, (1.3, 0.6, 0.7), Navy);
        foreach (var (_, x) in Sides.Row(2, 0.6))
        {
            using var leaning = p.At((x, 0.6, 0.1), pitch: -20);
            p.Block(default, (0.52, 0.7, 0.1), White);
            foreach (var (line, y) in Sides.Row(4, 0.14))
                p.Panel((0, 0.35 + y, 0.055), 0.4, line == 3 ? 0.1 : 0.04, line == 3 ? Red : Steel);
        }
    }

    private static void Aerial(Prop p)
    {
        for (var leg = 0; leg < 3; leg++)
            p.Rod(Xyz.Around(leg * 120, 0.5), (0, 2.6, 0), 0.04, Silver);
        p.Ball((0, 2.7, 0), 0.16, Red.Lit, sides: 6);
        using (p.Facing((0, 2.7, 0)))
            p.Looping(Movement.Blink(seconds: 1.2)).Ring(default, 0.42, 0.04, Yellow.Lit, sides: 12);
    }

    private static void StudioCamera(Prop p)
    {
        for (var leg = 0; leg < 3; leg++)
            p.Rod(Xyz.Around(leg * 120, 0.45), (0, 1, 0), 0.04, Dark);
        using var head = p.At((0, 1, 0), yaw: 80);
        // Taken inside the head frame, so the camera sways about the top of the tripod.
        var camera = p.Looping(Movement.Sway(degrees: 20, seconds: 5));
        camera.Box(default, (0.45, 0.48, 0.75), Steel);
        camera.FairyLight((0, 0.54, 0.2), Red);
        using (camera.Facing((0, 0.24, 0.35)))
            camera.Cylinder(default, 0.13, 0.3, Dark, top: 0.22, sides: 8);
    }
}
