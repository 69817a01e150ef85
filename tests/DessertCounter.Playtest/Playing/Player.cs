namespace DessertCounter.Playtest;

/// <summary>
/// The scripted player. It may prepare a save, set flags, move the calendar and look at the scene to aim, but it plays
/// only through the pointer. Its calls step the game, so a scenario reads from top to bottom.
/// </summary>
public sealed partial class Player(int seed, IOnlooker? onlooker = null)
{
    public const float Patience = 30;

    World? world;
    int starts;
    bool skipsShots;
    string lastShot = "the start";

    /// <summary>The device, save included. It outlives restarts.</summary>
    public ServiceBundle Services { get; private set; } = new();

    /// <summary>For the player's own choices; the game has its own.</summary>
    public Dice Dice { get; } = new(seed);

    public int Seed => seed;
    public World World => world ?? throw new InvalidOperationException("The game has not been started.");
    public float Aspect { get; init; } = 9 / 16f;

    /// <summary>Throws away the save and all that was recorded.</summary>
    public void Reinstall() => Services = new ServiceBundle();

    /// <summary>Starts the game, or closes it this instant and starts it again, and waits for the counter's scene.</summary>
    public void Start()
    {
        Launch();
        WaitUntil(() => MainManager.InstanceOrNull?.currentSceneName == "Level", "the first scene");
    }

    /// <summary><see cref="Start"/> without the wait.</summary>
    public void Launch()
    {
        World started = Startup.NewWorld(Services, seed * 1000 + starts++);
        KeepChosenFlags(started.Library);
        Enter(started);
    }

    /// <summary>Plays in a world of the scenario's own making, such as a test scene.</summary>
    public void Enter(World other)
    {
        (world, isDown) = (other, false);
        world.Screen.Aspect = Aspect;
    }

    public void Step()
    {
        // Other threads make what the game waits for, in real time, which a display's frames would give them.
        if (LevelManager.InstanceOrNull?.isWaitingForAssets == true)
            Thread.Sleep(TimeSpan.FromSeconds(Clock.FrameStep));
        World.Pointer.Report(Position, isDown);
        if (onlooker is null)
            World.Step();
        else
            onlooker.Step(World);
    }

    /// <summary>Real seconds, which also pass while the game is paused.</summary>
    public void Pause(float seconds)
    {
        for (int step = 0; step < Steps(seconds); step++)
            Step();
    }

    public void WaitUntil(Func<bool> isDone, string what) => Repeat(Step, isDone, what);

    /// <summary>Does a gesture again and again until it has had its effect. The gesture must take at least a step.</summary>
    public void Repeat(Action gesture, Func<bool> isDone, string what, float patience = Patience)
    {
        double deadline = World.Clock.RealElapsed + patience;
        while (!isDone())
        {
            if (World.Clock.RealElapsed > deadline)
                Fail($"Stuck for {patience} s waiting for {what}");
            gesture();
        }
    }

    /// <summary>Names this moment: as a numbered picture if pictures are taken, and in the message of a later failure.</summary>
    public void Shot(string name)
    {
        lastShot = $"\"{name}\"";
        if (!skipsShots)
            onlooker?.Shot(World, name);
    }

    /// <summary>Takes no pictures of a part that other scenarios show.</summary>
    public void Unwatched(Action play)
    {
        (bool skipped, skipsShots) = (skipsShots, true);
        play();
        skipsShots = skipped;
    }

    public void Check(bool holds, string expectation)
    {
        if (!holds)
            Fail($"Expected {expectation}");
    }

    public void CheckEqual<T>(T expected, T actual, string what) =>
        Check(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    public void CheckSequence<T>(IEnumerable<T> expected, IEnumerable<T> actual, string what) =>
        CheckEqual($"[{string.Join(", ", expected)}]", $"[{string.Join(", ", actual)}]", what);

    static int Steps(float seconds) => Math.Max(1, Scalar.RoundToInt(seconds / Clock.FrameStep));

    void Fail(string problem)
    {
        string where = $"after {lastShot}, at {World.Clock.RealElapsed:F1} s in scene \"{World.SceneName}\", time scale {Time.Scale}"
            + $", buttons [{string.Join(' ', ClickableButtons().Select(button => button.Name).Distinct())}]";
        onlooker?.Shot(World, "failed");
        throw new PlaytestFailure($"{problem} ({where}, seed {seed}).");
    }
}
