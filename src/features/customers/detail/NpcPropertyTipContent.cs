/*
 * Explains a customer's numbers in one shared panel that holds all the tips and shows one at a
 * time. Explain makes a part clickable; the click moves the panel to the foot of that part and
 * unrolls it. _curShow and _action hold the open tip and the running motion, and both change only
 * in Roll.
 */
namespace Lunor.Features;

/// <summary>A panel that unrolls below one of a customer's numbers to explain it.</summary>
public sealed class NpcPropertyTipContent : Component
{
    private const float RollSeconds = 0.35f;
    /// <summary>
    /// Matches no tip, as their indexes start at 0.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// Only the height is 0, so the panel unrolls vertically at full width.
    /// </summary>
    private static readonly Vector3 RolledUp = new(1, 0, 1);

    private RectNode[] _tipContents = [];
    private int _curShow = None;
    private Tween? _action;

    public static NpcPropertyTipContent Create(float width, params int[] tips) =>
        Kit.Part<NpcPropertyTipContent>(panel =>
        {
            var anyPress = new ClickClose();
            anyPress.SetInputCallback(panel.HideContent);
            panel._tipContents = [.. tips.Map(tip => Kit.Paragraph(tip, 34).Hidden().RectNode)];
            return Kit.Column(panel._tipContents)
                .Named("Tips")
                .Backed("tooltip")
                .Wide(width)
                .Padded(30)
                .At(Anchor.Top)
                .With(anyPress)
                .Shaped(node => node.LocalScale = RolledUp);
        });

    /// <summary>Has a click on a part show a tip below it.</summary>
    public RectNode Explain(int index, RectNode part)
    {
        // An empty node that marks the part's lower edge. Its position is read at the click, not
        // now, when the layout may not be settled.
        var foot = Kit.Stack(0, 0).At(Anchor.Bottom, 0, -8);
        part.Add(new Button()).Clicked += () => ShowContent(index, foot.Position.Y);
        return part.Named($"Property{index}").Holding(foot, Kit.Icon("info", 44).At(Anchor.TopRight, -10, -10));
    }

    /// <param name="pos">The height of the panel's top edge, in the world.</param>
    public void ShowContent(int index, float pos)
    {
        // The tip is already open or opening, so its motion is not started over.
        if (index == _curShow)
            return;

        // Must come before the scale is reset below: it completes the old motion, which would
        // otherwise overwrite the reset.
        Roll(index, to: 1);
        foreach (var (place, tip) in _tipContents.Index())
            tip.Active = place == index;
        (Node.LocalScale, Node.Position) = (RolledUp, Node.Position with { Y = pos });
        // The tips differ in length, so the panel is laid out again once the right one is active.
        this.RectNode.RebuildLayout();
    }

    public void HideContent() => Roll(None, to: 0);

    private void Roll(int index, float to)
    {
        _curShow = index;
        // Finishes the old motion at once, so that two never drive the scale together.
        _action?.Kill(complete: true);
        _action = Node.TweenScaleY(to, RollSeconds);
    }
}
