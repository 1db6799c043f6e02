/*
 * Builds the nodes of one calendar day and, while doing so, assigns the fields that Init and
 * UpdateView write to. A node taken out of the stack leaves its field null, so the two halves of
 * the class have to change together.
 */
namespace Lunor.Features;

public sealed partial class DailyRewardItemView
{
    /// <summary>
    /// The calendar window's grid takes its cell size from these two constants, so card and grid
    /// cell stay equal.
    /// </summary>
    public const float CellWidth = 276;
    public const float CellHeight = 284;

    /// <summary>
    /// The graph is shared by the cells, while each gets an Animator of its own. UpdateView sets
    /// the trigger by this same name, "play".
    /// </summary>
    private static readonly AnimatorGraph Stamp = AnimatorGraph.OneShot("play", UiMotions.PopIn);

    public static Node Template() =>
        Kit.Part<DailyRewardItemView>(day =>
            Kit.Stack(
                CellWidth,
                CellHeight,
                day._bg = Kit.Ground("card_blue"),
                day._effectBg = Kit.Rays(250),
                day._icon = Kit.Icon(136).Astride(Anchor.Center, 0, 18),
                day._numText = Kit.Price(size: 44).Sized(240, 54).At(Anchor.Bottom, 0, 54),
                day._nameText = Kit.Outlined(size: 30).Sized(240, 40).At(Anchor.Bottom, 0, 20),
                day._mask = Kit.Ground("card_grey").Tinted(Theme.Night.WithAlpha(0.38f)).Node,
                day._titleText = Kit.Outlined(size: 38).Sized(240, 52).At(Anchor.Top, 0, -12),
                day._iconLock = Kit.Icon("lock", 62).At(Anchor.TopRight, -8, -8).Node,
                // The stamp covers the prize's icon and leaves its amount to be read.
                day._iconCheck = Kit.Icon("stage_done", 120)
                    .Astride(Anchor.Center, 0, 24)
                    .With(day._checkAnim = new Animator(Stamp))
                    .Hidden()
                    .Node,
                day._highlight = Kit.Selection().Node
            )
        ).Node;
}
