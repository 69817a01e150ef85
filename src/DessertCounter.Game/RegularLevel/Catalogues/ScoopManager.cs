/*
 * Marks a picked flavour as seen, then runs the coroutine of IngredientManager that loads the
 * scoop level with that entry.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>The flavours of the scoop level.</summary>
public sealed class ScoopManager(IEnumerable<ScoopProperties> scoopProperties)
    : FixedCatalogue<ScoopManager, ScoopProperties>("Scoop_", scoopProperties)
{
    public override void Pick(int id) => SetScoop(id);

    public void SetScoop(int index)
    {
        MarkSeen(index);
        Run(IngredientManager.Instance.LoadScoopLevel(Entries[index]));
    }
}
