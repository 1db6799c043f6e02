/*
 * Runs the standing interface of a tournament map once its template has filled the fields. OnShow
 * writes the map's name, sets the hint and subscribes to the events that change the view
 * afterwards. Opening a room puts the head and the tasks away and closing it brings them back,
 * while dock and title clicks are sent on by button name to the window they open.
 */
namespace Lunor.Tournament;

/// <summary>All of a tournament map's interface that is always there: counters, milestones, tasks and the dock.</summary>
public sealed partial class DungeonMainMenuView : UIWindow
{
    private ShrinkText _dungeonName = null!;
    private DungeonTaskView _dungeonTaskView = null!;
    private Node _homeObj = null!;
    private Node _hint = null!;

    private static DungeonService Tournament => GetService<DungeonService>();

    public static void Show() => UIModule.ShowDock<DungeonMainMenuView>();

    /// <summary>
    /// Dungeon2 plays on the wheel, and any other type falls through to the slots, so a new type
    /// gets the slots unless it is given a branch here.
    /// </summary>
    public static void OpenMachine()
    {
        if (Tournament.CurrentDungeonType == DungeonType.Dungeon2)
            LuckWheelView.Show();
        else
            DungeonSlotsView.Show();
    }

    public override void OnReturnKeyEvent() => ExitDialog.ShowView();

    protected override void OnShow()
    {
        // Needs a current tournament row: the view may be shown only while GetCurDungeonTypeInfo
        // returns one.
        _dungeonName.Text = Loc.Text(Tournament.GetCurDungeonTypeInfo()!.name);
        // Set once by hand, since the event below tells only of later changes.
        ShowHint();
        this.Listen<DungeonHintDisplayedEventArgs>(ShowHint);
        this.Listen<RoomViewShowEventArgs>(() => MakeWay(forRoom: true));
        this.Listen<RoomViewCloseEventArgs>(() => MakeWay(forRoom: false));
        this.Listen<RoomUpgradeDoneEvent>(() =>
            GetManager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.BuildComplete)
        );
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case EmployeeButton:
                DungeonNpcView.ShowView();
                break;
            case ExitButton:
                GetManager<DungeonMgr>().ExitDungeonScene();
                break;
            case DungeonMilestoneMenu.DungeonMilestoneMenuButton:
                DungeonDetailView.ShowView();
                break;
            case Kit.ShopDockButtonName:
                ShopView.ShowView("shop_button", ShopProductCategory.Resource);
                break;
            case GameButton:
                OpenMachine();
                break;
            case TitleButton:
                DungeonInfoView.Show();
                break;
        }
    }

    private void ShowHint() => _hint.Active = !Tournament.IsHintDisplayed;

    /// <summary>
    /// The task view is not a child of _homeObj, so it has to be hidden and shown by its own calls.
    /// </summary>
    private void MakeWay(bool forRoom)
    {
        _homeObj.Active = !forRoom;
        if (forRoom)
            _dungeonTaskView.Hide();
        else
            _dungeonTaskView.Show();
    }
}
