/*
 * Component.Refresh adds a component here when it starts to run. One that stops is skipped but
 * keeps its place until DropStopped.
 */
namespace DessertCounter.Platform.Scenes;

/// <summary>The components that get frame calls, in the order in which they were enabled.</summary>
sealed class RunningComponents
{
    readonly List<Component> listed = [];

    public void Add(Component component)
    {
        // Switched off and on again before DropStopped, a component is still listed; a second
        // entry would double its calls.
        if (component.IsListed)
            return;
        component.IsListed = true;
        listed.Add(component);
    }

    public void StartNewcomers()
    {
        // Count is read anew each turn, so components that an OnStart adds start in this same
        // pass.
        for (int i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { HasStarted: false, IsRunning: true, Object.IsDoomed: false } newcomer)
                newcomer.Start();
        }
    }

    public void Call(Action<Component> call)
    {
        for (int i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { HasStarted: true, IsRunning: true } component)
                call(component);
        }
    }

    /// <summary>
    /// The assignment also clears the mark of those dropped, which lets Add list them again.
    /// </summary>
    public void DropStopped() => listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
}
