namespace Lunor.Tournament;

/// <summary>A message that pops up, floats away, and is then ready to be shown again.</summary>
public sealed class SpinHint(GroupAlpha canvasGroup, Label label) : Widget
{
    private const float Rise = 150;

    public void Show(string message, Action<SpinHint> complete)
    {
        label.Text = message;
        Tween
            .Sequence()
            .Insert(0, Node.TweenScale(1, 0.25f))
            .Insert(0, RectNode.TweenY(Rise, 1))
            .Insert(0.5f, canvasGroup.TweenAlpha(0, 0.5f))
            .OnComplete(() =>
            {
                (canvasGroup.Alpha, Node.LocalScale, RectNode.AnchoredPosition) = (1, Vector3.Zero, Vector2.Zero);
                complete(this);
            });
    }
}
