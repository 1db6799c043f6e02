/*
 * Plays a heart that grows from nothing, rises and fades within one second. At the end it goes
 * back to its rest pose and hands itself to the caller's callback, so one instance can be shown
 * again.
 */
namespace Lunor.Features;

/// <summary>A heart that floats up for a vote.</summary>
public sealed class LikeHint : Component
{
    private const float Rise = 150;

    private GroupAlpha _canvasGroup = null!;
    private RectNode _rectTransform = null!;

    public static Node Template() =>
        Kit.Part<LikeHint>(hint =>
        {
            hint._rectTransform = Kit.Stack(90, 90, Kit.Icon("heart", 90));
            hint._canvasGroup = hint._rectTransform.Add(new GroupAlpha());
            hint.Rest();
            return hint._rectTransform;
        }).Node;

    /// <summary>
    /// The growth fills the first 0.25 s, the rise the whole second and the fade its second half,
    /// from 0.5 to 1 s.
    /// </summary>
    public void Show(Action<LikeHint> onDone) =>
        Tween
            .Sequence()
            .Insert(0, Node.TweenScale(1, 0.25f))
            .Insert(0, _rectTransform.TweenY(Rise, 1))
            .Insert(0.5f, _canvasGroup.TweenAlpha(0, 0.5f))
            .On(Node)
            .OnComplete(() =>
            {
                // The reset comes before the callback, so a callback that shows the heart again at
                // once starts from the rest pose.
                Rest();
                onDone(this);
            });

    private void Rest() => (_canvasGroup.Alpha, _rectTransform.LocalScale, _rectTransform.Y) = (1, Vector3.Zero, 0);
}
