namespace Lunor.Ui;

/// <summary>A button, or something in the world, was clicked.</summary>
public sealed class ClickInputEventArgs : EventRecord<ClickInputEventArgs>
{
    public string ButtonName { get; private set; } = "";

    public static ClickInputEventArgs Create(string buttonName)
    {
        var record = Spawn();
        record.ButtonName = buttonName;
        return record;
    }

    public override void OnClear() => ButtonName = "";
}
