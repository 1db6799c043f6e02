/*
 * Shows a row for each rank from 1 to the player's level and scrolls to the highest. FillLadder
 * runs on opening and after each rank upgrade, reusing the rows that GetRow has kept.
 */
namespace Lunor.Features;

/// <summary>The ladder of the ranks reached so far, the present one on top.</summary>
public sealed partial class RankView : UIWindow
{
    private readonly Template _itemPrefab = new(RankItemView.Template);
    private readonly List<RankItemView> _rankItemList = [];
    private RectNode _itemList = null!;
    private Positioner _positioner = null!;
    private RankService _rankService = null!;

    public static void ShowView() => UIModule.ShowDialog<RankView>();

    protected override void OnShow()
    {
        _rankService = GetService<RankService>();
        FillLadder();
        this.Listen<RankUpgradeEventArgs>(OnRankUpgrade);
    }

    /// <summary>
    /// Expects the level to have risen already, by one step: at level 5 it presents 4 to 5.
    /// </summary>
    private void OnRankUpgrade()
    {
        RankRewardView.Show(_rankService.Level - 1, _rankService.Level);
        FillLadder();
    }

    private void FillLadder()
    {
        var top = _rankService.Level;
        // Old rows are refreshed too, since the former top row now needs its upper link.
        for (var level = 1; level <= top; level++)
            GetRow(level - 1).RefreshItem(_rankService.GetRankInfo(level)!, Assets, topItem: level == top);
        _positioner.Init();
        _positioner.PositionForName(RowName(top - 1), 0);
    }

    /// <summary>
    /// Creates a row just when the index equals the count, so indexes must be asked for in
    /// ascending order without gaps. Sibling index 0 puts each new, higher rank above the others,
    /// while the list stays in ascending order.
    /// </summary>
    private RankItemView GetRow(int index)
    {
        if (index == _rankItemList.Count)
        {
            var row = _itemPrefab.Instantiate(_itemList);
            row.Name = RowName(index);
            row.SiblingIndex = 0;
            _rankItemList.Add(row.Get<RankItemView>()!);
        }
        return _rankItemList[index];
    }

    private static string RowName(int index) => $"rankItem{index}";
}
