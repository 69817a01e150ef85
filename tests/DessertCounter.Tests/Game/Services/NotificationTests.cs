/*
 * Moves the calendar by hand and reads the notification schedule back after launches and daily
 * claims. Building a Ledger on the shared services stands for a launch of the game.
 */
namespace DessertCounter.Tests.Game.Services;

public class NotificationTests
{
    readonly ServiceBundle services = new();

    [Fact]
    public void TheSeriesMovesWithEachLaunchUntilItHasRunOutOnce()
    {
        DateTime firstDay = services.Calendar.Today;
        IEnumerable<double> HoursAfterLaunchOnDay(int day)
        {
            services.Calendar.Now = firstDay.AddDays(day);
            _ = new Ledger(services);
            return [.. services.Notifications.Schedule.Select(entry => (entry.FireTime - firstDay).TotalHours)];
        }

        // Hours count from the first day. A launch two days later shifts each entry by 48, so 36
        // becomes 84; the launch at hour 120 leaves that list alone, even the entries already
        // past.
        Assert.Equal([36, 60, 84, 43.5, 67.5], HoursAfterLaunchOnDay(0));
        Assert.Equal([84, 108, 132, 91.5, 115.5], HoursAfterLaunchOnDay(2));
        Assert.Equal([84, 108, 132, 91.5, 115.5], HoursAfterLaunchOnDay(5));
    }

    [Fact]
    public void TheRewardReminderFollowsTheClaimsAndEndsWithTheLast()
    {
        _ = new Ledger(services);
        PlayerData.Instance.REWARDNOTIFICATIONS = 1;
        DailyUnlockManager daily = DailyUnlockManager.Instance;
        while (!daily.AllUnlocked())
        {
            services.Calendar.Now += TimeSpan.FromDays(1);
            daily.UnlockDailyItem(isRV: false);
            // SingleOrDefault also fails the test if two daily reminders are ever scheduled at
            // once.
            DateTime? next = services.Notifications.Schedule.SingleOrDefault(entry => entry.RepeatsDaily)?.FireTime.Date;
            Assert.Equal(daily.AllUnlocked() ? null : services.Calendar.Today.AddDays(1), next);
        }
    }
}
