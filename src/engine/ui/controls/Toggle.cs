namespace Lunor.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
        base.OnClick(pointer);
    }

    protected override void OnCreate() => Mark?.Active = IsOn;
}
