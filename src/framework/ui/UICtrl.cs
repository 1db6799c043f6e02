namespace KelFramework;

/// <summary>Anything with buttons. Those below it at its creation all report to two hooks, by node name.</summary>
public abstract class UICtrl : GameComponent
{
    private List<IWindowButton> _buttons = [];

    public RectNode RectNode => (RectNode)Node;

    protected override void OnCreate()
    {
        _buttons = Node.GetAllInChildren<IWindowButton>(includeInactive: true);
        foreach (var button in _buttons)
            button.AddListener(() => OnButtonClickEvent(button.Node.Name));
        foreach (var video in Node.GetAllInChildren<IVideoButton>(includeInactive: true))
            video.OnRewardVideoDone = OnRewardVideoEvent;
    }

    protected override void OnDestroyed()
    {
        _buttons.ForEach(button => button.RemoveListener());
        _buttons.Clear();
    }

    /// <summary>Lays out a rectangle at once, or without one every active group below the control.</summary>
    public void RebuildLayout(RectNode? rect = null)
    {
        if (rect != null)
            rect.RebuildLayout();
        else
            RectNode.RebuildLayoutBelow();
    }

    protected virtual void OnButtonClickEvent(string buttonName) { }

    /// <summary>A video button has finished its video, with or without the reward.</summary>
    protected virtual void OnRewardVideoEvent(string sender, bool reward) { }
}
