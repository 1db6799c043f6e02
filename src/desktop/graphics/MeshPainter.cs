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
    private readonly List<(float Far, int Index)> _order = [];
    private readonly List<MeshDraw> _sorted = [];
    private readonly ShaderProgram _tilted = new(
        gpu.Gl,
        "lit.vert",
        "lit.frag",
        ["GROUNDED", "TILTED", .. GroundLight.Defines]
    );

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
        // Only level faces take the light on the ground, and on software GL its lookup is the dearest part of a
        // pixel: the others are drawn first without it, which also hides much of the floor before it is shaded.
        // Near meshes go first in each pass, so that less of what they hide is shaded at all.
        SortNearFirst(draws, view);
        Paint(draws, view, Begin(view, _tilted, texture: 0), Faces.Tilted);
        Paint(draws, view, Begin(view, _grounded, ground.Texture), Faces.Level);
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

    private void Paint(List<MeshDraw> draws, in View view, ShaderProgram program, Faces faces)
    {
        (Color, Color)? look = null;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            // A mesh that is tipped or stretched may bring a tilted face level: it is drawn whole, with the lookup.
            var kept = faces == Faces.All || IsUpright(draw.World) ? faces : Faces.All;
            if (kept != faces && faces == Faces.Tilted)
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
            gpu.Meshes[draw.Mesh].Draw(draw.World, view, kept);
        }
    }

    /// <summary>By the far end of each mesh, so that the ground and the floors, which reach furthest, come last.</summary>
    private void SortNearFirst(List<MeshDraw> draws, in View view)
    {
        _order.Clear();
        for (var i = 0; i < draws.Count; i++)
            _order.Add((draws[i].Mesh.Bounds.Transformed(draws[i].World).Transformed(view.ToClip).Max.Z, i));
        // The index breaks ties, so that meshes at one depth keep the order that they were given in.
        _order.Sort();
        _sorted.Clear();
        foreach (var (_, index) in _order)
            _sorted.Add(draws[index]);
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
