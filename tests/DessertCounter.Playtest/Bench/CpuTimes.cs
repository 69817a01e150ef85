using System.Globalization;

namespace DessertCounter.Playtest;

/// <summary>
/// The processor time that this thread and the software driver's own threads have had, in milliseconds. Unlike the time on
/// the clock, other programs barely change it, so it compares two builds on a busy machine. Only Linux tells it.
/// </summary>
static class CpuTimes
{
    /// <summary>What the software driver calls the threads that fill in its pictures.</summary>
    const string DriverThreads = "llvmpipe";

    public static (double Main, double Driver)? Now()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        double driver = 0;
        foreach (string thread in Directory.GetDirectories("/proc/self/task"))
        {
            // A thread may end while it is being read.
            try
            {
                if (File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(DriverThreads, StringComparison.Ordinal))
                    driver += RunTime(thread);
            }
            catch (IOException) { }
        }
        return (RunTime("/proc/thread-self"), driver);
    }

    /// <summary>The first figure of a thread's scheduler statistics is its time on a processor, in nanoseconds.</summary>
    static double RunTime(string thread) =>
        long.Parse(File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture) / 1e6;
}
