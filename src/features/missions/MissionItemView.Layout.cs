/*
 * Builds the node tree of a mission row: two backgrounds, the reward tile, the description over a
 * progress bar, and two buttons. The parts are stored in the row's fields as they are made.
 * Backgrounds and buttons come in pairs, of which RefreshMissionProgress keeps one active.
 */
namespace Lunor.Features;

public sealed partial class MissionItemView
{
    public const string CompleteButton = "CompleteBtn";
    public const string SoleButton = "SoleBtn";

    public static Node Template() =>
        Kit.Part<MissionItemView>(row =>
            Kit.Row(
                    row._normalBg = Kit.Ground("plate").Node,
                    row._completeBg = Kit.Ground("plate_gold").Node,
                    row.RewardTile(),
                    Kit.Column(
                            row._missionDesc = Kit.Paragraph(size: 36).Aligned(Anchor.Left).Tall(96),
                            Kit.Bar(row._targetFill = Kit.Fill(), row._missionTarget = Kit.Outlined(size: 30)).Tall(50)
                        )
                        .Spaced(6)
                        .Grow(),
                    row._completeBtn = Kit.Button(CompleteButton, Texts.Claim, Tone.Green).Sized(204, 116),
                    row._soleBtn = Kit.Button(SoleButton, Texts.Go, Tone.Blue).Sized(204, 116)
                )
                .Named("MissionItem")
                .Filling()
                .Padded(new Edges(20, 16, 22, 24))
        ).Node;

    /// <summary>The gems that a mission also puts into the bank are marked with the bank's piggy.</summary>
    private RectNode RewardTile() =>
        Kit.Stack(
                190,
                160,
                _rewardIcon = Kit.Icon(IconSize).At(Anchor.Top, 0, -6),
                _rewardDesc = Kit.Outlined(size: 34)
                    .Wrapping()
                    .Aligned(Anchor.Bottom)
                    .Sized(178, 84)
                    .At(Anchor.Bottom, 0, 10)
            )
            .Backed("card_blue")
            .Shaped(_ => _rewardDesc.InlineSprites = [Kit.Sprite("gem_bank")]);
}
