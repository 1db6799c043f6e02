/*
 * Paints the batches that a canvas draw list collects, for one camera or for the overlays, each
 * cut to its own clip by the scissor test. Runs of quads go to the shared quad painter, while an
 * inset, a node tree set into the canvas, is gathered and painted by a DrawSet. Painting an inset
 * displaces the quads that were loaded, so Paint keeps track of whether they must be loaded again.
 */
using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>Draws the canvases of a camera, with the models and particles set into them.</summary>
internal sealed class CanvasPainter(Gpu gpu)
{
    private readonly GL _gl = gpu.Gl;
    private readonly CanvasDrawList _list = new();
    private readonly DrawSet _inset = new(gpu);

    /// <param name="camera">None for the overlays.</param>
    public void Paint(Camera? camera, in View view)
    {
        _list.Collect(camera);
        // Preparing a texture may draw elsewhere, so it comes before the scissor test is on and
        // could cut that drawing.
        gpu.Prepare(_list.Batches);

        _gl.Enable(EnableCap.ScissorTest);
        var isLoaded = false;
        foreach (var batch in _list.Batches)
        {
            ClipTo(batch.Clip);
            if (batch.Inset is { } inset)
            {
                // An inset that drew nothing leaves the quads loaded, so the next batch can go on
                // without another Begin.
                isLoaded &= !PaintInset(inset, view);
                continue;
            }
            if (!isLoaded)
                gpu.QuadPainter.Begin(_list.Vertices, view);
            isLoaded = true;
            gpu.QuadPainter.Paint(
                new QuadRun(
                    batch.Texture,
                    batch.Grey ? QuadLook.Grey : QuadLook.Plain,
                    batch.FirstQuad,
                    batch.QuadCount
                )
            );
        }
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void ClipTo(Rect clip)
    {
        var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, Viewport.Size));
        // Held to the rounded min, the max cannot fall below it: a clip from 50 to 30 gives a
        // width of 0, where a negative one would wrap as uint.
        var max = Vector2.Round(Vector2.Clamp(clip.Max, min, Viewport.Size));
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>Says whether there was anything to draw.</summary>
    private bool PaintInset(Inset inset, in View view)
    {
        _inset.Begin(view.CenteredInDepthOn(inset.Node.Position));
        _inset.AddTree(inset.Node);
        if (_inset.IsEmpty)
            return false;
        // The scissor test limits this to the clip, so the inset's meshes are not hidden by depths
        // drawn before them and the rest of the depth buffer stays.
        if (_inset.HasMeshes)
            _gl.ClearDepthBuffer();
        _inset.Paint();
        return true;
    }
}
