/*
 * Keeps one banner parked beside a window and slides it in for a completed task, so that a press
 * claims the reward on the spot. Follow looks for such a task at once and again at each progress
 * event, and Setup fills the face and slides it in. The finish event of the shown task slides it
 * out, after which OnGone asks for the next one.
 */
namespace Lunor.Tournament;

/// <summary>Slides a completed task into a machine's window, to be claimed without leaving it.</summary>
public sealed class DungeonTaskCompleteView : GameComponent
{
    public const string TaskBannerButton = "TaskBanner";

    private const float _SPAWN_POSITION = -190;
    private const float _SHOW_POSITION = 190;
    private const float SlideSeconds = 0.5f;

    private readonly TaskFace _face = new();
    private ButtonObject _button = null!;
    private IDungeonTask? _mainTask;
    private Action? _OnComplete;
    private Tween? _action;

    public bool IsShowing { get; private set; }

    /// <param name="anchor">A point of the window's left edge.</param>
    public static DungeonTaskCompleteView Create(Vector2 anchor, float y) =>
        Kit.Part<DungeonTaskCompleteView>(banner =>
        {
            var face = banner._face.Layout().Holding(TaskFace.ClaimTag());
            banner._face.Words.Hidden();
            return banner._button = Kit.Tappable(TaskBannerButton, DungeonTaskItemView.Width, TaskFace.Height, face)
                .Astride(anchor, _SPAWN_POSITION, y);
        });

    /// <summary>Shows each completed task in its turn, from now on.</summary>
    public void Follow(AssetBlock assetBlock)
    {
        this.Listen<DungeonTaskProgressUpdateEventArgs>(ShowNext);
        ShowNext();

        void ShowNext()
        {
            // A task that completes while the banner is busy is not lost, because ShowNext is also
            // the callback that OnGone runs.
            if (!IsShowing && GetService<DungeonTaskService>().GetCompletedTask() is { } task)
                Setup(task, assetBlock, ShowNext);
        }
    }

    public void Setup(IDungeonTask task, AssetBlock assetBlock, Action onComplete)
    {
        (_mainTask, _OnComplete, IsShowing) = (task, onComplete, true);
        this.RectNode.X = _SPAWN_POSITION;
        _face.Show(task, assetBlock);
        // The press is accepted only once the slide in has ended.
        SlideTo(_SHOW_POSITION, () => _button.AddListener(() => GetManager<DungeonTaskMgr>().ClaimReward(task)));
    }

    protected override void OnCreate() =>
        this.Listen<DungeonTaskFinishEventArgs>(finish =>
        {
            // Before the first Setup the right side is null, which equals no id, so nothing moves.
            if (finish.TaskId == _mainTask?.TaskId)
                SlideTo(_SPAWN_POSITION, OnGone);
        });

    private void OnGone()
    {
        // Has to be cleared before the callback, since ShowNext does nothing while it is true.
        IsShowing = false;
        _OnComplete?.Invoke();
    }

    private void SlideTo(float x, Action then)
    {
        _button.RemoveListener();
        _action?.Kill();
        _action = this.RectNode.TweenX(x, SlideSeconds).OnComplete(then);
    }
}
