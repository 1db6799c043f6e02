/*
 * Builds the reward strip inside a ladder row: the chip bonus with its description on the left,
 * and an initially empty row for the reward pictures on the right.
 */
namespace Lunor.Features;

public sealed partial class RankUnlockItemContent
{
    public static RankUnlockItemContent Strip() =>
        Kit.Part<RankUnlockItemContent>(content =>
            Kit.Row(
                    Kit.Column(
                            Kit.Row(Kit.Icon("chip", 64), content._chipBonus = Kit.Gain(size: 52))
                                .Spaced(8)
                                .Aligned(Anchor.Left),
                            content._chipBonusDesc = Kit.Caption(size: 28).Wrapping().Aligned(Anchor.Left).Tall(76)
                        )
                        .Spaced(2)
                        .Grow(),
                    content._itemRoot = Kit.Row().Spaced(8)
                )
                .Spaced(10)
                .Tall(156)
        );

    /// <summary>
    /// The category mark must stay the first child, because Active finds it through Children[0] and
    /// the picture on the node itself.
    /// </summary>
    private static Node UnlockIcon() => Kit.Icon(128).Holding(Kit.Icon(58).Astride(Anchor.TopRight, -14, -10)).Node;
}
