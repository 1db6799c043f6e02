/*
 * Builds the nodes of a reward item and fills the fields that Pop and Shrink animate.
 */
namespace Lunor.Ui;

public abstract partial class PoppingReward
{
    /// <summary>
    /// The cell size repeats the 230 by 270 of the stack in Layout, so change them together.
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
            Kit.Icon("glow", 460).Tinted(Theme.Night),
            Kit.Rays(380, Theme.Price),
            Kit.Icon("orb_purple", 224),
            item._icon = Kit.Icon(160),
            item._popNode = Kit.Sparkles().Hidden()
        );
        // Starts at nothing, so that Pop's first tween grows it into view.
        item.RewardNode.LocalScale = Vector3.Zero;
        // The amount hangs outside RewardNode, so it does not scale or fly with the icon and has
        // to be faded and switched off separately.
        item._rewardNumberNode = Kit.Pill(item._rewardNumber = Kit.Outlined(size: 46).UpTo(186)).At(Anchor.Bottom);
        return Kit.Stack(230, 270, item.RewardNode.Astride(Anchor.Center, 0, 30), item._rewardNumberNode)
            .Named("Reward");
    }
}
