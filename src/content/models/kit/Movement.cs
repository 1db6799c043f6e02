namespace Lunor.Content;

/// <summary>The loops that the moving parts of a model run. Each starts from the part's rest, in the part's own frame.</summary>
public static class Movement
{
    public static Clip Spin(double seconds, int turns = 1) =>
        Loop(seconds).Turn("", t => new Vector3(0, t * turns * 360, 0));

    public static Clip Hop(double height, double seconds) =>
        Loop(seconds).Move("", t => Vector3.UnitY * (float)height * MathF.Sin(t * MathF.PI));

    public static Clip Shake(double reach, double seconds) =>
        Loop(seconds).Move("", t => Vector3.UnitY * (float)reach * MathF.Sin(t * MathF.Tau));

    public static Clip Sway(double degrees, double seconds) =>
        Loop(seconds).Turn("", t => Vector3.UnitY * (float)degrees * MathF.Sin(t * MathF.Tau));

    /// <summary>Travels the whole way and starts over.</summary>
    public static Clip Glide(Xyz way, double seconds) => Loop(seconds).Move("", t => way.Value * t);

    public static Clip Blink(double seconds) => Loop(seconds).Show("", t => t < 0.5f);

    private static Clip Loop(double seconds) => new((float)seconds, loop: true);
}
