namespace DessertCounter.Platform.Services;

/// <summary>The local date and time. Without a clock it starts on a fixed morning and moves with the game's steps.</summary>
public sealed class Calendar(TimeProvider? clock = null)
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(Clock.FrameStep);

    DateTime stepped = new(2030, 3, 4, 9, 0, 0);
    TimeSpan shift;

    /// <summary>Setting it moves this calendar only, which then runs on from there.</summary>
    public DateTime Now
    {
        get => (clock?.GetLocalNow().DateTime ?? stepped) + shift;
        set => shift += value - Now;
    }

    public DateTime Today => Now.Date;

    internal void BeginFrame() => stepped += Step;
}
