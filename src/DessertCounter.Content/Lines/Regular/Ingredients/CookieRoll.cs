/*
 * Models a stack of nine cookies in a printed sleeve and sets up its opening and its breaking.
 * Opening stacks loose cookies inside the sleeve and gives CookieOpening the pieces, the mouth,
 * the grip and the landing places. Two animators share the work: the one on the root holds the
 * arriving and pouring clips, and the one on the sleeve drives Peeled through Bend. Count,
 * Thickness and Radius tie the stack to the sleeve, whose Height follows from the first two.
 */
namespace DessertCounter.Content.Lines;

/// <summary>A roll of chocolate chip cookies, whose wrapper is pushed down like a sleeve.</summary>
[ShownIn(IngredientType.Cookie)]
public static class CookieRoll
{
    const int Count = 9;
    const float Thickness = 0.44f;
    /// <summary>
    /// Nine cookies of 0.44 make 3.96, and the spare 0.2 leaves room below and above the stack,
    /// giving 4.16.
    /// </summary>
    const float Height = Count * Thickness + 0.2f;
    const float Radius = 1.16f;

    static readonly Colour Dough = 0xEDB96F;
    static readonly Colour Crust = 0xC9843B;
    static readonly Colour Chunk = 0x54291A;
    static readonly Colour Paper = 0x8A63E8;

    public static readonly Model Cookie = Model.From(() =>
    [
        Field.Cylinder(1, Thickness - 0.04f, 0.19f).At(0, 0.02f - Thickness / 2).Rough(0.035f, 3.5f).ToShape(700, 40)
            .Painted(p => Dough.Under(Crust, SmoothStep(0.6f, 1.15f, p.Length() + 0.2f * Noise.At(p.X * 5, p.Z * 5))), Finishes.Baked),
        Shape.Many(10, i => Morsel(i).At(Plot.OnDisc(i, 10, 0.8f) + Vector3.Up * 0.17f)),
        Shape.Many(5, i => Morsel(i).At(Plot.Around(0.91f, i * 1.3f, 0.03f))),
    ]);

    public static readonly Model Crumb = Model.From(() =>
    [
        Shape.Box(0.56f, 0.3f, 0.44f, 0.08f, detail: 1).Rough(0.1f, 3).Graded(Crust, Dough, Finishes.Baked),
        Morsel(1).Scaled(0.8f).At(0.08f, 0.13f),
    ], occlusion: false);

    static readonly Texture Print = Texture.Drawn(896, 512, Paper, canvas =>
    {
        // Odd rows shift by 32, half the spacing of 64, to stagger the dots. The added 16 keeps
        // them whole at the seam: x runs from 16 to 880, so a dot of radius 8 never crosses an
        // edge of the 896 wide print.
        for (int i = 0; i < 14 * 7; i++)
            canvas.Disc(i % 14 * 64 + i / 14 % 2 * 32 + 16, i / 14 * 64 + 64, 8, Paper.Lighter(0.4f));
        // Centred on the top and bottom edges, these bands show only half of their 90.
        canvas.Panel(448, 0, 896, 90, 0, Palette.Lemon);
        canvas.Panel(448, 512, 896, 90, 0, Palette.Lemon);
        canvas.Stamp(Outline.Polar(angle => 148 + 7 * Cos(angle * 14), 140), 448, 256, Palette.Cream);
        canvas.Disc(448, 256, 116, Crust);
        canvas.Disc(446, 252, 106, Dough);
        for (int i = 0; i < 9; i++)
        {
            Vector3 spot = Plot.OnDisc(i, 9, 88);
            canvas.Panel(446 + spot.X, 252 + spot.Z, 26, 22, 9, Chunk);
        }
    });

    /// <summary>
    /// The top is closed but for a hole of radius 0.01. That gives the points round it different
    /// angles, which Peeled needs to fan them outwards; at radius 0 they would share one angle and
    /// move the same way.
    /// </summary>
    public static readonly Model Sleeve = Model.From(() => Shape
        .Lathe([(0, 0), (Radius, 0), (Radius, Height), (0.01f, Height + 0.03f)], 0.1f, 36, step: 0.1f)
        .Wrapped(Print, Finishes.Plastic).TwoSided(), occlusion: false);

