/*
 * Draws flat figures into a mesh and helps to space things evenly. Badge turns the frame upright
 * and passes on to Inlay, which scales the frame by the radius, so that the figures are written
 * about one unit from centre to edge, and then picks the shapes by emblem. Simple figures are
 * outlines computed once and filled by Fan; the others are put together from discs, strokes and a
 * stem. Outline, Polar and Stroke take the viewer's right and up and turn them into the builder's
 * x and z, both negated, while Disc and Fan take x and z directly.
 */
namespace Lunor.Content;

/// <summary>The flat figures that decorate floors, reels, cards and walls.</summary>
public enum Emblem
{
    Star,
    Heart,
    Diamond,
    Spade,
    Club,
    Crown,
    Bolt,
    Coin,
    Seven,
    Cherry,
    Flower,
    Note,
    Glass,
}

/// <summary>Draws emblems as geometry, so that they take the light and the looks of the model they are on.</summary>
public static class Emblems
{
    /// <summary>
    /// Counts in units of the emblem's radius, since it is used inside the scaled frame: at radius
    /// 0.5 it lifts by 0.006.
    /// </summary>
    private const double Layer = 0.012;

    /// <summary>
    /// Ten corners 36 degrees apart, with tips at even steps and notches at odd ones. Step 0 is the
    /// top.
    /// </summary>
    private static readonly Vector2[] Star =
    [
        .. Enumerable.Range(0, 10).Select(i => Polar(i * 36, i % 2 == 0 ? 1.05 : 0.48)),
    ];
    private static readonly Vector2[] Heart = Outline(
        0,
        0.5,
        0.22,
        0.82,
        0.55,
        0.9,
        0.85,
        0.72,
        0.95,
        0.35,
        0.75,
        -0.1,
        0,
        -0.95,
        -0.75,
        -0.1,
        -0.95,
        0.35,
        -0.85,
        0.72,
        -0.55,
        0.9,
        -0.22,
        0.82
    );
    /// <summary>
    /// The corner at right 0.72, up 0 is stored as x -0.72, z 0. Numbers must come in pairs: an odd
    /// one out makes Outline throw while the class initialises.
    /// </summary>
    private static readonly Vector2[] Diamond = Outline(0, 1, 0.72, 0, 0, -1, -0.72, 0);
    private static readonly Vector2[] Crown = Outline(
        0,
        0.85,
        0.42,
        0.15,
        1,
        0.55,
        0.75,
        -0.7,
        -0.75,
        -0.7,
        -1,
        0.55,
        -0.42,
        0.15
    );
    /// <summary>
    /// The last three corners are the first three turned by half a circle, so a change to one needs
    /// the same change to its partner.
    /// </summary>
    private static readonly Vector2[] Bolt = Outline(
        0.35,
        1,
        0.15,
        0.2,
        0.62,
        0.2,
        -0.35,
        -1,
        -0.15,
        -0.2,
        -0.62,
        -0.2
    );

    /// <summary>An emblem that stands upright and faces +z.</summary>
    public static void Badge(this MeshBuilder m, Xyz centre, double radius, Emblem emblem, Paint paint)
    {
        using (m.Facing(centre))
            m.Inlay(default, radius, emblem, paint);
    }

