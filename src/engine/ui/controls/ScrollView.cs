namespace Lunor.Engine;

/// <summary>
/// Lets a larger child be dragged, flung and wheeled about inside its parent, which clips it. It springs back from
/// beyond the ends. Content that is smaller than the view rests where its own pivot says.
/// </summary>
public sealed class ScrollView : Widget, IPressHandler, IDragHandler, IWheelHandler, IMeasurable
{
    private const float UnitsPerNotch = 160;
    private const float SpeedKeptAfterASecond = 0.1f;
    private const float RestingSpeed = 5;
    private const float RestingDistance = 0.1f;
    private const float OverpullGive = 0.35f;

    // Shares of the remaining way that are covered in one step.
    private const float Spring = 0.22f;
    private const float SpeedSmoothing = 0.3f;

    private Vector2 _grabPoint;
    private Vector2 _grabbedAt;
    private Vector2 _lastPosition;
    private Vector2 _wheelTravel;

    public RectNode Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Off when another handler on the node gives the wheel a meaning of its own.</summary>
    public bool WheelScrolls { get; set; } = true;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>A view that fits its content asks for the content's whole length.</summary>
    public float Measure(int axis) => Content.WantedLength(axis);

    /// <summary>The rectangle that the content is seen through.</summary>
    public RectNode View => (RectNode)Content.Parent!;

    /// <summary>Which end of the content is in view: 0 is the bottom, 1 the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(Axis.Y);
        set => ScrollTo(Axis.Y, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content leaves no gap in the view.</summary>
    private Rect Range
    {
        get
        {
            var (view, own) = (View.Rect, Content.Rect);
            var flushAtMin = view.Min - own.Min - Content.LocalPosition.AsVector2() + Content.AnchoredPosition;
            var spare = view.Size - own.Size;
            var max = flushAtMin + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
            return new Rect(max + Vector2.Min(spare, Vector2.Zero), max);
        }
    }

    public void StopMovement() => Velocity = _wheelTravel = Vector2.Zero;

    /// <summary>Brings something of the content as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(RectNode item)
    {
        Content.RebuildLayout();
        StopMovement();
        var offset = Vector2.Zero;
        for (Node node = item; node != View; node = node.Parent!)
            offset += node.LocalPosition.AsVector2();
        Content.AnchoredPosition = Clamp(
            Content.AnchoredPosition + (View.Rect.Center - item.Rect.Center - offset) * Axes
        );
    }

    public void OnPress(PointerEvent pointer) => StopMovement();

    public void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _grabPoint = View.ScreenToLocal(pointer.PressPosition) ?? default;
        _grabbedAt = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || View.ScreenToLocal(pointer.Position) is not { } point)
            return;
        var pulledTo = _grabbedAt + (point - _grabPoint) * Axes;
        Content.AnchoredPosition = Vector2.Lerp(Clamp(pulledTo), pulledTo, OverpullGive);
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (!WheelScrolls)
            return;
        var (from, direction) = (Content.AnchoredPosition, Vertical ? -Vector2.UnitY : Vector2.UnitX);
        _wheelTravel = Clamp(from + _wheelTravel + direction * pointer.Wheel * UnitsPerNotch) - from;
        Velocity = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        if (View.Get<ClipMask>() is null)
            View.Add<ClipMask>();
        _lastPosition = Content.AnchoredPosition;
    }

    protected override void OnDeactivate()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateStep()
    {
        if (IsDragging)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - _lastPosition) / Clock.UnscaledDelta,
                SpeedSmoothing
            );
        else
            Coast();

        _lastPosition = Content.AnchoredPosition;
    }

    private void Coast()
    {
        // The ends must be known before the content is pulled back to them.
        App.State<LayoutSystem>().Flush();

        var wheeled = Approach(_wheelTravel);
        _wheelTravel -= wheeled;
        var position = Content.AnchoredPosition + wheeled + Velocity * Clock.UnscaledDelta;
        var back = Clamp(position) - position;
        var beyondEnd = back.Length() > RestingDistance;

        Velocity *= beyondEnd ? 0.5f : MathF.Pow(SpeedKeptAfterASecond, Clock.UnscaledDelta);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        if (beyondEnd)
            position += Approach(back);
        if (position != Content.AnchoredPosition)
            Content.AnchoredPosition = position;

        static Vector2 Approach(Vector2 way) => way.Length() * Spring < RestingDistance ? way : way * Spring;
    }

    private Vector2 Clamp(Vector2 position) =>
        position + (Vector2.Clamp(position, Range.Min, Range.Max) - position) * Axes;

    private float PositionOn(int axis) =>
        Range.Size[axis] > 0 ? (Range.Max - Content.AnchoredPosition)[axis] / Range.Size[axis] : Content.Pivot[axis];

    private void ScrollTo(int axis, float fraction)
    {
        Content.RebuildLayout();
        StopMovement();
        var position = Content.AnchoredPosition;
        position[axis] = Range.Max[axis] - Range.Size[axis] * (float.IsNaN(fraction) ? 0 : Math.Clamp(fraction, 0, 1));
        Content.AnchoredPosition = position;
    }
}
