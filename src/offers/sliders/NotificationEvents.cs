/*
 * Carry a notice's data from NotificationSliderService to the columns, which ignore types other
 * than their own.
 */
namespace Lunor.Offers;

/// <summary>A notice joined its column.</summary>
public sealed class NotificationAddedEventArgs : EventRecord<NotificationAddedEventArgs>
{
    public NotificationData Notification { get; private set; }

    /// <summary>
    /// Registering a known notice again fires this without a removal first; the column then reuses
    /// its node.
    /// </summary>
    public static NotificationAddedEventArgs Create(NotificationData notification)
    {
        var record = Spawn();
        record.Notification = notification;
        return record;
    }
}

/// <summary>A notice left its column.</summary>
public sealed class NotificationRemovedEventArgs : EventRecord<NotificationRemovedEventArgs>
{
    public NotificationData Notification { get; private set; }

    /// <summary>
    /// Fired after the service has dropped the notice from its list.
    /// </summary>
    public static NotificationRemovedEventArgs Create(NotificationData notification)
    {
        var record = Spawn();
        record.Notification = notification;
        return record;
    }
}
