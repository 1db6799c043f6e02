/*
 * Builds the mission window around two tabs and fills the fields that SwitchPage works on. Frame
 * makes the tabs first, because each page is built with its tab's node and each page record needs
 * the label that Tab hands out. The records then tie page number, label, view and title together.
 */
namespace Lunor.Features;

public sealed partial class MissionView
{
    public const string MainTab = "Tab1";
    public const string DailyTab = "Tab2";

    /// <summary>
    /// The sheet's width less one frame margin on either side.
    /// </summary>
    public const float PageWidth = Theme.SheetWidth - 2 * Theme.FrameMargin;
    public const float PageHeight = 1200;

    /// <summary>Of a tab's text: not selected, selected.</summary>
    private static readonly Color[] _statusColor = [Color.Hex(0xDDF1FF), Color.White];

    public static Node Template() => Kit.Window<MissionView>(view => [Kit.Blocker(), view.Frame()]);

    private RectNode Frame()
    {
        var (mainTab, dailyTab) = (
            Tab(MainTab, MainPage, "missions", out var mainText),
            Tab(DailyTab, DailyPage, "calendar", out var dailyText)
        );
        _statusButtonController = Kit.Choices(mainTab, dailyTab);
        _mainMissionView = MainMissionView.Page(mainTab.RectNode);
        // Starts hidden, to match OnShow, which selects the main page.
        _dailyTaskView = DailyTaskView.Page(dailyTab.RectNode).Hidden();
        _missionViewPages =
        [
            new(MainPage, mainText, _mainMissionView.Node, MissionTexts.Missions),
            new(DailyPage, dailyText, _dailyTaskView.Node, MissionTexts.DailyTasks),
        ];
        // Tab creates its label without text; the words come from the same id that SwitchPage puts
        // in the title.
        foreach (var page in _missionViewPages)
            page.pageText.Text = Loc.Text(page.titleName);

        return Kit.Frame(
                _title = Kit.Title(),
                Kit.Stack(PageWidth, PageHeight, _mainMissionView, _dailyTaskView),
                _statusButtonController
            )
            .Wide(Theme.SheetWidth)
            .Astride(Anchor.Center, 0, -130)
            .Closable();
    }

    private static StatusButton Tab(string name, int page, string icon, out Label text) =>
        Kit.Choice(name, page, Kit.Icon(icon, 72), text = Kit.Outlined(size: 42));
}
