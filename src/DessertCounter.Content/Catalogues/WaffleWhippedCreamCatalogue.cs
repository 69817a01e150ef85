/*
 * Lists the whipped creams of the waffle line, each made from a flavour colour that Of first makes
 * paler.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The whipped creams.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleWhippedCreamCatalogue
{
    public static readonly IReadOnlyList<WaffleWhippedCreamProperties> Entries =
    [
        Of(WaffleWhippedCreamType.Cream, "Cream", Flavours.Milk),
        Of(WaffleWhippedCreamType.Chocolate, "Chocolate", Flavours.Chocolate),
        Of(WaffleWhippedCreamType.Strawberry, "Strawberry", Flavours.Strawberry),
        Of(WaffleWhippedCreamType.Blue, "Bubblegum", Flavours.Bubblegum),
        Of(WaffleWhippedCreamType.Mango, "Mango", Flavours.Mango),
        Of(WaffleWhippedCreamType.Kiwi, "Kiwi", Flavours.Kiwi),
        Of(WaffleWhippedCreamType.Orange, "Orange", Flavours.Orange),
    ];

    static WaffleWhippedCreamProperties Of(WaffleWhippedCreamType type, string name, Colour flavour)
    {
        // Rows give the plain flavour, not the finished shade. The lighter colour is worked out
        // once and used for both the cream and its icon, so a row that passed an already pale
        // colour would be lightened twice.
        Colour whipped = flavour.Lighter(0.2f);
        return new()
        {
            creamType = type,
            name = name,
            creamMaterial = new(whipped),
            icon = new Icon(WhippedCream.Swirl) { Tint = whipped },
        };
    }
}
