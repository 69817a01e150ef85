/*
 * Builds four donuts that differ only in glaze, and uses one layout for both the boxed opening and
 * the plate where they are mashed. Arranged places whatever its callback makes for an index, so
 * the two stages line up.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Four iced donuts in a box.</summary>
[ShownIn(IngredientType.Donut)]
public static class Donuts
{
    const float Size = 1.3f;
    const float Spacing = 2.8f;

    static readonly Colour Dough = 0xF2B45E;
    static readonly Colour[] Glazes = [Palette.Pink, 0x7A3D22, Palette.Sky, Palette.Lemon];

    public static readonly Model[] Rings = [.. Glazes.Select(glaze => Model.From(() => SoftFood.Mashable(Ring(glaze))))];
    public static readonly Model[] Bits = [.. Glazes.Select(glaze => Model.From(() => SoftFood.Morsel(Dough, glaze), occlusion: false))];
    public static readonly Texture Spots = Texture.Dots(Palette.Strawberry, Palette.Cream);

    static readonly TakeawayBox Box = new(height: 1.25f, card: Palette.Pink, Spots, () => Ring(Palette.Pink).Scaled(1.35f));

    /// <summary>
    /// Built at once from Bits, so it must stay below Bits, and Bits below Glazes.
    /// </summary>
    static readonly Template[] Crumbs = [.. Bits.Select(bit => Smashables.Crumb(bit, 0.34f))];

    /// <summary>
    /// Rings, Crumbs and Glazes are read with one index, so they must keep the same order and
    /// length.
    /// </summary>
    static readonly Template SmashPiece = new(() =>
        TakeawayBox.OnPlate("Donuts", Arranged(i => SoftFood.Piece(Rings[i], Crumbs[i], Glazes[i], softness: 4, coatHeight: 0.98f))));

    public static readonly Texture Specks = Flecks.Of([Dough, Dough, .. Glazes]);

    public static readonly Template Level =
        RegularLevel.Of(IngredientType.Donut, () => Box.Opening(Arranged(i => Rings[i].Object("Donut"))), SmashPiece, Specks);

    public static readonly Icon Icon = new(Rings[0]) { Pitch = 48, Roll = 12 };

    static Shape Ring(Colour glaze) => Ornaments.Donut(glaze).Scaled(Size).Grounded();

    /// <summary>
    /// Lays out two by two around the centre: index 0 goes to (-1.4, -1.4) and index 3 to (1.4,
    /// 1.4). A fifth glaze would start a third row and put the layout off centre.
    /// </summary>
    static SceneObject[] Arranged(Func<int, SceneObject> donut) =>
        [.. Enumerable.Range(0, Glazes.Length).Select(i => donut(i).At((i % 2 - 0.5f) * Spacing, 0, (i / 2 - 0.5f) * Spacing)
            .Turned(0, i * 70, 0))];
}
