/*
 * Runs the two pages of the mission window and passes its opening and closing on to both,
 * whichever is visible. Tab changes go to SwitchPage, which hides the old page, shows the new one
 * and sets the title.
 */
namespace Lunor.Features;

/// <summary>The mission window, with a tab for the rank's missions and one for the daily tasks.</summary>
public sealed partial class MissionView : UIWindow
{
    private const int MainPage = 1;
    private const int DailyPage = 2;

    private StatusButtonController _statusButtonController = null!;
    private MissionViewPage[] _missionViewPages = [];
    private MainMissionView _mainMissionView = null!;
    private DailyTaskView _dailyTaskView = null!;
    private ShrinkText _title = null!;
    private MissionViewPage? _selectedViewPage;

    public static void ShowView() => UIModule.ShowDialog<MissionView>();

    protected override void OnShow()
    {
        _mainMissionView.OnShow(Assets);
        _dailyTaskView.OnShow(Assets);
        _statusButtonController.SetDefaultButton(MainPage);
        // Added after the default button is set; the first page is therefore chosen by the direct
        // call below.
        _statusButtonController.AddChangeListener((id, _) => SwitchPage(id));
        SwitchPage(MainPage);
    }

    protected override void OnClose()
    {
        _mainMissionView.OnClose();
        _dailyTaskView.OnClose();
    }

    private void SwitchPage(int id)
    {
        // Nothing is selected at first, so the null compares unequal and the first call goes
        // through. Pressing the current tab again changes nothing and plays no sound.
        if (_selectedViewPage?.viewID == id)
            return;
        _selectedViewPage?.SetShown(false);
        // An id without a page gives null: the old page is already hidden and the title stays.
        _selectedViewPage = Array.Find(_missionViewPages, page => page.viewID == id);
        if (_selectedViewPage is { } selected)
        {
            selected.SetShown(true);
            _title.Text = Loc.Text(selected.titleName);
        }
        KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(GameConst.SwitchSelectSound), false);
    }

    private sealed record MissionViewPage(int viewID, Label pageText, Node view, int titleName)
    {
        public void SetShown(bool shown)
        {
            pageText.Color = _statusColor[shown ? 1 : 0];
            view.Active = shown;
        }
    }
}
