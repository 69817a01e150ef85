namespace DessertCounter.Content.Catalogues;

/// <summary>The waffle spreads.</summary>
public static class WaffleSpreadCatalogue
{
    public static readonly IReadOnlyList<WaffleSpreadProperties> Entries =
    [
        new() { spreadType = WaffleSpreadType.Chocolate, name = "Chocolate", spreadMaterial = new(Flavours.Chocolate) },
        new() { spreadType = WaffleSpreadType.Strawberry, name = "Strawberry", spreadMaterial = new(Flavours.Jam) },
        new() { spreadType = WaffleSpreadType.Pineapple, name = "Pineapple", spreadMaterial = new(Flavours.Pineapple) },
        new() { spreadType = WaffleSpreadType.Blueberry, name = "Blueberry", spreadMaterial = new(Flavours.Blueberry) },
        new() { spreadType = WaffleSpreadType.Honey, name = "Honey", spreadMaterial = new(Flavours.Honey) },
        new() { spreadType = WaffleSpreadType.Cookie, name = "Cookie Butter", spreadMaterial = new(Flavours.Cookie) },
        new()
        {
            spreadType = WaffleSpreadType.PeanutButter, name = "Peanut Butter", spreadMaterial = new(Flavours.PeanutButter),
        },
    ];
}
