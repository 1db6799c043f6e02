namespace Lunor.Ui;

/// <summary>A line of text that floats up, stays a moment and fades. One that comes meanwhile is dropped.</summary>
public sealed partial class ToastMessageView : UIWindow
{
    private const float StartAlpha = 0.4f;
    private const float Rise = 300;
    private const float FadeSeconds = 0.3f;
    private const float UsualStaySeconds = 1.7f;

    /// <summary>Between the toast and a dialog's frame, or the window's edge.</summary>
    private const float Clearance = 40;

    private ShrinkText _toastText = null!;
    private GroupAlpha _canvasGroup = null!;

    /// <param name="staySeconds">How long it stays in full view.</param>
    public static void ShowView(string message, float staySeconds = UsualStaySeconds) =>
        UIModule.ShowDialog<ToastMessageView>(
            ToastMessageData.Create(data => (data.message, data.staySeconds) = (message, staySeconds))
        );

    protected override void OnShow()
    {
        var data = GetUserData<ToastMessageData>()!;
        _toastText.Text = data.message;
        _canvasGroup.Alpha = 0;
        RebuildLayout();
        // Where it rests is found once the step that raised it is over: the caller may be closing a window meanwhile,
        // such as the spinner of a purchase that failed.
        var end = 0f;
        Tween
            .Sequence()
            .Append(
                Tween
                    .Over(
                        FadeSeconds,
                        t => RectNode.Y = float.Lerp(end - Rise, end, t),
                        () => (end, _canvasGroup.Alpha) = (RestingY(), StartAlpha)
                    )
                    .Eased(Ease.Linear)
                    .On(RectNode)
            )
            .Join(_canvasGroup.TweenAlpha(1, FadeSeconds).Eased(Ease.InQuint))
            .AppendInterval(data.staySeconds)
            .Append(_canvasGroup.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear))
            .OnComplete(Close);
    }

    /// <summary>Where the toast comes to rest: clear of the dialog in front, below it or else above it, if there is room.</summary>
    private float RestingY()
    {
        if (Node.Parent is not RectNode canvas || FrontFrame() is not { } frame)
            return Rise;

        var (half, screen) = (RectNode.Height / 2 + Clearance, canvas.Height / 2);
        var (bottom, top) = (frame.Min.Y - half, frame.Max.Y + half);
        if (bottom - half > -screen)
            return bottom;
        return top + half < screen ? top : Rise;

        Rect? FrontFrame()
        {
            // The dialog in front may still count as covered while the card that answered it closes.
            var dialog = KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window =>
                window != this && window is { Hides: not Cover.Nothing, RemoveDirty: false }
            );
            var parts = dialog?.Node.Subtree().OfType<RectNode>().Where(IsFramePart).ToList();
            if (parts is null or [])
                return null;
            return parts
                .Select(part => InCanvas(part.WorldRect))
                .Aggregate(static (a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        }

        bool IsFramePart(RectNode part) =>
            part.ActiveInScene && part.Name is UiMotions.FrameName or UiMotions.SheetName or "Ribbon";

        Rect InCanvas(Rect world) =>
            new(
                canvas.ToLocal(new Vector3(world.Min, 0)).AsVector2(),
                canvas.ToLocal(new Vector3(world.Max, 0)).AsVector2()
            );
    }
}

public sealed class ToastMessageData : UIArgs<ToastMessageData>
{
    public string message = "";
    public float staySeconds;
}
