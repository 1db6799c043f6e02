namespace Lunor.World;

/// <summary>
/// Shrinks a room's marker away while the menus along the window's edges would cover it, and brings it back once the
/// map is moved to show it clear: so that no pin or countdown peeks out behind the counters, the columns or the dock.
/// </summary>
public sealed class HiddenUnderDocks : Component
{
    private const float Seconds = 0.15f;

    private readonly List<SpriteRenderer> _pictures = [];
    private Tween? _tween;
    private bool _hidden;

    // The pictures' box round the marker's foot, in world units across and up the window, taken while fully shown.
    private Rect _reach;

    protected override void OnFirstStep() => Node.GetAllInChildren(_pictures);

    protected override void OnDeactivate()
    {
        _tween?.Kill();
        (_tween, _hidden) = (null, false);
        Node.LocalScale = Vector3.One;
    }

    protected override void OnLateStep()
    {
        if (KelFrameworkEntry.WorldCamera is not { } camera || _pictures is [])
            return;
        var pixelsPerUnit = Viewport.Size.Y / (2 * camera.OrthographicSize);
        var foot = camera.WorldToScreen(Node.Position).AsVector2();
        if (!_hidden && _tween is not { IsActive: true })
            _reach = Reach(camera, foot, pixelsPerUnit);
        if (_reach.IsEmpty)
            return;

        var seen = new Rect(foot + _reach.Min * pixelsPerUnit, foot + _reach.Max * pixelsPerUnit);
        var covered = Docked.Covers(seen);
        if (covered == _hidden)
            return;

        _hidden = covered;
        _tween?.Kill();
        _tween = Node.TweenScale(covered ? 0 : 1, Seconds);
    }

    private Rect Reach(Camera camera, Vector2 foot, float pixelsPerUnit)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var picture in _pictures)
        {
            if (!picture.Node.ActiveInScene)
                continue;
            var world = picture.Node.WorldMatrix;
            var size = picture.Size * new Vector2(world.X.AsVector3().Length(), world.Y.AsVector3().Length());
            var origin = (camera.WorldToScreen(world.Translation).AsVector2() - foot) / pixelsPerUnit;
            (min, max) = (
                Vector2.Min(min, origin - size * picture.Pivot),
                Vector2.Max(max, origin + size * (Vector2.One - picture.Pivot))
            );
        }
        return new Rect(min, max);
    }
}
