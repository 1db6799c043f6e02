/*
 * Builds an overlay with an empty reward grid and the template from which ShowCell fills it.
 */
namespace Lunor.Ui;

public sealed partial class GridRewardView
{
    public static Node Template() =>
        Kit.Overlay<GridRewardView>(view =>
        {
            view._cellTemplate = new Template(PoppingReward.Template<GridRewardItem>);
            return [view._rewardRoot = PoppingReward.Grid()];
        });
}
