using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace DessertCounter.Content.Kit;

/// <summary>
/// Makes the models, textures and sounds in this project's static fields ahead of need, so that no level stutters: at
/// start those needed everywhere, and then the groups that the game says may come next (<see cref="Prepare"/>). The
/// groups of a class marked <see cref="ShownInAttribute"/> are let go while no level of theirs may come.
/// </summary>
public static class Warmup
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    // Deep enough for an asset in a record in a list in a catalogue.
    const int SearchDepth = 4;

    static readonly WarmupQueue waiting = new();
    static readonly Lock planning = new();
    static volatile bool hasStarted;
    static int workers, running;

    /// <summary>Set as the last worker of a round finishes, and cleared by <see cref="CollectScraps"/>.</summary>
    static volatile bool isCollectionOwed;

    /// <summary>How many times the game has said what to expect, and up to which of those the queue has been planned.</summary>
    static volatile int asked, planned = -1;
    static Action afterCollecting = () => { };

    /// <summary>The groups of each asset that belongs to some; made once, on a worker.</summary>
    static volatile IReadOnlyDictionary<IPreparable, AssetGroup[]>? groupsOf;

    static IReadOnlyList<IPreparable> shared = [];

    /// <summary>What the game asked for last, as the planner last took it; none until it says.</summary>
    static volatile IReadOnlySet<AssetGroup> expected = new HashSet<AssetGroup>();

    /// <summary>What the game asked for last, copied from its request; the planner takes it from here.</summary>
    static readonly List<AssetGroup> asking = [];
    static readonly AutoResetEvent toReplan = new(initialState: false);

    /// <summary>
    /// For what is handed over on its own. The thread pool would make all the decorations and candies that come at the start
    /// at once, each holding the lists of its model, and lift the heap's peak by some fifteen megabytes.
    /// </summary>
    static readonly TaskScheduler fewAtOnce = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;

    /// <param name="afterCollect">Gives back what the process's own heap no longer holds, where the system lets it.</param>
    public static void Start(Action? afterCollect = null)
    {
        (hasStarted, afterCollecting) = (true, afterCollect ?? afterCollecting);
        // Static initialisers all run here, on one thread: two threads that met in a cycle of them would see null fields.
        IReadOnlyList<(IPreparable Asset, AssetGroup? Group)> held = Holdings();
        new Thread(CompileAll) { Name = "Compile", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        // Each worker holds the lists of the model it is building, and the collector falls behind them: with four, the heap
        // stood some twenty megabytes higher in the first seconds than with two, while the warm-up ended barely sooner.
        workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 2);
        // What something shown everywhere holds is shown everywhere, so that need not wait for the plan.
        foreach (IPreparable asset in held.Where(holding => holding.Group is null).Select(holding => holding.Asset).Distinct())
            waiting.Add(asset, []);
        StartWorkers();
        new Thread(() => Plan(held)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        new Thread(ReplanOnRequest) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>
    /// Makes these groups in the background, and lets go of the others' assets. Does nothing before <see cref="Start"/>.
    /// The game asks as a level begins, so this only copies the request and wakes the planner.
    /// </summary>
    public static void Prepare(IReadOnlyList<AssetGroup> groups)
    {
        if (!hasStarted)
            return;
        lock (asking)
        {
            asking.Clear();
            for (int i = 0; i < groups.Count; i++)
                asking.Add(groups[i]);
        }
        Interlocked.Increment(ref asked);
        toReplan.Set();
    }

    /// <summary>
    /// Whether what is shown everywhere and these groups, among those last asked for, are made: a level waits for it rather
    /// than make them on the main thread, in one long step. Always so without a warm-up, as then everything is made on use.
    /// </summary>
    public static bool IsReady(IReadOnlyList<AssetGroup> groups) => !hasStarted || (planned == asked && waiting.IsDone(groups));

    /// <summary>For an asset that no static field holds. Without a window there is no warm-up, and it stays unmade.</summary>
    public static T Include<T>(T asset) where T : IPreparable
    {
        if (hasStarted)
            Task.Factory.StartNew(asset.Prepare, CancellationToken.None, TaskCreationOptions.None, fewAtOnce);
        return asset;
    }

    /// <summary>What the first scene needs comes first.</summary>
    public static IReadOnlyList<IPreparable> Assets() => [.. Holdings().Select(holding => holding.Asset).Distinct()];

    /// <summary>Each asset with the group of a class that holds it, or null for one shown everywhere; several may hold one.</summary>
    static IReadOnlyList<(IPreparable Asset, AssetGroup? Group)> Holdings() =>
    [
        .. typeof(Warmup).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .OrderByDescending(type => type.IsDefined(typeof(NeededFirstAttribute)))
            .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Static).SelectMany(field =>
                AssetsIn(field.GetValue(null), SearchDepth, GroupOf(field) ?? type.GetCustomAttribute<ShownInAttribute>()?.Group))),
    ];

    static AssetGroup? GroupOf(FieldInfo field) => field.GetCustomAttribute<ShownInAttribute>()?.Group;

    static IEnumerable<(IPreparable, AssetGroup?)> AssetsIn(object? value, int depth, AssetGroup? group) => value switch
    {
        IPreparable asset => [(asset, group)],
        _ when value is null || depth == 0 => [],
        IDictionary table => AssetsIn(table.Values, depth, group),
        ICollection items => items.Cast<object>().SelectMany(item => AssetsIn(item, depth - 1, group)),
        _ when value is ITuple || value.GetType().Assembly == typeof(Warmup).Assembly => value.GetType()
            .GetFields(AnyAccess | BindingFlags.Instance)
            .SelectMany(field => AssetsIn(field.GetValue(value), depth - 1, GroupOf(field) ?? group)),
        _ => [],
    };

    /// <summary>
    /// The models in an icon are held by whatever holds the icon. An asset that something shown everywhere holds is shown
    /// everywhere; one that a line and one of its ingredients hold belongs to the ingredient.
    /// </summary>
    static void Plan(IReadOnlyList<(IPreparable Asset, AssetGroup? Group)> held)
    {
        var holders = new Dictionary<IPreparable, HashSet<AssetGroup?>>();
        var order = new List<IPreparable>();
        foreach ((IPreparable asset, AssetGroup? group) in held)
        {
            IEnumerable<IPreparable> shown = asset is Icon icon ? [asset, .. icon.Models] : [asset];
            foreach (IPreparable part in shown)
            {
                if (!holders.TryGetValue(part, out HashSet<AssetGroup?>? groups))
                {
                    holders[part] = groups = [];
                    order.Add(part);
                }
                groups.Add(group);
            }
        }
        var grouped = new Dictionary<IPreparable, AssetGroup[]>();
        foreach ((IPreparable asset, HashSet<AssetGroup?> groups) in holders)
        {
            if (groups.Contains(null))
                continue;
            AssetGroup[] all = [.. groups.Select(group => group!.Value)];
            AssetGroup[] ingredients = [.. all.Where(group => group.Ingredient != IngredientType.None)];
            grouped[asset] = ingredients.Length > 0 ? ingredients : all;
        }
        lock (planning)
        {
            shared = [.. order.Where(asset => !grouped.ContainsKey(asset))];
            groupsOf = grouped;
        }
        Replan();
    }

    /// <summary>Requests that come while one is planned are planned together, as the last of them.</summary>
    static void ReplanOnRequest()
    {
        while (toReplan.WaitOne())
            Replan();
    }

    /// <summary>Lets go first, on this thread, so that nothing is made in between that is then let go.</summary>
    static void Replan()
    {
        lock (planning)
        {
            if (groupsOf is not { } grouped)
                return;
            // Read before what was asked, which is written first, so that a newer request is never marked planned.
            int request = asked;
            HashSet<AssetGroup> wanted;
            lock (asking)
                wanted = [.. asking];
            expected = wanted;
            foreach ((IPreparable asset, AssetGroup[] groups) in grouped)
            {
                if (!groups.Any(wanted.Contains))
                    asset.Release();
            }
            // A released model may have shared a texture with one that stays, so what stays is asked again.
            foreach (IPreparable asset in shared)
                waiting.Add(asset, []);
            foreach ((IPreparable asset, AssetGroup[] groups) in grouped)
            {
                if (groups.Any(wanted.Contains))
                    waiting.Add(asset, groups);
            }
            planned = Math.Max(planned, request);
            StartWorkers();
        }
    }

    /// <summary>Workers of an earlier round may still be busy; those of this one that find nothing left stop at once.</summary>
    static void StartWorkers()
    {
        for (int i = 0; i < workers; i++)
        {
            Interlocked.Increment(ref running);
            new Thread(PrepareAll) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        }
    }

    /// <summary>
    /// A method is otherwise compiled at its first call, and a level's first seconds call thousands. That includes the
    /// methods of generic classes, which are compiled only for the arguments that they are given and so are found through
    /// the classes that derive from them or hold them: this project's, such as the catalogues, the managers and the
    /// services' histories, and the runtime's for a struct of this project's, such as the counts of assets by group that
    /// a level asks for before it shows.
    /// </summary>
    static void CompileAll()
    {
        const BindingFlags Own = AnyAccess | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        Assembly[] layers = [typeof(World).Assembly, typeof(LevelManager).Assembly, typeof(Warmup).Assembly, Assembly.Load("Jitter2")];
        IEnumerable<Type> written = layers.SelectMany(layer => layer.GetTypes()).Where(type => !type.ContainsGenericParameters);
        // The runtime brings its own generic classes compiled for any class as an argument, but not for a struct.
        IEnumerable<Type> held = written.SelectMany(type => type.GetFields(Own)).Select(field => field.FieldType)
            .Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters && (layers.Contains(type.Assembly)
                || type.GenericTypeArguments.Any(argument => argument.IsValueType && layers.Contains(argument.Assembly))));
        foreach (Type type in written.SelectMany(BaseTypes).Concat(held).Distinct())
        {
            RuntimeTypeHandle[] arguments = [.. type.GenericTypeArguments.Select(argument => argument.TypeHandle)];
            foreach (MethodBase method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
            }
        }
    }

    /// <summary>The type and those it derives from, up to the first that the runtime brings.</summary>
    static IEnumerable<Type> BaseTypes(Type type)
    {
        for (Type? own = type; own is not null && own.Assembly != typeof(object).Assembly; own = own.BaseType)
            yield return own;
    }

    static bool IsExpected(AssetGroup group) => expected.Contains(group);

    /// <summary>
    /// Modelling leaves far more scraps than models, and the game allocates too little for them ever to be given back;
    /// what was let go is given back in the same collection. It stops the game for some tens of milliseconds, but one that
    /// ran beside it would leave some eighty megabytes of freed heap committed. The game calls this where such a pause
    /// shows least: a worker that collected as it finished would stop whatever step was running, most often one of the
    /// first of a level, which is when the workers have just been asked for it. Does nothing unless workers have finished.
    /// </summary>
    public static void CollectScraps()
    {
        if (!isCollectionOwed || Volatile.Read(ref running) != 0)
            return;
        isCollectionOwed = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        afterCollecting();
    }

    static void PrepareAll()
    {
        while (waiting.MakeNext(IsExpected))
            continue;
        if (Interlocked.Decrement(ref running) == 0)
            isCollectionOwed = true;
    }
}
