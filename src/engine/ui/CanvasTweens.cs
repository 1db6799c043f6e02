/*
 * Ties a rectangle's place, a fade, an image's fill or a label's text to a tween that writes it as
 * time passes and ends with the node concerned. All but the typing start from the value found when
 * the tween begins.
 */
namespace Lunor.Engine;

/// <summary>Tweens of rectangles and of what is drawn in them.</summary>
public static class CanvasTweens
{
    extension(RectNode node)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds).On(node);

        public Tween TweenX(float end, float seconds) => Tween.To(() => node.X, x => node.X = x, end, seconds).On(node);

        public Tween TweenY(float end, float seconds) => Tween.To(() => node.Y, y => node.Y = y, end, seconds).On(node);
    }

    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float end, float seconds) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).On(graphic.Node);
    }

    public static Tween TweenAlpha(this GroupAlpha group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).On(group.Node);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).On(image.Node);

    /// <summary>Types a text out from nothing, at an even pace and with its tags kept whole.</summary>
    public static Tween TweenText(this Label label, string text, float seconds)
    {
        var length = Markup.Length(text);
        // The cast rounds down: with a length of 20, t = 0.58 gives 11.6 and so 11. At t = 1 the
        // text is set as it was given, without a cut. Linear easing keeps the pace even, where the
        // default would slow toward the end.
        return Tween
            .Over(seconds, t => label.Text = t < 1 ? Markup.Truncate(text, (int)(t * length)) : text)
            .Eased(Ease.Linear)
            .On(label.Node);
    }
}
