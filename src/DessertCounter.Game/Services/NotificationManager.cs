/*
 * Keeps a numbered series of reminders scheduled from launch to launch, and a separate repeating
 * reward reminder. Registration adds the channel that each notification names, then decides
 * whether to renew the series. That decision rests on stored values: whether the series was ever
 * set, and the last id given out. A renewal cancels the old ids before it numbers the new ones.
 */
namespace DessertCounter.Game.Services;

/// <summary>Schedules a series of reminders at each launch, and the daily reward's repeating one when asked.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    /// <summary>
    /// Series ids count up from 1, so all series together must stay below this number, or a
    /// reminder would share the reward's id.
    /// </summary>
    public const int RewardNotificationId = 830;
    const string LastNotificationKey = "LastNotificationId";

    static readonly NotificationChannel Channel = new("push_notifications", "Push Notifications Channel", "Push Notifications");

    public required IReadOnlyList<NotificationAtTime> notificationProperties { get; init; }
    public required TimeOnly rewardNotificationTime { get; init; }
    public required Notification rewardNotificationProperties { get; init; }

    public ref int REWARDNOTIFICATIONSET => ref Stored.Int("RewardNotificationSet");
    public ref int LASTNOTIFICATIONID => ref Stored.Int(LastNotificationKey);

    ref int NOTIFICATIONSET => ref Stored.Int("NotificationSet");

    protected override bool SurvivesSceneLoads => true;
    protected override bool FirstWins => true;

    static Notifications Service => World.Services.Notifications;

    public void InitRewardNotifications()
    {
        REWARDNOTIFICATIONSET = 1;
        ScheduleRewardNotification();
    }

    /// <summary>With <paramref name="scheduleNext"/> it moves to tomorrow. One that is not scheduled stays so.</summary>
    public void CancelRewardNotification(bool scheduleNext)
    {
        if (Service.StatusOf(RewardNotificationId) != NotificationStatus.Scheduled)
            return;
        Service.Cancel(RewardNotificationId);
        if (scheduleNext)
            ScheduleRewardNotification();
    }

    protected override void OnRegistered()
    {
        Service.Channels.Add(Channel);
        StartScheduleNotifications();
    }

    void StartScheduleNotifications()
    {
        if (!Stored.FirstTime(ref NOTIFICATIONSET))
        {
            Service.DismissDelivered();
            // A player who let the whole series pass is left in peace for good.
            if (!Stored.Has(LastNotificationKey) || Service.StatusOf(LASTNOTIFICATIONID) == NotificationStatus.Delivered)
                return;
            // Must come before ScheduleNotifications, which overwrites the stored last id and with
            // it the extent of the old series.
            for (int id = 1; id <= LASTNOTIFICATIONID; id++)
                Service.Cancel(id);
        }
        ScheduleNotifications();
    }

    void ScheduleNotifications()
    {
        int id = 0;
        foreach ((TimeOnly time, IReadOnlyList<Notification> series) in notificationProperties)
        {
            // Days start again for each time of day while ids run on: series of 3 and 2 get ids 1
            // to 3 on days 1 to 3, then 4 and 5 on days 1 and 2. The stored last id ends at 5.
            for (int day = 0; day < series.Count; day++)
            {
                LASTNOTIFICATIONID = ++id;
                Send(id, series[day], day + 1, time, repeat: false);
            }
        }
    }

    void ScheduleRewardNotification() =>
        Send(RewardNotificationId, rewardNotificationProperties, daysAhead: 1, rewardNotificationTime, repeat: true);

    static void Send(int id, Notification notification, int daysAhead, TimeOnly time, bool repeat)
    {
        // With daysAhead 1 and a time of 09:30 this is tomorrow at 09:30, however late today the
        // call comes.
        DateTime fireTime = World.Services.Calendar.Today.AddDays(daysAhead) + time.ToTimeSpan();
        Service.Send(new ScheduledNotification(id, Channel.Id, notification.title, notification.body, fireTime, repeat));
    }
}
