/*
 * Turns pointer callbacks into one derived state and two events. Hovering, pressing and
 * interactability go through Change, which raises StateChanged only when State comes out
 * different; a click raises Clicked directly.
 */
namespace Lunor.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Makes its rectangle clickable. It has no look of its own: whatever draws it follows its state.</summary>
public class Button : Widget, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    private bool _hovered;
    private bool _pressed;

    public event Action? Clicked;
    public event Action<ButtonState>? StateChanged;

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// The first match wins. The flags are still tracked while disabled, so a button enabled under
    /// the pointer turns Hovered at once.
    /// </summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : _pressed ? ButtonState.Pressed
        : _hovered ? ButtonState.Hovered
        : ButtonState.Normal;

    public void OnHover(bool inside) => Change(ref _hovered, inside);

    public void OnPress(PointerEvent pointer) => Change(ref _pressed, true);

    public void OnRelease(PointerEvent pointer) => Change(ref _pressed, false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDeactivate()
    {
        // A button both pressed and hovered reports Hovered here, then Normal from the next call.
        Change(ref _pressed, false);
        Change(ref _hovered, false);
    }

    private void Change(ref bool flag, bool value)
    {
        // The flag is a field that State reads, so the old state must be taken before the
        // assignment.
        var before = State;
        flag = value;
        if (State != before)
            StateChanged?.Invoke(State);
    }
}
