/*
 * Builds the roster window's node tree and, while doing so, assigns the title, icon and cells that
 * OnShow later fills, so Frame has to run first.
 */
namespace Lunor.Tournament;

public sealed partial class TourRoomNpcView
{
    private const int Rooms = 5;

    public static Node Template() => Kit.Window<TourRoomNpcView>(view => [Kit.Blocker(), view.Frame()]);

    private RectNode Frame()
    {
        var (rooms, players) = (TourRoomAssignView.Create(), TourRoomPlayerView.Create().Hidden());
        rooms.Tabs = Kit.Tabs((TournamentTexts.RosterRooms, rooms.Node), (TournamentTexts.Players, players.Node));
        // The row has five cells whatever the roster's length; with three rooms, RoomAt gives null
        // for indexes 3 and 4, which show as empty seats.
        _cells = [.. Enumerable.Range(0, Rooms).Select(_ => TourRoomNpcCellView.Create())];
        return Kit.Frame(
                _tourTitleTxt = Kit.Title(),
                Kit.Row(
                    _tourIcon = Kit.Icon("trophy", 130),
                    Kit.Paragraph(TournamentTexts.RosterHint).Aligned(Anchor.Left).Grow()
                ),
                Kit.Row(_cells),
                rooms.Tabs,
                rooms,
                players
            )
            .Ribboned(Tone.Gold)
            .Closable();
    }
}
