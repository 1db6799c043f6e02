/*
 * Plays one step of a task as a notice that slides in, fills its bar, stays a while, slides out
 * and goes inactive. Show may be called again during that run, and _isInPlace then decides whether
 * the slide in is skipped. The notice outlives its run, and IsValid tells the owner when it is
 * free for another task.
 */
namespace Lunor.Tournament;

/// <summary>Slides in, fills its bar by a step and slides out. Another step of its task keeps it in sight.</summary>
public sealed class DungeonTaskNotificationItemView : Component
{
    private const float _SPEED = 600;
    private const float _TARGET_X = 210;
    private const float _ORIGINAL_X = -250;
    private const float _STAY_DURATION = 1;
    private const float Width = 400;

    private readonly TaskFace _face = new();
    private AssetBlock _assetBlock = null!;
    private bool _isInPlace;
    private Tween? _action;

    public int TaskId { get; private set; }
    public bool IsValid => Node.Active;

    public static Node Template() =>
        Kit.Part<DungeonTaskNotificationItemView>(notice =>
            Kit.Stack(Width, TaskFace.Height, notice._face.Layout())
                .Named("TaskNotice")
                .Astride(Anchor.Center, _ORIGINAL_X)
        ).Node;

    public void Init(AssetBlock assetBlock) => _assetBlock = assetBlock;

    /// <param name="duration">How long the bar takes over the step.</param>
    public void Show(MainTaskProgress step, float duration)
    {
        TaskId = step.taskId;
        _face.Describe(step.rewardData, step.taskDesc, _assetBlock);
        _face.ShowStatus(DungeonTaskStatus.InProgress);
        _face.Progress.FillAmount = step.beforeProgress;
        _face.ProgressText = _isInPlace ? step.afterProgressDesc : step.beforeProgressDesc;
        Node.Active = true;

        _action?.Kill();
        var motion = Tween.Sequence();
        // Also taken by a notice that is called back while it slides out, because the flag is
        // cleared just before that slide.
        if (!_isInPlace)
        {
            // The last sibling gets the last row of the owner's stack.
            Node.SiblingIndex = Node.Parent!.Children.Count - 1;
            motion
                .Append(Slide(this.RectNode.X, _TARGET_X))
                .AppendCallback(() => (_isInPlace, _face.ProgressText) = (true, step.afterProgressDesc));
        }
        _action = motion
            .Append(_face.Progress.TweenFill(step.afterProgress, duration))
            .AppendCallback(() => _face.ShowStatus(step.status))
            .AppendInterval(_STAY_DURATION)
            .AppendCallback(() => _isInPlace = false)
            .Append(Slide(_TARGET_X, _ORIGINAL_X))
            .On(Node)
            .OnComplete(() => Node.Active = false);
    }

    /// <summary>
    /// The speed is fixed, so the time follows the distance: from -250 to 210 is 460 units, about
    /// 0.77 seconds at 600. A notice called back halfway needs less.
    /// </summary>
    private Tween Slide(float from, float to) => this.RectNode.TweenX(to, Math.Abs(to - from) / _SPEED);
}
