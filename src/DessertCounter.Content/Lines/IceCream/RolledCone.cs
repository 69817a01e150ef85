/*
 * Makes an ice cream cone from a flat fan of wafer, which is shown rolling up and is also rolled
 * in advance into the finished cone. Fan gives the closed surface, Wafer paints it, and OfRoll
 * bends it with RollingSheet.Roll at progress 1 to make Body and Coat. Wafer, plate and puddle are
 * all measured from the fan's point, so the same FanDistance fits each of them. BuildMold sets out
 * the press, and BuildPressed supplies the sheet that the Rolling clip drives.
 */
namespace DessertCounter.Content.Lines;

/// <summary>A cone that is pressed as a patterned fan of wafer and then rolled up.</summary>
[ShownIn(LevelType.IceCreamCone)]
public sealed class RolledCone : ConeShape
{
    const float Length = RollingSheet.Length;
    const float HalfThickness = 0.045f;
    const float RollSeconds = 5;

    /// <summary>From the middle of the press to the fan's point.</summary>
    static readonly Vector3 Point = new(0, 0, -1.18f);

    static readonly Vector2 PlateSize = new(4.6f, 2.9f);

    static readonly Clip Rolling = new Clip("Roll", RollSeconds) { SpeedParameter = "Speed" }.Drive(
        Clip.Self,
        Property.Number(sheet => sheet.Get<RollingSheet>().Progress, (sheet, value) => sheet.Get<RollingSheet>().Progress = value),
        time => new Vector3(time / RollSeconds));

    static readonly Model Housing = Model.From(() => Press.Housing(PlateSize, 0.4f), occlusion: false);

    /// <summary>
    /// Subtracting Point puts the fan's point at z = -1.18 on the plate and its rim at 1.14, within
    /// the plate's half depth of 1.45.
    /// </summary>
    static readonly Model Puddle = Model.From(() => OfBatter(
        Shape.Extrude(Outline.Around(p => FanDistance(p - Point.XZ, rounding: 0.7f), 72), 0.17f, 0.08f, 4).FaceUp(),
        p => p.XZ, Finishes.Candy), occlusion: false);

    readonly Func<Vector2, float> pattern;
    readonly Model sheet;
    readonly Model plate;

    /// <param name="pattern">How deep the wafer is pressed in, from 0 to 1, at a place measured from the fan's point.</param>
    public RolledCone(IceCreamConeType type, Func<Vector2, float> pattern) : base(type)
    {
        // The models' lambdas below read this field through Pocket, so it is set before they are
        // made.
        this.pattern = pattern;
        sheet = Model.From(() => Wafer(rowsInside: 60), occlusion: false);
        Body = Model.From(() => OfRoll(Wafer(rowsInside: 14)), occlusion: false);
        Coat = Model.From(() => OfRoll(Fan(110, 44, 8, coat: 0.026f).Finished(Finishes.Chocolate)), occlusion: false);
        plate = Model.From(() => Shape.Box(PlateSize.X, PlateSize.Y, 0.2f, 0.09f)
            .Printed(Texture.Centred(512, p => PlateColour(p * PlateSize / 2 - Point.XZ)), Press.IronFinish)
            .FaceUp().At(0, -0.1f), occlusion: false);
    }

    public override ConeMoldType MoldType => ConeMoldType.Regular;
    public override Model Body { get; }
    public override Model Coat { get; }

    public override SceneObject BuildMold() => Press.Build(
        MoldType, Housing, plate, PlateSize, height: 0.55f,
        liquid: Puddle.Object("Batter").At(0, 0.02f).Scaled(0.12f, 1, 0.2f),
        pressed: new SceneObject("Sheet").At(Point + Vector3.Up * HalfThickness));

    public override SceneObject BuildPressed()
    {
        // Undoes the turn and lift that OfRoll ends with: a vertex at Raising * v, raised by
        // Bottom, comes back to v, so the hidden cone lies where the sheet does at progress 1.
        Quaternion lying = Quaternion.Conjugate(RollingSheet.Raising);
        return new SceneObject("Sheet").With(new RollingSheet(sheet), new Animator(Rolling) { Enabled = false })
            .With(BuildCone().Turned(lying).At(lying * Vector3.Up * -Bottom).Hidden());
    }

