/*
 * Turns each track event into a notice in a stack at the top left. NoticeFor finds or makes the
 * notice and Show plays the step on it, while OnLateStep places the active ones in rows, which
 * closes the gap when one leaves. Idle notices stay in the list for reuse, so it grows only when
 * all of them are in use.
 */
namespace Lunor.Tournament;

/// <summary>Stacks a notice at the screen's edge for each task that has just advanced.</summary>
public sealed class DungeonTaskNotificationView : UIWindow
{
    private const float ItemHeight = TaskFace.Height + 8;
    private const float FillSeconds = 0.2f;

    private readonly Template _notificationPrefab = new(DungeonTaskNotificationItemView.Template);
    private readonly List<DungeonTaskNotificationItemView> _notifications = [];
    private RectNode _spawnPoint = null!;
    private bool _disable;

    public static Node Template() =>
        Kit.Overlay<DungeonTaskNotificationView>(view =>
            [view._spawnPoint = Kit.Stack(0, 0).At(Anchor.TopLeft, 0, -140)]
        );

    public static void Show() => UIModule.ShowNotice<DungeonTaskNotificationView>();

    /// <summary>Steps that are made meanwhile are not shown later.</summary>
    public void SetDisable(bool disable) => _disable = disable;

    protected override void OnShow() =>
        this.Listen<DungeonTaskTrackEventArgs>(track =>
        {
            if (!_disable)
                NoticeFor(track.TaskProgress.taskId).Show(track.TaskProgress, FillSeconds);
        });

    protected override void OnLateStep()
    {
        // Inactive children take no row. ItemHeight is 184, so the first two active notices stand
        // at -92 and -276.
        for (int index = 0, shown = 0; index < _spawnPoint.Children.Count; index++)
            if (_spawnPoint.Children[index] is RectNode { Active: true } notice)
                notice.Y = -(shown++ + 0.5f) * ItemHeight;
    }

    private DungeonTaskNotificationItemView NoticeFor(int taskId)
    {
        // The notice that already shows the task is looked for first, or the task could appear
        // twice.
        var notice =
            _notifications.Find(each => each.IsValid && each.TaskId == taskId)
            ?? _notifications.Find(each => !each.IsValid);
        if (notice is not null)
            return notice;

        notice = _notificationPrefab.Instantiate<DungeonTaskNotificationItemView>(_spawnPoint);
        notice.Init(Assets);
        _notifications.Add(notice);
        return notice;
    }
}
