using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace DessertCounter.Content.Kit;

/// <summary>Makes the models, textures and sounds in this project's static fields ahead of need, so that no level stutters.</summary>
public static class Warmup
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    // Deep enough for an asset in a record in a list in a catalogue.
    const int SearchDepth = 4;

    static bool hasStarted;
    static int workers;

    public static void Start()
    {
        hasStarted = true;
        // Static initialisers all run here, on one thread: two threads that met in a cycle of them would see null fields.
        var waiting = new ConcurrentQueue<IPreparable>(Assets());
        new Thread(CompileAll) { Name = "Compile", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        for (int i = workers; i > 0; i--)
            new Thread(() => PrepareAll(waiting)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>For an asset that no static field holds. Without a window there is no warm-up, and it stays unmade.</summary>
    public static T Include<T>(T asset) where T : IPreparable
    {
        if (hasStarted)
            Task.Run(asset.Prepare);
        return asset;
    }

    /// <summary>What the first scene needs comes first.</summary>
    public static IReadOnlyList<IPreparable> Assets() =>
    [
        .. typeof(Warmup).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .OrderByDescending(type => type.IsDefined(typeof(NeededFirstAttribute)))
            .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Static))
            .SelectMany(field => AssetsIn(field.GetValue(null), SearchDepth))
            .Distinct(),
    ];

    static IEnumerable<IPreparable> AssetsIn(object? value, int depth) => value switch
    {
        IPreparable asset => [asset],
        _ when value is null || depth == 0 => [],
        IDictionary table => AssetsIn(table.Values, depth),
        ICollection items => items.Cast<object>().SelectMany(item => AssetsIn(item, depth - 1)),
        _ when value is ITuple || value.GetType().Assembly == typeof(Warmup).Assembly => value.GetType()
            .GetFields(AnyAccess | BindingFlags.Instance)
            .SelectMany(field => AssetsIn(field.GetValue(value), depth - 1)),
        _ => [],
    };

    /// <summary>A method is otherwise compiled at its first call, and a level's first seconds call thousands.</summary>
    static void CompileAll()
    {
        const BindingFlags Own = AnyAccess | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        Assembly[] layers = [typeof(World).Assembly, typeof(LevelManager).Assembly, typeof(Warmup).Assembly, Assembly.Load("Jitter2")];
        foreach (MethodInfo method in layers.SelectMany(layer => layer.GetTypes()).SelectMany(type => type.GetMethods(Own)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    static void PrepareAll(ConcurrentQueue<IPreparable> waiting)
    {
        while (waiting.TryDequeue(out IPreparable? asset))
            asset.Prepare();
        // Modelling leaves far more scraps than models, and the game allocates too little for them ever to be given back.
        if (Interlocked.Decrement(ref workers) == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }
}
