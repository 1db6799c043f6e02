namespace KelFramework;

/// <summary>A view that covers a scene change.</summary>
public interface ITransitionRender
{
    bool ShowDone { get; }
    bool HideDone { get; }

    void Show();

    void Hide();
}
