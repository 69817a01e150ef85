/*
 * Models a hot dog, the scraps it sheds, and a striped box with a see-through lid. Opening sets
 * three filled boxes side by side and leaves HotDogOpening to turn them over, while SmashPiece
 * makes the hot dog soft for mashing. The box, lid and hot dog share the BoxLength, BoxWidth and
 * BoxHeight measures, and Boxed parents the lid, food and grip to the box so that they move with
 * it.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Three hot dogs with mustard, each in a striped box under a clear lid.</summary>
[ShownIn(IngredientType.HotDog)]
public static class HotDogs
{
    const float BoxLength = 5.7f;
    const float BoxWidth = 2.05f;
    const float BoxHeight = 0.5f;

    static readonly Colour Bun = 0xEFA850;
    static readonly Colour Crumb = 0xFFE9BC;
    static readonly Colour Sausage = 0xCF4A2E;
    static readonly Colour Mustard = 0xFFD21F;
    static readonly Colour Red = 0xF5454A;

    /// <summary>
    /// The sausage is 5.1 long against 4.4 for the bun, so it sticks out by 0.35 at both ends. The
    /// mustard's height waves twice as fast as its sideways swing: it is at 1.14 where it crosses
    /// the ridge and at 1.06 at either side, and so follows the round of the sausage.
    /// </summary>
    public static readonly Model HotDog = Model.From(() => SoftFood.Mashable(
    [
        Half(-1), Half(1),
        Shape.Box(3.9f, 0.36f, 1.1f, 0.17f, divisions: 6).At(0, 0.18f).Painted(Bun, Finishes.Baked),
        Shape.Tube(t => new((t - 0.5f) * 5.1f, 0.72f + 0.3f * (t - 0.5f) * (t - 0.5f), 0),
                t => 0.36f * Rounded(t, 14), steps: 56, sides: 12)
            .Graded(Sausage.Darker(0.35f), Sausage, Finishes.Flesh),
        Shape.Tube(t => new((t - 0.5f) * 3.9f, 1.1f - 0.04f * Cos(t * Tau * 10 + PI), 0.18f * Sin(t * Tau * 5)),
                0.085f, steps: 80, sides: 6)
            .Painted(Mustard, Finishes.Icing),
    ]), occlusion: false);

    public static readonly Model Bit = Model.From(() =>
    [
        Shape.Ellipsoid(0.5f, 0.35f, 0.45f, sides: 8).Rough(0.12f, 3).Graded(Crumb, Bun, Finishes.Baked),
        Shape.Cylinder(0.36f, 0.3f, 0.08f, sides: 10).At(0.45f, 0).Painted(Sausage, Finishes.Flesh),
    ], occlusion: false);

    public static readonly Model Box = Model.From(() =>
    [
        Shape.Box(BoxLength, 0.05f, BoxWidth, 0.02f).At(0, 0.03f).Painted(Palette.Cream, Finishes.Paper),
        Shape.Many(2, side => Striped(BoxLength, 13).At(0, 0, (side - 0.5f) * BoxWidth)),
        Striped(BoxWidth, 5).Turned(0, 90, 0).At(BoxLength / 2, 0).Paired(),
    ], occlusion: false);

    /// <summary>
    /// Modelled round the box's rim, where Boxed places it. The clear shell then reaches 1.45 above
    /// the box's base, over the mustard, which as modelled tops out near 1.35 once the hot dog is
    /// raised by 0.12.
    /// </summary>
    public static readonly Model Lid = Model.From(() =>
    [
        Shape.Box(BoxLength + 0.16f, 0.12f, 0.16f).Row(2, Vector3.Forward * BoxWidth).Painted(Red, Finishes.Paper),
        Shape.Box(0.16f, 0.12f, BoxWidth).At(BoxLength / 2, 0).Paired().Painted(Red, Finishes.Paper),
        Shape.Box(BoxLength - 0.2f, 1.1f, BoxWidth - 0.1f, 0.35f, detail: 4).At(0, 0.4f).Painted(Colour.White, Finishes.Glass)
            .Translucent(0.16f),
    ], occlusion: false);

    static readonly Template Scrap = Smashables.Crumb(Bit, 0.4f);
    static readonly Template SmashPiece = new(() => SoftFood.Piece(HotDog, Scrap, Bun, softness: 8, coatHeight: 0.98f));

    public static readonly Texture Specks = Flecks.Of(Bun, Sausage, Sausage, Mustard);
    public static readonly Template Level = RegularLevel.Of(IngredientType.HotDog, Opening, SmashPiece, Specks);
    public static readonly Icon Icon = new(HotDog) { Pitch = 48, Roll = 35 };

    /// <summary>1 along the middle of a tube, falling to 0 at its ends.</summary>
    static float Rounded(float t, float bluntness) => Sqrt(Max(1 - Pow(Abs(2 * t - 1), bluntness), 0));

    /// <summary>
    /// The cosine crowds the tube's steps towards the ends, where the rounding is steepest, and the
    /// radius uses the same remapped position so that the two agree. Colour is set before the half
    /// is moved, so p.Z is measured from its own axis: crumb shows on the face towards the other
    /// half, and crust elsewhere.
    /// </summary>
    static Shape Half(int side) => Shape
        .Tube(t => Vector3.Right * -2.2f * Cos(t * PI), t => 0.46f * Rounded(0.5f - Cos(t * PI) / 2, 8), 36, 14)
        .Painted(p => Bun.Under(Crumb, SmoothStep(0, 0.3f, -p.Z * side)), Finishes.Baked)
        .Scaled(1, 1, 0.85f).At(0, 0.46f, side * 0.5f);

    /// <summary>
    /// Even stripes are red, so an odd count, as with 13 and 5, ends in red at both corners. The
    /// extra 0.02 makes neighbours overlap and leaves no gaps.
    /// </summary>
    static Shape Striped(float length, int stripes) => Shape.Many(stripes,
        i => Shape.Box(length / stripes + 0.02f, BoxHeight, 0.05f, 0.01f, detail: 1)
        .At(((i + 0.5f) / stripes - 0.5f) * length, BoxHeight / 2).Painted(i % 2 == 0 ? Red : Palette.Cream, Finishes.Paper));

    /// <summary>
    /// The grip is where the right hand pinches the top of the box's right end, with the arm leaving along the box, about
    /// which the box is turned over.
    /// </summary>
    static SceneObject Boxed(float z) => Box.Object("Box").At(0, 0, z).With(
        Lid.Object("Lid").At(0, BoxHeight), SoftFood.Packed(HotDog, "Hot Dog", ColdPlate.FacingYaw).At(0, 0.12f),
        new SceneObject("Grip").At(BoxLength / 2, BoxHeight, 0).Turned(0, -90, 0));

    static SceneObject Opening()
    {
        // The lid's frame is 2.21 wide, so a spacing of 2.35 leaves a gap of 0.14 between boxes.
        SceneObject[] boxes = [Boxed(2.35f), Boxed(0), Boxed(-2.35f)];
        // The turn of -160 degrees is about x, the length of the box, and leaves it 20 degrees
        // short of fully upside down.
        return new SceneObject("Hot Dogs").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0).With(boxes)
            .With(new HotDogOpening { boxes = boxes, boxHeight = 1.5f, boxRotation = new(-160, ColdPlate.FacingYaw, 0) });
    }
}
