/*
 * Holds reminders by id and works out their status on demand by comparing fire times with the
 * calendar. No timer runs, so a reminder becoming due does not raise Changed; only edits to the
 * schedule do.
 */
namespace DessertCounter.Platform.Services;

public enum NotificationStatus { Unknown, Scheduled, Delivered }

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record ScheduledNotification(
    int Id, string Channel, string Title, string Text, DateTime FireTime, bool RepeatsDaily)
{
    /// <summary>Taken off the screen after it was delivered.</summary>
    public bool IsDismissed { get; init; }
}

/// <summary>A schedule of reminders that answers by the calendar. Nothing pops up.</summary>
public sealed class Notifications(Calendar calendar)
{
    readonly SortedDictionary<int, ScheduledNotification> schedule = [];

    public event Action? Changed;

    public IReadOnlyCollection<ScheduledNotification> Schedule => schedule.Values;
    public HashSet<NotificationChannel> Channels { get; } = [];

    /// <summary>Replaces any notification of the same id.</summary>
    public void Send(ScheduledNotification notification)
    {
        schedule[notification.Id] = notification;
        Changed?.Invoke();
    }

    public void Cancel(int id)
    {
        if (schedule.Remove(id))
            Changed?.Invoke();
    }

    public void DismissDelivered()
    {
        // ToArray ends the walk before Send writes to the same dictionary, as an edit during
        // enumeration would throw.
        foreach (int id in schedule.Keys.Where(id => StatusOf(id) == NotificationStatus.Delivered).ToArray())
            Send(schedule[id] with { IsDismissed = true });
    }

    /// <summary>
    /// A single reminder for 9:00 is Scheduled at 8:59 and Delivered from 9:00 on, dismissed or
    /// not; a daily one stays Scheduled however often its time has passed.
    /// </summary>
    public NotificationStatus StatusOf(int id) => schedule.GetValueOrDefault(id) switch
    {
        null => NotificationStatus.Unknown,
        { RepeatsDaily: false } once when once.FireTime <= calendar.Now => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };
}
