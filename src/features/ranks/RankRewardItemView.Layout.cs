/*
 * Builds a reward picture with its background, category mark and name, and the animator that
 * reveals it. RefreshItem later resizes the picture and moves the mark to fit the sprite.
 */
namespace Lunor.Features;

public sealed partial class RankRewardItemView
{
    /// <summary>Of the category's mark, from the icon's upper right corner.</summary>
    private const float CategoryX = -12;

    /// <summary>
    /// The item starts at scale 0 and stays there until PlayShowAnimation sets the "play" trigger,
    /// so it can be created and filled long before its turn in the presentation.
    /// </summary>
    private static readonly AnimatorGraph Reveal = new AnimatorGraph()
        .State("waiting", new Clip(1).Scale("", _ => 0f))
        .State("shown", UiMotions.PopIn)
        .Go("waiting", "shown", When.Trigger("play"));

    public static Node Template() =>
        Kit.Part<RankRewardItemView>(item =>
            Kit.Stack(
                    _MAX_WIDTH,
                    _MAX_WIDTH,
                    item._bg = Kit.Icon(_MAX_WIDTH),
                    item._icon = Kit.Icon(_MAX_WIDTH),
                    item._category = Kit.Icon(60).Astride(Anchor.TopRight, CategoryX, -18),
                    item._name = Kit.Outlined(size: 26).Sized(_MAX_WIDTH, 44).Astride(Anchor.Bottom, 0, -24)
                )
                .Shaped(node => node.MaxSize = new Vector2(_MAX_WIDTH))
                .With(new Animator(Reveal))
        ).Node;
}
