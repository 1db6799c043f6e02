/*
 * Integer rectangles on the x and z axes, half-open: the low edges belong to a plot and the end
 * edges do not. Cells, Contains and Overlaps all keep to that rule, so plots laid side by side
 * share no cell. Grown and Including return new plots.
 */
namespace Lunor.Content;

/// <summary>A rectangle of ground, from its lowest corner, in whole units.</summary>
public readonly record struct Plot(int X, int Z, int Width, int Depth)
{
    public int EndX => X + Width;
    public int EndZ => Z + Depth;
    /// <summary>
    /// Dividing by 2.0 keeps the half: X = 2 and Width = 5 give 4.5.
    /// </summary>
    public Spot Centre => new(X + Width / 2.0, Z + Depth / 2.0);

    public IEnumerable<(int X, int Z)> Cells()
    {
        for (var x = X; x < EndX; x++)
        {
            for (var z = Z; z < EndZ; z++)
                yield return (x, z);
        }
    }

    public bool Contains(double x, double z) => x >= X && x < EndX && z >= Z && z < EndZ;

    /// <summary>
    /// The comparisons are strict, so plots that only touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(Plot other) => X < other.EndX && other.X < EndX && Z < other.EndZ && other.Z < EndZ;

    public Plot Grown(int margin) => new(X - margin, Z - margin, Width + 2 * margin, Depth + 2 * margin);

    public Plot Including(Plot other)
    {
        var (x, z) = (Math.Min(X, other.X), Math.Min(Z, other.Z));
        // The size is measured from the new corner: x from 0 to 2 joined with 5 to 8 gives Width
        // 8, gap included.
        return new Plot(x, z, Math.Max(EndX, other.EndX) - x, Math.Max(EndZ, other.EndZ) - z);
    }
}
