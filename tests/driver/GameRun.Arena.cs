namespace Lunor.Driver;

public sealed partial class GameRun
{
    /// <summary>The rooms of the tournament map, in the order that they are built.</summary>
    public List<RoomData> ArenaRooms => [.. Rooms.RoomDatas.Values.Where(room => room.RoomInfo.isDungeonRoom)];

    /// <summary>Takes every room, unit and player of the tournament map to its best, without paying or waiting.</summary>
    public void BuildUpArena()
    {
        while (ArenaRooms.Count(FillAndRaise) > 0)
            Step(StepsToFollowAChange);
        foreach (var player in Customers.AllNpc)
            Collect(player.Id, player.TotalMaxLevel());
    }
}
