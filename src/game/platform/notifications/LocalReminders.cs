namespace Lunor.Game;

/// <summary>The player's answer to the request to post notifications.</summary>
public enum NotificationPermission
{
    Granted,
    Pending,
    Refused,
}

/// <summary>A channel of notifications: loud, badged, vibrating and visible on a locked screen.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool HighImportance => true;
    public bool BypassesDoNotDisturb => true;
    public bool ShowsBadge => true;
    public bool Lights => false;
    public bool Vibrates => true;
    public bool ShowsOnLockScreen => true;
}

/// <summary>A notification for a local time. None shows while the game is in front.</summary>
public sealed record Reminder(
    string Title,
    string Text,
    int Badge,
    string Channel,
    DateTime FireTime,
    TimeSpan? Repeat = null
)
{
    public string SmallIcon => "icon_small";
    public string LargeIcon => "icon_large";
}

/// <summary>Stands in for the device's notification service: it keeps the schedule, and shows nothing.</summary>
public sealed class LocalReminders
{
    private const int Capacity = 64;

    private readonly OrderedDictionary<int, Reminder> _scheduled = [];
    private int _lastId;

    public NotificationPermission Permission { get; set; }
    public NotificationChannel? Channel { get; set; }
    public IReadOnlyList<Reminder> Scheduled => _scheduled.Values;

    public int Schedule(Reminder reminder)
    {
        if (_scheduled.Count == Capacity)
            _scheduled.RemoveAt(0);
        _scheduled[++_lastId] = reminder;
        return _lastId;
    }

    public void Cancel(int id) => _scheduled.Remove(id);

    public void CancelScheduled() => _scheduled.Clear();

    public void RemoveDisplayed() => LocalJournal.Note(nameof(RemoveDisplayed));
}
