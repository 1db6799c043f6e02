namespace Lunor.Engine;

/// <summary>The area that the game is drawn in. Screen points are its pixels, from the bottom left corner.</summary>
public static class Viewport
{
    /// <summary>The interface is laid out for this size; a window of another shape gives it more room one way.</summary>
    public static readonly Vector2 Design = new(1080, 1920);

    private const float NarrowestAspect = 9 / 19.5f;
    private const float WidestAspect = 16 / 9f;

    public static Vector2 Size => App.State<Metrics>().Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    /// <summary>Pixels to one logical pixel of the desktop: 2 on a typical high-density display.</summary>
    public static float PixelsPerPoint => App.State<Metrics>().PixelsPerPoint;

    /// <summary>Pixels to one design unit.</summary>
    public static float UiScale => MathF.Min(Width / Design.X, Height / Design.Y);

    /// <summary>The size in design units: never less than <see cref="Design"/> either way.</summary>
    public static Vector2 DesignSize => Size / UiScale;

    /// <summary>Takes as much of a window as the supported shapes allow; what is left over is for bars.</summary>
    public static void Resize(int windowWidth, int windowHeight, float pixelsPerPoint = 1)
    {
        var width = MathF.Min(windowWidth, MathF.Round(windowHeight * WidestAspect));
        var height = MathF.Min(windowHeight, MathF.Round(windowWidth / NarrowestAspect));
        var metrics = App.State<Metrics>();
        metrics.Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        metrics.PixelsPerPoint = pixelsPerPoint;
    }

    private sealed class Metrics
    {
        public Vector2 Size = Design / 2;
        public float PixelsPerPoint = 1;
    }
}
