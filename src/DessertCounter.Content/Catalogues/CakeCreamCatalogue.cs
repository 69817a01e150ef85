/*
 * Gives the cake line its list of creams, built once when the class is first used. Each row passes
 * through Of, which makes the material and the icon from the same colour, so the picture agrees
 * with the cream it stands for.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The cake creams.</summary>
[ShownIn(LevelType.Cake)]
public static class CakeCreamCatalogue
{
    public static readonly IReadOnlyList<CakeCreamProperties> Entries =
    [
        Of(CakeCreamType.Vanilla, "Vanilla", Palette.Vanilla, Piping.Dollop),
        Of(CakeCreamType.Chocolate, "Chocolate", Palette.Chocolate, Sweets.ChocolateChip),
        Of(CakeCreamType.Strawberry, "Strawberry", Palette.Pink, Fruit.Strawberry),
        Of(CakeCreamType.Mango, "Mango", Flavours.Mango, Treats.MangoCube),
        Of(CakeCreamType.Grape, "Grape", Flavours.Grape, Fruit.Blackberry),
        Of(CakeCreamType.Kiwi, "Kiwi", Flavours.Kiwi, Slices.Kiwi),
        Of(CakeCreamType.Blueberry, "Blueberry", Flavours.Blueberry, Fruit.Blueberry),
        Of(CakeCreamType.Orange, "Orange", Flavours.Orange, Slices.Orange),
    ];

    /// <summary>
    /// The garnish reaches the icon alone; the cream's material depends on nothing but the colour.
    /// </summary>
    static CakeCreamProperties Of(CakeCreamType type, string name, Colour colour, Model garnish) =>
        new() { creamType = type, name = name, creamMaterial = new(colour), icon = Cake.IconOf(colour, garnish) };
}
