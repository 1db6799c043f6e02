/*
 * Lays chequered paving, planks and patterned carpets as thin stacked tiles on a MeshBuilder.
 * RoomFloor picks the method by FloorStyle, works from the room's lowest corner while it lays the
 * floor, and returns to the centre for the borders of higher levels. Paving also serves any plot
 * by itself, and Border any rectangle around the origin. The small steps in height decide what
 * covers what, so a new layer needs a height of its own.
 */
namespace Lunor.Content;

/// <summary>How a room's floor is laid.</summary>
public enum FloorStyle
{
    Diamonds,
    Flowers,
    Rings,
    /// <summary>
    /// Emblems fill every other cell, and the cells between them get only the accent dot.
    /// </summary>
    Emblems,
    Tiles,
    Planks,
}

/// <summary>Lays floors. Every layer lies a hair above the last, and all of them low enough to take shadows.</summary>
public static class Floors
{
    /// <summary>
    /// Tiles and planks are cut short by this much, and the darker base below shows through as the
    /// joint.
    /// </summary>
    private const double Grout = 0.04;

    public static void Paving(this MeshBuilder m, Plot plot, Paint light, Paint dark, double y = 0)
    {
        m.Tile((plot.Centre.X, y - 0.005, plot.Centre.Z), plot.Width, plot.Depth, dark.Darker(0.1));
        // The parity comes from the cell's coordinates, so plots drawn in one frame match where
        // they meet. Testing against 0 also holds for negative sums, where % gives -1.
        foreach (var (x, z) in plot.Cells())
            m.Tile((x + 0.5, y, z + 0.5), 1 - Grout, 1 - Grout, (x + z) % 2 == 0 ? light : dark);
    }

    /// <summary>A room's floor around the origin. A higher level adds a border and accents.</summary>
    public static void RoomFloor(this MeshBuilder m, int width, int depth, RoomColours colours, int level)
    {
        var (floor, deep) = (colours.Floor, colours.Floor.Darker(0.13));
        // For a room of 9 this moves the origin to (-4.5, -4.5), so that cells count from 0.
        using (m.At((-width / 2.0, 0, -depth / 2.0)))
        {
            if (colours.Style == FloorStyle.Tiles)
                m.Paving(new Plot(0, 0, width, depth), floor, floor.Towards(colours.Accent, 0.22));
            else if (colours.Style == FloorStyle.Planks)
                Planks(m, width, depth, floor);
            else
                Carpet(m, width, depth, colours, deep, level);
        }

        // The gold line follows the edge of the carpet's inner field, which is also inset by 0.55,
        // and covers that seam. Level 4 keeps it and adds a thinner line inside.
        if (level >= 2)
            m.Border(width - 1.1, depth - 1.1, 0.1, Palette.Gold, y: 0.02);
        if (level >= 4)
            m.Border(width - 1.5, depth - 1.5, 0.06, Palette.Cream, y: 0.02);
    }

    /// <summary>The outline of a rectangle around the origin.</summary>
    public static void Border(this MeshBuilder m, double width, double depth, double line, Paint paint, double y)
    {
        foreach (var side in Sides.Both)
        {
            // Each strip is longer by one line width, half at each end, so the corners are filled.
            // The strips overlap there, which does not show as they share paint and height.
            m.Tile((0, y, side * depth / 2), width + line, line, paint);
            m.Tile((side * width / 2, y, 0), line, depth + line, paint);
        }
    }

    private static void Planks(MeshBuilder m, int width, int depth, Paint wood)
    {
        const double Length = 2.2,
            Breadth = 0.5;
        m.Tile((width / 2.0, -0.005, depth / 2.0), width, depth, wood.Darker(0.35));
        for (var row = 0; row < depth / Breadth; row++)
        {
            // Odd rows start half a plank early, at -1.1, so that joints are staggered. The ends
            // are clipped to the room: in a width of 9 an odd row begins with a piece of 1.1, and
            // an even row ends with one from 8.8 to 9.
            for (var plank = 0; (plank - row % 2 * 0.5) * Length < width; plank++)
            {
                var start = (plank - row % 2 * 0.5) * Length;
                var (from, to) = (Math.Max(start, 0), Math.Min(start + Length, width));
                // The shade steps through 0, 0.14 and 0.07 along row 0, so neighbours in a row
                // always differ, without any random numbers.
                m.Tile(
                    ((from + to) / 2, 0, (row + 0.5) * Breadth),
                    to - from - Grout,
                    Breadth - Grout,
                    wood.Lighter((row * 7 + plank * 5) % 3 * 0.07)
                );
            }
        }
    }

    private static void Carpet(MeshBuilder m, int width, int depth, RoomColours colours, Paint deep, int level)
    {
        m.Tile((width / 2.0, 0, depth / 2.0), width, depth, deep);
        m.Tile((width / 2.0, 0.005, depth / 2.0), width - 1.1, depth - 1.1, colours.Floor);
        // The outer ring of cells is left plain. A room of 9 by 9 has patterns in 7 by 7 cells,
        // numbered 1 to 7.
        foreach (var (x, z) in new Plot(1, 1, width - 2, depth - 2).Cells())
        {
            using var cell = m.At((x + 0.5, 0.01, z + 0.5));
            switch (colours.Style)
            {
                case FloorStyle.Diamonds:
                    m.Disc(default, 0.46, deep, sides: 4);
                    break;
                case FloorStyle.Rings:
                    m.Disc(default, 0.4, deep, sides: 8, hole: 0.28);
                    break;
                case FloorStyle.Flowers:
                    m.Disc(default, 0.36, deep, sides: 4);
                    // The square's corners lie 0.354 from the centre, close to the disc's 0.36, so
                    // the two together make a figure with eight points.
                    m.Tile(default, 0.5, 0.5, deep);
                    break;
                case FloorStyle.Emblems when (x + z) % 2 == 0:
                    using (m.At(default, yaw: 45))
                        m.Inlay(default, 0.36, colours.Emblem, deep);
                    // This goes on to the next cell, so an emblem never gets a dot on top of it,
                    // even at level 3.
                    continue;
            }
            // Below level 3 only odd cells get a dot, 24 of the 49 in a room of 9. Testing for 1
            // works because the coordinates here are never negative.
            if (level >= 3 || (x + z) % 2 == 1)
                m.Disc((0, 0.005, 0), 0.09, colours.Accent, sides: 4);
        }
    }
}
