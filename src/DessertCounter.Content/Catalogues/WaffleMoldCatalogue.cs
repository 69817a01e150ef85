/*
 * Lists the waffle irons, each filled in by the Dress method of its kit.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The waffle irons. None is kept for VIPs, because no track would ever open it.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleMoldCatalogue
{
    /// <summary>
    /// The kit and the type are written side by side and must be matched by hand. The name is free
    /// to differ from both, as "Round" does for the pie iron.
    /// </summary>
    public static readonly IReadOnlyList<WaffleMoldProperties> Entries =
    [
        WaffleKits.Pie.Dress(new() { moldType = WaffleMoldType.Pie, name = "Round" }),
        WaffleKits.Heart.Dress(new() { moldType = WaffleMoldType.Heart, name = "Heart" }),
        WaffleKits.Square.Dress(new() { moldType = WaffleMoldType.Square, name = "Square" }),
        WaffleKits.Teddy.Dress(new() { moldType = WaffleMoldType.Mickey, name = "Teddy" }),
        WaffleKits.Smiley.Dress(new() { moldType = WaffleMoldType.Smiley, name = "Happy Face" }),
        WaffleKits.Cat.Dress(new() { moldType = WaffleMoldType.Cat, name = "Cat" }),
    ];
}
