/*
 * Shows one message in a window that closes itself. ShowView packs the text into a
 * ToastMessageData, and OnShow reads it back and plays a single sequence whose end calls Close.
 */
namespace Lunor.Game;

/// <summary>A line of text that floats up, stays a moment and fades. One that comes meanwhile is dropped.</summary>
public sealed partial class ToastMessageView : UIWindow
{
    private const float StartAlpha = 0.4f;
    private const float Rise = 300;
    private const float FadeSeconds = 0.3f;
    private const float StaySeconds = 1.7f;

    private ShrinkText _toastText = null!;
    private GroupAlpha _canvasGroup = null!;

    public static void ShowView(string message) =>
        UIModule.ShowDialog<ToastMessageView>(ToastMessageData.Create(data => data.message = message));

    protected override void OnShow()
    {
        _toastText.Text = GetUserData<ToastMessageData>()!.message;
        _canvasGroup.Alpha = StartAlpha;
        // Join runs the fade-in beside the rise, so the stay begins after 0.3 seconds and Close
        // comes after 0.3 + 1.7 + 0.3 = 2.3 seconds.
        Tween
            .Sequence()
            .Append(((RectNode)Node).TweenY(Rise, FadeSeconds).Eased(Ease.Linear))
            .Join(_canvasGroup.TweenAlpha(1, FadeSeconds).Eased(Ease.InQuint))
            .AppendInterval(StaySeconds)
            .Append(_canvasGroup.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear))
            .OnComplete(Close);
    }
}

public sealed class ToastMessageData : UIArgs<ToastMessageData>
{
    public string message = "";
}
