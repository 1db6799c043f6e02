/*
 * Keeps the canvases that add themselves on activation and remove themselves on deactivation, fits
 * them to the window, and sorts those in view by a rank worked out anew at each call.
 */
namespace Lunor.Engine;

/// <summary>The active canvases, in the one order that drawing and the pointer share.</summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Entry> _ordered = [];

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void FitToWindow()
    {
        foreach (var canvas in _canvases)
            canvas.FitToWindow();
    }

    /// <summary>The canvases in view, rearmost first: the world's, then the windows, then the overlays.</summary>
    public List<Entry> BackToFront()
    {
        // The list is reused, so a result holds only until the next call.
        _ordered.Clear();
        foreach (var canvas in _canvases)
        {
            var (viewer, inWorld) = (canvas.Viewer, canvas.Root.Space == CanvasSpace.World);
            // Without a viewer only an overlay passes; with one, that camera must be running.
            if (viewer is null ? inWorld : viewer is not { IsRunning: true })
                continue;

            var tier =
                inWorld ? 0
                : viewer is null ? 2
                : 1;
            // Depth along the view, negated: a canvas at depth 10 gets -10 and so comes before one
            // at depth 5, which gets -5.
            var nearness = inWorld ? -Vector3.Dot(canvas.Node.Position, viewer!.Node.Forward) : 0;
            // List.Sort is not stable, so the count settles ties in the order of activation.
            _ordered.Add(new Entry(canvas, viewer, (tier, canvas.SortingOrder, nearness, _ordered.Count)));
        }
        _ordered.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return _ordered;
    }

    public readonly record struct Entry(
        Canvas Canvas,
        Camera? Viewer,
        (int Tier, int Order, float Nearness, int Age) Rank
    );
}
