/*
 * Builds the backdrop from one wall bay, repeated side by side with every other copy mirrored,
 * over a single floor and in front of it a row of tables. Sizes are in modelled units, which Build
 * scales up together, and -z points back to the customer and the camera. Whatever crosses a bay's
 * edge has to meet its neighbour there, so the stripes, awning and bunting are all measured in
 * fractions of the bay's width.
 */
namespace DessertCounter.Content.Rooms;

/// <summary>The parlour behind the customer, seen out of focus. It is modelled at half size, from the customer's feet.</summary>
[NeededFirst]
public static class ShopRoom
{
    const float Scale = 2.05f;
    const float WallZ = 6;

    /// <summary>The wall repeats, one window to a bay.</summary>
    const float BayWidth = 3.44f;

    /// <summary>
    /// Ten bays make 34.4 modelled units, about 70 in the world. Build leaves two bays at either
    /// end without a table, so fewer than four would give Enumerable.Range a negative count, which
    /// throws.
    /// </summary>
    const int Bays = 10;

    static readonly Colour Rose = 0xFF8FB4;

    static readonly Texture Chequers = Texture.Painted(256, (u, v) =>
    {
        // Measures how near the point is to the edge of its square, 0.5 being the edge itself. At
        // u = 0.49 the distance is 0.48, so the grout is half blended in.
        float grout = SmoothStep(0.47f, 0.49f, Max(Abs(Repeat(u * 2, 1) - 0.5f), Abs(Repeat(v * 2, 1) - 0.5f)));
        return (u < 0.5f ^ v < 0.5f ? 0xFFA9C0 : Palette.Cream).Under(0xFFE2E2, grout);
    });

    static readonly Texture Wallpaper = Texture.Stripes(Palette.Mint, 0xB8F4E6);

    static readonly Texture Outdoors = Texture.Painted(256, (u, v) =>
    {
        // Blob gives a distance that is negative inside an ellipse; Min joins shapes and Max with
        // v - 0.4 cuts the cloud's underside flat. Later layers cover earlier ones, so the bushes
        // come last.
        float cloud = Max(v - 0.4f, Min(Blob(0.3f, 0.36f, 0.11f), Min(Blob(0.46f, 0.33f, 0.13f), Blob(0.61f, 0.37f, 0.09f))));
        float farHills = Min(Blob(0.75f, 0.8f, 0.26f), Blob(0.4f, 0.86f, 0.2f));
        float bushes = Min(Blob(0.1f, 0.83f, 0.24f), Min(Blob(0.9f, 0.94f, 0.2f), Blob(0.5f, 1, 0.17f)));
        return Colour.Mix(0x5CC0FF, 0xE2F8FF, SmoothStep(0, 0.8f, v))
            .Under(Colour.White, Within(cloud)).Under(0xB5EB8C, Within(farHills)).Under(0x7FD472, Within(bushes));

        float Blob(float x, float y, float radius) => float.Hypot(u - x, (v - y) * 1.4f) - radius;
        static float Within(float distance) => SmoothStep(0.006f, -0.006f, distance);
    });

    /// <summary>
    /// The texture coordinates turn the chequers by 45 degrees; each square is about 0.71 units
    /// wide. The floor ends at the wall, and its last unit is tinted towards it.
    /// </summary>
    public static readonly Model Floor =
        Model.From(() => Shape.Sheet(Bays * BayWidth, 12, columns: 1, rows: 24).FaceUp().At(0, 0, WallZ - 6)
        .Textured(Chequers, p => new Vector2(p.X + p.Z, p.X - p.Z) / 2, new Finish(0.3f))
        .Dabbed(0xE8B4C8, p => 0.6f * SmoothStep(WallZ - 1, WallZ, p.Z)), occlusion: false);

    /// <summary>
    /// Nine strips stand an eighth of a bay apart, so the first and last are centred on the bay's
    /// edges and coincide with the neighbours'. Both have even numbers, hence the same colour.
    /// </summary>
    public static readonly Model Bay = Model.From(() => Shape.Group(
        Wall(),
        Window().At(0, 2.65f),
        Shape.Many(9, i => AwningStrip(i % 2 == 0 ? 0xFF93B8 : 0xFFF8F0).At((i - 4) * BayWidth / 8, 5.35f, -0.5f)),
        Bunting()).At(0, 0, WallZ), occlusion: false);

    public static readonly Model Table = Model.From(() =>
    [
        Shape.Cylinder(0.66f, 0.1f, 0.045f).At(0, 1).Painted(Colour.White, Finishes.Plastic),
        Shape.Lathe([(0, 0), (0.36f, 0), (0.3f, 0.08f), (0.06f, 0.16f), (0.06f, 1), (0, 1)], 0.06f, 16)
            .Painted(Palette.Gold, Finishes.Plastic),
        Stool(0xFF6F9F).At(0.72f, 0, -0.55f),
        Stool(Palette.Lilac).At(-0.72f, 0, -0.55f),
    ]);

    /// <summary>
    /// The factor i % 2 * 2 - 1 is -1 for even bays and 1 for odd ones. Ornaments stand at 1.1, the
    /// height of the table's top.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Shop Room").At(Places.CustomerStand).Scaled(Scale).With(new Backdrop())
        .With(Floor.Object("Floor"))
        .With(Enumerable.Range(0, Bays).Select(i => Bay.Object("Bay").At(BayX(i), 0).Scaled(i % 2 * 2 - 1, 1, 1)))
        .With(Enumerable.Range(2, Bays - 4).Select(i => Table.Object("Table").At(BayX(i) * 1.08f, 0, 3.7f).With(i % 2 == 0
            ? Ornaments.Plant.Object("Plant").At(-0.15f, 1.1f).Scaled(0.5f)
            : Ornaments.Milkshake.Object("Milkshake").At(-0.1f, 1.1f).Scaled(0.42f))));

