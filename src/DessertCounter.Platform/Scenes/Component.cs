namespace DessertCounter.Platform.Scenes;

/// <summary>Behaviour on a <see cref="SceneObject"/>. Constructors only store; the world is there from <see cref="OnCreate"/> on.</summary>
public abstract partial class Component : IDestructible
{
    bool created;
    bool ownsRoutines;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Off, it gets no frame or physics calls; its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsListed { get; set; }

    protected static World World => World.Current;

    /// <summary>Runs the routine at once up to its first wait. It ends when this object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> routine)
    {
        ownsRoutines = true;
        return World.Routines.Start(this, routine);
    }

    public void StopAllRoutines()
    {
        if (!ownsRoutines)
            return;
        ownsRoutines = false;
        World.Routines.StopAll(this);
    }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Object.Detach(this);
        Dismantle();
    }

    /// <summary>Once, when the object is first active, with its whole template built. Also on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this component's first frame.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates, routines, tweens and animators.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The animators' turn, after the tweens.</summary>
    internal virtual void Animate() { }

    /// <summary>Catches up with a change of the object's activity or of <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (!Object.IsActive || IsDestroyed)
        {
            StopAllRoutines();
        }
        else if (!created)
        {
            created = true;
            OnCreate();
        }

        bool shouldRun = Enabled && Object.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Components.Add(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            OnDestroy();
    }
}
