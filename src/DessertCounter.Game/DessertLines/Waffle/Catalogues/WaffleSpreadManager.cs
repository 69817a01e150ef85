/*
 * Passes the picked spread on to the running waffle level, whose answer is a routine that runs on
 * this manager; with no level there, the pick is only marked as seen.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The spreads, all open at every start.</summary>
public sealed class WaffleSpreadManager(IEnumerable<WaffleSpreadProperties> spreadProperties)
    : CatalogueManager<WaffleSpreadManager, WaffleSpreadProperties>("Waffle Spread_", spreadProperties)
{
    public override void Pick(int id) => SelectSpread(id);

    public void SelectSpread(int index)
    {
        MarkSeen(index);
        if (WaffleLevelManager.InstanceOrNull is { } level)
            Run(level.SelectSpread(Entries[index]));
    }

    protected override void OnStart() => UnlockAll();
}
