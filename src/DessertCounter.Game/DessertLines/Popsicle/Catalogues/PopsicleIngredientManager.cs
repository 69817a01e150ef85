/*
 * Turns a pick from the ingredient catalogue into pieces in the mold: it marks the entry as seen
 * and paid, counts a revenge item, and runs the level manager's routine that drops the pieces.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The fruit and candy that go into the mold.</summary>
public sealed class PopsicleIngredientManager(IEnumerable<PopsicleIngredientProperties> ingredientProperties)
    : CatalogueManager<PopsicleIngredientManager, PopsicleIngredientProperties>("Popsicle Ingredient_", ingredientProperties)
{
    public override string GetPlacement(int id) => GetIngredientType(id);

    public string GetIngredientType(int index) => Entries[index].ingredientType switch
    {
        PopsicleIngredientType.PumpkinCandy => "vip_popsicle_ingredient_pumpkincandy",
        PopsicleIngredientType.RainbowCandy => "vip_popsicle_ingredient_rainbowcandy",
        _ => "",
    };

    public override void Pick(int id) => SelectIngredient(id);

    public void SelectIngredient(int index)
    {
        MarkSeenAndPaid(index);
        // Counted on the pick itself, because the pieces drop without any further act of the
        // player.
        if (IsRevenge(index))
            Level.UseRevengeItem();
        Run(PopsicleLevelManager.Instance.SelectIngredient(Entries[index]));
    }
}
