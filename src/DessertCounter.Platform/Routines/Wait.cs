namespace DessertCounter.Platform.Routines;

/// <summary>What a routine yields. To wait for another routine, yield what <see cref="Component.Run"/> returns.</summary>
public readonly struct Wait
{
    internal enum Reason { NextFrame, Seconds, RealSeconds, Condition, EndOfFrame, Routine }

    Wait(Reason kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Passes whatever the time scale.</summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Reason.EndOfFrame);

    internal Reason Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scaled time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Reason.Seconds, seconds);

    /// <summary>Runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(Reason.RealSeconds, seconds);

    /// <summary>Tested at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Reason.Condition, subject: condition);

    public static implicit operator Wait(Routine routine) => new(Reason.Routine, subject: routine);
}
