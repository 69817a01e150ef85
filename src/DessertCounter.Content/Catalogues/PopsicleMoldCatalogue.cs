/*
 * Lists the popsicle shapes with the rules that open them. Of takes the type, the mold and the
 * sample for the icon from one PopsicleShape, so they belong together. Rows then add a day, VIP or
 * default unlock; only the classic bar has none of these.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The popsicle molds.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleMoldCatalogue
{
    public static readonly IReadOnlyList<MoldProperties> Entries =
    [
        Of(PopsicleShapes.Bar, "Bar") with { displayName = "Classic Pop" },
        Of(PopsicleShapes.Twirl, "Twirl") with { dayToUnlock = 4 },
        Of(PopsicleShapes.Foot, "Foot") with { dayToUnlock = 6 },
        Of(PopsicleShapes.Pineapple, "Pineapple") with { dayToUnlock = 8 },
        Of(PopsicleShapes.Koala, "Koala") with { dayToUnlock = 9 },
        Of(PopsicleShapes.ChocolateBar, "Chocolate Bar") with { displayName = "Chocolate Pop", dayToUnlock = 10 },
        Of(PopsicleShapes.Paw, "Paw") with { dayToUnlock = 12 },
        Of(PopsicleShapes.Cactus, "Cactus") with { dayToUnlock = 12 },
        Of(PopsicleShapes.Butterfly, "Butterfly") with { isVIP = true },
        Of(PopsicleShapes.Flower, "Flower") with { isVIP = true },
        Of(PopsicleShapes.Unicorn, "Unicorn") with { defaultUnlock = true },
        Of(PopsicleShapes.GummyBear, "Gummy Bear") with { defaultUnlock = true },
    ];

    /// <summary>
    /// The display name is the name with "Pop" after it, so "Chocolate Bar" would read "Chocolate
    /// Bar Pop"; that row and "Bar" replace it with a name of their own.
    /// </summary>
    static MoldProperties Of(PopsicleShape shape, string name) => new()
    {
        moldType = shape.Type,
        name = name,
        displayName = $"{name} Pop",
        moldPrefab = Molds.For(shape),
        icon = new Icon(shape.Sample) { Pitch = 6, Yaw = 14, Roll = -24 },
    };
}