    static readonly Clip[] Clips = [Snacks.Arriving(), Snacks.Pouring(Height)];
    static readonly Template SmashPiece = Snacks.Breaking(Cookie, Crumb, fragments: 12, spread: 0.8f, maxHits: 4, coatHeight: 0.23f);

    public static readonly Texture Specks = Flecks.Of(Dough, Crust, Chunk);
    public static readonly Template Level = RegularLevel.Of(IngredientType.Cookie, Opening, SmashPiece, Specks);

    public static readonly Icon Icon = new(() => new SceneObject("Cookies").With(
        Cookie.Object("Cookie").At(0.6f, 0, 0.6f), Cookie.Object("Cookie").At(0.7f, Thickness, 0.6f).Turned(0, 70, 0),
        Cookie.Object("Cookie").At(0.55f, 2 * Thickness, 0.6f).Turned(0, 160, 0),
        Cookie.Object("Cookie").At(-0.3f, 0.4f, -0.8f).Turned(-55, 0, 0)));

    /// <summary>
    /// Size and turn come from the index alone, so a given index looks the same on each build.
    /// </summary>
    static Shape Morsel(int index) => Shape.Box(0.26f, 0.17f, 0.21f, 0.07f, detail: 1).Scaled(0.8f + 0.4f * Noise.Hash(index))
        .Turned(10, index * 67, 0).Painted(Chunk, Finishes.Baked);

    /// <summary>The top bursts open first; then the sleeve gathers in folds round the lowest cookies.</summary>
    static Vector3 Peeled(Vector3 point, float amount)
    {
        float reach = Sqrt(point.X * point.X + point.Z * point.Z);
        // The bottom edge stays put, so the sleeve gathers down towards it.
        if (point.Y < 0.05f)
            return point;
        // Only the closed top bursts, done by amount 0.2. The push starts at 0.12, so the two
        // overlap briefly.
        float burst = point.Y > Height - 0.15f ? SmoothStep(0, 0.2f, amount) : 0, pushed = SmoothStep(0.12f, 1, amount);
        // The burst turns the top inside out: a point at the centre, reach 0.01, ends at about
        // 1.5, while the rim stays at 1.16. The folds then add 0.02 to 0.18 and never subtract,
        // which keeps the paper outside the cookies.
        float radius = Mix(reach, Radius + 0.3f * (Radius - reach), burst)
            + pushed * (0.1f + 0.08f * Sin(point.Y * 9 + 2 * Sin(3 * Plot.Angle(point))));
        // At full push heights shrink to 40 percent, so the rim drops from 4.16 to about 1.66, and
        // the torn flaps stand up to 0.4 above that.
        float y = point.Y * (1 - 0.6f * pushed) + Max(Radius - reach, 0) * 0.35f * burst;
        return Plot.Around(radius, Plot.Angle(point), y);
    }

    static SceneObject Opening()
    {
        // Reversed, so that the first piece is the top cookie, nearest the mouth, at a height of
        // 3.8, and the last is the bottom one at 0.28. The 3 by 3 landings below match Count.
        SceneObject[] cookies = [.. Enumerable.Range(0, Count).Reverse().Select(i => Snacks.Loose(Cookie, Thickness)
            .At(Plot.Around(0.04f, i * 2.4f, 0.06f + (i + 0.5f) * Thickness)).Turned(0, i * 77, 0))];
        SceneObject mouth = new SceneObject("Mouth").At(0, Height), grip = Snacks.UnderFoot();
        Animator peel = Snacks.Peeling(Clip.Self);
        SceneObject roll = new SceneObject(Snacks.Package)
            .With(Sleeve.Object("Sleeve").With(new Bend(Peeled), peel), mouth, grip).With(cookies);
        return Snacks.OnPlate("Roll of Cookies").With(roll).With(
            new Animator(Clips),
            new CookieOpening
            {
                pieces = cookies,
                mouth = mouth,
                grip = grip,
                hold = "Idle",
                landings = Snacks.Landings(3, 3, 2.05f, 0.2f),
                openAnim = peel,
            });
    }
}
