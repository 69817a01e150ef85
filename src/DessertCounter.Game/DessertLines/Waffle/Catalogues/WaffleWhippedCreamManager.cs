/*
 * Marks the picked cream as seen and hands its entry to the running waffle level; with no level
 * there, the pick goes no further.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The whipped creams.</summary>
public sealed class WaffleWhippedCreamManager(IEnumerable<WaffleWhippedCreamProperties> whippedCreamProperties)
    : FixedCatalogue<WaffleWhippedCreamManager, WaffleWhippedCreamProperties>("AWaffle Cream_", whippedCreamProperties)
{
    public override void Pick(int id) => SelectCream(id);

    public void SelectCream(int index)
    {
        MarkSeen(index);
        WaffleLevelManager.InstanceOrNull?.SelectWhippedCream(Entries[index]);
    }
}
