namespace DessertCounter.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of things, each freed when it has not been asked for in a while, unless it is kept: a copy
/// that is the only one left is kept for as long as its owner says so.
/// </summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int picturesKept, Func<TKey, bool>? isKept = null)
    where TKey : class where TCopy : IDisposable
{
    readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> copies = [];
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

    public void EndPicture()
    {
        picture++;
        foreach ((TKey key, (TCopy copy, long lastUsed)) in copies)
        {
            if (picture - lastUsed > picturesKept && isKept?.Invoke(key) != true && copies.Remove(key))
                copy.Dispose();
        }
    }
}
