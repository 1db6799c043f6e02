namespace Lunor.Ui;

/// <summary>Takes all pointer input for the tutorial's overlay, and passes on only what lands on one target.</summary>
public sealed class CustomInputManager : Component, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler
{
    private readonly List<PointerHit> _hits = [];
    private Node? _eventTarget;
    private Node? _respondObject;
    private bool _drag;

    public enum InteractionType
    {
        Click,
        Drag,
    }

    protected override void OnCreate() => CloseInteraction();

    public void OpenInteraction(Node? target, InteractionType interactionType)
    {
        _eventTarget = target;
        if (Enum.IsDefined(interactionType))
            _drag = interactionType == InteractionType.Drag;
    }

    public void CloseInteraction() => (_eventTarget, _respondObject, _drag) = (null, null, false);

    public void OnPress(PointerEvent pointer) => Begin<IPressHandler>(pointer, static (to, e) => to.OnPress(e));

    public void OnRelease(PointerEvent pointer) =>
        Pointer.Send<IReleaseHandler>(_respondObject, pointer, static (to, e) => to.OnRelease(e));

    public void OnClick(PointerEvent pointer) =>
        Pointer.Send<IClickHandler>(_respondObject, pointer, static (to, e) => to.OnClick(e));

    public void OnDragStart(PointerEvent pointer)
    {
        if (_drag)
            Begin<IDragHandler>(pointer, static (to, e) => to.OnDragStart(e));
    }

    public void OnDrag(PointerEvent pointer) =>
        Pointer.Send<IDragHandler>(_drag ? _respondObject : null, pointer, static (to, e) => to.OnDrag(e));

    public void OnDragEnd(PointerEvent pointer) =>
        Pointer.Send<IDragHandler>(_drag ? _respondObject : null, pointer, static (to, e) => to.OnDragEnd(e));

    /// <summary>A press at this point of the window would be passed on to the target.</summary>
    public bool PassesOn(Vector2 point) => HitOnTarget(point) >= 0;

    /// <summary>Chooses who gets the rest of the gesture. A hit on a child of the target does not count.</summary>
    private void Begin<T>(PointerEvent pointer, Action<T, PointerEvent> deliver)
        where T : IPointerHandler
    {
        _respondObject = null;
        var index = HitOnTarget(pointer.Position);
        if (index < 0)
            return;

        pointer.Hit = _hits[index];
        _respondObject = Pointer.FindHandler<T>(_eventTarget);
        Pointer.Send(_respondObject, pointer, deliver);
    }

    /// <summary>Where the target stands among the hits at a point, or -1.</summary>
    private int HitOnTarget(Vector2 point)
    {
        if (_eventTarget is null)
            return -1;
        Pointer.Cast(point, _hits);
        return _hits.FindIndex(hit => hit.Node == _eventTarget);
    }
}