    static Shape OfRoll(Shape flat)
    {
        ModelPart part = flat.ToParts(occlusion: false)[0];
        Mesh rolled = part.Mesh.Copy();
        RollingSheet.Roll(part.Mesh, rolled, 1);
        return Shape.Of(rolled).WithMaterial(_ => part.Material).Turned(RollingSheet.Raising).At(0, Bottom);
    }

    /// <summary>To the fan's edge from a place measured from its point, negative inside.</summary>
    static float FanDistance(Vector2 place, float rounding)
    {
        (float sin, float cos) = SinCos(RollingSheet.Spread / 2);
        // Each term is the distance beyond one straight side. At (0, 1) both are -sin(1.106),
        // about -0.89, so that place is inside.
        float sides = Field.SmoothMax(place.X * cos - place.Y * sin, -place.X * cos - place.Y * sin, rounding / 2);
        return Field.SmoothMax(place.Length() - Length, sides, rounding);
    }

    /// <summary>The pattern, fading into a plain border.</summary>
    float Pocket(Vector2 place) => pattern(place) * SmoothStep(-0.07f, -0.13f, FanDistance(place, 0.1f));

    Colour PlateColour(Vector2 place)
    {
        // The iron is the wafer's opposite: 0 on the fan's floor, 1 on the metal around it and 0.8
        // where a pocket is pressed.
        float Height(Vector2 at) => SmoothStep(0.03f, 0.08f, FanDistance(at, 0.2f)) + 0.8f * Pocket(at);
        var towardsLight = new Vector2(-0.012f, -0.016f);
        float lit = Height(place - towardsLight) - Height(place + towardsLight);
        return Press.Iron.Darker(0.4f * (1 - Height(place)) + Max(-lit, 0) * 0.7f).Lighter(Max(lit, 0) * 0.7f);
    }

    Shape Wafer(int rowsInside) => OfBatter(
        Fan(168, 66, rowsInside, coat: 0).Painted(p =>
        {
            // With few rows the top has no pockets and is browned by depth instead: 0 at the rim,
            // 0.6 from 0.4 inwards. The limit of 30 must match the one in Fan.
            float pocket = p.Y < 0 || rowsInside > 30 ? Pocket(p.XZ) : 0.6f * SmoothStep(Length, Length - 0.4f, p.XZ.Length());
            return Colour.Mix(Colour.White, Browned, 0.85f * pocket + 0.16f + 0.2f * Noise.Layered(p * 2.5f));
        }),
        p => p.XZ, Finishes.Baked);

    /// <summary>Flat and closed: out along the underside, which ends up outside, and back along the top.</summary>
    /// <param name="rowsInside">With few of them the top is left smooth.</param>
    Shape Fan(int columns, int rowsOutside, int rowsInside, float coat)
    {
        int rows = rowsOutside + rowsInside;
        return Shape.Parametric(columns, rows, (u, v) =>
        {
            float row = v * rows;
            bool isUnder = row <= rowsOutside;
            // Rises from 0 at the point to 1 at the rim and falls again. With 66 rows outside and
            // 14 inside, row 66 is the rim and row 73 gives 0.5.
            float along = isUnder ? row / rowsOutside : (rows - row) / rowsInside;
            // Rows crowd towards the rim, to round it.
            along = isUnder || rowsInside > 30 ? along + 0.03f * SmoothStep(1, 0.93f, along) * along : 1 - Pow(1 - along, 2.4f);
            float toSide = Min(u, 1 - u);
            // Draws the rim in by up to 0.2 over the last twentieth at each side, which rounds the
            // fan's outer corners.
            float reach = Length + coat - 0.2f * Pow(SmoothStep(0.05f, 0, toSide), 2);
            (float sin, float cos) = SinCos((u - 0.5f) * (RollingSheet.Spread + coat));
            Vector2 place = new Vector2(sin, cos) * (0.002f + Min(along, 1) * reach);
            float edge = Min(Min((1 - along) * reach, toSide * 5), along * reach) / 0.06f;
            float relief = isUnder || rowsInside > 30 ? Pocket(place) * (coat > 0 ? 0.02f : 0.034f) : 0;
            // A quarter circle brings both faces to zero at the edges, which closes the shape; an
            // edge of 0.5 gives 0.87 of the thickness. Relief must stay below HalfThickness +
            // coat, or the faces would cross: the deepest wafer pocket leaves 0.011.
            float half = (HalfThickness + coat - relief) * Sqrt(1 - Pow(1 - Clamp01(edge), 2));
            return new Vector3(place.X, isUnder ? -half : half, place.Y);
        });
    }
}
