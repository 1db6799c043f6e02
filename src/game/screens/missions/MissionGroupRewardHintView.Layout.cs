/*
 * Builds the reward hint, a heading over an empty row, and returns the component itself, whose
 * rewardContent field gives access to that row.
 */
namespace Lunor.Game;

public sealed partial class MissionGroupRewardHintView
{
    public static MissionGroupRewardHintView Bubble() =>
        Kit.Part<MissionGroupRewardHintView>(hint =>
            Kit.Column(Kit.Heading(MissionTexts.GroupRewards, 36), hint.rewardContent = Kit.Row().Spaced(12))
                .Named("RewardHint")
                .Backed("plate_gold")
                .Spaced(10)
                .Padded(new Edges(28, 22, 28, 34))
                .Popping()
        );
}
