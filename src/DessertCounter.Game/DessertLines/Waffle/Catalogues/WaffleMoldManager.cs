namespace DessertCounter.Game.DessertLines;

/// <summary>The waffle irons. All but those for VIPs are open at every start.</summary>
public sealed class WaffleMoldManager(IEnumerable<WaffleMoldProperties> moldProperties)
    : CatalogueManager<WaffleMoldManager, WaffleMoldProperties>("Waffle Mold_", moldProperties)
{
    public override void Pick(int id) => SelectMold(id);

    public void SelectMold(int index)
    {
        MarkSeen(index);
        WaffleLevelManager.InstanceOrNull?.SelectMold(Entries[index]);
    }

    protected override void OnStart() => Init();
}
