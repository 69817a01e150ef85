namespace DessertCounter.Content.Lines;

/// <summary>The chilled steel plate at the main station, on which every regular dessert is made.</summary>
[ShownIn(LevelType.Regular)]
public static class ColdPlate
{
    public const float SurfaceY = -1.6f;

    /// <summary>Half the side of the work area, and of the finished sheet.</summary>
    public const float Reach = 3.6f;

    /// <summary>The yaw of something whose front, its -z side, is to face the views that look along -x.</summary>
    public const float FacingYaw = -90;

    const float Side = 8.7f;

    public static readonly Vector3 Centre = new(0, SurfaceY, 0);

    static readonly Texture Chilled = Texture.Centred(512, p =>
    {
        float edge = Pow(Pow(Abs(p.X), 8) + Pow(Abs(p.Y), 8), 1 / 8f);
        float rime = SmoothStep(0.8f, 1.06f, edge + 0.09f * Noise.Layered(new Vector3(p * 9, 0)) + 0.05f * Noise.At(p.X * 70, p.Y * 70));
        float brushed = 0.5f + 0.36f * Sin((p.X + p.Y) * 3.4f + 1) + 0.1f * Noise.At(p.Length() * 130, 0);
        return Colour.Mix(0x9DB9E6, 0xC6DAF7, brushed).Under(0xF6FBFF, rime);
    });

    public static readonly Model Plate = Model.From(() =>
    [
        Shape.Sheet(Side, Side).FaceUp().Textured(Chilled, new Finish(0.3f, Metal: 0.08f))
            .WithMaterial(material => material with { CastsShadow = false }),
        Frame(Side + 0.05f, 0.5f, 0.13f).At(0, -0.04f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Extrude(Outline.Rectangle(Side + 0.75f, Side + 0.75f, 0.9f), 0.36f, 0.14f, 3).FaceUp().At(0, -0.21f)
            .Painted(Palette.Cream, Finishes.China),
    ], occlusion: false);

    /// <summary>
    /// A butcher's block under the plate, reaching out on the two sides from which the views look, with a few things left on
    /// it there: a tall screen sees far over the worktop in front of the plate, which was bare tiles.
    /// </summary>
    static readonly Model Block = Model.From(() => Shape.Box(BlockSide, BlockHeight, BlockDepth, 0.07f, divisions: 8)
        .At(BlockOffset, BlockHeight / 2, BlockFarEdge - BlockDepth / 2)
        .Textured(Counter.Planks, p => new Vector2(p.X / 10, p.Z / 5), Finishes.Wood)
        .WithMaterial(material => material with { CastsShadow = false }), occlusion: false);

    /// <summary>
    /// Its far end, along -x, reaches as far as the scraping's view sees on the left of a wide screen, just short of the feet
    /// of the bowls on the worktop beyond the plate's far corners, whose rims lean out over it.
    /// </summary>
    const float BlockSide = 18.55f, BlockHeight = 0.14f, BlockOffset = 1.575f;

    /// <summary>
    /// As far as the views along -x see on the right of a wide screen, and just short of the serving cup's foot, which stands
    /// on the tiles beyond, where the block would cut into it. Its near edge lies a little further out than its far end
    /// along -x, beyond the bottom of the scooping's view on a tall screen.
    /// </summary>
    const float BlockFarEdge = 7.25f, BlockDepth = BlockFarEdge + BlockOffset + BlockSide / 2 + 2.7f;

    static SceneObject OnBlock() => new SceneObject("On the Block").At(Places.MainStation + Vector3.Up * BlockHeight).With(
        Ornaments.BowlOfBlueberries.Object("Blueberries").At(-2.2f, 0, -8.1f).Scaled(0.9f),
        Kitchen.TeaTowel.Object("Tea Towel").At(2.5f, 0.045f, -7.5f).Turned(0, 8, 0),
        // Near enough to the middle of the views along -x, and far enough from the cup, to stand beyond the right edge of
        // the scraping's view on a wide screen.
        Ornaments.BowlOfMango.Object("Mango").At(7.6f, 0, 0.6f).Scaled(0.9f),
        Kitchen.TeaTowel.Object("Tea Towel").At(7.6f, 0.045f, -2.3f).Turned(0, 80, 0));

    /// <summary>A level tube round a square.</summary>
    public static Shape Frame(float side, float rounding, float radius)
    {
        Vector2[] rim = Outline.Rectangle(side, side, rounding).Points;
        return Shape.Parametric(rim.Length, 10, (u, v) =>
        {
            int i = RoundToInt(u * rim.Length) % rim.Length;
            Vector2 outwards = (rim[i] - Vector2.Clamp(rim[i], new(rounding - side / 2), new(side / 2 - rounding))).Normalised;
            Vector2 point = rim[i] + outwards * radius * Cos(v * Tau);
            return new(point.X, radius * Sin(v * Tau), point.Y);
        });
    }

    public static SceneObject Build() => new SceneObject("Cold Plate").With(
        Plate.Object("Plate").At(Centre),
        Block.Object("Block").At(Places.MainStation),
        OnBlock(),
        new SceneObject("Surface").Tagged("Ground").At(Centre + Vector3.Down).With(new BoxCollider(Side + 0.7f, 2, Side + 0.7f)),
        Ground.Under(Places.MainStation));

    /// <summary>Unseen walls keep loose pieces where the blades can get at them, which is not quite up to the near edge.</summary>
    public static SceneObject Boundary() => new SceneObject("Boundary").At(Centre + Vector3.Up)
        .With(new BoxCollider(2 * Reach, 2, 2 * Reach) { Enabled = false })
        .With(Wall(-Reach - 0.6f, 0, 1, 9), Wall(Reach + 0.1f, 0, 1, 9), Wall(0, -Reach - 0.6f, 9, 1), Wall(0, Reach + 0.6f, 9, 1));

    static SceneObject Wall(float x, float z, float width, float depth) =>
        new SceneObject("Wall").At(x, 2, z).With(new BoxCollider(width, 6, depth));
}
