namespace Lunor.Tournament;

/// <summary>The roster of who plays in which room. No tournament lists rooms for it, and nothing opens it.</summary>
public sealed partial class TourRoomNpcView : UIWindow
{
    private Image _tourIcon = null!;
    private ShrinkText _tourTitleTxt = null!;
    private TourRoomNpcCellView[] _cells = [];

    public static void ShowView() => UIModule.ShowDialog<TourRoomNpcView>();

    /// <summary>The room at a place of a tournament's roster. A tournament without a roster has none.</summary>
    public static RoomData? RoomAt(DungeonType tournament, int index) =>
        GameConst.TourRoomTypeDict.GetValueOrDefault(tournament) is { } kinds && index < kinds.Count
            ? GetService<RoomService>().GetRoomData(kinds[index])
            : null;

    protected override void OnShow()
    {
        var tournament = GetService<DungeonService>();
        if (tournament.Status != DungeonStatus.InProgress)
        {
            Close();
            return;
        }

        if (RoomAt(tournament.CurrentDungeonType, 0) is { } first)
            _tourIcon.Sprite = Assets.LoadAsset<Sprite>(first.RoomInfo.icon);
        _tourTitleTxt.Text = Loc.Text(tournament.GetCurDungeonTypeInfo()!.name);
        foreach (var (index, cell) in _cells.Index())
            cell.Init(Assets, RoomAt(tournament.CurrentDungeonType, index));

        this.Listen<RoomPlayerAssignEvent>(() => Array.ForEach(_cells, cell => cell.UpdateView(isInit: false)));
        this.Listen<DungeonEndEventArgs>(Close);
    }
}
