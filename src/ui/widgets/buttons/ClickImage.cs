namespace Lunor.Ui;

/// <summary>A surface that acts as soon as it is pressed.</summary>
public sealed class ClickImage : Widget, IPressHandler
{
    private Action? _clickEvent;

    public Sound? Sound { get; set; }

    public RectNode? RectTransform => Node as RectNode;

    /// <summary>Adds a callback, and one playing of the sound after it.</summary>
    public void AddListener(Action callback) => _clickEvent += callback + (() => ClickFeedback.Play(Sound));

    public void RemoveListener() => _clickEvent = null;

    public void OnPress(PointerEvent pointer) => _clickEvent?.Invoke();
}
