/*
 * Builds the nodes of one reward cell and the grid for such cells. Template takes the concrete
 * subclass, while the shared Layout fills the base class's fields.
 */
namespace Lunor.Game;

public abstract partial class PoppingReward
{
    /// <summary>
    /// The cell size matches the 230 by 270 stack that Layout returns, so change both together.
    /// </summary>
    public static RectNode Grid() => Kit.Grid(4, 230, 270);

    public static Node Template<T>()
        where T : PoppingReward, new() => Kit.Part<T>(Layout).Node;

    private static RectNode Layout(PoppingReward item)
    {
        (item._get, item._end) = (Sounds.Load(Sounds.Reward), Sounds.Load(Sounds.Whoosh));
        item.RewardNode = Kit.Stack(
            190,
            190,
            Kit.Icon("glow", 460).Tinted(Theme.Night.WithAlpha(0.9f)),
            Kit.Rays(340, Theme.Price),
            item._icon = Kit.Icon(190),
            item._popNode = Kit.Sparkles().Hidden()
        );
        // The reward stays invisible until its scale is raised; the number lies outside this node
        // and doesn't scale with it.
        item.RewardNode.LocalScale = Vector3.Zero;
        item._rewardNumberNode = Kit.Stack(230, 64, item._rewardNumber = Kit.Outlined(size: 56).Filling())
            .At(Anchor.Bottom);
        return Kit.Stack(230, 270, item.RewardNode.Astride(Anchor.Center, 0, 30), item._rewardNumberNode)
            .Named("Reward");
    }
}
