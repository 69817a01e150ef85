/*
 * Lists the creams for the cone line, each with its colours, its picture and any unlock or revenge
 * rule. The small colour helpers make an array for a row, and Of stores it and draws the icon from
 * the same array. The number of colours varies: one for the stinky swirl, three for plain flavours
 * and flames, and one per piece for the rainbow, so code that reads fillingColours must accept
 * each of these lengths.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The creams that fill a cone. Three colours are the three strands of the swirl.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class IceCreamFillingCatalogue
{
    public static readonly IReadOnlyList<IceCreamFillingProperties> Entries =
    [
        Of(IceCreamFillingType.Milk, "Vanilla", Rippled(Flavours.Vanilla)),
        Of(IceCreamFillingType.Chocolate, "Chocolate", Rippled(Flavours.Chocolate), Sweets.ChocolateChip),
        Of(IceCreamFillingType.Strawberry, "Strawberry", Rippled(Flavours.Strawberry), Fruit.Strawberry),
        Of(IceCreamFillingType.Mango, "Mango", Rippled(Flavours.Mango), Treats.MangoCube),
        Of(IceCreamFillingType.Grape, "Grape", Rippled(Flavours.Grape), Fruit.Blackberry),
        Of(IceCreamFillingType.Kiwi, "Kiwi", Rippled(Flavours.Kiwi), Slices.Kiwi),
        Of(IceCreamFillingType.Blueberry, "Blueberry", Rippled(Flavours.Blueberry), Fruit.Blueberry),
        Of(IceCreamFillingType.Orange, "Orange", Rippled(Flavours.Orange), Slices.Orange),
        Of(IceCreamFillingType.Rainbow, "Rainbow", Spectrum()) with { displayName = "Rainbow Cream", isVIP = true },
        Of(IceCreamFillingType.MultiColour1, "Cotton Candy", Flavours.Pastels) with { isVIP = true },
        Of(IceCreamFillingType.Poop, "Poop", [Flavours.Poop], swirl: CreamSwirl.Stinky) with
        {
            displayName = "Stinky Swirl", revengeType = RevengeType.Poop, isRV = true,
        },
        Of(IceCreamFillingType.Fire, "Fire", Flames(), Nasties.HotPepper, CreamSwirl.Fiery) with
        {
            displayName = "Fire Cream", revengeType = RevengeType.HotPepper, isRV = true,
        },
    ];

    /// <summary>
    /// The swirl shapes only the icon and isn't kept in the record. It is null by default because a
    /// parameter's default must be a constant, and null then becomes the soft swirl.
    /// </summary>
    static IceCreamFillingProperties Of(
        IceCreamFillingType type, string name, IReadOnlyList<Colour> colours, Model? garnish = null, CreamSwirl? swirl = null) => new()
        {
            fillingType = type,
            name = name,
            fillingColours = colours,
            icon = ConePictures.OfFilling(swirl ?? CreamSwirl.Soft, colours, garnish),
        };

    static Colour[] Flames() => [Flavours.HotSauce, Flavours.Orange, Flavours.Mango];

    /// <summary>
    /// Two strands keep the flavour and the third goes four fifths of the way to whipped cream,
    /// which makes the ripple visible.
    /// </summary>
    static Colour[] Rippled(Colour flavour) => [flavour, flavour, Colour.Mix(flavour, Palette.WhippedCream, 0.8f)];

    /// <summary>A colour for every piece, through the rainbow from the rim to the peak.</summary>
    static Colour[] Spectrum() => [.. Enumerable.Range(0, CreamSwirl.PieceCount).Select(piece =>
    {
        // The factor is just under 5 for the six candy colours, so that a fraction of 1 gives
        // 4.999 and the pair 4 and 5. A full 5 would make the next line read index 6, past the
        // end.
        float place = Fraction(6, CreamSwirl.PieceCount - 5, piece) * (Flavours.Candy.Count - 1.001f);
        // The whole part of place picks the pair and the rest is the blend: 2.25 lies a quarter of
        // the way from colour 2 to colour 3.
        return Colour.Mix(Flavours.Candy[(int)place], Flavours.Candy[(int)place + 1], place % 1).Lighter(0.12f);
    })];
}
