namespace DessertCounter.Content.Catalogues;

/// <summary>The popsicle molds.</summary>
public static class PopsicleMoldCatalogue
{
    public static readonly IReadOnlyList<MoldProperties> Entries =
    [
        new() { moldType = PopsicleMoldType.Bar, name = "Bar", displayName = "Classic Pop" },
        new() { moldType = PopsicleMoldType.Twirl, name = "Twirl", displayName = "Twirl Pop", dayToUnlock = 4 },
        new() { moldType = PopsicleMoldType.Foot, name = "Foot", displayName = "Foot Pop", dayToUnlock = 6 },
        new() { moldType = PopsicleMoldType.Pineapple, name = "Pineapple", displayName = "Pineapple Pop", dayToUnlock = 8 },
        new() { moldType = PopsicleMoldType.Mickey, name = "Koala", displayName = "Koala Pop", dayToUnlock = 9 },
        new() { moldType = PopsicleMoldType.ChocoBar, name = "Chocolate Bar", displayName = "Chocolate Pop", dayToUnlock = 10 },
        new() { moldType = PopsicleMoldType.PawHand, name = "Paw", displayName = "Paw Pop", dayToUnlock = 12 },
        new() { moldType = PopsicleMoldType.Cactus, name = "Cactus", displayName = "Cactus Pop", dayToUnlock = 12 },
        new() { moldType = PopsicleMoldType.Butterfly, name = "Butterfly", displayName = "Butterfly Pop", isVIP = true },
        new() { moldType = PopsicleMoldType.Flower, name = "Flower", displayName = "Flower Pop", isVIP = true },
        new() { moldType = PopsicleMoldType.Unicorn, name = "Unicorn", displayName = "Unicorn Pop", defaultUnlock = true },
        new()
        {
            moldType = PopsicleMoldType.GummyBear, name = "Gummy Bear", displayName = "Gummy Bear Pop", defaultUnlock = true,
        },
    ];
}
