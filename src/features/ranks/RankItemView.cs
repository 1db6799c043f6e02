/*
 * Fills a ladder row from a RankInfo, and can be called again on the same row when the player's
 * rank changes.
 */
namespace Lunor.Features;

/// <summary>One rung of the rank ladder.</summary>
public sealed partial class RankItemView : Component
{
    private Image _rankIcon = null!;
    private ShrinkText _casinoName = null!;
    private RankUnlockItemContent _rankUnlockContent = null!;
    private Node _topNode = null!;
    private Node _bottomNode = null!;

    public void RefreshItem(RankInfo rankInfo, AssetBlock assetBlock, bool topItem)
    {
        // The player's own level counts as reached.
        var reached = rankInfo.level <= KelFrameworkEntry.RequireService<RankService>().Level;
        _rankIcon.Sprite = assetBlock.LoadAsset<Sprite>(rankInfo.levelIcon);
        _rankIcon.Color = reached ? _rankIconNormal : _rankIconDisable;
        _casinoName.Text = RankDisplay.CasinoName;
        _casinoName.Color = reached ? _rankNameNormal : _rankNameDisable;
        // Links appear only towards a neighbour. In a ladder of three, level 1 has just the upper
        // one, level 2 both and level 3 just the lower one.
        _bottomNode.Active = rankInfo.level > 1;
        _topNode.Active = !topItem;
        _rankUnlockContent.Active(rankInfo, assetBlock);
    }
}
