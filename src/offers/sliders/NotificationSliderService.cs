namespace Lunor.Offers;

/// <summary>The notices that this scene's features want shown. The columns of the menu build them.</summary>
public sealed class NotificationSliderService : GameService
{
    public const int DefaultPriority = 0;

    private readonly List<NotificationData> _notifications = [];

    public IReadOnlyList<NotificationData> Notifications => _notifications;

    /// <summary>A notice that is registered already keeps its object, and takes the new priority.</summary>
    public void AddNotification(string prefab, NotificationDefine.Type type, int priority)
    {
        Take(prefab);
        var notification = new NotificationData(prefab, type, priority);
        _notifications.Add(notification);
        FireEvent(NotificationAddedEventArgs.Create(notification));
    }

    public void RemoveNotification(string prefab)
    {
        if (Take(prefab) is { } notification)
            FireEvent(NotificationRemovedEventArgs.Create(notification));
    }

    public bool HasNotification(string prefab) => IndexOf(prefab) >= 0;

    public NotificationData[] GetNotificationsByType(NotificationDefine.Type type) =>
        [.. _notifications.Where(notification => notification.type == type)];

    private int IndexOf(string prefab) => _notifications.FindIndex(notification => notification.prefab == prefab);

    private NotificationData? Take(string prefab)
    {
        var index = IndexOf(prefab);
        if (index < 0)
            return null;

        var notification = _notifications[index];
        _notifications.RemoveAt(index);
        return notification;
    }
}
