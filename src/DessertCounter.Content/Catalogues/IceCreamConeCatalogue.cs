namespace DessertCounter.Content.Catalogues;

/// <summary>The cones.</summary>
public static class IceCreamConeCatalogue
{
    public static readonly IReadOnlyList<IceCreamConeProperties> Entries =
    [
        new()
        {
            coneType = IceCreamConeType.Pattern1, name = "Classic", displayName = "Classic Cone",
            moldType = ConeMoldType.Regular,
        },
        new()
        {
            coneType = IceCreamConeType.Fish, name = "Fish", displayName = "Fish Cone", defaultUnlock = true,
            moldType = ConeMoldType.Filled,
        },
        new()
        {
            coneType = IceCreamConeType.Pattern2, name = "Striped", displayName = "Striped Cone", dayToUnlock = 5,
            moldType = ConeMoldType.Regular,
        },
        new()
        {
            coneType = IceCreamConeType.XmasTree, name = "Fir Tree", displayName = "Fir Tree Cone", dayToUnlock = 7,
            moldType = ConeMoldType.Filled,
        },
        new()
        {
            coneType = IceCreamConeType.Pattern3, name = "Honeycomb", displayName = "Honeycomb Cone", dayToUnlock = 10,
            moldType = ConeMoldType.Regular,
        },
        new()
        {
            coneType = IceCreamConeType.Dotted, name = "Dotted", displayName = "Dotted Cone", dayToUnlock = 11,
            moldType = ConeMoldType.Regular,
        },
        new()
        {
            coneType = IceCreamConeType.Hand, name = "Hand", displayName = "Hand Cone", dayToUnlock = 12,
            moldType = ConeMoldType.Filled,
        },
        new()
        {
            coneType = IceCreamConeType.Banana, name = "Banana", displayName = "Banana Cone", isVIP = true,
            moldType = ConeMoldType.Filled,
        },
        new()
        {
            coneType = IceCreamConeType.EiffelTower, name = "Tower", displayName = "Tower Cone", isVIP = true,
            moldType = ConeMoldType.Filled,
        },
    ];
}
