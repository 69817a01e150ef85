using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace DessertCounter.Platform.Services;

/// <summary>
/// The few named values that a report carries, in the order they were set. Reports are sent as levels and stages open,
/// so this keeps them to one small array where a dictionary would bring its hash table; with a handful of names a
/// look-through is as quick as hashing.
/// </summary>
public sealed class ReportParameters : IReadOnlyDictionary<string, object?>
{
    KeyValuePair<string, object?>[] pairs;

    public ReportParameters(int capacity = 4) => pairs = new KeyValuePair<string, object?>[capacity];

    public int Count { get; private set; }

    public object? this[string key]
    {
        get => IndexOf(key) is var at and >= 0 ? pairs[at].Value : throw new KeyNotFoundException(key);
        set
        {
            int at = IndexOf(key);
            if (at < 0)
            {
                if (Count == pairs.Length)
                    Array.Resize(ref pairs, Count * 2);
                at = Count++;
            }
            pairs[at] = new(key, value);
        }
    }

    public IEnumerable<string> Keys => this.Select(pair => pair.Key);

    public IEnumerable<object?> Values => this.Select(pair => pair.Value);

    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out object? value)
    {
        int at = IndexOf(key);
        value = at >= 0 ? pairs[at].Value : null;
        return at >= 0;
    }

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => pairs.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IndexOf(string key)
    {
        for (int at = 0; at < Count; at++)
            if (pairs[at].Key == key)
                return at;
        return -1;
    }
}
