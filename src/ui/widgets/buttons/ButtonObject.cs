namespace Lunor.Ui;

/// <summary>The plain button of the windows. It has one callback, which its window binds by the node's name.</summary>
public sealed class ButtonObject : Widget, IWindowButton
{
    private Action? _clickCallback;

    public Sound? ClickAudio { get; set; }

    public Button Button => Node.GetOrAdd<Button>();

    public RectNode? RectTransform => Node as RectNode;

    /// <summary>A button that cannot be used is also grey.</summary>
    public bool interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            SetGrey(!value);
        }
    }

    protected override void OnCreate() => Button.Clicked += OnClick;

    /// <summary>Reaches only the children that are switched on at the time.</summary>
    public void SetGrey(bool grey)
    {
        foreach (var graphic in Node.GetAllInChildren<Graphic>())
            graphic.Grey = grey;
    }

    /// <summary>Replaces the callback.</summary>
    public void AddListener(Action action) => _clickCallback = action;

    public void RemoveListener() => _clickCallback = null;

    private void OnClick()
    {
        _clickCallback?.Invoke();
        ClickFeedback.Announce(this, ClickAudio);
    }
}
