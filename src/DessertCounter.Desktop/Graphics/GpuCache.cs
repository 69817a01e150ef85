namespace DessertCounter.Desktop.Graphics;

/// <summary>The graphics card's copies of things, each freed when it has not been asked for in a while, unless it is kept.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int picturesKept) where TKey : class where TCopy : IDisposable
{
    readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> copies = [];
    readonly HashSet<TKey> kept = [];
    long picture;

    public TCopy this[TKey key]
    {
        get
        {
            TCopy copy = copies.TryGetValue(key, out (TCopy Copy, long) known) ? known.Copy : create(key);
            copies[key] = (copy, picture);
            return copy;
        }
    }

    /// <summary>For a copy that is the only one left.</summary>
    public void Keep(TKey key) => kept.Add(key);

    public void EndPicture()
    {
        picture++;
        foreach ((TKey key, (TCopy copy, long lastUsed)) in copies)
        {
            if (picture - lastUsed > picturesKept && !kept.Contains(key) && copies.Remove(key))
                copy.Dispose();
        }
    }
}
