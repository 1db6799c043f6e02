namespace Lunor.World;

/// <summary>The kinds of pooled marker.</summary>
public enum HUDType : byte
{
    ProgressBar = 1,
    Emoji = 2,
    Tag = 3,
    Message = 4,
    LevelUp = 5,
    Media = 6,
    LikeRate = 7,
}

/// <summary>A marker in the world that follows a node or stays at a point. Its picture is its first child.</summary>
public abstract class Display : Component
{
    private TimerHandler? _timerHandler;
    private Node? _target;
    private Action<Display>? _callback;
    private DisplayBorder _border;

    // Where the followed node stood when the marker last caught up, and whether its picture is on. Only this class
    // moves the marker or switches its picture while it follows, so a node that has not moved leaves nothing to do.
    private Vector3 _caughtUpAt;
    private bool _isCaughtUp;
    private bool _isPictureShown;

    public abstract HUDType Type { get; }

    protected virtual Vector3 Offset => new(0.02f, 2.1f, 0.02f);
    protected Node? Visual => Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void OnCreate() => _border = DisplayConfig.Border;

    /// <summary>Says what happens when the time of a show is up.</summary>
    public void SetShowComplete(Action<Display> action) => _callback = action;

    /// <summary>Follows a node for some seconds of game time, or, with none, until hidden.</summary>
    public void Show(Node target, float duration)
    {
        Show(target.Position, duration);
        _target = target;
    }

    public virtual void Show(Vector3 position, float duration)
    {
        Hide();
        Node.Position = position + Offset;
        _isPictureShown = true;
        Visual?.Active = true;
        if (duration > 0)
            _timerHandler = KelFrameworkEntry.Timer.StartTimer((long)(duration * 1000), OnTimeUp);
    }

    public void Hide()
    {
        _timerHandler?.Kill();
        _timerHandler = null;
        (_target, _isCaughtUp) = (null, false);
        _isPictureShown = false;
        Visual?.Active = false;
    }

    /// <summary>Catches up with the followed node. The marker's owner calls it every step.</summary>
    public void Excute()
    {
        if (_target is null)
            return;

        var position = _target.Position;
        if (_isCaughtUp && Maths.SameBits(position, _caughtUpAt))
            return;

        (_caughtUpAt, _isCaughtUp) = (position, true);
        Node.Position = position + Offset;
        var shown = _border.Contains(position);
        if (shown == _isPictureShown)
            return;

        _isPictureShown = shown;
        Visual?.Active = shown;
    }

    private void OnTimeUp()
    {
        _timerHandler = null;
        _callback?.Invoke(this);
    }
}
