/*
 * Lists the resorts as cards and scrolls to the present one. OnShow creates the cards, rebuilds
 * the layout and only then positions the list, finding the card by its node name.
 */
namespace Lunor.Features;

/// <summary>The resorts, climbing from the first at the bottom to the one that is yet to come.</summary>
public sealed class MapView : UIWindow
{
    private const int TitleText = 1_090_201;

    private readonly Template _itemTemplate = new(MapItemView.Template);
    private RectNode _itemList = null!;
    private Positioner _positioner = null!;

    public static Node Template() =>
        Kit.Window<MapView>(view =>
        {
            var list = Kit.Scroll(view._itemList = Kit.Column());
            view._positioner = list.Node.Add<Positioner>();
            return [Kit.Blocker(), Kit.Page(Kit.Title(TitleText), list).Ribboned(Tone.Teal).Closable()];
        });

    public static void ShowView() => UIModule.ShowDialog<MapView>();

    protected override void OnShow()
    {
        var levels = GetService<MainLevelService>();
        // Runs one index past the levels: with MaxLevel 5, index 5 asks for level 6, and a level
        // without info becomes the "coming soon" card.
        for (var index = 0; index <= levels.MaxLevel; index++)
        {
            var cell = _itemTemplate.Instantiate<MapItemView>(_itemList);
            cell.Node.Name = NameOf(index);
            // Moving each new card to the front puts later levels above earlier ones.
            cell.Node.MoveToFirst();
            cell.RefreshItem(levels.CurLevel, levels.GetLevelInfo(index + 1), Assets);
        }

        RebuildLayout();
        _positioner.Init();
        // Levels count from 1 and names from 0, so level 3 is mapItem2.
        _positioner.PositionForName(NameOf(levels.CurLevel - 1), 0);
    }

    private static string NameOf(int index) => $"mapItem{index}";
}
