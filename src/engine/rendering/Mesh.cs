namespace Lunor.Engine;

/// <summary>
/// Coloured triangles, with the pictures and lights that belong to them. It never changes, so any number of renderers
/// and launches may share one. A triangle (a, b, c) faces the way of Cross(b - a, c - a).
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    private Bounds? _bounds;

    public MeshVertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Decal[] Decals { get; init; } = [];

    public Glow[] Glows { get; init; } = [];

    public LightPool[] Pools { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Holds all that is drawn of it, lights too.</summary>
    public Bounds Bounds => _bounds ??= Measure();

    private Bounds Measure()
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        foreach (var decal in Decals)
            bounds = bounds.Including(Bounds.Around(decal.Center, Vector3.Abs(decal.Right) + Vector3.Abs(decal.Up)));
        foreach (var glow in Glows)
            bounds = bounds.Including(Bounds.Around(glow.Center, new Vector3(glow.Radius)));
        foreach (var pool in Pools)
            bounds = bounds.Including(Bounds.Around(pool.Center, new Vector3(pool.Radius, 0, pool.Radius)));
        return bounds;
    }
}

/// <summary>
/// A corner of a mesh. An emissive one keeps its colour whatever the light. The colour is kept in the bytes that the
/// renderer takes, as a resort holds some hundred thousand corners.
/// </summary>
public readonly record struct MeshVertex
{
    public MeshVertex(Vector3 position, Vector3 normal, Color color, bool emissive = false) =>
        (Position, Normal, PackedColor, Emissive) = (position, normal, color.Packed, emissive);

    public Vector3 Position { get; init; }

    public Vector3 Normal { get; init; }

    /// <summary>The colour as <see cref="Color.Packed"/> gives it.</summary>
    public uint PackedColor { get; init; }

    public bool Emissive { get; init; }

    public Color Color => Color.FromPacked(PackedColor);
}

/// <summary>An unlit picture on a surface; Right and Up reach from its centre to its edges.</summary>
public readonly record struct Decal(Sprite Sprite, Vector3 Center, Vector3 Right, Vector3 Up);

/// <summary>A halo that faces the camera and brightens what lies behind it.</summary>
public readonly record struct Glow(Vector3 Center, float Radius, Color Color);

/// <summary>A patch of lamp light on the ground below its centre.</summary>
public readonly record struct LightPool(Vector3 Center, float Radius, Color Color);
