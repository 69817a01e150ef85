/*
 * Builds a new manager on each call, filled with two times of day and the texts that go with them,
 * plus a separate daily reward notice at 10:00.
 */
namespace DessertCounter.Content.Texts;

/// <summary>The notifications that call an absent player back.</summary>
public static class Reminders
{
    /// <summary>
    /// The texts under one time are alternatives in wording only; nothing here picks between them,
    /// so each must make sense alone.
    /// </summary>
    public static NotificationManager NewManager() => new()
    {
        notificationProperties =
        [
            new(new TimeOnly(12, 0),
            [
                new("The counter is open!", "A customer is waiting for something sweet."),
                new("Lunch needs a dessert", "How about a fresh popsicle?"),
                new("The spatulas miss you", "Come and roll some ice cream."),
            ]),
            new(new TimeOnly(19, 30),
            [
                new("A sweet evening", "There is time for one more waffle."),
                new("Last orders!", "Your regulars are asking for you."),
            ]),
        ],
        rewardNotificationTime = new TimeOnly(10, 0),
        rewardNotificationProperties = new("Your daily reward is here", "Drop by and unwrap it!"),
    };
}
