using System.Runtime.InteropServices;

namespace Lunor.Engine;

/// <param name="Position">In the world; for overlays, in window pixels.</param>
/// <param name="Color">Premultiplied, one byte each of red, green, blue and alpha in memory order.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that are drawn alike or, with an <paramref name="Inset"/>, that inset's turn.</summary>
/// <param name="Clip">In window pixels, y up.</param>
public record struct CanvasBatch(Texture Texture, bool Grey, Rect Clip, int FirstQuad, int QuadCount, Inset? Inset);

/// <summary>
/// What the canvases hand to the renderer, to be drawn in order with premultiplied blending and no depth test or
/// culling. A quad is four vertices, and its triangles are 0 1 2 and 2 3 0.
/// </summary>
public sealed class CanvasDrawList : CanvasWalker
{
    private const float Invisible = 1 / 255f;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private float _pixelsPerWorldUnit;
    private float _rootScale;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Replaces the list with what that camera sees or, without a camera, with the overlays.</summary>
    public void Collect(Camera? camera)
    {
        _vertices.Clear();
        _batches.Clear();
        App.State<LayoutSystem>().Step();
        App.State<GlyphAtlas>().Trim();

        _pixelsPerWorldUnit = 1 / (camera?.UnitsPerPixelAt(Canvas.PlaneDistance) ?? 1);
        foreach (var (canvas, viewer, _) in App.State<CanvasRegistry>().BackToFront())
        {
            if (viewer != camera)
                continue;
            _rootScale = ScaleOf(canvas.Root.Node.WorldMatrix);
            Walk(canvas, viewer);
        }
    }

    protected override bool Visit(Node node, in Inherited state)
    {
        if (state.Alpha < Invisible)
            return false;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: >= Invisible } graphic)
                Add(graphic, state);
            else if (node.Components[i] is Inset { Enabled: true } inset)
                _batches.Add(new CanvasBatch(Texture.White, Grey: false, state.Clip, 0, 0, inset));
        }
        return true;
    }

    private void Add(Graphic graphic, in Inherited state)
    {
        var matrix = graphic.Node.WorldMatrix;
        var scale = ScaleOf(matrix);
        if (!(scale > 0) || !IsNear(graphic.RectNode, scale, state.Clip))
            return;

        foreach (var quad in graphic.QuadsFor(_pixelsPerWorldUnit * _rootScale, scale / _rootScale))
        {
            var alpha = state.Alpha * graphic.Alpha * (quad.OwnColor?.A ?? 1);
            var color = Pack(quad.OwnColor ?? graphic.Color, alpha, graphic.Additive);
            CountQuad(quad.Texture, graphic.Grey, state.Clip);
            foreach (var (position, uv) in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
                _vertices.Add(new CanvasVertex(Vector3.Transform(new Vector3(position, 0), matrix), uv, color));
        }
    }

    /// <summary>A generous test that holds at any rotation and leaves room for outlines.</summary>
    private bool IsNear(RectNode node, float scale, Rect clip)
    {
        var reach = 1.5f * node.Size.Length() * scale * _pixelsPerWorldUnit;
        return !Rect.Around(ToScreen(node.WorldPointAt(Anchor.Center)), new Vector2(reach)).Intersect(clip).IsEmpty;
    }

    private void CountQuad(Texture texture, bool grey, Rect clip)
    {
        if (Batches is [.., { Inset: null } last] && last.Texture == texture && last.Grey == grey && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new CanvasBatch(texture, grey, clip, _vertices.Count / 4, 1, Inset: null));
    }

    private static float ScaleOf(in Matrix4x4 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());

    private static uint Pack(Color color, float alpha, bool additive) =>
        new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha).Packed;
}
