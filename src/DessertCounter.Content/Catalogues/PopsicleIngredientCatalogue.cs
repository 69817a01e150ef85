/*
 * Lists the pieces that can be dropped into a popsicle, each made by Of from one model that serves
 * as both the prefab and the icon. A row's count is stored and also decides the size of the piece,
 * so the two can't be set apart.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The fruit and candy that go into a popsicle.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleIngredientCatalogue
{
    /// <summary>
    /// The gummy bears replace the icon made by Of, because theirs needs a tint. The new icon is
    /// complete in itself: the usual pitch and yaw are not carried over.
    /// </summary>
    public static readonly IReadOnlyList<PopsicleIngredientProperties> Entries =
    [
        Of(PopsicleIngredientType.Kiwi, "Kiwi", Slices.Kiwi),
        Of(PopsicleIngredientType.Strawberry, "Strawberry", Slices.Strawberry),
        Of(PopsicleIngredientType.Blackberry, "Blackberry", Fruit.Blackberry, count: 2),
        Of(PopsicleIngredientType.Banana, "Banana", Slices.Banana),
        Of(PopsicleIngredientType.Orange, "Orange", Slices.Orange),
        Of(PopsicleIngredientType.Mango, "Mango", Treats.MangoCube, count: 2),
        Of(PopsicleIngredientType.PumpkinCandy, "Pumpkin Candy", Treats.Pumpkin, count: 2) with { isVIP = true },
        Of(PopsicleIngredientType.RainbowCandy, "Rainbow Candy", Treats.Rainbow) with { isVIP = true },
        Of(PopsicleIngredientType.GummyBear, "Gummy Bears", Treats.GummyBear, count: 2) with
        {
            colours = Flavours.Candy, icon = new Icon(Treats.GummyBear) { Tint = Flavours.Candy[0], Pitch = 8, Roll = 12 },
        },
        Of(PopsicleIngredientType.CandyCorn, "Candy Corn", Treats.CandyCorn, count: 2),
        Of(PopsicleIngredientType.Poop, "Poop", Nasties.Poop, count: 2) with { revengeType = RevengeType.Poop },
        Of(PopsicleIngredientType.HotPepper, "Hot Pepper", Nasties.HotPepper) with { revengeType = RevengeType.HotPepper },
    ];

    /// <summary>
    /// A count of 1 gives a piece of size 0.5, and any other count gives 0.32, so a count of 3
    /// would get pieces no smaller than a count of 2.
    /// </summary>
    static PopsicleIngredientProperties Of(PopsicleIngredientType type, string name, Model model, int count = 1) => new()
    {
        ingredientType = type,
        name = name,
        count = count,
        // However many a pick drops, they take up about the same room.
        ingredientPrefab = Candies.Piece(model, size: count == 1 ? 0.5f : 0.32f),
        icon = new Icon(model) { Pitch = 12, Yaw = 15 },
    };
}
