namespace DessertCounter.Content.Catalogues;

/// <summary>The cut shapes. Their names are keys of the save as they stand, so no other key may be like them.</summary>
[ShownIn(LevelType.Regular)]
public static class CutTypeCatalogue
{
    public static readonly IReadOnlyList<CutTypeProperties> Entries =
    [
        new() { cutType = CutType.Grid, name = "Grid Cutter", icon = CupPictures.Of(CutShape.Grid, Flavours.Mint) },
        new() { cutType = CutType.Roll, name = "Rolls", displayName = "Ice Cream Rolls", dayToUnlock = 1, icon = CupPictures.PlainRolls },
        new() { cutType = CutType.Star, name = "Star Cutter", dayToUnlock = 5, icon = CupPictures.Of(CutShape.Star, Flavours.Mango) },
        new() { cutType = CutType.Poop, name = "Swirl Cutter", isVIP = true, icon = CupPictures.Of(CutShape.Swirl, Flavours.Cookie) },
        new() { cutType = CutType.Flower, name = "Flower Cutter", isVIP = true, icon = CupPictures.Of(CutShape.Flower, Flavours.Grape) },
    ];
}
