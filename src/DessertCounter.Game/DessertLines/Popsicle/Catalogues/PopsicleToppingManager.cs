/*
 * Offers the toppings and passes the picked one through the level manager to the popsicle's
 * shaker. Petals, pretzels and the revenge toppings have placement names of their own; the rest
 * share the default case.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The popsicle toppings. A revenge topping counts when it is shaken out, not when it is picked.</summary>
public sealed class PopsicleToppingManager(IEnumerable<PopsicleToppingProperties> toppingProperties)
    : CatalogueManager<PopsicleToppingManager, PopsicleToppingProperties>("Popsicle Topping_", toppingProperties)
{
    public override CatalogueEntry? Goal => FindGoal();

    public override string GetPlacement(int id) => GetToppingType(id);

    public string GetToppingType(int index) => Entries[index].toppingType switch
    {
        PopsicleToppingType.Petals => "vip_popsicle_topping_petals",
        PopsicleToppingType.Pretzel => "vip_popsicle_topping_pretzel",
        PopsicleToppingType.Cockroaches => "revenge_popsicle_topping_cockroach",
        PopsicleToppingType.Nails => "revenge_popsicle_topping_nail",
        PopsicleToppingType.Worms => "revenge_popsicle_topping_worm",
        PopsicleToppingType.HotPepper => "revenge_popsicle_topping_hotpepper",
        _ => "",
    };

    public override void Pick(int id) => SelectTopping(id);

    /// <summary>
    /// Only loads the shaker. The mold's revenge effects come later, through the shaker's
    /// OnRevengeTopping, so a topping that is picked but not used leaves no mark on the popsicle.
    /// </summary>
    public void SelectTopping(int index)
    {
        MarkSeenAndPaid(index);
        PopsicleLevelManager.Instance.SelectTopping(Entries[index]);
    }
}
