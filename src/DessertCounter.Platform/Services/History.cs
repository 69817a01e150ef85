/*
 * Keeps a bounded record in a queue whose reads and edits take one lock, and tells listeners of
 * each new entry.
 */
using System.Collections;

namespace DessertCounter.Platform.Services;

/// <summary>The latest things that a service was asked, oldest first. Any thread may add.</summary>
public sealed class History<T> : IEnumerable<T>
{
    const int Capacity = 4096;

    readonly Queue<T> entries = [];

    public event Action<T>? Added;

    public void Clear()
    {
        lock (entries)
            entries.Clear();
    }

    public IEnumerator<T> GetEnumerator()
    {
        // ToList copies under the lock, so entries added during the caller's loop neither show up
        // nor break it.
        lock (entries)
            return entries.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        lock (entries)
        {
            if (entries.Count == Capacity)
                entries.Dequeue();
            entries.Enqueue(entry);
        }
        Added?.Invoke(entry);
    }
}
