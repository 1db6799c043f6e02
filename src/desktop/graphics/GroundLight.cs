using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>
/// The shadows and lamp pools on the ground, in a texture that repeats across the world. Each of its tiles holds the
/// square of ground in view that falls on it, and is painted again when what stands on that square changes.
/// </summary>
internal sealed class GroundLight
{
    /// <summary>Tiles along a side of the texture for the widest view of the widest window.</summary>
    private const int MostTiles = 12;
    private const int TileUnits = 12;
    private const int TexelsPerUnit = 20;
    private const int TileTexels = TileUnits * TexelsPerUnit;

    /// <summary>Texels painted around a tile, so that the blur meets its neighbour's without a seam.</summary>
    private const int Margin = 10;
    private const int ScratchTexels = TileTexels + 2 * Margin;

    /// <summary>The value that leaves a colour as it is; the room above it is for lamps.</summary>
    private const float Neutral = 0.765f;
    private const float GroundHeight = 0.06f;

    /// <summary>No face that lies wholly above this height in the world takes the light: the shaders' bound, and a hair.</summary>
    public const float Reach = GroundHeight + 0.001f;

    private const float ContactHeight = 0.8f;
    private const float TallestCaster = 50;
    private const float PoolStrength = 0.3f;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly RenderTarget _masks;
    private readonly RenderTarget _halfBlurred;
    private readonly ShaderProgram _flatten;
    private readonly ShaderProgram _soften;
    private readonly ShaderProgram _ink;
    private readonly uint _noVertices;
    private readonly QuadList _pools = new();
    private RenderTarget _atlas = null!;
    private int _tiles;
    private int[,] _wanted = new int[0, 0];
    private int[,] _painted = new int[0, 0];

    public GroundLight(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        Grow(1);
        _masks = new RenderTarget(_gl, ScratchTexels, ScratchTexels, depth: false);
        _halfBlurred = new RenderTarget(_gl, ScratchTexels, ScratchTexels, depth: false);
        _flatten = new ShaderProgram(_gl, "shadow.vert", "shadow.frag", Defines);
        _soften = new ShaderProgram(_gl, "cover.vert", "soften.frag");
        _ink = new ShaderProgram(_gl, "cover.vert", "soften.frag", "INK");
        _noVertices = _gl.GenVertexArray();
    }

    /// <summary>What the shaders must agree on.</summary>
    public static string[] Defines =>
        [
            FormattableString.Invariant($"GROUND_HEIGHT {GroundHeight}"),
            FormattableString.Invariant($"GROUND_NEUTRAL {Neutral}"),
        ];

    public uint Texture => _atlas.Texture;

    /// <summary>The world units that the texture covers along each side before it repeats.</summary>
    public float Span => _tiles * TileUnits;

    /// <summary>Brings the tiles in view up to date, and says whether any was painted. The caller rebinds its surface.</summary>
    public bool Update(List<Placement> placements, in View view)
    {
        if (!TryFindTiles(view, out var inView))
            return false;
        var changed = Grow(Math.Max(inView.MaxX - inView.MinX, inView.MaxZ - inView.MinZ) + 1);
        SumUpCasters(placements, inView, view.ShadowSlide);

        for (var x = inView.MinX; x <= inView.MaxX; x++)
        for (var z = inView.MinZ; z <= inView.MaxZ; z++)
        {
            var key = HashCode.Combine(x, z, _wanted[Slot(x), Slot(z)], view.ShadowSlide);
            if (key == _painted[Slot(x), Slot(z)] || !view.Sees(SquareOf(x, z)))
                continue;
            Paint(x, z, placements, view.ShadowSlide);
            _painted[Slot(x), Slot(z)] = key;
            changed = true;
        }
        return changed;
    }

    /// <summary>
    /// A number that changes whenever the light on the ground that a view sees has to be painted anew: it sums up what
    /// the tiles' keys are made of, without painting them.
    /// </summary>
    public int KeyOf(List<Placement> placements, in View view)
    {
        if (!TryFindTiles(view, out var inView))
            return 0;
        var key = view.ShadowSlide.GetHashCode();
        foreach (var placement in placements)
        {
            if (placement.CastsShadow && TileRange.Under(ReachOf(placement, view.ShadowSlide)).Meets(inView))
                key += HashCode.Combine(placement.ShadowKey);
        }
        return key;
    }

    /// <summary>
    /// Makes the texture hold as many tiles along a side as the widest view so far: a tile then shares its place only
    /// with tiles a whole texture away, never with one in the same view. The opening view of a tall window needs about
    /// half as many as the widest view of a wide one, and so a quarter of the memory. Says whether it grew, which
    /// leaves every tile to be painted again, and the texture's surface bound.
    /// </summary>
    private bool Grow(int tiles)
    {
        if (tiles <= _tiles)
            return false;
        _tiles = Math.Min(tiles, MostTiles);
        _atlas?.Dispose();
        _atlas = new RenderTarget(_gl, _tiles * TileTexels, _tiles * TileTexels, depth: false);
        _gl.Wrap(GLEnum.Repeat);
        _gl.ClearTo(new Color(Neutral, Neutral, Neutral));
        (_wanted, _painted) = (new int[_tiles, _tiles], new int[_tiles, _tiles]);
        return true;
    }

    private int Slot(int tile) => (tile % _tiles + _tiles) % _tiles;

    private static Bounds SquareOf(int x, int z) =>
        new(new Vector3(x, 0, z) * TileUnits, new Vector3(x + 1, 0, z + 1) * TileUnits);

