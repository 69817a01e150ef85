/*
 * Holds the syrup catalogue, where picking an index marks that syrup as seen and hands its entry
 * to the snow cone level.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The snow cone syrups. The ordinary ones are open at every start.</summary>
public sealed class SnowConeSyrupManager(IEnumerable<SnowConeSyrupProperties> properties)
    : CatalogueManager<SnowConeSyrupManager, SnowConeSyrupProperties>("Snow Cone Syrup_", properties)
{
    public override void Pick(int id) => SetSyrup(id);

    public void SetSyrup(int index)
    {
        MarkSeen(index);
        if (IsRV(index))
            Watched(index) = 1;
        // With no level present the pick is still marked, but nothing is poured.
        SnowConeLevelManager.InstanceOrNull?.SetSyrup(Entries[index]);
    }

    protected override void OnStart() => Init();

    protected override bool SuitsRevengeLevel(SnowConeSyrupProperties entry) => true;
}
