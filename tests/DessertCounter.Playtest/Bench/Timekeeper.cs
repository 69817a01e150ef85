/*
 * Runs each world step and books what it costs under a stage name worked out just before it.
 * Without a window, Step measures the time and the bytes allocated. With one, it leaves the step
 * untimed and at set frames draws a picture, which TimePicture measures. StageOf names the stage
 * from the screens and from the last mini level reported by the analytics.
 */
using System.Diagnostics;
using DessertCounter.Desktop;

namespace DessertCounter.Playtest;

/// <summary>Times every step of play, or with a window a picture now and then, and files it under the running stage.</summary>
sealed class Timekeeper(OrderedDictionary<string, StageTimes> stages, GameWindow? window) : IOnlooker
{
    const int StepsPerPicture = 45;

    static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// The services already listened to, so that each change of bundle adds one handler and not one
    /// per step.
    /// </summary>
    ServiceBundle? watched;
    string? reportedStep;

    public void Shot(World world, string name) { }

    public void Step(World world)
    {
        // Looked up before the clock starts, so neither the lookup nor a new StageTimes counts
        // towards the step.
        StageTimes stage = StageOf(world);
        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step();
        if (window is null)
        {
            double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stage.AddStep(elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        else if (world.Clock.Frame % StepsPerPicture == StepsPerPicture - 2)
        {
            // In play the picture before has brought what is new onto the graphics card.
            window.Draw(world);
        }
        else if (world.Clock.Frame % StepsPerPicture == StepsPerPicture - 1)
        {
            TimePicture(window, world, stage);
        }
    }

    static void TimePicture(GameWindow window, World world, StageTimes stage)
    {
        (double Main, double Driver)? before = CpuTimes.Now();
        long start = Stopwatch.GetTimestamp();
        window.Draw(world);
        stage.Draws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        // CPU times are booked only if both readings exist; the drawing time above is kept either
        // way.
        if ((before, CpuTimes.Now()) is ({ } from, { } to))
        {
            stage.MainCpu.Add(to.Main - from.Main);
            stage.DriverCpu.Add(to.Driver - from.Driver);
        }
        stage.Triangles = Math.Max(stage.Triangles, window.LastPicture.Triangles);
        stage.DrawCalls = Math.Max(stage.DrawCalls, window.LastPicture.DrawCalls);
    }

    StageTimes StageOf(World world)
    {
        if (watched != world.Services)
        {
            watched = world.Services;
            watched.Analytics.Events.Added += report =>
                reportedStep = report.Name == "miniLevelStarted" ? (string?)report.Parameters["miniMissionName"] : reportedStep;
        }
        UIController? ui = world.FindShared<UIController>();
        bool isCooking = ui is { GameplayScreen.IsActive: true };
        // Forgotten outside cooking, so the next level can't inherit the last one's step.
        reportedStep = isCooking ? reportedStep : null;
        // The first match wins. With no step reported, the name falls back on the level type and
        // stage, where currentStage 0 reads as 1.
        string name = world.FindShared<MainManager>()?.sceneState != MainManager.SceneState.Run ? "scene load"
            : ui is null ? "shop"
            : world.FindShared<AuctionManager>()?.customers.Count > 0 ? "auction"
            : !isCooking ? "counter and results"
            : reportedStep ?? $"{(Levels.IsAuctionLevel() ? "auction, " : "")}{Levels.currentLevelType} {ui.currentStage + 1}";
        stages.TryAdd(name, new StageTimes(name));
        return stages[name];
    }
}
