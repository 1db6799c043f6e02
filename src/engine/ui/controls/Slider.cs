/*
 * Turns a press or drag into a value between Min and Max and shows it as the fill and the handle's
 * place. Pointer and code both go through the Value setter, which limits, redraws, then raises
 * Changed.
 */
namespace Lunor.Engine;

/// <summary>A value that is picked along the width of its rectangle.</summary>
public sealed class Slider : Widget, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public Image? Fill { get; set; }
    public RectNode? Handle { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>When false it only shows its value.</summary>
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Not a number counts as Min, and so does everything if Max lies below Min.
            field = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && RectNode.ScreenToLocal(pointer.Position) is { } local)
            Value = float.Lerp(Min, Max, RectNode.Rect.FractionOf(local).X);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnCreate() => Show();

    private void Show()
    {
        // An empty range gives 0 instead of dividing by zero. From 10 to 20, a value of 15 gives
        // 0.5, and an unset 0 gives 0.
        var fraction = Max > Min ? Math.Max(0, Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMax = Anchor.Left with { X = fraction };
    }
}
