/*
 * Lists the mix-ins for waffle batter. Each row joins two separate things: a Mixin, which fills in
 * the record through Dress, and the material of the batter it makes.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>What can be whisked into waffle batter.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleIngredientCatalogue
{
    public static readonly IReadOnlyList<WaffleIngredientProperties> Entries =
    [
        Of(WaffleIngredientType.Chocolate, "Chocolate", Mixins.Chocolate, Batters.Chocolate),
        Of(WaffleIngredientType.Strawberry, "Strawberry", Mixins.Strawberry, Batters.Strawberry),
        Of(WaffleIngredientType.Banana, "Banana", Mixins.Banana, Batters.Banana),
        Of(WaffleIngredientType.Kiwi, "Kiwi", Mixins.Kiwi, Batters.Kiwi),
        Of(WaffleIngredientType.Blueberry, "Blueberry", Mixins.Blueberry, Batters.Blueberry),
        Of(WaffleIngredientType.Cookie, "Cookie", Mixins.Cookie, Batters.Cookie),
        Of(WaffleIngredientType.RainbowCandy, "Rainbow Candy", Mixins.RainbowCandy, Batters.Confetti),
    ];

    /// <summary>
    /// The mixin and the batter are chosen separately, and nothing checks that they match. The
    /// names may differ too: Rainbow Candy goes with the Confetti batter.
    /// </summary>
    static WaffleIngredientProperties Of(WaffleIngredientType type, string name, Mixin mixin, LiquidMaterial batter) =>
        mixin.Dress(new() { ingredientType = type, name = name, mixMaterial = batter });
}
