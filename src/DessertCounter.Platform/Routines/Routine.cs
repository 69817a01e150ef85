namespace DessertCounter.Platform.Routines;

/// <summary>An iterator that the world resumes whenever its <see cref="Wait"/> is over.</summary>
public sealed class Routine
{
    // Sixty steps of 1/60 s must count as a full second.
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    readonly Clock clock;
    Wait wait;
    double waitStarted;
    long waitFrame;
    Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps, clock);

    /// <summary>It has ended or was stopped. Either way, a routine that waits for it goes on.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal bool IsDue(bool endOfFrame)
    {
        if (IsDone || endOfFrame != (wait.Kind == Wait.Reason.EndOfFrame))
            return false;
        if (endOfFrame)
            return true;
        return clock.Frame > waitFrame && wait.Kind switch
        {
            Wait.Reason.Seconds => clock.Elapsed - waitStarted + Tolerance >= wait.Duration,
            Wait.Reason.RealSeconds => clock.RealElapsed - waitStarted + Tolerance >= wait.Duration,
            Wait.Reason.NextFrame => true,
            _ => IsAlreadyOver(),
        };
    }

    internal void Resume()
    {
        while (!IsDone && steps.MoveNext())
        {
            wait = steps.Current;
            if (IsAlreadyOver())
                continue;
            waitFrame = clock.Frame;
            waitStarted = wait.Kind == Wait.Reason.RealSeconds ? clock.RealElapsed : clock.Elapsed;
            if (wait.Subject is Routine awaited)
                awaited.waiter = this;
            return;
        }

        IsDone = true;
        // Going on at once keeps a chain of nested routines from losing a frame at each link.
        if (waiter is { IsDone: false } && waiter.wait.Subject == this)
            waiter.Resume();
    }

    bool IsAlreadyOver() => wait.Subject switch
    {
        Routine awaited => awaited.IsDone,
        Func<bool> condition => condition(),
        _ => false,
    };
}
