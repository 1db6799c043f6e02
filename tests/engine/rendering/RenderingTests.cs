/*
 * Checks the parts of rendering that can be tested without drawing: viewport and camera maths,
 * draw order, materials and their blocks, particles and the packing of mesh vertices. The app is
 * made first for every test, as the scene and the viewport's state are reached through static
 * members, and it is disposed afterwards. Spawn gives a component a node of its own in the scene,
 * and Step advances that app.
 */
using System.Runtime.CompilerServices;

namespace Lunor.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly App _app = new(new Host { Time = TimeProvider.System, DataFolder = "" }, new Catalogue());

    public RenderingTests() => Viewport.Shape = CanvasBench.Portrait;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A shape within the limits is kept. 450 by 2000 is too tall and is cut to 975, a ratio of
    /// 19.5 to 9; 3000 by 900 is too wide and is cut to 1600, or 16 to 9.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(450, 2000, 450, 975)]
    [InlineData(3000, 900, 1600, 900)]
    public void The_viewport_keeps_to_the_supported_shapes(int windowWidth, int windowHeight, int width, int height)
    {
        Viewport.Resize(windowWidth, windowHeight);

        Assert.Equal(new Vector2(width, height), Viewport.Size);
        // The bounds sit just under 1080 and 1920 to leave room for rounding.
        Assert.True(Viewport.DesignSize is { X: > 1079.9f, Y: > 1919.9f });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_point_is_picked_at_the_pixel_where_it_is_drawn(bool orthographic)
    {
        var node = new Node { LocalPosition = new(12, 15, 12), LocalEuler = new(40, 225, 0) };
        var camera = Scenes.Spawn(node).Add(new Camera { Orthographic = orthographic, OrthographicSize = 9 });
        var point = new Vector3(-1, 0, 2);

        var screen = camera.WorldToScreen(point);
        // Projects the point by hand as a second opinion: dividing by W gives -1 to 1 across the
        // view, which is then scaled to pixels. The distance to the camera's own answer must be
        // within a hundredth of a pixel.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenToRay(screen.AsVector2());

        Assert.True(screen.X > Viewport.Width / 2, "+z is to the right of the map camera");
        Assert.Equal(
            0,
            Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Viewport.Size, screen.AsVector2()),
            0.01f
        );
        // The point has height 0, so the ray back through its pixel must meet the ground plane
        // just there.
        Assert.True(ray.Meets(Vector3.Zero, Vector3.UnitY, out var distance));
        Assert.Equal(0, Vector3.Distance(point, ray.At(distance)), 0.001f);
    }

    [Fact]
    public void Overlays_are_drawn_after_their_base_and_only_while_switched_on()
    {
        // Neither its lower depth nor being spawned first may bring this overlay ahead of the
        // camera that stacks it.
        var ui = Spawn(new Camera { Depth = -5, IsOverlay = true });
        var off = Spawn(new Camera { IsOverlay = true, Enabled = false });
        var world = Spawn(new Camera { Stack = { off, ui } });
        // This overlay is switched on but is in no camera's stack, so it must not be drawn.
        Spawn(new Camera { IsOverlay = true });
        var order = new List<Camera>();

        App.State<RenderScene>().ListInDrawOrder(order);

        Assert.Equal([world, ui], order);
    }

    [Fact]
    public void Own_materials_and_applied_blocks_touch_no_other_renderer()
    {
        var shared = new Material("Bar");
        var (first, second, third) = (
            new SpriteRenderer { SharedMaterial = shared },
            new SpriteRenderer { SharedMaterial = shared },
            new SpriteRenderer { SharedMaterial = shared }
        );
        var block = new MaterialBlock();

        // Asking for Material gives this renderer a material of its own, so the black must not
        // show on the two that still share the first one.
        first.Material.Color = Color.Black;
        block.SetFloat(Material.FillAmount, 0.25f);
        first.Apply(block);
        // The block is changed after it was applied. The first renderer must keep 0.25, so
        // applying takes over the values and not a link to the block.
        block.SetFloat(Material.FillAmount, 0.75f);
        second.Apply(block);
        third.SetFloat(Material.FillAmount, 0.5f);

        Assert.Equal((Color.Black, 0.25f), Look(first));
        Assert.Equal((Color.White, 0.75f), Look(second));
        Assert.Equal((Color.White, 0.5f), Look(third));

        static (Color, float) Look(Renderer renderer) =>
            (renderer.ColorOf(renderer.SharedMaterial), renderer.FloatOf(renderer.SharedMaterial, Material.FillAmount));
    }

    [Fact]
    public void A_renderer_given_a_block_again_holds_just_what_the_block_holds_now()
    {
        var renderer = new SpriteRenderer { SharedMaterial = new Material("Bar") };
        var block = new MaterialBlock();
        block.SetFloat(Material.FillAmount, 0.25f);
        block.SetColor(Material.BaseColor, Color.Black);
        renderer.Apply(block);

        // The same names with new values, and then as many names but not the same ones.
        block.SetFloat(Material.FillAmount, 0.5f);
        renderer.Apply(block);
        Assert.Equal((Color.Black, 0.5f), Look(renderer));

        // This block holds two names, as the last one did, so comparing counts would not reveal
        // the change. The base colour is no longer among them, and the renderer must fall back to
        // its material's colour.
        var other = new MaterialBlock();
        other.SetFloat(Material.FillAmount, 0.75f);
        other.SetFloat("_Other", 1);
        renderer.Apply(other);
        Assert.Equal((renderer.SharedMaterial.Color, 0.75f), Look(renderer));
        Assert.Equal(1, renderer.FloatOf(renderer.SharedMaterial, "_Other"));

        static (Color, float) Look(Renderer renderer) =>
            (renderer.ColorOf(renderer.SharedMaterial), renderer.FloatOf(renderer.SharedMaterial, Material.FillAmount));
    }

    [Fact]
    public void A_block_keeps_every_name_that_it_is_given_and_knows_a_name_by_its_letters()
    {
        var block = new MaterialBlock();
        var names = Enumerable.Range(0, 9).Select(n => $"_Value{n}").ToArray();
        for (var n = 0; n < names.Length; n++)
            block.SetFloat(names[n], n);
        // Concat builds a new string with the same letters as the first name. It must overwrite
        // the 0 with 10 and not add a tenth entry.
        block.SetFloat(string.Concat("_Value", "0"), 10);
        var renderer = new SpriteRenderer { SharedMaterial = new Material("Plain") };
        renderer.Apply(block);

        Assert.Equal(
            [10, 1, 2, 3, 4, 5, 6, 7, 8],
            names.Select(name => renderer.FloatOf(renderer.SharedMaterial, name))
        );
        Assert.False(block.Has("_Missing"));
    }

    [Fact]
    public void Renderers_leave_the_scene_in_any_order()
    {
        var (a, b, c) = (Spawn(new MeshRenderer()), Spawn(new MeshRenderer()), Spawn(new MeshRenderer()));

        // One leaves by being switched off and the other by being destroyed, from either side of
        // the one that stays.
        a.Enabled = false;
        c.Node.DestroyNow();

        Assert.Equal([b], App.State<RenderScene>().Renderers.ToArray());
    }

    [Fact]
    public void A_burst_comes_once_for_each_play_and_dies_out()
    {
        var sparks = Spawn(
            new ParticleEmitter
            {
                Burst = 7,
                Duration = 0.2f,
                Lifetime = (0.5f, 0.5f),
            }
        );

        // The emitter starts by itself when spawned, so the call to Play makes a second burst: 7
        // and 7 are 14. After 23 steps, or 0.38 seconds, the first burst is still within its half
        // second of life.
        Step(3);
        sparks.Play();
        Step(20);
        Assert.Equal(14, sparks.Particles.Length);

        // Now 40 steps, or 0.67 seconds, have passed since the second burst. Its duration and the
        // life of its particles are both over.
        Step(20);
        Assert.False(sparks.IsPlaying);
    }

    [Theory]
    [InlineData(0.2f, 0.5f, 1f, 1f, false)]
    [InlineData(1 / 3f, 0.998f, 0.002f, 0.4f, true)]
    [InlineData(1.5f, -0.25f, 0.5f / 255, 0f, false)]
    public void A_mesh_corner_keeps_its_colour_in_the_bytes_that_it_was_given(
        float r,
        float g,
        float b,
        float a,
        bool emissive
    )
    {
        // The cases include channels above 1 and below 0 and one on the edge of rounding to a
        // byte, so the vertex must clamp and round just as Color does.
        var color = new Color(r, g, b, a);
        var corner = new MeshVertex(Vector3.One, Vector3.UnitY, color, emissive);

        Assert.Equal(color.Packed, corner.PackedColor);
        Assert.Equal(color.Packed, corner.Color.Packed);
        Assert.Equal(emissive, corner.Emissive);
        // Unpacking the colour and packing it again must change nothing, or copying a vertex would
        // make its colour drift.
        Assert.Equal(corner, new MeshVertex(Vector3.One, Vector3.UnitY, corner.Color, emissive));
    }

    [Theory]
    [InlineData(0f, 1f, 0f, false)]
    [InlineData(-1f, 0f, 0f, true)]
    [InlineData(0f, 0f, -1f, true)]
    [InlineData(0.577f, -0.577f, 0.577f, false)]
    [InlineData(0.1f, 0.995f, -0.02f, true)]
    public void A_mesh_corner_keeps_its_normal_to_a_five_hundredth_in_twenty_bytes(
        float x,
        float y,
        float z,
        bool emissive
    )
    {
        var normal = new Vector3(x, y, z);
        var corner = new MeshVertex(new Vector3(1, 2, 3), normal, Color.Hex(0x336699), emissive);

        Assert.InRange(Vector3.Distance(normal, corner.Normal), 0, 0.002f);
        Assert.Equal(emissive, corner.Emissive);
        // The normal and the emissive mark share storage, so replacing either one must leave the
        // other as it was.
        Assert.Equal(emissive, (corner with { Normal = -normal }).Emissive);
        Assert.Equal(!emissive, (corner with { Emissive = !emissive }).Emissive);
        Assert.Equal(corner.Normal, (corner with { Emissive = !emissive }).Normal);
        // The packed normal leaves the emissive mark out, as the GPU would read it as a fourth axis.
        Assert.Equal(
            new MeshVertex(Vector3.Zero, normal, Color.Hex(0), emissive: false).PackedNormal,
            corner.PackedNormal
        );
        // Three floats of position take 12 bytes, and the packed colour and normal 4 each. A
        // further field would change the size of every vertex.
        Assert.Equal(20, Unsafe.SizeOf<MeshVertex>());
    }

    [Fact]
    public void Packed_colour_bytes_unpack_to_a_colour_that_packs_to_them()
    {
        for (uint value = 0; value < 256; value++)
        {
            // Each of the four bytes takes on all 256 values over the loop, since multiplying by
            // an odd number modulo 256 only reorders them. For 1 the bytes are 1, 254, 7 and 13,
            // lowest first.
            var bytes = value | (255 - value) << 8 | (value * 7 % 256) << 16 | (value * 13 % 256) << 24;
            Assert.Equal(bytes, Color.FromPacked(bytes).Packed);
        }
    }

    private static T Spawn<T>(T component)
        where T : Component => Scenes.Spawn(new Node()).Add(component);

    private void Step(int steps)
    {
        for (var i = 0; i < steps; i++)
            _app.Step();
    }
}
