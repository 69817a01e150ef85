/*
 * Lists the snow cone syrups, each with a bottle, a label, a material and a gradient that Of
 * derives from one colour.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The snow cone syrups, brighter than the creams of the same flavours. The bottle starts with the first.</summary>
[ShownIn(LevelType.SnowCone)]
public static class SnowConeSyrupCatalogue
{
    /// <summary>
    /// Strawberry, Bubblegum, Mango and Kiwi have colours of their own. The other five take theirs
    /// from Flavours and change along with it; Milk uses the vanilla colour.
    /// </summary>
    public static readonly IReadOnlyList<SnowConeSyrupProperties> Entries =
    [
        Of(SnowConeSyrupType.Strawberry, "Strawberry", 0xFF4571, Fruit.Strawberry),
        Of(SnowConeSyrupType.BubbleGum, "Bubblegum", 0x45C4FF),
        Of(SnowConeSyrupType.Mango, "Mango", 0xFFD22E, Treats.MangoCube),
        Of(SnowConeSyrupType.Kiwi, "Kiwi", 0x84E044, Slices.Kiwi),
        Of(SnowConeSyrupType.Grape, "Grape", Flavours.Grape, Fruit.Blackberry),
        Of(SnowConeSyrupType.Orange, "Orange", Flavours.Orange, Slices.Orange),
        Of(SnowConeSyrupType.Blueberry, "Blueberry", Flavours.Blueberry, Fruit.Blueberry),
        Of(SnowConeSyrupType.Chocolate, "Chocolate", Flavours.Chocolate, Sweets.ChocolateChip),
        Of(SnowConeSyrupType.Milk, "Milk", Flavours.Vanilla, Piping.Dollop),
    ];

    /// <summary>
    /// The gradient runs from the colour itself to a shade only slightly lighter, so the syrup
    /// varies without leaving its flavour.
    /// </summary>
    static SnowConeSyrupProperties Of(SnowConeSyrupType type, string name, Colour colour, Model? garnish = null) => new()
    {
        syrupType = type,
        name = name,
        icon = Bottles.IconOf(new(colour), garnish),
        bottleTexture = SyrupBottle.Label(colour),
        syrupMaterial = new(colour),
        syrupMinGradient = colour,
        syrupMaxGradient = colour.Lighter(0.06f),
    };
}
