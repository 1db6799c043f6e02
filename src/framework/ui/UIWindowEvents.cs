namespace KelFramework;

/// <summary>Something that happened to a window.</summary>
public abstract class UIWindowEventArgs<TSelf> : EventRecord<TSelf>
    where TSelf : UIWindowEventArgs<TSelf>, new()
{
    public string WindowName { get; private set; } = "";

    public static TSelf Create(string windowName)
    {
        var record = Spawn();
        record.WindowName = windowName;
        return record;
    }

    public override void OnClear() => WindowName = "";
}

/// <summary>A window has finished opening.</summary>
public sealed class UIWindowShowEventArgs : UIWindowEventArgs<UIWindowShowEventArgs>;

/// <summary>A window has finished closing. One that goes with its scene sends none.</summary>
public sealed class UIWindowCloseEventArgs : UIWindowEventArgs<UIWindowCloseEventArgs>;
