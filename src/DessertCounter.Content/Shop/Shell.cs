/*
 * Makes the surfaces of the room for each level: floors, walls and the posters on them, with
 * patterns painted in code. Floors and Walls run one recipe over levels 0 to 3, which picks its
 * pattern by index and adds extras from certain levels on. Both pattern arrays therefore need an
 * entry for each level, and stand above the models that read them. The room extends from the wall
 * towards -z, so whatever hangs on the wall comes forward with a negative z. The two samples are
 * small slabs of the best patterns for the shop's buttons.
 */
namespace DessertCounter.Content.Shop;

/// <summary>The floor, the back wall and what hangs on it. The wall stands at z = 0.</summary>
public static class Shell
{
    /// <summary>
    /// Shared by floor, wallpaper, skirting and rail. The panels and the bunting are laid in rows
    /// of a fixed count, so they do not follow when this changes.
    /// </summary>
    const float Width = 24;

    /// <summary>
    /// The exclusive or gives a two-by-two chequer. In the last pattern, the sum of the distances
    /// from u and v to the nearest multiple of 0.5 draws a gold diamond on each corner where tiles
    /// meet, solid up to 0.06 and gone at 0.075.
    /// </summary>
    static readonly Texture[] FloorPatterns =
    [
        Boards(0xC4B2A4, 0xA08E86),
        Boards(Palette.Wood, 0xDDA468),
        Texture.Painted(256, (u, v) => u < 0.5f ^ v < 0.5f ? 0xB5EFE2 : Palette.Cream),
        Texture.Painted(256, (u, v) => (u < 0.5f ^ v < 0.5f ? 0xFFB4CE : Palette.Cream)
            .Under(Palette.Gold, SmoothStep(0.075f, 0.06f, Abs(Repeat(u + 0.25f, 0.5f) - 0.25f) + Abs(Repeat(v + 0.25f, 0.5f) - 0.25f)))),
    ];

    /// <summary>
    /// The stains are built from sines with whole periods over the tile, so the repeats join
    /// without a seam.
    /// </summary>
    static readonly Texture[] Wallpapers =
    [
        Texture.Painted(256, (u, v) => Colour.Mix(0xD2C8CC, 0xC2B6BE, 0.5f + 0.5f * Sin(u * Tau + Sin(v * Tau * 2)) * Sin(v * Tau))),
        Texture.Dots(0xFFE9B0, 0xFFF6DA),
        Texture.Stripes(Palette.Mint, 0xC4F6EA),
        Texture.Drawn(256, 256, 0xCDB8FF, canvas =>
        {
            // Heart and star sit in opposite quarters, half a tile apart both ways, so the repeats
            // form a staggered pattern; neither comes near the tile's edge, where it would be cut.
            canvas.Stamp(Outline.Heart(34), 64, 64, 0xE6DAFF);
            canvas.Stamp(Outline.Star(34), 192, 192, 0xFFF0B8);
        }),
    ];

    /// <summary>
    /// The best floor is laid diagonally by using x + z and x - z as coordinates. Divided by 3, its
    /// pattern repeats every 3 / √2, about 2.12 units, close to the 2.2 of the others. The sheet is
    /// 22 deep and centred at z = -11, so it ends exactly at the wall. Shine rises by 0.1 a level,
    /// and only level 3 has the rug.
    /// </summary>
    public static readonly Model[] Floors = [.. Enumerable.Range(0, 4).Select(level => Model.From(() =>
    [
        Shape.Sheet(Width, 22).FaceUp().At(0, 0, -11).WithMaterial(NoShadow)
            .Textured(FloorPatterns[level], p => level == 3 ? new Vector2(p.X + p.Z, p.X - p.Z) / 3 : p.XZ / 2.2f,
                new Finish(0.1f * level)),
        .. level < 3 ? [] : (Shape[])[Rug()],
    ], occlusion: false))];

    /// <summary>
    /// Level 0 has cracks where the others have panelling; the window comes at level 2 and the
    /// bunting at level 3. Stripes get only x, as their second coordinate, so that they change
    /// along the wall and run straight up it.
    /// </summary>
    public static readonly Model[] Walls = [.. Enumerable.Range(0, 4).Select(level => Model.From(() => Shape.Group(
    [
        Shape.Sheet(Width, 12).At(0, 6).Textured(Wallpapers[level], p => level == 2 ? new Vector2(0, p.X) : p.XY / (level == 0 ? 5 : 1.3f),
            Finishes.Cloth),
        Shape.Box(Width, 0.24f, 0.12f, 0.04f, 1).At(0, 0.12f).Painted(level == 0 ? 0xA08E86 : Colour.White, Finishes.Paper),
        level == 0 ? Cracks() : Panelling(level == 1 ? 0xFFC27A : level == 2 ? Palette.Pink : Palette.Gold),
        .. level < 2 ? [] : (Shape[])[ShopRoom.Window().Scaled(1.1f).At(2.1f, 3.3f)],
        .. level < 3 ? [] : (Shape[])[ShopRoom.Bunting().Scaled(1.3f).Row(4, Vector3.Right * 4.47f).At(0, 0.25f)],
    ]).WithMaterial(NoShadow), occlusion: false))];

    /// <summary>
    /// Tipped by 50 degrees so that the slab's patterned face is seen as a floor would be.
    /// </summary>
    public static readonly Model FloorSample = Model.From(() =>
        Shape.Box(2, 2, 0.2f, 0.06f).Textured(FloorPatterns[3], p => p.XY / 1.3f, Finishes.China).Turned(50, 0, 0));

