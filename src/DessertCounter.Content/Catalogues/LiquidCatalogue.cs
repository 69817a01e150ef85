/*
 * Lists the liquids of the regular line and works out how each looks in the bottle, in the stream
 * and before and after beating. Of starts from a pattern if the row gives one, or else from a
 * plain material of its colour, and derives the beaten look from that. A patterned row still needs
 * a flat colour, which is used for the stream.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The liquids of the regular line.</summary>
[ShownIn(LevelType.Regular)]
public static class LiquidCatalogue
{
    public static readonly IReadOnlyList<LiquidProperties> Entries =
    [
        Of(LiquidType.Milk, "Milk", 0xFFF0D2),
        Of(LiquidType.ChocolateMilk, "Chocolate Milk", 0x9C5A32, Sweets.ChocolateChip),
        Of(LiquidType.KiwiJuice, "Kiwi Juice", Flavours.Kiwi, Slices.Kiwi),
        Of(LiquidType.StrawberryMilk, "Strawberry Milk", Flavours.Strawberry, Fruit.Strawberry),
        Of(LiquidType.Mango, "Mango Juice", Flavours.Mango),
        Of(LiquidType.Grape, "Grape Juice", Flavours.Grape, Fruit.Blackberry),
        Of(LiquidType.Orange, "Orange Juice", Flavours.Orange, Slices.Orange),
        Of(LiquidType.Bubblegum, "Bubblegum", Flavours.Bubblegum),
        Of(LiquidType.Blueberry, "Blueberry Juice", Flavours.Blueberry, Fruit.Blueberry),
        Of(LiquidType.Rainbow, "Rainbow", Flavours.Rainbow, pattern: Swirls.Rainbow) with { displayName = "Rainbow Syrup", isVIP = true },
        Of(LiquidType.Abstract_1, "Galaxy", Flavours.Galaxy, pattern: Swirls.Galaxy) with { displayName = "Galaxy Syrup", isVIP = true },
        Of(LiquidType.Abstract_2, "Lagoon", Flavours.Lagoon, pattern: Swirls.Lagoon) with { displayName = "Lagoon Syrup", isVIP = true },
        Of(LiquidType.Disgusting, "Swamp Slime", Flavours.Slime, pattern: Swirls.Slime) with { revengeType = RevengeType.Poop },
        Of(LiquidType.HotSauce, "Hot Sauce", Flavours.HotSauce, Nasties.HotPepper) with { revengeType = RevengeType.HotPepper },
    ];

    /// <summary>A liquid turns a little paler and creamier as it is beaten.</summary>
    static LiquidProperties Of(LiquidType type, string name, Colour colour, Model? garnish = null, LiquidMaterial? pattern = null)
    {
        // The beaten material is a copy in which only the colour changes, so a patterned liquid
        // keeps its texture while it is beaten.
        LiquidMaterial poured = pattern ?? new(colour), beaten = poured with { colour = poured.colour.Lighter(0.18f) };
        // The stream uses the row's colour because a pattern's own colour is white. A plain liquid
        // has no texture, so its bottle gets a picture of size 1 in its colour. The arguments of
        // look go by position, and swapping two of the same type would still compile.
        return new()
        {
            liquidType = type,
            name = name,
            icon = Bottles.IconOf(poured, garnish),
            bottleTexture = poured.texture ?? Texture.Painted(1, (_, _) => colour),
            streamColour = colour,
            look = new(poured, poured, poured.colour, beaten.colour, beaten, beaten, poured.colour, beaten.colour),
        };
    }
}
