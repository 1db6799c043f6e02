namespace Lunor.Content;

public partial class MeshBuilder
{
    /// <summary>A box with softened edges: 44 triangles.</summary>
    public void Box(Xyz foot, Xyz size, Paint paint, double bevel = 0.05)
    {
        var radius = MathF.Min((float)bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.49f);
        var centre = foot.Value + Vector3.UnitY * size.Y / 2;
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner >> 2) * 2 - 1);
            var core = centre + side * (size.Value / 2 - new Vector3(radius));
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = side[axis];
                Vertex(core + normal * radius, normal, paint);
            }
            Triangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3,
                third = (axis + 2) % 3;
            int along = 1 << axis,
                u = 1 << second,
                v = 1 << third;
            foreach (var face in (int[])[0, along])
                Quad(Of(face, axis), Of(face + u, axis), Of(face + u + v, axis), Of(face + v, axis));
            foreach (var edge in (int[])[0, u, v, u + v])
                Quad(Of(edge, second), Of(edge + along, second), Of(edge + along, third), Of(edge, third));
        }

        int Of(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A sharp box with no underside: 10 triangles, for trims and whatever is too thin to show a bevel.</summary>
    public void Block(Xyz foot, Xyz size, Paint paint)
    {
        var half = size.Value / 2;
        var centre = foot.Value + Vector3.UnitY * half.Y;
        Face(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        foreach (var side in (int[])[-1, 1])
        {
            Face(Vector3.UnitX * side, Vector3.UnitY, Vector3.UnitZ);
            Face(Vector3.UnitZ * side, Vector3.UnitY, Vector3.UnitX);
        }

        void Face(Vector3 normal, Vector3 u, Vector3 v) =>
            Flat(centre + normal * half, u * half, v * half, normal, paint);
    }

    /// <summary>A level rectangle around its centre.</summary>
    public void Tile(Xyz centre, double width, double depth, Paint paint) =>
        Flat(centre, Vector3.UnitX * (float)width / 2, Vector3.UnitZ * (float)depth / 2, Vector3.UnitY, paint);

    /// <summary>An upright rectangle around its centre, facing +z.</summary>
    public void Panel(Xyz centre, double width, double height, Paint paint) =>
        Flat(centre, Vector3.UnitX * (float)width / 2, Vector3.UnitY * (float)height / 2, Vector3.UnitZ, paint);

    /// <summary>A level polygon whose whole outline can be seen from its centre, such as a star or a heart.</summary>
    public void Fan(Xyz centre, IReadOnlyList<Vector2> outline, Paint paint)
    {
        var hub = Vertex(centre, Vector3.UnitY, paint);
        foreach (var point in outline)
            Vertex(centre.Value + new Vector3(point.X, 0, point.Y), Vector3.UnitY, paint);
        for (var i = 0; i < outline.Count; i++)
            Triangle(hub, hub + 1 + i, hub + 1 + (i + 1) % outline.Count);
    }

    /// <summary>A level disc; with a hole it is a band, with an arc a slice.</summary>
    public void Disc(Xyz centre, double radius, Paint paint, int sides = 16, double hole = 0, Arc? arc = null) =>
        Lathe(centre, paint, sides, [new(radius, 0, 0, 1), new(hole, 0, 0, 1)], arc);

    /// <summary>A cylinder with a softened top edge; another <paramref name="top"/> radius makes it a cone.</summary>
    public void Cylinder(Xyz foot, double radius, double height, Paint paint, double? top = null, int sides = 12)
    {
        var upper = top ?? radius;
        var bevel = Math.Min(0.04, Math.Min(height, upper) * 0.35);
        var slope = (radius - upper) / height;
        Lathe(
            foot,
            paint,
            sides,
            [
                new(radius, 0, 1, slope),
                new(upper, height - bevel, 1, slope),
                new(upper - bevel, height, 0, 1),
                new(0, height, 0, 1),
            ]
        );
    }

    /// <summary>An open tube between two points: legs, poles, ropes and pipes.</summary>
    public void Rod(Xyz from, Xyz to, double radius, Paint paint, int sides = 5)
    {
        var run = to.Value - from.Value;
        var up = Vector3.Normalize(run);
        var right = Vector3.Normalize(Vector3.Cross(up, MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        using (Enter(Matrix4x4.CreateWorld(from, Vector3.Cross(up, right), up)))
            Lathe(default, paint, sides, [new(radius, 0, 1, 0), new(radius, run.Length(), 1, 0)]);
    }

    /// <summary>A sphere, or an egg or a lens when it is squashed along its axes.</summary>
    public void Ball(Xyz centre, double radius, Paint paint, int sides = 10, Xyz? squash = null)
    {
        using var placed = At(centre);
        using var squashed = Stretched(squash ?? Vector3.One);
        Lathe(default, paint, sides, Curve(Math.Max(3, sides * 2 / 3), radius, from: -90, to: 90));
    }

    /// <summary>The upper half of a sphere.</summary>
    public void Dome(Xyz foot, double radius, Paint paint, int sides = 10) =>
        Lathe(foot, paint, sides, Curve(Math.Max(2, sides / 3), radius, from: 0, to: 90));

    /// <summary>A level torus, or an arc of one.</summary>
    public void Ring(Xyz centre, double radius, double thickness, Paint paint, int sides = 18, Arc? arc = null) =>
        Lathe(centre, paint, sides, Curve(thickness < 0.06 ? 4 : 6, thickness, from: 0, to: 360, radius), arc);

    /// <summary>A two-sided frond that grows along +z, rises and droops.</summary>
    public void Frond(double length, double width, double rise, double droop, Paint paint)
    {
        const int Steps = 4;
        int first = _vertices.Count,
            firstIndex = _indices.Count;
        for (var step = 0; step <= Steps; step++)
        {
            var t = (double)step / Steps;
            var spread = width * Math.Sin(Math.PI * (0.08 + 0.92 * t));
            var height = length * (rise * t - droop * t * t);
            for (var side = -1; side <= 1; side++)
                Vertex(
                    (Xyz)(side * spread, height - Math.Abs(side) * spread * 0.45, t * length),
                    (Xyz)(side * 0.6, 1, 2 * droop * t - rise),
                    paint
                );
        }

        for (var row = first; row < first + Steps * 3; row += 3)
        {
            Quad(row, row + 1, row + 4, row + 3);
            Quad(row + 1, row + 2, row + 5, row + 4);
        }
        for (int i = firstIndex, end = _indices.Count; i < end; i += 3)
            _indices.AddRange(_indices[i], _indices[i + 2], _indices[i + 1]);
    }

    /// <summary>Turns a profile about the vertical axis.</summary>
    public void Lathe(Xyz foot, Paint paint, int sides, ReadOnlySpan<ProfilePoint> profile, Arc? arc = null)
    {
        var (from, to) = arc ?? new Arc(0, 360);
        var first = _vertices.Count;
        foreach (var point in profile)
        {
            for (var side = 0; side <= sides; side++)
            {
                var angle = double.Lerp(from, to, (double)side / sides);
                Vertex(
                    foot.Value + Xyz.Around(angle, point.Radius, point.Y).Value,
                    Xyz.Around(angle, point.NormalOut, point.NormalUp),
                    paint
                );
            }
        }

        for (var row = 0; row < profile.Length - 1; row++)
        {
            for (var side = 0; side < sides; side++)
            {
                var corner = first + row * (sides + 1) + side;
                Quad(corner, corner + 1, corner + sides + 2, corner + sides + 1);
            }
        }
    }

    private static ProfilePoint[] Curve(int steps, double radius, double from, double to, double offset = 0)
    {
        var profile = new ProfilePoint[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = Math.SinCos(Radians(double.Lerp(from, to, (double)step / steps)));
            profile[step] = new ProfilePoint(offset + cos * radius, sin * radius, cos, sin);
        }
        return profile;
    }

    private void Flat(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal, Paint paint) =>
        Quad(
            Vertex(centre - u - v, normal, paint),
            Vertex(centre + u - v, normal, paint),
            Vertex(centre + u + v, normal, paint),
            Vertex(centre - u + v, normal, paint)
        );
}

/// <summary>A point of a turned shape's outline, with the direction that its surface faces there.</summary>
public readonly record struct ProfilePoint(double Radius, double Y, double NormalOut, double NormalUp);

/// <summary>A part of a turn, in compass degrees: 0 is +z and 90 is +x.</summary>
public readonly record struct Arc(double From, double To);
