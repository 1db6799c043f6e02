/*
 * Builds the tooltip's text column and arrow, and attaches the BubbleAdjust that places them at
 * each activation.
 */
namespace Lunor.Ui;

public sealed partial class RewardBubble
{
    /// <summary>A hidden bubble, to be the last part of a window.</summary>
    public static RewardBubble Create() =>
        Kit.Part<RewardBubble>(bubble =>
        {
            var arrow = Kit.Picture(56, 34, "tooltip_arrow").RectNode;
            bubble._root = Kit.Column(bubble._title = Kit.Heading(size: 40), bubble._desc = Kit.Paragraph(size: 32))
                .Backed("tooltip")
                .Wide(520)
                .Spaced(8)
                .Padded(28);
            // The stack has no size of its own, so its position is the anchor point, and
            // BubbleAdjust sets the arrow and column around it.
            return Kit.Stack(0, 0, bubble._root, arrow)
                .Named("RewardBubble")
                .Astride(Anchor.Center)
                .With(new BubbleAdjust(arrow, bubble._root))
                .Hidden();
        });
}