    static float BayX(int index) => (index - (Bays - 1) / 2f) * BayWidth;

    /// <summary>
    /// The boxes are slightly wider than the bay, so that they overlap the next bay's and leave no
    /// gap.
    /// </summary>
    static Shape Wall() =>
    [
        Shape.Sheet(BayWidth, 12, rows: 24).At(0, 6)
            .Textured(Wallpaper, p => new Vector2(0, p.X / BayWidth * 7), new Finish(0, 0.6f, Glow: 0.35f))
            .Dabbed(0xB8EEEA, p => 0.7f * SmoothStep(4.3f, 5, p.Y) * SmoothStep(6.5f, 5.5f, p.Y)),
        Shape.Box(BayWidth + 0.04f, 1.1f, 0.12f, 0.01f, 1).At(0, 0.55f, -0.05f).Painted(Palette.Cream, Finishes.Paper),
        Shape.Box(BayWidth + 0.1f, 0.12f, 0.26f, 0.04f, 1).At(0, 1.13f, -0.08f).Painted(Rose, Finishes.Paper),
        Shape.Box(BayWidth + 0.1f, 0.18f, 0.2f, 0.04f, 1).At(0, 0.09f, -0.08f).Painted(Rose, Finishes.Paper),
        Shape.Box(0.64f, 0.6f, 0.1f, 0.045f, 1).At(0, 0.62f, -0.11f).Painted(0xFFDDD8, Finishes.Paper)
            .Row(4, Vector3.Right * BayWidth / 4),
    ];

    public static Shape Window()
    {
        const float HalfWidth = 0.82f, HalfHeight = 1.2f, Spring = HalfHeight - HalfWidth;
        // Negative inside the arch: a half circle above Spring, straight sides below it, cut off
        // at -HalfHeight. The top comes to Spring + HalfWidth = 1.2, which is HalfHeight.
        var arch = Outline.Around(p => Max(float.Hypot(p.X, Max(p.Y - Spring, 0)) - HalfWidth, -HalfHeight - p.Y), 96);
        Shape frame =
        [
            Shape.Tube(t => new Vector3(HalfWidth * Cos(t * PI), Spring + HalfWidth * Sin(t * PI), -0.08f), 0.075f),
            Shape.Pill(new(HalfWidth, Spring, -0.08f), new(HalfWidth, -HalfHeight, -0.08f), 0.075f, sides: 8).Paired(),
            Shape.Box(0.06f, 2 * HalfHeight, 0.08f, 0.02f, 1).At(0, 0, -0.07f),
            Shape.Box(2 * HalfWidth, 0.06f, 0.08f, 0.02f, 1).At(0, 0.25f, -0.07f),
            Shape.Box(1.95f, 0.12f, 0.36f, 0.05f, 1).At(0, -HalfHeight, -0.15f),
        ];
        // The pane lies just in front of the wall, which has no hole behind it.
        return [Shape.Patch(arch, rings: 1).Printed(Outdoors, Finishes.Glowing)
            .At(0, 0, -0.02f), frame.Painted(Colour.White, Finishes.Paper)];
    }

    /// <summary>
    /// A corner radius of half the width rounds the strip's ends into scallops. It turns about a
    /// point 0.67 above its lower end, which swings out from the wall while the upper end reaches
    /// back to it.
    /// </summary>
    static Shape AwningStrip(Colour colour) => Shape
        .Extrude(Outline.Rectangle(BayWidth / 8, 3, BayWidth / 16).At(0, 0.83f), 0.05f, 0.02f, 1)
        .Turned(14, 0, 0).Painted(colour, Finishes.Cloth);

    public static Shape Bunting()
    {
        const int Flags = 9;
        Colour[] colours = [Palette.Lemon, Palette.Pink, Palette.Lilac, 0xFF9F4A];
        Shape flag = Shape.Extrude(Outline.Polygon([(-0.16f, 0), (0, -0.34f), (0.16f, 0)], 0.03f), 0.02f, 0.008f, 1);
        return Shape.Many(Flags, i =>
        {
            float t = (i + 0.5f) / Flags;
            // A short step along the cord gives its slope, so that each flag hangs square to it:
            // the first tilts by about -16 degrees, the middle one hardly at all.
            Vector3 along = Cord(t + 0.01f) - Cord(t);
            return flag.Turned(0, 0, Atan2(along.Y, along.X) * RadiansToDegrees).At(Cord(t)).Painted(colours[i % 4], Finishes.Cloth);
        }).With(Shape.Tube(Cord, 0.012f, sides: 5).Painted(Colour.White));

        // The cord sags by 0.32 in the middle and is back at 4.5 at both edges, where the next
        // bay's cord takes over.
        static Vector3 Cord(float t) => new((t - 0.5f) * BayWidth, 4.5f - 0.32f * Sin(t * PI), -0.4f);
    }

    static Shape Stool(Colour seat) =>
    [
        Shape.Lathe([(0, 0.5f), (0.3f, 0.5f), (0.32f, 0.66f), (0, 0.7f)], 0.09f, 20).Painted(seat, Finishes.Candy),
        Shape.Lathe([(0, 0), (0.2f, 0), (0.04f, 0.1f), (0.04f, 0.5f), (0, 0.5f)], 0.04f, 12).Painted(Palette.Gold, Finishes.Plastic),
    ];
}
