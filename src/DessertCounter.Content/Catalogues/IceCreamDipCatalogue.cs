/*
 * Lists the cone coatings, each made by Of from one colour that serves both the dip's material and
 * its picture.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The coatings of a cone.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class IceCreamDipCatalogue
{
    /// <summary>
    /// Chocolate and Strawberry take their colours from Palette, so a change to the flavours of
    /// those names doesn't reach them.
    /// </summary>
    public static readonly IReadOnlyList<IceCreamDipProperties> Entries =
    [
        Of(IceCreamDipType.Choco, "Chocolate", Palette.Chocolate),
        Of(IceCreamDipType.Kiwi, "Kiwi", Flavours.Kiwi),
        Of(IceCreamDipType.Strawberry, "Strawberry", Palette.Pink),
        Of(IceCreamDipType.Mango, "Mango", Flavours.Mango),
        Of(IceCreamDipType.Grape, "Grape", Flavours.Grape),
    ];

    static IceCreamDipProperties Of(IceCreamDipType type, string name, Colour colour) =>
        new() { liquidType = type, name = name, dipMaterial = new(colour), icon = ConePictures.OfDip(colour) };
}
