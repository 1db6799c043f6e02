namespace Lunor.World;

/// <summary>The blob under a body, hidden while the body is outside the map's border.</summary>
public sealed class PuppetShadow : Component
{
    private Renderer _meshRenderer = null!;
    private DisplayBorder _border;

    // Only this component switches its blob, so it need not look at the renderer to know whether it is on.
    private bool _shown;

    // The body's pose and the blob's place on it when the blob was last placed: while neither changes, nor does it.
    private Node? _seenBody;
    private long _seenStamp;
    private Vector3 _seenPlace;

    protected override void OnCreate()
    {
        _meshRenderer = Node.GetInChildren<Renderer>()!;
        _meshRenderer.Enabled = _shown = false;
        _seenBody = null;
        _border = DisplayConfig.Border;
    }

    public void Excute()
    {
        // Asked of the body, the point leaves the blob's own pose to be computed only when it is drawn.
        var shown = Node.Parent is { } body ? IsShownOn(body) : _border.Contains(Node.Position);
        if (shown != _shown)
            _meshRenderer.Enabled = _shown = shown;
    }

    private bool IsShownOn(Node body)
    {
        var (stamp, place) = (body.WorldStamp, Node.LocalPosition);
        if (body == _seenBody && stamp == _seenStamp && place == _seenPlace)
            return _shown;

        (_seenBody, _seenStamp, _seenPlace) = (body, stamp, place);
        return _border.Contains(body.ToWorld(place));
    }
}
