namespace DessertCounter.Platform.Scenes;

/// <summary>
/// One running game: its objects, clock, dice and services. Nothing else holds state, so the same seed and the same
/// pointer input give the same game, and worlds on different threads never meet.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> shared = [];
    readonly Action physicsStep;

    /// <summary>The new world becomes this thread's current one.</summary>
    public World(Library? library = null, int seed = 0, ServiceBundle? services = null)
    {
        current = this;
        Library = library ?? new Library();
        Dice = new Dice(seed);
        Services = services ?? new ServiceBundle();
        Services.BeginRun();
        Routines = new RoutineRunner(Clock);
        physicsStep = StepPhysics;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Library Library { get; }
    public Dice Dice { get; }
    public ServiceBundle Services { get; }
    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public Pointer Pointer { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public WidgetSystem Widgets { get; } = new();
    public Listener Listener { get; } = new();

    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal RunningComponents Components { get; } = new();

    /// <summary>This world's one object of a type, such as a manager; what elsewhere would be a static field.</summary>
    public T? FindShared<T>() where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    public void SetShared<T>(T? value) where T : class
    {
        if (value is null)
            shared.Remove(typeof(T));
        else
            shared[typeof(T)] = value;
    }

    /// <summary>Advances the game by <see cref="Clock.FrameStep"/>. Gameplay relies on this order.</summary>
    public void Step()
    {
        current = this;
        Clock.BeginFrame();
        Services.BeginFrame();
        AdvanceSceneLoad();
        Pointer.BeginFrame();
        Widgets.Route(Pointer);

        Components.StartNewcomers();
        Clock.RunPhysicsSteps(physicsStep);
        Physics.EndFrame(Clock);

        Components.StartNewcomers();
        Components.Call(static component => component.OnUpdate());
        Routines.ResumeDue(endOfFrame: false);
        Tweens.Advance();

        Components.StartNewcomers();
        Components.Call(static component => component.Animate());
        Components.Call(static component => component.OnLateUpdate());
        Routines.ResumeDue(endOfFrame: true);

        Listener.Advance();
        DestroyDoomed();
        Components.DropStopped();
        Services.Preferences.Commit();
    }

    void StepPhysics()
    {
        Components.Call(static component => component.OnPhysicsStep());
        Physics.Step(Clock.PhysicsStepEnd);
    }
}