    /// <summary>The ground that a mesh's shadows and pools can reach.</summary>
    private static Bounds ReachOf(Placement caster, Vector3 slide)
    {
        var (min, max) = caster.Bounds;
        var (fall, blur) = (slide * MathF.Max(0, max.Y), new Vector3((float)Margin / TexelsPerUnit));
        return new Bounds(Vector3.Min(min, min + fall) - blur, Vector3.Max(max, max + fall) + blur);
    }

    private static bool TryFindTiles(in View view, out TileRange tiles)
    {
        tiles = default;
        var forward = view.Forward;
        if (forward.Y > -0.1f || !Matrix4x4.Invert(view.ToClip, out var toWorld))
            return false;

        var ground = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)])
        {
            var point = Vector3.Transform(corner, toWorld);
            ground = ground.Including(point - forward * (point.Y / forward.Y));
        }
        var most = new Vector3((MostTiles - 1) * TileUnits);
        tiles = TileRange.Under(Bounds.Around(ground.Center, Vector3.Min(ground.Size, most) / 2));
        return true;
    }

    private void SumUpCasters(List<Placement> placements, TileRange inView, Vector3 slide)
    {
        Array.Clear(_wanted);
        foreach (var placement in placements)
        {
            if (!placement.CastsShadow)
                continue;
            var reach = TileRange.Under(ReachOf(placement, slide));
            for (var x = Math.Max(reach.MinX, inView.MinX); x <= Math.Min(reach.MaxX, inView.MaxX); x++)
            for (var z = Math.Max(reach.MinZ, inView.MinZ); z <= Math.Min(reach.MaxZ, inView.MaxZ); z++)
                _wanted[Slot(x), Slot(z)] += placement.ShadowKey;
        }
    }

    private void Paint(int x, int z, List<Placement> placements, Vector3 slide)
    {
        var casters = placements.FindAll(placement =>
            placement.CastsShadow && TileRange.Under(ReachOf(placement, slide)).Holds(x, z)
        );
        var square = SquareOf(x, z);
        PaintMasks(casters, FromAbove(square.Center, (float)ScratchTexels / TexelsPerUnit), slide);

        _halfBlurred.Surface.Bind(_gl);
        _gl.Disable(EnableCap.Blend);
        Blur(_soften, _masks, Vector3.UnitX, inset: 0);

        var tile = _atlas.Surface with
        {
            X = Slot(x) * TileTexels,
            Y = Slot(z) * TileTexels,
            Width = TileTexels,
            Height = TileTexels,
        };
        tile.Bind(_gl);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(tile.X, tile.Y, TileTexels, TileTexels);
        _gl.ClearTo(new Color(Neutral, Neutral, Neutral));
        _gl.Disable(EnableCap.ScissorTest);
        PaintPools(casters, FromAbove(square.Center, TileUnits));
        _gl.Enable(EnableCap.Blend);
        Blur(_ink, _halfBlurred, Vector3.UnitY, inset: Margin);
    }

    /// <summary>Looks down on a square of ground, with x to the right and z up the picture.</summary>
    private static View FromAbove(Vector3 center, float side) =>
        View.Framing(
            Bounds.Around(new Vector3(center.X, center.Z, 0), new Vector3(side / 2, side / 2, TallestCaster)),
            Maths.Euler(new Vector3(90, 0, 0)),
            TexelsPerUnit
        );

    private void PaintMasks(List<Placement> casters, View above, Vector3 slide)
    {
        _masks.Surface.Bind(_gl);
        _gl.ClearTo(Color.Clear);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _flatten.Use();
        _flatten.Set("viewProjection", above.ToClip);
        Flatten(new Color(1, 0, 0, 0), slide, TallestCaster);
        Flatten(new Color(0, 1, 0, 0), Vector3.Zero, ContactHeight);

        void Flatten(Color channel, Vector3 lean, float ceiling)
        {
            var shear = Matrix4x4.Identity with { M21 = lean.X, M23 = lean.Z };
            _flatten.Set("channel", channel);
            _flatten.Set("slide", lean);
            _flatten.Set("ceiling", ceiling);
            foreach (var caster in casters)
            {
                _flatten.Set("world", caster.Draw.World);
                _gpu.Meshes[caster.Draw.Mesh].Draw(caster.Draw.World * shear, above);
            }
        }
    }

    private void PaintPools(List<Placement> casters, in View above)
    {
        _pools.Clear();
        foreach (var (mesh, world, _, _) in casters.Select(caster => caster.Draw))
        foreach (var pool in mesh.Pools)
        {
            var (center, radius) = (Vector3.Transform(pool.Center, world), pool.Radius * world.X.Length());
            var color = pool.Color.WithAlpha(pool.Color.A * PoolStrength);
            _pools.Add(new Card(center, above.Right * radius, above.Up * radius, color) { Additive = true }, above);
        }
        _gpu.QuadPainter.Paint(_pools, above);
    }

    private void Blur(ShaderProgram program, RenderTarget source, Vector3 axis, int inset)
    {
        var (corner, size) = ((float)inset / ScratchTexels, 1 - 2f * inset / ScratchTexels);
        program.Use();
        program.Set("stride", axis / ScratchTexels);
        program.Set("window", new Vector4(corner, corner, size, size));
        _gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private readonly record struct TileRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public static TileRange Under(Bounds bounds) =>
            new(TileAt(bounds.Min.X), TileAt(bounds.Min.Z), TileAt(bounds.Max.X), TileAt(bounds.Max.Z));

        public bool Holds(int x, int z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

        public bool Meets(TileRange other) =>
            MinX <= other.MaxX && other.MinX <= MaxX && MinZ <= other.MaxZ && other.MinZ <= MaxZ;

        private static int TileAt(float coordinate) => (int)MathF.Floor(coordinate / TileUnits);
    }
}
