namespace DessertCounter.Game.Core;

/// <summary>A catalogue without locks: every item is always there, in the order given.</summary>
public abstract class FixedCatalogue<TSelf, TEntry>(string prefix, IEnumerable<TEntry> entries)
    : CatalogueManager<TSelf, TEntry>(prefix, entries)
    where TSelf : FixedCatalogue<TSelf, TEntry>
    where TEntry : CatalogueEntry
{
    public sealed override bool CheckItemUnlocked(int id) => true;
}
