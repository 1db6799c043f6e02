namespace Lunor.Game;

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

/// <summary>The player confirmed a character.</summary>
public sealed class CompleteSetPlayerEventArgs : EventRecord<CompleteSetPlayerEventArgs>
{
    public static CompleteSetPlayerEventArgs Create() => Spawn();
}

/// <summary>The room dialog opened.</summary>
public sealed class RoomViewShowEventArgs : EventRecord<RoomViewShowEventArgs>
{
    public static RoomViewShowEventArgs Create() => Spawn();
}

/// <summary>The room dialog closed.</summary>
public sealed class RoomViewCloseEventArgs : EventRecord<RoomViewCloseEventArgs>
{
    public static RoomViewCloseEventArgs Create() => Spawn();
}
