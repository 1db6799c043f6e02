namespace Lunor.Features;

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
