namespace Lunor.Game;

/// <summary>The device's local notifications.</summary>
public static class Notification
{
    private static LocalReminders Device => App.State<LocalReminders>();

    public static NotificationPermission Permission => Device.Permission;

    public static void RegisterNotificationChannel(string channelId, string channelName, string channelDesc) =>
        Device.Channel = new(channelId, channelName, channelDesc);

    /// <summary>Posts a notification so many seconds from now, and gives the device's id for it.</summary>
    public static int ScheduleNotification(
        string id,
        string title,
        string content,
        int badgeCount,
        int elapsedTime,
        string channelId
    ) => Device.Schedule(new(title, content, badgeCount, channelId, Clock.LocalNow.AddSeconds(elapsedTime)));

    /// <summary>Posts a notification for a local time of every day, starting with the next such time.</summary>
    public static void ScheduleCalendarNotification(
        string id,
        string title,
        string content,
        int hour,
        int minute,
        int badgeCount,
        string channelId
    )
    {
        var now = Clock.LocalNow;
        var today = now.Date + new TimeSpan(hour, minute, 0);
        Device.Schedule(
            new(title, content, badgeCount, channelId, today < now ? today.AddDays(1) : today, TimeSpan.FromDays(1))
        );
    }

    public static void CancelNotification(int id) => Device.Cancel(id);

    /// <summary>The device knows notifications by number only, so a name cancels nothing.</summary>
    public static void CancelNotification(string id) { }

    public static void CancelDeliveredNotifications() => Device.RemoveDisplayed();

    public static void CancelAllNotifications()
    {
        CancelDeliveredNotifications();
        Device.CancelScheduled();
    }
}
