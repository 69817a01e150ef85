/*
 * Lists the waffle spreads, with the material and the jar icon of each made from one colour.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The waffle spreads.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleSpreadCatalogue
{
    /// <summary>
    /// Blueberry, Honey, Cookie Butter and Peanut Butter have their own colours, so changes to the
    /// flavours of like names don't reach them.
    /// </summary>
    public static readonly IReadOnlyList<WaffleSpreadProperties> Entries =
    [
        Of(WaffleSpreadType.Chocolate, "Chocolate", Palette.Chocolate, Mixins.Chocolate.Whole, tilt: 60),
        Of(WaffleSpreadType.Strawberry, "Strawberry", Flavours.Jam, Fruit.Strawberry),
        Of(WaffleSpreadType.Pineapple, "Pineapple", Flavours.Pineapple, Garnishes.PineappleRing),
        Of(WaffleSpreadType.Blueberry, "Blueberry", 0x6A48C8, Fruit.Blueberry, tilt: 30),
        Of(WaffleSpreadType.Honey, "Honey", 0xF08A14, Garnishes.Honeycomb),
        Of(WaffleSpreadType.Cookie, "Cookie Butter", 0x9A5424, Mixins.Cookie.Whole, tilt: 60),
        Of(WaffleSpreadType.PeanutButter, "Peanut Butter", 0xC27832, Garnishes.Peanut),
    ];

    /// <summary>
    /// The tilt goes only to the garnish picture on the jar and is 0 unless a row asks for more.
    /// </summary>
    static WaffleSpreadProperties Of(WaffleSpreadType type, string name, Colour colour, Model garnish, float tilt = 0) =>
        new() { spreadType = type, name = name, spreadMaterial = new(colour), icon = WaffleProps.JarOf(colour, garnish, tilt) };
}
