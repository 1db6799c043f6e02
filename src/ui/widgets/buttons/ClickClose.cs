namespace Lunor.Ui;

/// <summary>Calls back on a press anywhere, for bubbles that close on any tap.</summary>
public sealed class ClickClose : Component
{
    private Action? _callback;

    protected override void OnStep()
    {
        if (Input.MousePressed)
            _callback?.Invoke();
    }

    public void SetInputCallback(Action? callback) => _callback = callback;
}
