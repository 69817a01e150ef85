/*
 * Passes the picked batter flavour on to the running waffle level, which starts dropping it into
 * the bowl; with no level there, the pick is only marked as seen.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The flavours of the batter, all open at every start.</summary>
public sealed class WaffleIngredientManager(IEnumerable<WaffleIngredientProperties> ingredientProperties)
    : CatalogueManager<WaffleIngredientManager, WaffleIngredientProperties>("Waffle Ingredient_", ingredientProperties)
{
    public override void Pick(int id) => SelectIngredient(id);

    public void SelectIngredient(int index)
    {
        MarkSeen(index);
        WaffleLevelManager.InstanceOrNull?.SelectIngredient(Entries[index]);
    }

    protected override void OnStart() => UnlockAll();
}
