/*
 * Keeps the deadline twice, as saved text and as a parsed copy in memory. SetTime writes both, and
 * OnRegistered rebuilds the copy from the text. While the countdown runs, OnUpdate calls
 * CheckTime, which ends it and has DailyUnlockManager begin the new day.
 */
namespace DessertCounter.Game.Core;

/// <summary>The countdown to the next midnight, after which the daily reward can be claimed again.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    DateTime endTime;
    TimeSpan remainingTime;
    string? timeformat;

    /// <summary>1 once a countdown was ever started.</summary>
    public ref int TIMESET => ref Stored.Int("TimeSet");

    public ref string ENDTIME => ref Stored.Text("EndTime");

    public bool timeOver { get; private set; }

    public bool IsTimeOver() => timeOver;

    /// <summary>While it is not, the daily reward is due.</summary>
    public bool IsCountingDown => TIMESET != 0 && !timeOver;

    protected override bool SurvivesSceneLoads => true;

    public void SetTime()
    {
        TIMESET = 1;
        endTime = World.Services.Calendar.Today.AddDays(1);
        ENDTIME = StoredTime.Format(endTime);
        // Cleared before the check, since CheckTime can only set it.
        timeOver = false;
        CheckTime();
    }

    public string GetRemainingTime() =>
        timeformat ??= $"{remainingTime.Hours:D2}:{remainingTime.Minutes:D2}:{remainingTime.Seconds:D2}";

    public void CheckTime()
    {
        TimeSpan left = endTime - World.Services.Calendar.Now;
        if (left < TimeSpan.Zero)
        {
            timeOver = true;
            DailyUnlockManager.BeginNewDay();
            left = TimeSpan.Zero;
        }
        // Compares whole seconds, so the cached text is rebuilt only when it would read
        // differently: 61.9 to 61.2 keeps it, 61.2 to 60.9 drops it.
        if ((long)left.TotalSeconds != (long)remainingTime.TotalSeconds)
            timeformat = null;
        remainingTime = left;
    }

    protected override void OnRegistered()
    {
        if (TIMESET != 1)
            return;
        // Unreadable text parses to DateTime.MinValue, so the check below ends the countdown.
        endTime = StoredTime.Parse(ENDTIME);
        CheckTime();
    }

    protected override void OnUpdate()
    {
        if (IsCountingDown)
            CheckTime();
    }
}
