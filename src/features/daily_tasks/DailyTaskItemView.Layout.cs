/*
 * Builds the row of a daily task and stores its description, count and completion icon in the
 * fields that the row's refresh methods fill in.
 */
namespace Lunor.Features;

public sealed partial class DailyTaskItemView
{
    public static Node Template() =>
        Kit.Part<DailyTaskItemView>(row =>
            Kit.Plate(
                    row._missionDesc = Kit.Heading(size: 40).Aligned(Anchor.Left).Grow(),
                    row._progress = Kit.Value(size: 44).Aligned(Anchor.Right).Wide(200),
                    row._completeNode = Kit.Icon("stage_done", 90).Popping().Node
                )
                .Tall(132)
                .Padded(new Edges(36, 10, 36, 18))
        ).Node;
}
