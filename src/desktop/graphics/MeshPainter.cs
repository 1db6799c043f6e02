using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>A mesh where it stands, with its material's colours worked out.</summary>
internal readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Color Tint, Color Wash)
{
    public bool IsSolid => Tint.A >= 1;

    public static MeshDraw Of(Renderer renderer, Mesh mesh, Node node)
    {
        var material = renderer.SharedMaterial;
        var wash = material.Wash;
        if (material.PulseRate > 0)
            wash = wash.WithAlpha(
                wash.A * (float)(0.6 - 0.4 * Math.Cos(Clock.UnscaledElapsed * material.PulseRate * Math.Tau))
            );
        return new MeshDraw(mesh, node.WorldMatrix, renderer.ColorOf(material), wash);
    }
}

/// <summary>Draws lit meshes.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    private readonly GL _gl = gpu.Gl;
    private readonly ShaderProgram _afloat = new(gpu.Gl, "lit.vert", "lit.frag");
    private readonly ShaderProgram _grounded = new(
        gpu.Gl,
        "lit.vert",
        "lit.frag",
        ["GROUNDED", .. GroundLight.Defines]
    );
    private readonly ShaderProgram _offGround = new(
        gpu.Gl,
        "lit.vert",
        "lit.frag",
        ["GROUNDED", "OFF_GROUND", .. GroundLight.Defines]
    );
    private readonly List<(float Far, int Index, float Lowest)> _order = [];
    private readonly List<MeshDraw> _sorted = [];
    private readonly List<float> _lowests = [];

    /// <param name="ground">The light on the ground; none where there is no ground, as in windows and portraits.</param>
    public void PaintSolid(List<MeshDraw> draws, in View view, GroundLight? ground = null)
    {
        if (draws.Count == 0)
            return;
        _gl.Disable(EnableCap.Blend);
        if (ground is null)
        {
            Paint(draws, view, Begin(view, _afloat, texture: 0), Faces.All);
            return;
        }
        // Only faces that are level and low take the light on the ground, and on software GL its lookup is the
        // dearest part of a pixel: the others are drawn first without it, which also hides much of the floor before
        // it is shaded. Near meshes go first in each pass, so that less of what they hide is shaded at all.
        SortNearFirst(draws, view);
        var offGround = Begin(view, _offGround, texture: 0);
        Paint(draws, view, offGround, Faces.Tilted);
        Paint(draws, view, offGround, Faces.Raised);
        var grounded = Begin(view, _grounded, ground.Texture);
        grounded.Set("groundSpan", ground.Span);
        Paint(draws, view, grounded, Faces.Grounded);
    }

    /// <summary>Lays down depth first, so that only the nearest surface shows and not the mesh's insides.</summary>
    public void PaintSeeThrough(List<MeshDraw> draws, in View view)
    {
        if (draws.Count == 0)
            return;
        var program = Begin(view, _afloat, texture: 0);
        _gl.Enable(EnableCap.Blend);
        _gl.ColorMask(false, false, false, false);
        Paint(draws, view, program, Faces.All);
        _gl.ColorMask(true, true, true, true);
        Paint(draws, view, program, Faces.All);
    }

    private ShaderProgram Begin(in View view, ShaderProgram program, uint texture)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.DepthMask(true);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        program.Use();
        program.Set("viewProjection", view.ToClip);
        program.Set("toSun", view.ToSun);
        program.Set("toEye", -view.Forward);
        program.Set("highlight", view.Highlight);
        return program;
    }

    private void Paint(List<MeshDraw> draws, in View view, ShaderProgram program, Faces pass)
    {
        (Color, Color)? look = null;
        var span = CollectionsMarshal.AsSpan(draws);
        for (var i = 0; i < span.Length; i++)
        {
            ref readonly var draw = ref span[i];
            var faces = pass == Faces.All ? pass : PartOf(draw, _lowests[i], pass);
            if (faces is null)
                continue;
            if (look != (draw.Tint, draw.Wash))
            {
                look = (draw.Tint, draw.Wash);
                program.Set("tint", draw.Tint);
                program.Set("wash", draw.Wash);
            }
            var mirrored = draw.World.GetDeterminant() < 0 != view.UpsideDown;
            _gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Set("world", draw.World);
            gpu.Meshes[draw.Mesh].Draw(draw.World, view, faces.Value);
        }
    }

    /// <summary>What a pass of the resort draws of a mesh, if anything.</summary>
    /// <param name="lowest">The lowest point of the mesh in the world.</param>
    private static Faces? PartOf(in MeshDraw draw, float lowest, Faces pass)
    {
        var isAbove = lowest >= GroundLight.Reach;
        // A mesh that is tipped or stretched may bring a tilted face level: it is drawn whole, and with the lookup
        // unless it lies wholly above the ground.
        if (!IsUpright(draw.World))
            return pass == (isAbove ? Faces.Raised : Faces.Grounded) ? Faces.All : null;
        if (pass == Faces.Tilted)
            return pass;
        if (isAbove)
            return pass == Faces.Raised ? Faces.Level : null;
        if (LowestRaised(draw.World, draw.Mesh.Bounds) >= GroundLight.Reach)
            return pass;
        // Lowered or shrunk, its raised faces may reach the ground too.
        return pass == Faces.Grounded ? Faces.Level : null;
    }

    /// <summary>The lowest that a raised face of an upright mesh can lie in the world.</summary>
    private static float LowestRaised(in Matrix4x4 world, Bounds bounds)
    {
        // Upright allows a trace of tilt, which lifts or lowers a point far from the mesh's origin.
        var far = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
        var tilt = MathF.Abs(world.M12) * far.X + MathF.Abs(world.M32) * far.Z;
        return GroundLight.Reach * world.M22 + world.M42 - tilt;
    }

    /// <summary>By the far end of each mesh, so that the ground and the floors, which reach furthest, come last.</summary>
    private void SortNearFirst(List<MeshDraw> draws, in View view)
    {
        _order.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            var bounds = draws[i].Mesh.Bounds.Transformed(draws[i].World);
            _order.Add((bounds.Transformed(view.ToClip).Max.Z, i, bounds.Min.Y));
        }
        // The index breaks ties, so that meshes at one depth keep the order that they were given in.
        _order.Sort();
        _sorted.Clear();
        _lowests.Clear();
        foreach (var (_, index, lowest) in _order)
        {
            _sorted.Add(draws[index]);
            _lowests.Add(lowest);
        }
        draws.Clear();
        draws.AddRange(_sorted);
    }

    /// <summary>Whether it only turns about the vertical, scales evenly and moves, which leaves every face as level as it was.</summary>
    private static bool IsUpright(in Matrix4x4 world)
    {
        const float Slack = 1e-4f;
        var scale = world.M22;
        return scale > 0
            && MathF.Abs(world.M12) + MathF.Abs(world.M32) + MathF.Abs(world.M21) + MathF.Abs(world.M23)
                <= Slack * scale
            && MathF.Abs(new Vector2(world.M11, world.M13).Length() - scale) <= Slack * scale
            && MathF.Abs(new Vector2(world.M31, world.M33).Length() - scale) <= Slack * scale;
    }
}
