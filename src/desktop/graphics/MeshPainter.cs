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

    /// <param name="ground">The light on the ground; none where there is no ground, as in windows and portraits.</param>
    public void PaintSolid(List<MeshDraw> draws, in View view, GroundLight? ground = null)
    {
        if (draws.Count == 0)
            return;
        var program = Begin(view, ground);
        _gl.Disable(EnableCap.Blend);
        Paint(draws, view, program);
    }

    /// <summary>Lays down depth first, so that only the nearest surface shows and not the mesh's insides.</summary>
    public void PaintSeeThrough(List<MeshDraw> draws, in View view)
    {
        if (draws.Count == 0)
            return;
        var program = Begin(view, ground: null);
        _gl.Enable(EnableCap.Blend);
        _gl.ColorMask(false, false, false, false);
        Paint(draws, view, program);
        _gl.ColorMask(true, true, true, true);
        Paint(draws, view, program);
    }

    private ShaderProgram Begin(in View view, GroundLight? ground)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.DepthMask(true);
        _gl.BindTexture(TextureTarget.Texture2D, ground?.Texture ?? 0);
        var program = ground is null ? _afloat : _grounded;
        program.Use();
        program.Set("viewProjection", view.ToClip);
        program.Set("toSun", view.ToSun);
        program.Set("toEye", -view.Forward);
        program.Set("highlight", view.Highlight);
        return program;
    }

    private void Paint(List<MeshDraw> draws, in View view, ShaderProgram program)
    {
        (Color, Color)? look = null;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (look != (draw.Tint, draw.Wash))
            {
                look = (draw.Tint, draw.Wash);
                program.Set("tint", draw.Tint);
                program.Set("wash", draw.Wash);
            }
            var mirrored = draw.World.GetDeterminant() < 0 != view.UpsideDown;
            _gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Set("world", draw.World);
            gpu.Meshes[draw.Mesh].Draw(draw.World, view);
        }
    }
}
