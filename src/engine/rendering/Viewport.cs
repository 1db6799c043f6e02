namespace Lunor.Engine;

/// <summary>What a game lays its interface out for, and the narrowest and widest windows that it fills.</summary>
/// <param name="Design">The size in design units that the interface is laid out for.</param>
/// <param name="NarrowestAspect">Width over height of the narrowest window that is filled; a narrower one has bars.</param>
/// <param name="WidestAspect">Width over height of the widest window that is filled.</param>
public readonly record struct ScreenShape(Vector2 Design, float NarrowestAspect, float WidestAspect);

/// <summary>The area that the game is drawn in. Screen points are its pixels, from the bottom left corner.</summary>
public static class Viewport
{
    /// <summary>The shape that the game asked for at its launch. Until then, design units are pixels of any window.</summary>
    public static ScreenShape Shape
    {
        get => App.State<Metrics>().Shape;
        set
        {
            var metrics = App.State<Metrics>();
            metrics.Shape = value;
            metrics.Size = value.Design / 2;
        }
    }

    /// <summary>The interface is laid out for this size; a window of another shape gives it more room one way.</summary>
    public static Vector2 Design => Shape.Design;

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
        var metrics = App.State<Metrics>();
        var width = MathF.Min(windowWidth, MathF.Round(windowHeight * metrics.Shape.WidestAspect));
        var height = MathF.Min(windowHeight, MathF.Round(windowWidth / metrics.Shape.NarrowestAspect));
        metrics.Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        metrics.PixelsPerPoint = pixelsPerPoint;
    }

    private sealed class Metrics
    {
        public ScreenShape Shape = new(Vector2.One, 0, float.PositiveInfinity);
        public Vector2 Size = Vector2.One;
        public float PixelsPerPoint = 1;
    }
}
