/*
 * Start lists a routine and runs it to its first wait; ResumeDue later polls the list, taking
 * end-of-frame waits in a pass of their own. Stopping only marks a routine done, so the list can
 * be walked meanwhile.
 */
namespace DessertCounter.Platform.Routines;

/// <summary>A world's running routines, resumed in the order in which they were started.</summary>
sealed class RoutineRunner(Clock clock)
{
    readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        if (!owner.Object.IsActive || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll set off by that step finds it.
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeDue(bool endOfFrame)
    {
        // The count is fixed first: routines started during the pass wait for the next one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(endOfFrame))
                running[i].Resume();
        }
        running.RemoveAll(static routine => routine.IsDone);
    }
}
