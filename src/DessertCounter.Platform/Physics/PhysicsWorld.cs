namespace DessertCounter.Platform.Physics;

/// <summary>A world's bodies and colliders: gravity, which layers meet, and the step that moves them.</summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    readonly List<Mover> bodies = [];

    // Sorted along x at every step, which leaves each collider only its neighbours to look at.
    readonly List<Proxy> proxies = [];
    readonly List<SpringJoint> springs = [];
    readonly List<Placement> carries = [];
    readonly uint[] ignoredLayers = new uint[32];
    readonly Touches touches = new();
    readonly ContactFinder finder;
    int bodiesVersion;
    bool rulesChanged;

    internal PhysicsWorld() => finder = new ContactFinder(Solver, touches);

    public Vector3 Gravity
    {
        get;
        set
        {
            rulesChanged |= field != value;
            field = value;
        }
    } = DefaultGravity;

    internal Solver Solver { get; } = new();

    /// <summary>Bodies, colliders and springs that are listed: a leak of any of them slows every step.</summary>
    public int Count => bodies.Count + proxies.Count + springs.Count;

    /// <summary>Whether two layers, or one with itself, collide and trigger. It lasts until it is set again.</summary>
    public void SetLayersCollide(int first, int second, bool collide)
    {
        if (LayersCollide(first, second) == collide)
            return;
        ignoredLayers[first] ^= 1u << second;
        if (first != second)
            ignoredLayers[second] ^= 1u << first;
        rulesChanged = true;
    }

    public bool LayersCollide(int first, int second) => !new LayerMask(ignoredLayers[first]).Contains(second);

    internal void Add(RigidBody body)
    {
        NoteBodiesChanged();
        if (!body.Mover.IsListed)
            bodies.Add(body.Mover);
        body.Mover.IsListed = true;
    }

    internal void Add(Collider collider)
    {
        Proxy proxy = collider.Proxy;
        proxy.TakeIds();
        if (!proxy.IsListed)
            proxies.Add(proxy);
        proxy.IsListed = true;
    }

    /// <summary>
    /// Makes the physics of a tree built ahead of its use, so that the step that puts it into play allocates nothing for its
    /// colliders.
    /// </summary>
    public void Prepare(SceneObject tree)
    {
        foreach (Collider collider in tree.FindAll<Collider>(includeInactive: true))
            _ = collider.Proxy;
    }

    internal void Add(SpringJoint spring)
    {
        if (!springs.Contains(spring))
            springs.Add(spring);
    }

    internal void NoteBodiesChanged() => bodiesVersion++;

    /// <param name="fraction">How far into the present frame this step ends.</param>
    internal void Step(float fraction)
    {
        DropStopped();
        ShowBodies(1);
        foreach (Proxy proxy in proxies)
            proxy.Follow(bodiesVersion, fraction, carries);
        touches.WakeDisturbed();
        LaunchBodies(fraction);
        bool examineAll = rulesChanged;
        rulesChanged = false;

        FindContacts(examineAll);
        Solver.Step();

        LandBodies();
        CatchEscapes();
        touches.Conclude(examineAll);
        WritePoses(1);
        touches.Announce();
    }

    /// <summary>Once a frame, after its steps. Steps are rarer than frames, so bodies are shown between their last two.</summary>
    internal void EndFrame(Clock clock)
    {
        ShowBodies(clock.PhysicsLag / Clock.PhysicsStep, lead: Clock.FrameStep + Clock.PhysicsStep);
        foreach (Mover body in bodies)
        {
            if (!body.IsFree)
                body.NoteFrame(carries);
        }
        foreach (Proxy proxy in proxies)
        {
            if (!proxy.Mover.IsFree)
                proxy.Mover.NoteFrame(carries);
        }
        carries.Clear();
    }

    void DropStopped()
    {
        springs.RemoveAll(static spring => !spring.IsRunning);
        bodies.RemoveAll(static body =>
        {
            if (!(body.IsListed = body.RigidBody.IsRunning))
                body.Leave();
            return !body.IsListed;
        });
        proxies.RemoveAll(static proxy =>
        {
            if (!(proxy.IsListed = proxy.Collider.IsRunning))
                proxy.Leave();
            return !proxy.IsListed;
        });
    }

    void ShowBodies(float fraction, float lead = 0)
    {
        foreach (Mover body in bodies)
            body.TakeChanges(carries);
        WritePoses(fraction, lead);
    }

    void WritePoses(float fraction, float lead = 0)
    {
        // Placing a body displaces the bodies below it, which then need another round.
        for (bool wrote = true; wrote;)
        {
            wrote = false;
            foreach (Mover body in bodies)
                wrote |= body.IsFree && body.Show(fraction, lead);
        }
    }

    void LaunchBodies(float fraction)
    {
        foreach (Mover body in bodies)
        {
            if (body.IsFree)
            {
                body.MassIsStale |= rulesChanged;
                body.Launch(Gravity);
            }
            else
            {
                body.RigidBody.Settle(default, default);
                body.Drive(fraction, carries);
            }
        }
        foreach (SpringJoint spring in springs)
            spring.Link(Solver);
    }

    void LandBodies()
    {
        foreach (Mover body in bodies)
        {
            if (body.IsFree)
                body.Land();
            else
                body.Arrive();
        }
        foreach (Proxy proxy in proxies)
        {
            if (!proxy.Mover.IsFree)
                proxy.Mover.Arrive();
        }
    }

    void FindContacts(bool examineAll)
    {
        finder.Fall = Gravity.Length() * Clock.PhysicsStep * Clock.PhysicsStep;
        foreach (Proxy proxy in proxies)
            proxy.Reach(finder.Fall);
        proxies.Sort(static (a, b) => a.Min.X != b.Min.X ? a.Min.X.CompareTo(b.Min.X) : a.Id - b.Id);

        for (int i = 0; i < proxies.Count; i++)
        {
            Proxy a = proxies[i];
            for (int j = i + 1; j < proxies.Count && proxies[j].Min.X <= a.Max.X; j++)
            {
                Proxy b = proxies[j];
                bool overlap = Vector3.LessThanOrEqualAll(Vector3.MaxNative(a.Min, b.Min), Vector3.MinNative(a.Max, b.Max));
                if (overlap && (examineAll || a.IsStirring || b.IsStirring) && CanMeet(a, b))
                    finder.Examine(a, b);
            }
        }
    }

    /// <summary>Parts of one body never meet, nor do two colliders that both have no body.</summary>
    bool CanMeet(Proxy a, Proxy b) =>
        a.Body != b.Body && LayersCollide(a.Collider.Object.Layer, b.Collider.Object.Layer)
        && !a.Collider.Ignores(b.Collider) && !b.Collider.Ignores(a.Collider);
}
