/*
 * Builds the cell for one reward line and stores its icon and number in the fields that Init
 * fills.
 */
namespace Lunor.Features;

public sealed partial class MissionGroupRewardItemView
{
    public static Node Template() =>
        Kit.Part<MissionGroupRewardItemView>(cell =>
            Kit.Reward(
                cell._icon = Kit.Icon(0).Named("icon"),
                cell._numberTxt = Kit.Outlined(size: 36).Named("text"),
                size: 150
            )
        ).Node;
}
