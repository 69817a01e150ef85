/*
 * Writes a crash log twice, once into a real folder and once where no folder can be, and checks
 * what the player is told.
 */
using DessertCounter.Desktop;

namespace DessertCounter.Tests.Desktop;

public class CrashLogTests
{
    [Fact]
    public void The_player_is_told_where_the_log_is_or_shown_the_error_if_it_cannot_be_written()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        string log = Path.Combine(folder, "crash.log");

        Assert.Contains(log, CrashLog.Write(folder, new InvalidOperationException("Melted")));
        Assert.Contains("Melted", File.ReadAllText(log));
        // The log file itself is passed as the folder, so nothing can be written beneath it and
        // the message must carry the error instead.
        Assert.Contains("Melted", CrashLog.Write(folder: log, new InvalidOperationException("Melted")));
        Directory.Delete(folder, recursive: true);
    }
}
