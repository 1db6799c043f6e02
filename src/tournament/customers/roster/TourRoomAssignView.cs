namespace Lunor.Tournament;

/// <summary>The roster's tab of rooms. It lets one room at a time show its candidates.</summary>
public sealed class TourRoomAssignView : Component
{
    private const int PlayersTab = 1;

    public TabGroup Tabs { get; set; } = null!;

    public static TourRoomAssignView Create() =>
        Kit.Part<TourRoomAssignView>(_ => Kit.Cell(Kit.Caption(TournamentTexts.RosterNoRooms, 38)).Padded(22, 70));

    public void OnPlus(RoomType roomType) =>
        Node.GetAllInChildren<TourRoomItemView>().ForEach(room => room.ShowHideBubble(roomType));

    public void OnButtonEmpty() => Tabs.OnTab(PlayersTab);
}

/// <summary>The roster's tab of customers who could play.</summary>
public sealed class TourRoomPlayerView : Component
{
    public static TourRoomPlayerView Create() =>
        Kit.Part<TourRoomPlayerView>(_ => Kit.Cell(Kit.Caption(TournamentTexts.RosterNoPlayers, 38)).Padded(22, 70));
}
