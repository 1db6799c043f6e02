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
/// renderer takes, and the normal in ten bits an axis, as a resort holds some three hundred thousand corners: twenty
/// bytes each rather than thirty-two.
/// </summary>
public readonly record struct MeshVertex
{
    private const float NormalSteps = 511;
    private const uint EmissiveBit = 1u << 30;

    private readonly uint _normal;

    public MeshVertex(Vector3 position, Vector3 normal, Color color, bool emissive = false) =>
        (Position, _normal, PackedColor) = (position, PackNormal(normal) | (emissive ? EmissiveBit : 0), color.Packed);

    public Vector3 Position { get; init; }

    /// <summary>To within a five-hundredth on each axis.</summary>
    public Vector3 Normal
    {
        get => new(Axis(_normal), Axis(_normal >> 10), Axis(_normal >> 20));
        init => _normal = PackNormal(value) | (_normal & EmissiveBit);
    }

    /// <summary>The normal as a GPU reads a signed, normalised 2-10-10-10 attribute, with nothing in the two bits.</summary>
    public uint PackedNormal => _normal & ~EmissiveBit;

    /// <summary>The colour as <see cref="Color.Packed"/> gives it.</summary>
    public uint PackedColor { get; init; }

    public bool Emissive
    {
        get => (_normal & EmissiveBit) != 0;
        init => _normal = value ? _normal | EmissiveBit : _normal & ~EmissiveBit;
    }

    public Color Color => Color.FromPacked(PackedColor);

    private static uint PackNormal(Vector3 normal) => Step(normal.X) | Step(normal.Y) << 10 | Step(normal.Z) << 20;

    private static uint Step(float axis) => (uint)(int)MathF.Round(Math.Clamp(axis, -1, 1) * NormalSteps) & 0x3FF;

    /// <summary>The ten low bits, as a signed step.</summary>
    private static float Axis(uint bits) => ((int)(bits << 22) >> 22) * (1 / NormalSteps);
}

/// <summary>An unlit picture on a surface; Right and Up reach from its centre to its edges.</summary>
public readonly record struct Decal(Sprite Sprite, Vector3 Center, Vector3 Right, Vector3 Up);

/// <summary>A halo that faces the camera and brightens what lies behind it.</summary>
public readonly record struct Glow(Vector3 Center, float Radius, Color Color);

/// <summary>A patch of lamp light on the ground below its centre.</summary>
public readonly record struct LightPool(Vector3 Center, float Radius, Color Color);
