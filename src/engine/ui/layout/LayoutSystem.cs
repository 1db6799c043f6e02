namespace Lunor.Engine;

/// <summary>Lays out, at the end of a step, the rectangles that changed in it.</summary>
internal sealed class LayoutSystem : IStepSystem
{
    private readonly List<RectNode> _queue = [];
    private bool _rebuilding;
    private Vector2 _fittedTo;

    public StepPhase Phase => StepPhase.Layout;

    public bool IsRebuilding => _rebuilding;

    public void Step()
    {
        _fittedTo = Viewport.Size;
        App.State<CanvasRegistry>().FitToWindow();
        Flush();
    }

    /// <summary>Lays out at once if the window has changed its size since the last layout.</summary>
    public void CatchUp()
    {
        if (_fittedTo != Viewport.Size)
            Step();
    }

    public void Enqueue(RectNode root)
    {
        // A rebuild visits everything that its own changes affect.
        if (_rebuilding || root.IsLayoutQueued)
            return;
        root.IsLayoutQueued = true;
        _queue.Add(root);
    }

    public void Flush()
    {
        // A root below another that waits is arranged by that one's rebuild.
        foreach (var root in _queue)
        {
            if (root.IsLayoutQueued && root.ActiveInScene && !root.IsBelowQueued())
                Rebuild(root);
        }
        foreach (var root in _queue)
            root.IsLayoutQueued = false;
        _queue.Clear();
    }

    public void Rebuild(RectNode root)
    {
        _rebuilding = true;
        try
        {
            root.Arrange(Axis.X, placedByParent: false);
            root.Arrange(Axis.Y, placedByParent: false);
        }
        finally
        {
            _rebuilding = false;
        }
    }
}
