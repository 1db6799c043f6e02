/*
 * Builds the bubble's node tree: a heading over a row that is left empty here and kept in
 * rewardContent, so that Show can fill it with one cell per reward line.
 */
namespace Lunor.Features;

public sealed partial class MissionGroupRewardHintView
{
    public static MissionGroupRewardHintView Bubble() =>
        Kit.Part<MissionGroupRewardHintView>(hint =>
            Kit.Column(Kit.Outlined(MissionTexts.GroupRewards, 36), hint.rewardContent = Kit.Row().Spaced(12))
                .Named("RewardHint")
                .Backed("sheet_night")
                .Spaced(10)
                .Padded(new Edges(44, 34, 44, 44))
                .Popping()
        );
}
