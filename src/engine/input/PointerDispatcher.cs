/*
 * Runs once per input step, after the device has settled the mouse state, and works from one
 * PointerEvent that it reuses. Look refreshes the hit, then Press remembers the nodes that will
 * handle the gesture, Drag may turn it into a drag, and Release ends it. Those remembered nodes
 * get the later events wherever the pointer has gone, while hover and wheel follow the current
 * hit.
 */
namespace Lunor.Engine;

/// <summary>Turns the state of the mouse into presses, clicks, drags and hovers on the nodes under it.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>How far, in logical pixels, a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10;

    // Windows open and close under a resting mouse, so it looks again now and then.
    private const int StepsBetweenLooks = 15;

    private readonly PointerEvent _pointer = new();
    private Node? _hovered;
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private int _stepsSinceLook;

    public HashSet<InputGate> ClosedGates { get; } = [];

    private Node? Target => _pointer.Hit?.Node;

    public void Dispatch()
    {
        (_pointer.Position, _pointer.Delta, _pointer.Wheel) = (Input.MousePosition, Input.MouseDelta, Input.Wheel);
        var moved = _pointer.Delta != Vector2.Zero;
        var acted = Input.MousePressed || Input.MouseReleased || _pointer.Wheel != 0;
        // The hit is refreshed before a press or wheel event is sent, so these land on what is
        // there now. A resting mouse keeps its old hit until the 15th quiet step.
        if (moved || acted || ++_stepsSinceLook >= StepsBetweenLooks)
            Look();

        // Movement in the step of a press came before it, so it does not count towards a drag.
        if (Input.MousePressed)
            Press();
        else if (moved)
            Drag();

        if (Input.MouseReleased)
            Release();
        if (_pointer.Wheel != 0)
            Send<IWheelHandler>(
                Pointer.FindHandler<IWheelHandler>(Target),
                static (to, pointer) => to.OnWheel(pointer)
            );
    }

    private void Look()
    {
        _stepsSinceLook = 0;
        var inWindow = new Rect(Vector2.Zero, Viewport.Size).Contains(_pointer.Position);
        _pointer.Hit = inWindow && ClosedGates.Count == 0 ? Pointer.Top(_pointer.Position) : null;

        // Nothing is hovered during a drag. Release clears the flag only after this, so hovering
        // resumes at the next look.
        var hovered = _pointer.IsDragging ? null : Pointer.FindHandler<IHoverHandler>(Target);
        if (hovered == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (to, _) => to.OnHover(false));
        Send<IHoverHandler>(_hovered = hovered, static (to, _) => to.OnHover(true));
    }

    private void Press()
    {
        _pointer.PressPosition = _pointer.Position;
        _clickable = Pointer.FindHandler<IClickHandler>(Target);
        _draggable = Pointer.FindHandler<IDragHandler>(Target);
        // A node that only takes clicks still counts as pressed, so that dragging a parent of it
        // ends the press.
        _pressed = Pointer.FindHandler<IPressHandler>(Target) ?? _clickable;
        Send<IPressHandler>(_pressed, static (to, pointer) => to.OnPress(pointer));
    }

    private void Drag()
    {
        if (_draggable is null)
            return;

        // Measured straight from the press, not along the path: at 2 pixels per point, the drag
        // starts 20 pixels away.
        if (
            !_pointer.IsDragging
            && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DragThreshold * Viewport.PixelsPerPoint
        )
        {
            _pointer.IsDragging = true;

            // Scrolling a list is not a click on the card that it was held by.
            if (_pressed != _draggable)
                EndPress(click: false);
            Send<IDragHandler>(_draggable, static (to, pointer) => to.OnDragStart(pointer));
        }

        if (_pointer.IsDragging)
            Send<IDragHandler>(_draggable, static (to, pointer) => to.OnDrag(pointer));
    }

    private void Release()
    {
        // A drag of another node has already cleared the clickable one, so no click follows. Two
        // nulls match, but sending to null does nothing.
        EndPress(click: _clickable == Pointer.FindHandler<IClickHandler>(Target));
        if (_pointer.IsDragging)
            Send<IDragHandler>(_draggable, static (to, pointer) => to.OnDragEnd(pointer));
        (_draggable, _pointer.IsDragging) = (null, false);
    }

    private void EndPress(bool click)
    {
        Send<IReleaseHandler>(_pressed, static (to, pointer) => to.OnRelease(pointer));
        if (click)
            Send<IClickHandler>(_clickable, static (to, pointer) => to.OnClick(pointer));
        (_pressed, _clickable) = (null, null);
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> deliver)
        where T : IPointerHandler => Pointer.Send(node, _pointer, deliver);
}
