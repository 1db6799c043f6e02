namespace Lunor.Game;

/// <summary>The blob under a body, hidden while the body is outside the map's border.</summary>
public sealed class PuppetShadow : Component
{
    private Renderer _meshRenderer = null!;
    private DisplayBorder _border;

    // Only this component switches its blob, so it need not look at the renderer to know whether it is on.
    private bool _shown;

    protected override void OnCreate()
    {
        _meshRenderer = Node.GetInChildren<Renderer>()!;
        _meshRenderer.Enabled = _shown = false;
        _border = DisplayConfig.Border;
    }

    public void Excute()
    {
        // Asked of the body, the point leaves the blob's own pose to be computed only when it is drawn.
        var shown = _border.Contains(Node.Parent?.ToWorld(Node.LocalPosition) ?? Node.Position);
        if (shown != _shown)
            _meshRenderer.Enabled = _shown = shown;
    }
}
