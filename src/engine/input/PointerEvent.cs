namespace Lunor.Engine;

/// <summary>Something under the pointer: a rectangle of a canvas, or a collider in the world.</summary>
/// <param name="Layer">The UI layer for everything in a window; otherwise a layer of the world.</param>
public readonly record struct PointerHit(Node Node, Layer Layer);

/// <summary>One gesture, from press to release, as its handlers see it. Positions are window pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement in this step.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel in this step; away from the player is positive.</summary>
    public float Wheel { get; set; }

    /// <summary>Whether the press has become a drag of something that can be dragged.</summary>
    public bool IsDragging { get; set; }

    /// <summary>The frontmost thing under the pointer.</summary>
    public PointerHit? Hit { get; set; }
}

/// <summary>A component that takes pointer events. Its rectangle can be hit even if nothing is drawn there.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Told, wherever the pointer is by then, when a press on its node ends or turns into another node's drag.</summary>
public interface IReleaseHandler : IPointerHandler
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Told when a press ends on the node that it began on.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool inside);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
