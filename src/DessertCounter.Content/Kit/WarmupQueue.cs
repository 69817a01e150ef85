using System.Collections.Concurrent;

namespace DessertCounter.Content.Kit;

/// <summary>
/// The assets waiting to be made, each with the groups it belongs to (none for one shown everywhere), and how many of
/// each group are still waiting or being made, so that a level can tell whether what it shows is ready.
/// </summary>
public sealed class WarmupQueue
{
    readonly ConcurrentQueue<(IPreparable Asset, AssetGroup[] Groups)> waiting = new();
    readonly ConcurrentDictionary<AssetGroup, int> unmade = new();
    int sharedUnmade;

    public void Add(IPreparable asset, AssetGroup[] groups)
    {
        Count(groups, +1);
        waiting.Enqueue((asset, groups));
    }

    /// <summary>Makes the next asset if its groups are still wanted; false when none is left.</summary>
    public bool MakeNext(Func<AssetGroup, bool> isWanted)
    {
        if (!waiting.TryDequeue(out (IPreparable Asset, AssetGroup[] Groups) next))
            return false;
        // The game may have changed its mind since this was queued.
        if (next.Groups.Length == 0 || next.Groups.Any(isWanted))
            next.Asset.Prepare();
        // Only once it is made: what waits for it must not go ahead while a worker is still making it.
        Count(next.Groups, -1);
        return true;
    }

    /// <summary>Whether nothing shown everywhere, nor of these groups, is waiting or being made.</summary>
    public bool IsDone(IReadOnlyList<AssetGroup> groups)
    {
        // Asked every frame while a level waits, so without an enumerator or a closure.
        if (Volatile.Read(ref sharedUnmade) != 0)
            return false;
        for (int i = 0; i < groups.Count; i++)
        {
            if (unmade.GetValueOrDefault(groups[i]) != 0)
                return false;
        }
        return true;
    }

    void Count(AssetGroup[] groups, int change)
    {
        if (groups.Length == 0)
            Interlocked.Add(ref sharedUnmade, change);
        foreach (AssetGroup group in groups)
            unmade.AddOrUpdate(group, change, (_, count) => count + change);
    }
}
