/*
 * Lists the scoop flavours, with the icon, the material and the textures of each made from a
 * single colour. The scoop types are only numbered, so the row is what ties a number to its
 * flavour.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The flavours of the scoop level.</summary>
[ShownIn(LevelType.Regular)]
public static class ScoopCatalogue
{
    public static readonly IReadOnlyList<ScoopProperties> Entries =
    [
        Flavour(ScoopType.Scoop_1, "Strawberry", Flavours.Strawberry),
        Flavour(ScoopType.Scoop_2, "Vanilla", Flavours.Vanilla),
        Flavour(ScoopType.Scoop_3, "Chocolate", Flavours.Chocolate),
        Flavour(ScoopType.Scoop_4, "Mint", Flavours.Mint),
        Flavour(ScoopType.Scoop_5, "Mango", Flavours.Mango),
        Flavour(ScoopType.Scoop_6, "Blueberry", Flavours.Blueberry),
        Flavour(ScoopType.Scoop_7, "Bubblegum", Flavours.Bubblegum),
    ];

    static ScoopProperties Flavour(ScoopType type, string name, Colour colour)
    {
        // One texture, flecked with a lighter and a darker shade, serves for both smashing and
        // piling, so the ice cream looks the same in both steps.
        Texture flecks = Flecks.Of(colour, colour.Lighter(0.3f), colour.Darker(0.12f));
        return new()
        {
            scoopType = type,
            name = name,
            icon = Scoops.IconOf(colour),
            scoopMaterial = new(colour),
            smashingTexture = flecks,
            pilingTexture = flecks,
        };
    }
}
