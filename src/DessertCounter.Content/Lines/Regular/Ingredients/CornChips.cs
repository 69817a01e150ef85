/*
 * Models a bag of twenty chips and sets up its opening, pouring and breaking. The bag is made of
 * shells from Side, whose depth comes from Puff: the back stays rigid, while the front and its
 * foil lining are separate models so that Peeled can roll both down together. Opening fills the
 * bag, places the mouth and the grip, and passes them with the peel animator to DoritoOpening.
 * Object names link clips to objects, so "Grip", "Front" and "Lining" must match in both places.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Corn chips in a foil bag, whose front peels down.</summary>
[ShownIn(IngredientType.Doritos)]
public static class CornChips
{
    const float Width = 4;
    const float Height = 4.8f;
    const float FoldRadius = 0.25f;
    /// <summary>
    /// In radians, about 149 degrees. With FoldRadius it makes a curl 0.65 long, and paper beyond
    /// that hangs straight.
    /// </summary>
    const float FoldAngle = 2.6f;

    static readonly Colour Corn = 0xFFC43D;
    static readonly Colour Spice = 0xEE7A1E;
    static readonly Colour Bag = 0x1FB6A6;
    static readonly Outline Triangle = Outline.Polygon([(-0.72f, -0.42f), (0.72f, -0.42f), (0, 0.84f)], 0.12f);

    /// <summary>
    /// The squares bend the chip into a saddle: the corners at x = 0.72 rise by about 0.16 and the
    /// tip at z = 0.84 sinks by about 0.11.
    /// </summary>
    public static readonly Model Chip = Model.From(() => Field.Extrude(Triangle, 0.11f, 0.05f).ToShape(500, 56).FaceUp()
        .Deformed(p => p + Vector3.Up * (0.3f * p.X * p.X - 0.16f * p.Z * p.Z + 0.03f * Noise.At(p.X * 5, p.Z * 5)))
        .Painted(p => Corn.Under(Spice, 0.8f * SmoothStep(-0.1f, 0.8f, Noise.At(p.X * 4, p.Z * 4))), Finishes.Baked), occlusion: false);

    public static readonly Model Splinter = Model.From(() => Shape
        .Extrude(Outline.Polygon([(-0.34f, -0.2f), (0.3f, -0.26f), (0.16f, 0.1f), (-0.08f, 0.36f)], 0.02f), 0.08f, 0.02f, 1).FaceUp()
        .Painted(p => Corn.Under(Spice, Clamp01(0.3f + p.X * 1.5f)), Finishes.Baked), occlusion: false);

    /// <summary>
    /// 512 by 614 has the proportions of Width by Height, 4 by 4.8, so the print is not stretched
    /// on the bag.
    /// </summary>
    static readonly Texture Print = Texture.Drawn(512, 614, Bag, canvas =>
    {
        canvas.Stamp(Outline.Star(245, 14, 0.74f, 0.03f), 256, 307, Bag.Lighter(0.35f));
        canvas.Disc(256, 307, 166, Palette.Cream);
        // The largest chip comes last so that it overlaps the other two, and each one is stamped
        // first in Spice at 1.1 times its size to leave a rim.
        foreach ((int x, int y, float size) in new[] { (186, 296, 100f), (326, 296, 100f), (256, 326, 150f) })
        {
            canvas.Stamp(Triangle.Scaled(size * 1.1f), x, y, Spice);
            canvas.Stamp(Triangle.Scaled(size), x, y, Corn);
        }
        canvas.Disc(256, 342, 20, Palette.Ink);
        // This covers the upper half of the dark disc, down to its centre at 342, and what is left
        // reads as a smile.
        canvas.Panel(256, 329, 46, 26, 0, Corn);
        canvas.Disc(230, 320, 9, Palette.Ink);
        canvas.Disc(282, 320, 9, Palette.Ink);
        foreach (int y in (int[])[20, 594])
        {
            canvas.Panel(256, y, 512, 52, 0, Corn);
            for (int x = 8; x < 512; x += 16)
                canvas.Panel(x, y, 5, 52, 0, Corn.Darker(0.2f));
        }
    });

    public static readonly Model Front = Model.From(() => Printed(Side(-1, 0)), occlusion: false);
    public static readonly Model Lining = Model.From(() => Foil(-1), occlusion: false);
    public static readonly Model Back = Model.From(() => [Printed(Side(1, 0)), Foil(1)], occlusion: false);

    /// <summary>As the bag tips, it swings a little in the pinch, so that the arm turns less than the bag does.</summary>
    static readonly Clip[] Clips = [Snacks.Arriving(), Snacks.Pouring(Height).Turn("Grip", (0.05f, 0), (0.6f, 0, 0, 50))];
    static readonly Template SmashPiece = Snacks.Breaking(Chip, Splinter, fragments: 8, spread: 0.45f, maxHits: 8, coatHeight: 0.08f);

    public static readonly Texture Specks = Flecks.Of(Corn, Spice, 0xFFDC7A);
    public static readonly Template Level = RegularLevel.Of(IngredientType.Doritos, Opening, SmashPiece, Specks);

    public static readonly Icon Icon = new(() => new SceneObject("Chips").With(
        Front.Object("Front"), Back.Object("Back"),
        Chip.Object("Chip").At(1.6f, 0.8f, -1.4f).Turned(-70, 20, 0).Scaled(1.6f),
        Chip.Object("Chip").At(-1.7f, 0.6f, -1.4f).Turned(-60, -30, 0).Scaled(1.3f)))
    { Pitch = 8, Roll = 8 };

    /// <summary>Half the bag's depth, which is nothing along the seams.</summary>
    static float Puff(float x, float y) =>
        1.05f * Sqrt(Max(1 - Pow(2 * x / Width, 2), 0)) * SmoothStep(0.3f, 1.5f, y) * SmoothStep(Height - 0.3f, Height - 1.4f, y);

    /// <param name="side">-1 for the front, 1 for the back.</param>
    /// <param name="inset">Above 0 it is the inner face.</param>
    static Shape Side(int side, float inset) => Shape.Parametric(20, 44, (u, v) =>
    {
        (float x, float y) = (-Cos(u * PI) * Width / 2 * (1 - 0.07f * Plot.Bulge(v)), v * Height);
        // Dividing by the narrowing factor gives Puff the width before the waist was drawn in, so
        // the depth still falls to 0 at the narrowed seams; with the narrowed x, front and back
        // would stand apart there. The foil's inset of 0.02 is less than the 0.025 added here, so
        // neither face crosses the middle of the bag.
        return new(x, y, side * (Puff(x / (1 - 0.07f * Plot.Bulge(v)), y) + 0.025f - inset));
    }, Vector3.Forward * (inset > 0 ? -side : side));

    /// <summary>
    /// The vertical coordinate is flipped because the print's rows run downwards while the bag's y
    /// runs upwards.
    /// </summary>
    static Shape Printed(Shape side) => side.Textured(Print, p => new Vector2(p.X / Width + 0.5f, 1 - p.Y / Height), Finishes.Plastic);

    static Shape Foil(int side) => Side(side, 0.02f).Painted(0xE6ECF5, Finishes.China);

    /// <summary>
    /// Rolls the front outwards over a fold line that moves down as amount grows. Front and Lining
    /// must both be bent by it, or the foil would come away from the print.
    /// </summary>
    static Vector3 Peeled(Vector3 point, float amount)
    {
        // The fold goes from 4.8, the top edge, down to 2.7. At amount 0 no point lies above it,
        // so the bag keeps its shape.
        float fold = Height - 2.1f * amount, free = point.Y - fold;
        if (free <= 0)
            return point;
        // Paper above the fold first wraps round the curl, then runs on straight. For the top edge
        // at amount 1, free is 2.1, the angle stops at 2.6 and 1.45 is left straight.
        float angle = Min(free / FoldRadius, FoldAngle), straight = free - angle * FoldRadius;
        // Depth is taken at the fold, so the flap flattens to the bag's shape there. The radius
        // keeps each layer's own offset: at the middle the print gets 0.225 and the foil 0.245,
        // which puts the foil on the outside of the curl. The clamp limits what the rough match of
        // the two depths can add.
        float depth = -Puff(point.X, fold), radius = FoldRadius + Math.Clamp(point.Z + Puff(point.X, point.Y), -0.1f, 0.2f);
        return new(point.X, fold + radius * Sin(angle) + straight * Cos(angle),
            depth - FoldRadius + radius * Cos(angle) - straight * Sin(angle));
    }

    static SceneObject Opening()
    {
        // Five rows of four, starting with the top row near 3.25 and ending near 1.73. The
        // right-hand rotation applies first: it stands a chip almost upright, and the other then
        // spins it in the plane of the bag. The 4 by 5 landings match the twenty chips.
        SceneObject[] chips = [.. Enumerable.Range(0, 20).Select(i => Snacks.Loose(Chip, 0.5f)
            .At((i % 4 - 1.5f) * 0.52f, 3.25f - i / 4 * 0.38f + 0.12f * Sin(i * 2.4f), 0.3f * Sin(i * 1.9f))
            .Turned(Quaternion.Euler(new Vector3(0, 0, i * 47)) * Quaternion.Euler(new Vector3(-80, 0, 0))))];
        SceneObject mouth = new SceneObject("Mouth").At(0, Height - 0.7f, -0.4f);
        // The hand pinches the bottom right corner from the right, the thumb in front and the finger behind, so that the arm comes
        // from the near side and never crosses behind the bag. Tipped, the corner is the bag's lowest, and the arm leaves it
        // downwards, towards the player, below the bag rather than across it.
        SceneObject grip = new SceneObject("Grip").At(Width / 2, 0)
            .Turned(Quaternion.LookRotation(Vector3.Forward, new Vector3(-0.5f, 0.85f, 0)));
        Animator peel = Snacks.Peeling("Front", "Lining");
        SceneObject wrapper = Back.Object("Wrapper").With(peel)
            .With(Front.Object("Front").With(new Bend(Peeled)), Lining.Object("Lining").With(new Bend(Peeled)));
        // The lean and offset sit on an inner object, so that movement of the package adds to them
        // instead of replacing them.
        SceneObject bag = new SceneObject("Bag").At(0, 0, -0.8f).Turned(20, 0, 0).With(wrapper, mouth, grip).With(chips);
        return Snacks.OnPlate("Bag of Chips").With(new SceneObject(Snacks.Package).With(bag)).With(
            new Animator(Clips),
            new DoritoOpening
            {
                pieces = chips,
                mouth = mouth,
                grip = grip,
                hold = "Unwrap",
                landings = Snacks.Landings(4, 5, 1.28f, 0.27f),
                openAnim = peel,
            });
    }
}
