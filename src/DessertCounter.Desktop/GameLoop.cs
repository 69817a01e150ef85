using System.Diagnostics;

namespace DessertCounter.Desktop;

/// <summary>Steps a world sixty times a second, and draws it as often as the display can keep up with.</summary>
sealed class GameLoop(GameWindow window, Speaker speaker, World world)
{
    // After a longer stall the game carries on from where it was instead of racing to catch up.
    const int MostStepsPerPicture = 10;

    // A display that refreshes at our own rate must get exactly one step a picture, although its timing wavers.
    const double Slack = 0.002;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double nextStepDue;

    public void Run()
    {
        while (!window.ShouldClose)
        {
            window.PollInput(world);
            double now = watch.Elapsed.TotalSeconds;
            if (now + Slack < nextStepDue)
            {
                Thread.Sleep(1);
                continue;
            }

            nextStepDue = Math.Max(nextStepDue, now - MostStepsPerPicture * Clock.FrameStep);
            do
            {
                world.Step();
                speaker.Follow(world.Listener);
                nextStepDue += Clock.FrameStep;
            }
            while (nextStepDue + Slack < now);
            window.Draw(world);
        }
    }
}
