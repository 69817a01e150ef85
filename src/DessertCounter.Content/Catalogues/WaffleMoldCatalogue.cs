namespace DessertCounter.Content.Catalogues;

/// <summary>The waffle irons. None is kept for VIPs, because no track would ever open it.</summary>
public static class WaffleMoldCatalogue
{
    public static readonly IReadOnlyList<WaffleMoldProperties> Entries =
    [
        new() { moldType = WaffleMoldType.Pie, name = "Round" },
        new() { moldType = WaffleMoldType.Heart, name = "Heart" },
        new() { moldType = WaffleMoldType.Square, name = "Square" },
        new() { moldType = WaffleMoldType.Mickey, name = "Teddy" },
        new() { moldType = WaffleMoldType.Smiley, name = "Happy Face" },
        new() { moldType = WaffleMoldType.Cat, name = "Cat" },
    ];
}
