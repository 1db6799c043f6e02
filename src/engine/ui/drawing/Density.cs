namespace Lunor.Engine;

/// <summary>The ladder of pixel densities that pictures are made at, so that zooming and resizing remake few of them.</summary>
internal static class Density
{
    private const float RungsPerDoubling = 2;
    private const float Least = 1 / 32f;

    // A density that is already on a rung must stay there.
    private const float Tolerance = 0.01f;

    public static float RoundUp(float pixelsPerUnit)
    {
        var rung = MathF.Ceiling(MathF.Log2(Math.Max(Least, pixelsPerUnit)) * RungsPerDoubling - Tolerance);
        return MathF.Pow(2, rung / RungsPerDoubling);
    }
}
