/*
 * Restores saved notifications at start, then rewrites the whole file whenever the schedule
 * changes, logging file and JSON errors as warnings.
 */
using System.Text.Json;

namespace DessertCounter.Desktop.Files;

/// <summary>Keeps the schedule of notifications from one run to the next. Losing it costs only the reminders.</summary>
static class NotificationFile
{
    const string Name = "notifications.json";

    public static void Connect(Notifications notifications, DiskFolder folder, Log log)
    {
        // Runs before Changed is subscribed to, so that sending the restored notifications does
        // not write the file again.
        Try(() =>
        {
            if (folder.Exists(Name))
                Array.ForEach(JsonSerializer.Deserialize<ScheduledNotification[]>(folder.Read(Name)) ?? [], notifications.Send);
        });
        notifications.Changed += () => Try(() =>
        {
            using FileStream file = folder.Open(Name, FileMode.Create);
            // Opening with Create has already emptied the file, so a failure here loses the
            // previous schedule too.
            JsonSerializer.Serialize(file, notifications.Schedule);
        });

        void Try(Action access)
        {
            try
            {
                access();
            }
            catch (Exception error) when (error is JsonException || error.IsFileError())
            {
                log.Warning($"{Name}: {error.Message}");
            }
        }
    }
}
