namespace Lunor.Ui;

/// <summary>The still cover over the way to a tournament map.</summary>
public sealed partial class ChangeDungeonMapLoadingView : Component, ITransitionRender
{
    public bool ShowDone => true;
    public bool HideDone => true;

    public void Show() { }

    public void Hide() { }
}
