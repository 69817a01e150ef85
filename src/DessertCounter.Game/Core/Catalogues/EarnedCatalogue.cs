namespace DessertCounter.Game.Core;

/// <summary>A catalogue that starts small and grows along the main track; its newest items come first.</summary>
public abstract class EarnedCatalogue<TSelf, TEntry>(string prefix, IEnumerable<TEntry> entries)
    : CatalogueManager<TSelf, TEntry>(prefix, entries)
    where TSelf : EarnedCatalogue<TSelf, TEntry>
    where TEntry : CatalogueEntry
{
    protected override bool NewItemsLead => true;

    protected override bool IsOpenAtFirst(TEntry entry) => entry.id == 0 || entry.defaultUnlock;
}
