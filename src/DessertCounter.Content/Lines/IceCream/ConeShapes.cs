/*
 * Defines each cone by its surface relief and, for the formed kinds, a solid shape, and keeps them
 * as shared static instances. A rolled cone takes just a pattern over a flat sheet; a formed one
 * takes a field, a pattern over points of the upright form and sometimes trimmings set on its
 * surface. FormedCone presses the pattern inwards, so 1 is deepest and 0 leaves the form
 * untouched. Forms and patterns repeat the same heights and angles, so moving a feature in one
 * means moving it in the other.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The nine cones.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class ConeShapes
{
    const float Bottom = ConeShape.Bottom, Rim = ConeShape.Rim;

    public static readonly RolledCone Classic = new(IceCreamConeType.Pattern1, Diamonds);

    public static readonly RolledCone Striped = new(IceCreamConeType.Pattern2, p =>
        Groove(Atan2(p.X, p.Y) * 2.5f + p.Length() * 2.3f, 0.2f));

    public static readonly RolledCone Honeycomb = new(IceCreamConeType.Pattern3, p => SmoothStep(0.45f, 0.33f, InHexagon(p / 0.36f)));

    public static readonly FormedCone Fish = new(IceCreamConeType.Fish, FishForm(), FishScales, FishEyes);
    public static readonly FormedCone FirTree = new(IceCreamConeType.XmasTree, TreeForm(), TreeNeedles, Baubles);
    public static readonly FormedCone Dotted = new(IceCreamConeType.Dotted, CupForm(), CupDots);
    public static readonly FormedCone Hand = new(IceCreamConeType.Hand, HandForm(), HandCuff);
    public static readonly FormedCone Banana = new(IceCreamConeType.Banana, BananaForm(), BananaSeams);
    public static readonly FormedCone Tower = new(IceCreamConeType.EiffelTower, TowerForm(), TowerLattice);

    /// <summary>1 between ribs that lie at the whole numbers.</summary>
    static float Groove(float across, float rib = 0.1f) => SmoothStep(rib, rib + 0.14f, Abs(across - Round(across)));

    /// <summary>
    /// The product is 0 on a rib of either set and 1 only where both are clear, which leaves
    /// separate cells.
    /// </summary>
    static float Grid(float first, float second) => Groove(first) * Groove(second);

    /// <summary>Twelve go round the rolled cone, and they shrink towards its point.</summary>
    static float Diamonds(Vector2 p)
    {
        (float round, float along) = (Atan2(p.X, p.Y) * 5.97f, 6 * Sqrt(p.Length()));
        return Grid(round + along, round - along) * SmoothStep(0.3f, 0.6f, p.Length());
    }

    /// <summary>0 in the middle of a cell of a honeycomb and 0.5 on its walls.</summary>
    static float InHexagon(Vector2 p)
    {
        // The centres of the cells form two lattices of 1 by √3, the second shifted by half a
        // period; the nearer of the two centres owns the point.
        var period = new Vector2(1, Sqrt(3));
        Vector2 Within(Vector2 at) => Vector2.Abs(at - Vector2.Round(at / period) * period);
        (Vector2 even, Vector2 odd) = (Within(p), Within(p - period / 2));
        Vector2 near = even.Length() < odd.Length() ? even : odd;
        // The fold into one quadrant leaves two walls to test, one upright and one at 60 degrees.
        // At (0.5, 0) they give 0.5 and 0.25, so the point is on a wall.
        return Max(near.X, Vector2.Dot(near, period / 2));
    }

    static Field Lip(float radius = 0.68f) => Field.Torus(radius, 0.085f).At(0, Rim - 0.06f);

    static Field FishForm() => Field
        .Lathe([(0, -0.35f), (0.2f, -0.3f), (0.52f, 0.2f), (0.76f, 0.8f), (0.7f, Rim - 0.05f), (0, Rim - 0.05f)], 0.3f)
        .With(Field.Ellipsoid(0.46f, 0.24f, 0.19f).Turned(0, 0, -38).At(0.28f, -0.38f).Paired(), 0.1f)
        .With(Field.Ellipsoid(0.24f, 0.42f, 0.14f).Turned(0, 0, 22).At(0.8f, 0.42f).Paired(), 0.06f)
        .With(Lip(0.66f), 0.05f);

    static float FishScales(Vector3 p)
    {
        // 1 on the tail, below -0.3, and on the side fins, beyond 0.8 across; there the rays
        // replace the scales.
        float fins = Max(SmoothStep(-0.18f, -0.3f, p.Y), SmoothStep(0.72f, 0.8f, Abs(p.X)) * SmoothStep(0.8f, 0.7f, p.Y));
        float rays = 0.4f + 0.4f * Cos(p.Y < -0.1f ? Atan2(Abs(p.X), 0.1f - p.Y) * 19 : Atan2(Abs(p.X) - 0.4f, 1.1f - p.Y) * 22);
        float round = Plot.Angle(p) / Tau * 12, row = (0.78f - p.Y) / 0.26f;
        // Each row of scales hangs 0.9 of a row deep and is shifted by half a scale from the last.
        // In row 0 the arc is lowest at round = 0.5, where row is 0.9 and the height 0.78 - 0.9 *
        // 0.26 = 0.546.
        float Arc(int n) => SmoothStep(0.3f, 0.04f, Abs(row - n - 0.9f * Abs(Sin((round + n * 0.5f) * PI))));
        return Mix(Max(Max(Arc(0), Arc(1)), Arc(2)), rays, fins);
    }

    /// <summary>
    /// The parts of an eye are stacked towards -Z, the side of the face, so that each shows in
    /// front of the last. They are mirrored only once placed, so both eyes sit alike.
    /// </summary>
    static Shape FishEyes(Field form) => Shape.Group(
        Shape.Ellipsoid(0.17f, 0.17f, 0.08f).Painted(Colour.White, Finishes.Icing),
        Shape.Ellipsoid(0.105f, 0.105f, 0.06f).At(0, 0.02f, -0.045f).Painted(Palette.Chocolate, Finishes.Chocolate),
        Shape.Ball(0.03f, 8).At(0.035f, 0.06f, -0.095f).Painted(Colour.White, Finishes.Glowing))
        .Turned(0, -28, 0).At(form.Front(0.33f, 1.06f)).Paired();

    /// <summary>
    /// Two points at one height make the step under a tier. The tree stands on its tip, so the star
    /// is turned over to match. The flutes fade near the axis, where they would crowd together.
    /// </summary>
    static Field TreeForm() => Field.Lathe(
        [
            (0, -0.25f), (0.44f, 0.3f), (0.24f, 0.3f), (0.64f, 0.88f), (0.42f, 0.88f), (0.84f, Rim), (0, Rim),
        ], 0.06f)
        .Embossed(0.035f, p => Abs(Sin(Plot.Angle(p) * 6)) * SmoothStep(0.1f, 0.4f, p.XZ.Length()))
        .With(Field.Extrude(Outline.Star(0.42f), 0.26f, 0.09f).Turned(0, 0, 180).At(0, Bottom + 0.36f), 0.01f);

    /// <summary>
    /// Uses the same sine as the flutes of the form, so the lines run along the grooves between
    /// them; the star below stays plain.
    /// </summary>
    static float TreeNeedles(Vector3 p) => SmoothStep(0.45f, 0.05f, Abs(Sin(Plot.Angle(p) * 6))) * SmoothStep(-0.15f, 0.05f, p.Y);

    static Shape Baubles(Field form) => Shape.Many(15, i =>
    {
        // The division is between integers, so it counts tiers of five, at 0.14, 0.72 and 1.3.
        // Bauble 7 is in the middle tier, which is turned by half a step.
        float height = 0.14f + i / 5 * 0.58f;
        Vector3 outside = Plot.Around(1.2f, (i + 0.5f * (i / 5)) * Tau / 5, height);
        // Looks level inwards from outside the tree, so that the bauble sits on the surface
        // however wide the tier is there.
        return Shape.Ball(0.085f, 12).At(form.Hit(outside, (-outside with { Y = 0 }).Normalised).Position)
            .Painted(Palette.Candy(i), Finishes.Icing);
    });

    static Field CupForm() => Field.Lathe(
        [(0, Bottom), (0.4f, Bottom), (0.56f, 0.78f), (0.75f, 0.92f), (0.77f, Rim), (0, Rim)], 0.09f).With(Lip(0.72f), 0.03f);

    static float CupDots(Vector3 p)
    {
        float row = (p.Y - 1.17f) / 0.33f;
        float round = Plot.Angle(p) / Tau * (row > -0.5f ? 14 : 9) + Round(row) / 2;
        float dot = SmoothStep(0.42f, 0.2f, float.Hypot(row - Round(row), round - Round(round)));
        // Row -1 would lie at 0.84, across the step where the cup widens, so it is left out; rows
        // -2 to -5 run from 0.51 down to -0.48.
        return Round(row) is 0 or (<= -2 and >= -5) ? dot : 0;
    }

    static Field HandForm()
    {
        Field Finger(float angle, float tip) => Field.Chain(
            [Plot.Around(0.32f, PI + angle * 0.9f, 0.45f), Plot.Around(0.66f, PI + angle, 0.98f),
                Plot.Around(0.76f, PI + angle, tip)], 0.19f, 0.165f);
        Field palm =
            Field.Lathe([(0, Bottom), (0.36f, Bottom), (0.3f, 0.05f), (0.56f, 0.7f), (0.66f, Rim - 0.1f), (0, Rim - 0.1f)], 0.12f);
        // Fingers are joined to each other first, with a small blend, because the wider blend with
        // the palm would fill the creases between them.
        Field fingers = Field.Union([Finger(-0.98f, 1.36f), Finger(-0.45f, 1.48f), Finger(0.08f, 1.52f), Finger(0.61f, 1.46f)],
            0.015f);
        Field thumb = Field.Chain([new(0.25f, 0.25f, 0), new(0.76f, 0.6f, 0), new(1, 1.05f, 0)], 0.23f, 0.17f);
        return palm.With(fingers, 0.05f).With(thumb, 0.08f).With(Field.Cylinder(0.44f, 0.36f, 0.1f).At(0, Bottom));
    }

    static float HandCuff(Vector3 p) => p.Y < Bottom + 0.36f
        ? Groove(Plot.Angle(p) / Tau * 16, 0.2f)
        : SmoothStep(0.7f, 0.62f, p.XZ.Length()) * SmoothStep(0.85f, 1.05f, p.Y);

    static Field BananaForm()
    {
        Field fruit =
            Field.Lathe([(0, Bottom), (0.12f, Bottom), (0.11f, -0.45f), (0.4f, -0.1f), (0.55f, 0.6f), (0.72f, Rim), (0, Rim)], 0.2f)
            .Embossed(0.035f, p => -Abs(Sin(Plot.Angle(p) * 2.5f)) * SmoothStep(0.1f, 0.4f, p.XZ.Length()))
            .Warped(p => p + Vector3.Right * 0.3f * Plot.Bulge(Fraction(Bottom - 0.1f, Rim - 0.1f, p.Y), 2), 0.4f);
        Func<float, Vector3> curl = Plot.Through(new(0.45f, 1.15f, 0), new(0.74f, 1.42f, 0), new(1.02f, 1.28f, 0),
            new(1.08f, 0.9f, 0), new(1.2f, 0.62f, 0));
        // Fifteen points, so dividing by 14 reaches both ends of the curve.
        Field peel = Field.Chain([.. Enumerable.Range(0, 15).Select(i => curl(i / 14f))], 0.125f, 0.055f).Scaled(1, 1, 3);
        return fruit.With(peel.Paired(), 0.06f).With(peel.Scaled(0.8f, 1, 1).Turned(0, 90, 0), 0.06f);
    }

    static float BananaSeams(Vector3 p) => Max(
        SmoothStep(-0.36f, -0.48f, p.Y), 0.7f * SmoothStep(0.82f, 0.7f, p.XZ.Length()) * SmoothStep(0.3f, 1.1f, p.Y));

    /// <summary>
    /// Half the width of a side: 0.09 at the bottom, 0.302 halfway up and 0.69 at the rim.
    /// </summary>
    static float TowerWidth(float y) => 0.09f + 0.6f * Pow(Fraction(Bottom, Rim, y), 1.5f);

    static Field TowerForm()
    {
        // The gap is measured level, which overstates the distance to a sloping side; 0.85 makes
        // up for the steepest flare, at the rim.
        var spire = new Field(new Bounds(new(0, (Rim + Bottom) / 2, 0), new(1.6f, Rim - Bottom + 0.2f, 1.6f)), p => Field.SmoothMax(
            (Field.SmoothMax(Abs(p.X), Abs(p.Z), 0.08f) - TowerWidth(p.Y)) * 0.85f, Max(p.Y - Rim, Bottom - p.Y), 0.05f));
        Field Deck(float y) => Field.Box(2 * TowerWidth(y) + 0.2f, 0.11f, 2 * TowerWidth(y) + 0.2f, 0.04f).At(0, y);
        Field arch = Field.Capsule(new(0, Rim + 0.02f, -1), new(0, Rim + 0.02f, 1), 0.3f);
        Field feet = Field.Box(0.42f, 0.15f, 0.42f).At(0.54f, Rim - 0.05f, 0.54f).Ring(4);
        return Field.Union([spire.Without(arch.Ring(4), 0.06f), feet, Deck(0.98f), Deck(0.35f), Deck(-0.42f)], 0.02f);
    }

    static float TowerLattice(Vector3 p)
    {
        // On a flat side the smaller coordinate runs across it and the larger points out of it, so
        // one formula serves all four sides.
        float across = Min(Abs(p.X), Abs(p.Z)), width = TowerWidth(p.Y);
        // Spares the corner edges, and the decks too, which stand out 0.1 beyond the sides.
        float isFace = SmoothStep(width - 0.05f, width - 0.09f, across)
            * SmoothStep(width + 0.07f, width + 0.03f, Max(Abs(p.X), Abs(p.Z)));
        float isBetweenDecks = SmoothStep(0.92f, 0.86f, p.Y) * SmoothStep(-0.3f, -0.1f, p.Y);
        return Grid((p.Y + across) / 0.3f, (p.Y - across) / 0.3f) * isFace * isBetweenDecks;
    }
}
