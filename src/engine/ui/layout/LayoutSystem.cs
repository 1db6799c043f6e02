namespace Lunor.Engine;

/// <summary>Lays out, at the end of a step, the rectangles that changed in it.</summary>
internal sealed class LayoutSystem : IStepSystem
{
    private readonly List<RectNode> _queue = [];
    private bool _rebuilding;

    public StepPhase Phase => StepPhase.Layout;

    public bool IsRebuilding => _rebuilding;

    public void Step()
    {
        App.State<CanvasRegistry>().FitToWindow();
        Flush();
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
        foreach (var root in _queue)
        {
            if (root.IsLayoutQueued && root.ActiveInScene)
                Rebuild(root);
            root.IsLayoutQueued = false;
        }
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
