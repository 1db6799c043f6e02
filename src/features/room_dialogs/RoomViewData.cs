namespace Lunor.Features;

/// <summary>What a room's dialog opens on.</summary>
public sealed class RoomViewData : UIArgs<RoomViewData>
{
    public RoomData? roomData;

    /// <summary>The unit to select first; with 0 the room chooses.</summary>
    public int defaultUnitId;

    /// <summary>Draws the eye to the room's guest.</summary>
    public bool npcHint;
}
