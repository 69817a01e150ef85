namespace DessertCounter.Platform.Scenes;

/// <summary>
/// A node of the scene tree. A new one is only a description: its components come to life when it joins a world,
/// through <see cref="Pool"/>, a scene load or a parent that is already there.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    // Every spawn and every switch on or off gathers the components that it reaches. A component that comes to life may
    // switch others, so each change takes a list of its own.
    [ThreadStatic]
    static Stack<List<Component>>? spareLists;

    [ThreadStatic]
    static Stack<List<SceneObject>>? spareChildLists;

    readonly List<SceneObject> children = [];
    World? world;

    public string Name { get; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; decides what it collides with and which casts find it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a world, and switched on all the way up.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often it has become active.</summary>
    internal int Activations { get; private set; }

    internal bool IsDoomed { get; private set; }
    internal bool SurvivesSceneLoads { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own {parent}.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        (parent?.children ?? world?.RootList)?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        if (parent is { IsDestroyed: true })
            DestroyNow();
        else if (parent?.world is not null)
            Enter(parent.world);
    }

    /// <summary>Moves it among its siblings, which for widgets is the order of drawing.</summary>
    public void SetSiblingIndex(int index)
    {
        List<SceneObject> siblings = Parent?.children ?? World.Current.RootList;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
    }

    /// <summary>For a root: the next scene load leaves it standing.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>It goes, with all that is then below it, at the end of this step.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        DestroyAfter(0);
    }

    public void DestroyAfter(float seconds) => World.Current.ScheduleDestruction(this, seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActiveSelf = false;
        RefreshActivity();
        Unlink();
        Dismantle();
    }

    internal void Enter(World home)
    {
        if (world is null)
            Adopt(home);
        RefreshActivity();
    }

    void Adopt(World home)
    {
        world = home;
        foreach (SceneObject child in children)
            child.Adopt(home);
    }

    void Unlink() => (Parent?.children ?? world?.RootList)?.Remove(this);

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        // The whole tree is marked first, so that a creation call finds its neighbours already active.
        WalkSpare(spareLists ??= new(), this, static (self, affected) => self.MarkActivity(affected), static c => c.Refresh());
    }

    bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? world is not null);

    void MarkActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = ShouldBeActive;
        Activations += IsActive ? 1 : 0;
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.MarkActivity(affected);
    }

    // A destroy call may add or remove components and children, so each level walks a copy, taken from the spare lists
    // rather than made anew: drops and crumbs go by the dozen every second.
    void Dismantle()
    {
        IsDestroyed = true;
        WalkSpare(spareLists ??= new(), components, static (parts, copy) => copy.AddRange(parts), static c => c.Dismantle());
        if (children.Count > 0)
            WalkSpare(spareChildLists ??= new(), children, static (branches, copy) => copy.AddRange(branches), static b => b.Dismantle());
    }

    /// <summary>Walks a list borrowed from the spares and filled by <paramref name="fill"/>, and gives it back whatever happens.</summary>
    static void WalkSpare<T, TState>(Stack<List<T>> spare, TState state, Action<TState, List<T>> fill, Action<T> visit)
    {
        List<T> items = spare.Count > 0 ? spare.Pop() : [];
        fill(state, items);
        try
        {
            foreach (T item in items)
                visit(item);
        }
        finally
        {
            items.Clear();
            spare.Push(items);
        }
    }
}
