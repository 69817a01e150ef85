using System.Runtime.InteropServices;

namespace DessertCounter.Desktop.Graphics;

/// <summary>What the instances of one draw call have in common; their colours are their own.</summary>
readonly record struct BatchKey(Mesh Mesh, Material Material, bool IsMirrored)
{
    public static BatchKey Of(in DrawItem item) =>
        new(item.Mesh, item.Material with { Colour = Colour.White }, item.Pose.GetDeterminant() < 0);
}

sealed class Batch
{
    readonly List<Instance> instances = [];

    public BatchKey Key { get; private set; }

    /// <summary>Batches are of one draw order are drawn by rising rank.</summary>
    public float Rank { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public void Reset(BatchKey key, float rank)
    {
        (Key, Rank) = (key, rank);
        instances.Clear();
    }

    public void Add(in DrawItem item) => instances.Add(new Instance(item.Pose, item.Material.Colour));
}

/// <summary>Gathers items of equal mesh and material into draw calls. Its storage is reused from picture to picture.</summary>
sealed class Batches
{
    readonly List<Batch> batches = [];
    readonly Dictionary<BatchKey, Batch> byKey = [];
    int count;

    public Span<Batch> All => CollectionsMarshal.AsSpan(batches)[..count];

    public int Triangles => batches.Take(count).Sum(batch => batch.Key.Mesh.Triangles.Length / 3 * batch.Instances.Length);

    public void Clear()
    {
        count = 0;
        byKey.Clear();
    }

    /// <summary>Joins any batch of its kind.</summary>
    public void Add(in DrawItem item, float rank = 0)
    {
        var key = BatchKey.Of(item);
        if (!byKey.TryGetValue(key, out Batch? batch))
            byKey[key] = batch = Open(key, rank);
        batch.Add(item);
    }

    /// <summary>Joins only the latest batch, so that items are drawn in the order in which they came.</summary>
    public void Append(in DrawItem item)
    {
        var key = BatchKey.Of(item);
        (count > 0 && batches[count - 1].Key == key ? batches[count - 1] : Open(key, 0)).Add(item);
    }

    public void SortByRank() => All.Sort(static (a, b) => (a.Key.Material.DrawOrder, a.Rank).CompareTo((b.Key.Material.DrawOrder, b.Rank)));

    Batch Open(BatchKey key, float rank)
    {
        if (count == batches.Count)
            batches.Add(new Batch());
        batches[count].Reset(key, rank);
        return batches[count++];
    }
}