    public static readonly Model WallSample = Model.From(() =>
        Shape.Box(2, 2, 0.2f, 0.06f).Textured(Wallpapers[3], p => p.XY / 1.3f, Finishes.Paper));

    /// <summary>
    /// Cones stand on their tip while a picture's origin is its middle, so the motifs are moved
    /// down by about 0.6 to be centred.
    /// </summary>
    public static readonly Model[] Posters =
    [
        Model.From(() => Picture(0.8f, 1, 0xEFE8DC, Fittings.Cone(1).Scaled(0.36f).At(0, -0.36f).Painted(0xA89CA8)).Turned(0, 0, -7)),
        Model.From(() => Framed(1.2f, 1.6f, Palette.Wood, Palette.Sky, Fittings.Cone(2).Scaled(0.48f).At(0, -0.6f))),
        Model.From(() =>
        [
            Framed(1.2f, 1.6f, Colour.White, Palette.Lilac, Fittings.Cone(2).Scaled(0.48f).At(0, -0.6f)).At(-0.72f, 0.15f),
            Framed(1.2f, 1.3f, Colour.White, Palette.Lemon, Emblem.Cupcake.Shape.Scaled(0.5f).At(0, -0.5f)).At(0.72f, -0.1f),
        ]),
        Model.From(() =>
        [
            Framed(3, 1.8f, Palette.Gold, 0x7A4AB8, Shape.Group(
                Fittings.Cone(2).Scaled(0.5f).Turned(0, 0, 14).At(-0.8f, -0.62f),
                Emblem.Cupcake.Shape.Scaled(0.62f).At(0, -0.6f),
                FruitPop.Model.Shape.Scaled(0.38f).Turned(0, 0, -14).At(0.95f, 0.14f))),
            Shape.Ball(0.075f, 8).Row(11, Vector3.Right * 0.29f).Row(2, Vector3.Up * 1.7f).At(0, 0, -0.14f)
                .Painted(0xFFF8CC, Finishes.Glowing),
        ]),
    ];

    static Material NoShadow(Material material) => material with { CastsShadow = false };

    /// <summary>
    /// Four boards to a tile, each shifted along by 0.37 of a tile so that their end joints do not
    /// line up: board 0 has its joint at v = 0.5, board 1 at 0.13.
    /// </summary>
    static Texture Boards(Colour wood, Colour seam) => Texture.Painted(256, (u, v) =>
    {
        int board = (int)(u * 4);
        // Distance to the nearest seam, along or across. The first term is divided by 4 to return
        // to tile units, which gives both kinds of seam the same width.
        float gap = Min(Abs(u * 4 - Round(u * 4)) / 4, Abs(Repeat(v + board * 0.37f, 1) - 0.5f));
        return Colour.Mix(wood, seam, 0.25f * Noise.Hash(board) + SmoothStep(0.012f, 0.004f, gap));
    });

    /// <summary>
    /// The pink heart is thicker than the white one, 0.05 against 0.03, so it stands above it and
    /// leaves a white border; equal tops would flicker.
    /// </summary>
    static Shape Rug() => Shape.Group(
        Shape.Extrude(Outline.Heart(1.25f), 0.03f, 0.01f).Painted(Colour.White, Finishes.Cloth),
        Shape.Extrude(Outline.Heart(1.08f), 0.05f, 0.01f).Painted(0xFF6F9F, Finishes.Cloth)).FaceUp().At(0.2f, 0.02f, -7.4f);

    /// <summary>
    /// Each crack climbs 1.6 while noise moves it sideways; the second noise value, 0 or 9, gives
    /// the two different courses.
    /// </summary>
    static Shape Cracks() => Shape.Many(2, crack => Shape
        .Tube(t => new Vector3(1.6f + crack * 1.3f + 0.3f * Noise.At(t * 6, crack * 9), 2.2f + crack + t * 1.6f, 0), 0.016f, 12, 4))
        .Painted(0x9C8C98);

    static Shape Panelling(Colour rail) =>
    [
        Shape.Box(Width, 1.5f, 0.08f, 0.01f, 1).At(0, 0.75f).Painted(Palette.Cream, Finishes.Paper),
        Shape.Box(Width, 0.14f, 0.2f, 0.05f, 1).At(0, 1.5f).Painted(rail, Finishes.Plastic),
        Shape.Box(0.9f, 0.8f, 0.14f, 0.05f, 1).At(0, 0.85f).Row(14, Vector3.Right * 1.2f).Painted(rail.Lighter(0.65f), Finishes.Paper),
    ];

    /// <summary>
    /// The motif is flattened to a quarter of its depth so that a full model can hang as a relief
    /// just in front of the paper.
    /// </summary>
    static Shape Picture(float width, float height, Colour paper, Shape motif) =>
        [Shape.Box(width, height, 0.04f, 0.01f, 1).At(0, 0, -0.1f).Painted(paper, Finishes.Paper),
            motif.Scaled(1, 1, 0.25f).At(0, 0, -0.14f)];

    /// <summary>
    /// The paper is 0.24 smaller both ways, leaving a border of 0.12: a frame of 1.2 by 1.6 holds
    /// 0.96 by 1.36. Its front, at z = -0.12, stands 0.02 before the frame's.
    /// </summary>
    static Shape Framed(float width, float height, Colour frame, Colour paper, Shape motif) =>
        [Shape.Box(width, height, 0.2f, 0.06f).Painted(frame, Finishes.Plastic), Picture(width - 0.24f, height - 0.24f, paper, motif)];
}
