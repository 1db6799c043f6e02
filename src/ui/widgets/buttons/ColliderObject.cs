namespace Lunor.Ui;

/// <summary>Makes a collider in the world clickable.</summary>
public sealed class ColliderObject : Component, IPressHandler, IClickHandler
{
    /// <summary>A press that moves further, in logical pixels, was a drag of the map.</summary>
    private const float ClickLimit = 3;

    private Action? _clickCallback;

    public Sound? ClickAudio { get; set; }

    /// <summary>Replaces the callback.</summary>
    public void AddListener(Action action) => _clickCallback = action;

    public void RemoveListener() => _clickCallback = null;

    public void OnPress(PointerEvent pointer) { }

    // A click comes with the release, and only if nothing came in front of the collider since the press: the
    // tutorial's overlay or a dialog may open while the button is down.
    public void OnClick(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.PressPosition, pointer.Position) > ClickLimit * Viewport.PixelsPerPoint)
            return;
        _clickCallback?.Invoke();
        ClickFeedback.Announce(this, ClickAudio);
    }
}
