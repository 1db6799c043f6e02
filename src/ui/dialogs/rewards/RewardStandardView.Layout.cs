/*
 * Prepares an empty layer and the template from which ShowRewardGroup makes a new group for each
 * grant.
 */
namespace Lunor.Ui;

public sealed partial class RewardStandardView
{
    public static Node Template() =>
        Kit.Overlay<RewardStandardView>(view =>
        {
            view._groupTemplate = new Template(RewardStandardGroup.Template);
            return [view._rewardRoot = Kit.Layer()];
        });
}