    /// <summary>An emblem that lies flat, with its top towards -z.</summary>
    public static void Inlay(this MeshBuilder m, Xyz centre, double radius, Emblem emblem, Paint paint)
    {
        using var placed = m.At(centre, scale: radius);
        // An emblem without a case here draws nothing and raises no error, so a new member of the
        // enum needs one.
        switch (emblem)
        {
            case Emblem.Star:
                m.Fan(default, Star, paint);
                break;
            case Emblem.Heart:
                m.Fan(default, Heart, paint);
                break;
            case Emblem.Diamond:
                m.Fan(default, Diamond, paint);
                break;
            case Emblem.Crown:
                m.Fan(default, Crown, paint);
                break;
            case Emblem.Bolt:
                m.Fan(default, Bolt, paint);
                break;
            case Emblem.Spade:
                // Half a turn puts the heart's point on top: 0.95 * 0.9 + 0.15 = 1.005 above the
                // centre.
                using (m.At((0, 0, -0.15), yaw: 180, scale: 0.9))
                    m.Fan(default, Heart, paint);
                Stem(m, paint);
                break;
            case Emblem.Club:
                for (var leaf = 0; leaf < 3; leaf++)
                    m.Disc(Xyz.Around(180 + leaf * 120, 0.44), 0.46, paint, sides: 8);
                Stem(m, paint);
                break;
            case Emblem.Coin:
                m.Disc(default, 0.95, paint, sides: 12, hole: 0.7);
                // The nested call scales within the coin's frame, so the diamond reaches 0.55 of
                // the coin's radius and clears the hole of 0.7.
                m.Inlay(default, 0.55, Emblem.Diamond, paint);
                break;
            case Emblem.Seven:
                Stroke(m, (-0.6, 0.72), (0.6, 0.72), paint);
                Stroke(m, (0.45, 0.7), (-0.2, -0.9), paint);
                break;
            case Emblem.Cherry:
                foreach (var side in Sides.Both)
                {
                    // The stems keep their leaf colour whatever the paint. Stroke counts to the
                    // right and Disc along x, so one pass draws a stem and the fruit of the other
                    // side; both passes together complete the pair.
                    Stroke(m, (side * 0.4, -0.2), (0.1, 0.9), Palette.Leaf, width: 0.16);
                    // Raised by Layer to cover the end of the stem, which would otherwise share
                    // its plane.
                    m.Disc((side * 0.42, Layer, 0.42), 0.46, paint, sides: 7);
                }
                break;
            case Emblem.Flower:
                for (var petal = 0; petal < 5; petal++)
                    m.Disc(Xyz.Around(180 + petal * 72, 0.6), 0.38, paint, sides: 7);
                break;
            case Emblem.Note:
                // Positive x is the viewer's left and positive z is down, so the head sits at the
                // lower left of the stem.
                m.Disc((0.28, 0, 0.55), 0.42, paint, sides: 8);
                Stroke(m, (0.02, -0.55), (0.02, 0.95), paint, width: 0.24);
                Stroke(m, (0.02, 0.82), (0.68, 0.45), paint);
                break;
            case Emblem.Glass:
                m.Fan((0, 0, -0.5), Outline(0.8, 0.35, 0, -0.6, -0.8, 0.35), paint);
                Stroke(m, (0, 0), (0, -0.8), paint, width: 0.16);
                Stroke(m, (-0.45, -0.85), (0.45, -0.85), paint, width: 0.16);
                break;
        }
    }

    private static void Stem(MeshBuilder m, Paint paint) =>
        m.Fan((0, 0, 0.7), Outline(0, 0.6, 0.32, -0.3, -0.32, -0.3), paint);

    private static void Stroke(
        MeshBuilder m,
        (double Right, double Up) from,
        (double Right, double Up) to,
        Paint paint,
        double width = 0.4
    )
    {
        var ends = Outline(from.Right, from.Up, to.Right, to.Up);
        var (middle, run) = ((ends[0] + ends[1]) / 2, ends[1] - ends[0]);
        // Yaw 0 runs along z, the tile's depth, hence Atan2 with X first. The bar of the seven
        // runs from x 0.6 to -0.6, which gives yaw -90 and length 1.2. Equal ends give a tile
        // without area, which Triangle drops.
        using (m.At((middle.X, 0, middle.Y), yaw: double.RadiansToDegrees(Math.Atan2(run.X, run.Y))))
            m.Tile(default, width, run.Length(), paint);
    }

    private static Vector2 Polar(double degrees, double radius)
    {
        var point = Xyz.Around(180 + degrees, radius);
        // The vector's Y holds z, as Fan reads it.
        return new Vector2(point.X, point.Z);
    }

    // Pairs of right and up, as the viewer has them.
    private static Vector2[] Outline(params double[] pairs) =>
        [.. pairs.Chunk(2).Select(pair => new Vector2((float)-pair[0], (float)-pair[1]))];
}

/// <summary>Helps to lay things out evenly.</summary>
public static class Sides
{
    /// <summary>
    /// Serves as a factor for mirrored pairs: an offset times side gives the left and right places
    /// in turn.
    /// </summary>
    public static ReadOnlySpan<int> Both => [-1, 1];

    /// <summary>The offsets of a row of things, centred on zero.</summary>
    public static IEnumerable<(int Index, double Offset)> Row(int count, double pitch) =>
        Enumerable.Range(0, count).Select(index => (index, (index - (count - 1) / 2.0) * pitch));
}
