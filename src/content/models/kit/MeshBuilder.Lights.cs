namespace Lunor.Content;

public partial class MeshBuilder
{
    private readonly List<Decal> _decals = [];
    private readonly List<Glow> _glows = [];
    private readonly List<LightPool> _pools = [];

    /// <summary>A line of lit letters, as large as fits the width and the height.</summary>
    public void Lettering(Xyz centre, double width, double height, string text)
    {
        var sprite = Sprite.FromText(text, Palette.Bulb.ToColor(), Color.Hex(0x2B1650));
        var scale = Math.Min(width / sprite.Size.X, height / sprite.Size.Y);
        Picture(centre, sprite.Size.X * scale, sprite.Size.Y * scale, sprite);
    }

    /// <summary>A halo in the air. Its colour is added to the picture, so a dark one is a faint one.</summary>
    public void Halo(Xyz centre, double radius, Paint paint) =>
        _glows.Add(new Glow(ToModel(centre), (float)radius * Frame.Y.Length(), paint.ToColor()));

    /// <summary>A patch of lamp light on the floor.</summary>
    public void Pool(Xyz centre, double radius, Paint paint) =>
        _pools.Add(new LightPool(ToModel(centre) with { Y = 0 }, (float)radius, paint.ToColor()));

    public Mesh ToMesh() =>
        new([.. _vertices], [.. _indices])
        {
            Decals = [.. _decals],
            Glows = [.. _glows],
            Pools = [.. _pools],
        };

    /// <summary>The mesh, after which nothing may be drawn: the builder lets go of its shapes, which the mesh holds.</summary>
    protected Mesh Seal()
    {
        _sealed = ToMesh();
        _vertices.Clear();
        _vertices.TrimExcess();
        _normals.Clear();
        _normals.TrimExcess();
        _indices.Clear();
        _indices.TrimExcess();
        _decals.Clear();
        _decals.TrimExcess();
        _glows.Clear();
        _glows.TrimExcess();
        _pools.Clear();
        _pools.TrimExcess();
        return _sealed;
    }

    private void Picture(Xyz centre, double width, double height, Sprite sprite)
    {
        // Whoever looks at the model's front has its -x on their right.
        var right = Vector3.TransformNormal(-Vector3.UnitX * (float)width / 2, Frame);
        var up = Vector3.TransformNormal(Vector3.UnitY * (float)height / 2, Frame);
        _decals.Add(new Decal(sprite, ToModel(centre), right, up));
    }
}
