namespace Lunor.Ui;

/// <summary>One of a set of buttons of which one is selected.</summary>
public sealed class StatusButton : Widget, IPressHandler, IReleaseHandler, IClickHandler
{
    private bool _selected;

    public int ID { get; set; }
    public Image? TargetGraphic { get; set; }
    public Sprite? NormalSprite { get; set; }
    public Sprite? SelectedSprite { get; set; }
    public Color NormalCorlor { get; set; } = Color.White;
    public Color PressedCorlor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public bool Interactable { get; set; } = true;
    public Action<StatusButton, int>? ClickAction { get; set; }

    private bool CanBeChosen => Interactable && !_selected;

    protected override void OnFirstStep()
    {
        TargetGraphic = Node.Get<Image>();
        ShowSelection();
    }

    protected override void OnDeactivate() => Tint(NormalCorlor);

    public void SetSelected(bool selected)
    {
        _selected = selected;
        ShowSelection();
    }

    public void OnPress(PointerEvent pointer) => Tint(PressedCorlor);

    public void OnRelease(PointerEvent pointer) => Tint(NormalCorlor);

    // Only a release on the button itself chooses it: not one after a drag, nor one on a window opened meanwhile.
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CanBeChosen && !pointer.IsDragging)
            OnClick();
    }

    public void OnClick() => ClickAction?.Invoke(this, ID);

    private void ShowSelection() => TargetGraphic?.Sprite = _selected ? SelectedSprite : NormalSprite;

    private void Tint(Color color)
    {
        if (CanBeChosen)
            TargetGraphic?.Color = color;
    }
}
