/*
 * Lists the cones together with the rules that open them. Of takes the types, the mold, the
 * pressed cone and the picture from one ConeShape, so a row can't mix the parts of two shapes. The
 * unlock rule is added afterwards, on a copy of the record.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The cones.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class IceCreamConeCatalogue
{
    public static readonly IReadOnlyList<IceCreamConeProperties> Entries =
    [
        Of(ConeShapes.Classic, "Classic"),
        Of(ConeShapes.Fish, "Fish") with { defaultUnlock = true },
        Of(ConeShapes.Striped, "Striped") with { dayToUnlock = 5 },
        Of(ConeShapes.FirTree, "Fir Tree") with { dayToUnlock = 7 },
        Of(ConeShapes.Honeycomb, "Honeycomb") with { dayToUnlock = 10 },
        Of(ConeShapes.Dotted, "Dotted") with { dayToUnlock = 11 },
        Of(ConeShapes.Hand, "Hand") with { dayToUnlock = 12 },
        Of(ConeShapes.Banana, "Banana") with { isVIP = true },
        Of(ConeShapes.Tower, "Tower") with { isVIP = true },
    ];

    /// <summary>
    /// The display name is made from the name, so "Fish" becomes "Fish Cone". The templates are
    /// handed the build methods themselves, not finished models.
    /// </summary>
    static IceCreamConeProperties Of(ConeShape shape, string name) => new()
    {
        coneType = shape.Type,
        moldType = shape.MoldType,
        name = name,
        displayName = $"{name} Cone",
        coneMold = new Template(shape.BuildMold),
        cone = new Template(shape.BuildPressed),
        icon = ConePictures.Of(shape),
    };
}
