/*
 * Schedules a daily reminder when the game starts running and at each pause, and cancels the
 * notifications when the player returns. Scheduling goes through a routine, because the permission
 * may still be pending at that time. In each step the back key is passed to the UI, and a new
 * single touch gets an effect at its position.
 */
namespace Lunor.Game;

/// <summary>Keeps a daily reminder scheduled while the game is away, and answers the back key and new touches.</summary>
public sealed class ApplicationMgr : GameManager
{
    public const string Channel = "lunor";

    private const int ReminderTitleText = 200014;
    private const int ReminderText = 200015;
    /// <summary>
    /// Together with the minute below, this sets the reminder for 21:25.
    /// </summary>
    private const int ReminderHour = 21;
    private const int ReminderMinute = 25;

    private GameGuideService? _guideService;

    public override Task Load()
    {
        _guideService = GetService<GameGuideService>();
        return Task.CompletedTask;
    }

    public override void Run() => _ScheduleNotification();

    protected override void OnPause(bool paused)
    {
        if (paused)
            _ScheduleNotification();
        else
            Notification.CancelAllNotifications();
    }

    protected override void OnStep()
    {
        // The pattern also fails on null, so the key is ignored until Load has run as well as
        // during a guide.
        if (Input.KeyReleased(Key.Escape) && _guideService is { GuideWorking: false })
            KelFrameworkEntry.UI.ProcessReturnKey();
        if (Input.TouchCount == 1 && Input.Touch is { Phase: TouchPhase.Began } touch)
            TouchEffect.ShowEffect(new Vector3(touch.Position, 0));
    }

    private void _ScheduleNotification()
    {
        // A null or empty name falls back to the default one, so the text has something to insert.
        var casino = GetService<RoomService>().CasinoName is { Length: > 0 } name
            ? name
            : Loc.Text(GameConst.StrDefaultCasinoName);
        StartRoutine(_ScheduleAndroidNotification(Loc.Text(ReminderTitleText), Loc.Text(ReminderText, casino)));
    }

    private static IEnumerator<Wait> _ScheduleAndroidNotification(string title, string text)
    {
        // Asks again in each step until the player has answered. A refusal ends the routine with
        // nothing scheduled.
        while (Notification.Permission == NotificationPermission.Pending)
            yield return Wait.NextStep;
        if (Notification.Permission == NotificationPermission.Granted)
            Notification.ScheduleCalendarNotification(
                "daily_notification",
                title,
                text,
                ReminderHour,
                ReminderMinute,
                badgeCount: 1,
                Channel
            );
    }
}
