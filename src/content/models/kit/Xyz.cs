namespace Lunor.Content;

/// <summary>A point or a size in a model. It exists so that models can be written with plain tuples.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public float X => Value.X;
    public float Y => Value.Y;
    public float Z => Value.Z;

    public static implicit operator Xyz((double X, double Y, double Z) p) =>
        new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz point) => point.Value;

    /// <summary>The point at a compass angle (0 is +z, 90 is +x) and distance from the vertical axis.</summary>
    public static Xyz Around(double degrees, double radius, double y = 0)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (sin * radius, y, cos * radius);
    }
}
