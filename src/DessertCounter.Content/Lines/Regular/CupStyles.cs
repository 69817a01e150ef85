/*
 * Makes the cup models from one recipe, Of, which varies the print, its repeats, the rim's colour
 * and waves, and the finish, while shared measurements keep the styles to one size. A style is
 * known by its index in All, so reordering that list changes what IconOf and other users of an
 * index show.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The cups that the chef can own. Each stands on the origin and has a raised floor, so that it looks full.</summary>
[ShownIn(LevelType.Regular)]
public static class CupStyles
{
    public const float Height = 1.8f;
    public const float TopRadius = 2.05f;
    public const float FloorY = 0.85f;

    const float FootRadius = 1.5f;

    public static readonly Model[] All =
    [
        Of(Texture.Painted(128, (u, _) => Colour.Mix(0xFF6FA0, Palette.Cream, SmoothStep(0.24f, 0.26f, Abs(u - 0.5f)))), 12, 1,
            Palette.Cream),
        Of(Texture.Dots(0x3CC9B4, Colour.White), 9, 1.5f, Palette.Cream),
        Of(Texture.Painted(128, Wafer), 14, 2.5f, Palette.Chocolate, Finishes.Baked, scallops: 0.05f),
        Of(Texture.Painted(128, Rind), 11, 1, 0xFF5468, Finishes.Fruit),
        Of(Swirls.Rainbow.texture!, 3, 1, Colour.White, Finishes.Candy, scallops: 0.04f),
        Of(Texture.Painted(128, (u, _) => Colour.Mix(0xF5A81E, 0xFFDD66, Plot.Bulge(u))), 24, 1, Palette.Gold, Finishes.Gold,
            scallops: 0.03f),
    ];

    public static Icon IconOf(int style) => new(All[style]) { Pitch = 20 };

    /// <summary>
    /// At the floor's height the outer wall has a radius of 1.76 (1.5 + 0.55 * 0.85 / 1.8), so the
    /// inner wall, 1.72 there, stays just inside it. A whole number across lets the print meet
    /// itself round the cup.
    /// </summary>
    static Model Of(Texture print, int across, float down, Colour rim, Finish? finish = null, float scallops = 0) => Model.From(() =>
    [
        Shape.Lathe([(0, 0), (FootRadius, 0), (TopRadius, Height)], 0.1f, 48, step: 0.3f).Wrapped(print, finish ?? Finishes.Paper)
            .Tiled(across, down),
        Shape.Lathe([(TopRadius - 0.03f, Height), (1.72f, FloorY), (0, FloorY)], 0.1f, 48, step: 0.3f).InsideOut()
            .Graded(0xF5D9C4, Palette.Cream, Finishes.Cream with { Glow = 0.3f }),
        Shape.Torus(TopRadius, 0.1f, 96, 10).Deformed(p => p + Vector3.Up * scallops * Sin(Plot.Angle(p) * 12)).At(0, Height)
            .Painted(rim, finish ?? Finishes.China),
        Shape.Torus(FootRadius, 0.06f, 48).At(0, 0.06f).Painted(rim, Finishes.Paper),
    ], occlusion: false);

    /// <summary>
    /// The two distances add up to 0.5 on a diamond through the middles of the tile's edges, so the
    /// lines join into a lattice when tiled.
    /// </summary>
    static Colour Wafer(float u, float v) =>
        Colour.Mix(Palette.Toasted, Palette.Waffle, SmoothStep(0.14f, 0.07f, Abs(Abs(u - 0.5f) + Abs(v - 0.5f) - 0.5f)));

    static Colour Rind(float u, float v) => Colour.Mix(0x2F9A42, 0x8EDB5E, SmoothStep(0.2f, 0.26f, Abs(u - 0.5f + 0.06f * Sin(v * 22))));
}
