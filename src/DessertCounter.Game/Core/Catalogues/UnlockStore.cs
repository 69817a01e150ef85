namespace DessertCounter.Game.Core;

/// <summary>Keeps one unlock flag for each entry, under a prefix and the entry's name.</summary>
public abstract class UnlockStore<TSelf, TEntry>(string prefix, IEnumerable<TEntry> entries) : Singleton<TSelf>, IUnlockStore
    where TSelf : UnlockStore<TSelf, TEntry>
    where TEntry : CatalogueEntry
{
    protected const string SeenSuffix = "_New";

    public IReadOnlyList<TEntry> Entries { get; } = [.. entries.Select((entry, id) => entry with { id = id })];

    // The strips ask for these keys item by item every time they open; made once, asking allocates nothing.
    string[]? keys, seenKeys, watchedKeys;

    IReadOnlyList<CatalogueEntry> IUnlockStore.Entries => Entries;

    /// <summary>The prefix that older saves used.</summary>
    protected virtual string OldPrefix => "A" + prefix;

    public void Init()
    {
        foreach (TEntry entry in Entries.Where(IsOpenAtFirst))
            SetItemUnlock(entry.id, 1);
    }

    public virtual void SetData()
    {
        foreach (TEntry entry in Entries)
        {
            Stored.Migrate(OldPrefix + entry.name, KeyOf(entry.id));
            Stored.Migrate(OldPrefix + entry.name + SeenSuffix, KeyOf(entry.id) + SeenSuffix);
        }
    }

    public virtual void SetItemUnlock(int id, int unlock) => Stored.Int(KeyOf(id)) = unlock;

    public virtual bool CheckItemUnlocked(int id) => Stored.Int(KeyOf(id)) == 1;

    public void UnlockAll()
    {
        foreach (TEntry entry in Entries)
            SetItemUnlock(entry.id, 1);
    }

    protected string KeyOf(int id) => Keys(ref keys, prefix, "")[id];

    protected string SeenKeyOf(int id) => Keys(ref seenKeys, prefix, SeenSuffix)[id];

    protected string WatchedKeyOf(int id) => Keys(ref watchedKeys, prefix, "RVWatched")[id];

    /// <summary>Each entry's name between these two, made on first use.</summary>
    protected string[] Keys(ref string[]? made, string front, string back) =>
        made ??= [.. Entries.Select(entry => front + entry.name + back)];

    protected virtual bool IsOpenAtFirst(TEntry entry) => !entry.isVIP && !entry.isRevenge;
}
