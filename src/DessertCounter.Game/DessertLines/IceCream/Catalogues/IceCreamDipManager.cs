/*
 * Marks a picked coating as seen, then has the level colour the bowl with it and bring the cone
 * over.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The coatings of a cone.</summary>
public sealed class IceCreamDipManager(IEnumerable<IceCreamDipProperties> dipProperties)
    : FixedCatalogue<IceCreamDipManager, IceCreamDipProperties>("Ice Cream Dip_", dipProperties)
{
    public override void Pick(int id) => SelectDip(id);

    public void SelectDip(int index)
    {
        MarkSeen(index);
        IceCreamLevelManager.Instance.SetDip(Entries[index]);
    }
}
