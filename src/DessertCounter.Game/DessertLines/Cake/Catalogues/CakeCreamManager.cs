/*
 * Passes a picked cream's entry to the cake level, and does nothing when there is no level
 * instance. No cream is ever reported as new.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The cake creams. Nothing of them is saved.</summary>
public sealed class CakeCreamManager(IEnumerable<CakeCreamProperties> creamProperties)
    : FixedCatalogue<CakeCreamManager, CakeCreamProperties>("", creamProperties)
{
    public override bool IsNew(int id) => false;

    public override void Pick(int id) => SelectCream(id);

    public void SelectCream(int index) => CakeLevelManager.InstanceOrNull?.ChooseCream(Entries[index]);
}
