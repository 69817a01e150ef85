/*
 * Builds a waffle iron round a given WaffleShape. The constructor prepares four models, and Build
 * arranges them with the steam and the waffle's place, then hands the lid, the batter and the rest
 * to a WaffleMold. The plate is a distance field that asks the form for its hollows and studs.
 * Plate, case, batter and steam follow one outline, which comes from Norm, so a change there moves
 * them together.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The iron for one shape of waffle: two ribbed plates in an enamel case, hinged at the back.</summary>
[ShownIn(LevelType.Waffle)]
public sealed class WaffleIron
{
    /// <summary>The height of the lower plate's face.</summary>
    public const float Face = 0.8f;

    /// <summary>The height at which a waffle lies in it.</summary>
    public const float Floor = Face - Depth;

    const float Depth = 0.22f;
    const float HalfWidth = 2.5f;
    const float Hinge = HalfWidth + 0.25f;

    /// <summary>
    /// The batter widens from a tenth to full size by 1.35 s while it rises 0.13 to its resting
    /// height. The morph holds the mound of Pool(0.3) until 1.3 s and lets it sink flat by 1.7 s,
    /// so the middle settles last.
    /// </summary>
    static readonly Clip Filling = new Clip("Fill", 1.7f)
        .Scale("Batter", (0, 0.1f, 1, 0.1f), (1.35f, 1, 1, 1, Ease.OutQuad))
        .Move("Batter", (0, 0, -0.13f, 0), (0.9f, 0, -0.1f, 0), (1.6f, 0, 0, 0))
        .Morph("Batter", 0, (0, 100), (1.3f, 100), (1.7f, 0));

    readonly WaffleShape form;
    readonly Model plate, bottom, top, batter;

    public WaffleIron(WaffleShape form, Colour enamel)
    {
        this.form = form;
        plate = Model.From(() => Plate().ToShape(13000, cells: 120).Painted(
            p => Colour.Mix(0x7475A4, 0xAAB2D8, SmoothStep(-Depth, 0, p.Y)), new Finish(0.55f, 0, Metal: 0.15f)));
        bottom = Model.From(() => Bottom(enamel));
        top = Model.From(() => Top(enamel));
        batter = Model.From(() => Pool(0).MorphingTo(Pool(0.3f)).Textured(Batters.Plain, p => Batters.UvAt(p), Finishes.Icing), false);
    }

    /// <summary>
    /// The lid's origin lies on the hinge, and its case and plate are set back by the same
    /// distance, so that turning the lid swings them about the hinge. One plate model serves twice:
    /// the upper one is flipped by a scale of -1 in y.
    /// </summary>
    public SceneObject Build()
    {
        // Open just short of upright: a lid laid back would reach up under the progress bar.
        SceneObject lid = new SceneObject("Lid").At(0, Face, Hinge).Turned(80, 0, 0).With(
            top.Object("Case").At(0, 0, -Hinge), plate.Object("Plate").At(0, 0.1f, -Hinge).Scaled(1, -1, 1));
        SceneObject dough = new SceneObject("Dough").At(0, Face - 0.045f).Hidden().With(new Animator(Filling))
            .With(batter.Object("Batter"));
        SceneObject place = new SceneObject("Waffle Place").At(0, Floor);
        // The parent steams at the front, at angle PI, and its five children follow at every sixth
        // of a turn. Their places are relative to the parent, so HalfWidth is added to undo its
        // own offset.
        SceneObject steam = Fx.Steam(0.7f).At(0, Face, -HalfWidth).Hidden()
            .With(Enumerable.Range(1, 5).Select(i => Fx.Steam(0.7f).At(Casing(PI + i * Tau / 6, 0) + Vector3.Forward * HalfWidth)));
        return new SceneObject("Iron").At(Places.SideStation)
            .With(new WaffleMold { moldTop = lid, dough = dough, waffleSpawnPosition = place, steamEffects = steam.Get<ParticleSystem>() })
            .With(bottom.Object("Case"), plate.Object("Plate").At(0, Face), lid, dough, place, steam);
    }

    float Squareness => form.IsRadial ? 2 : 7;

    /// <summary>A point at the plate's edge, or so far outside it.</summary>
    Vector3 Casing(float angle, float outside, float y = 0) =>
        Plot.Around((HalfWidth + outside) / Norm(new Vector2(Sin(angle), Cos(angle))), angle, y);

    /// <summary>
    /// With an exponent of 2 this is the plain length and the outline is a circle. With 7 it is a
    /// square with rounded corners: on the diagonal the norm of a unit vector is about 0.78, so the
    /// edge lies at 2.5 / 0.78 = 3.2 instead of 2.5.
    /// </summary>
    float Norm(Vector2 point) => Pow(Pow(Abs(point.X), Squareness) + Pow(Abs(point.Y), Squareness), 1 / Squareness);

    /// <summary>A profile of (distance outside the plate's edge, y), led round it.</summary>
    Shape Shell(params ReadOnlySpan<(float Outside, float Y)> profile) => Shape
        .Lathe([.. profile.ToArray().Select(point => (HalfWidth + point.Outside, point.Y))], 0.16f, 72, (angle, _) =>
            1 / Norm(new Vector2(Sin(angle), Cos(angle))), step: 0.6f);

    // Channels lead the batter from a well in the middle to the four hollows.
    Field Plate() => new(Bounds.Between(new(-HalfWidth, -0.32f, -HalfWidth), new(HalfWidth, 0, HalfWidth)), p =>
    {
        // Negative values are inside, so Min joins two solids, Max keeps what they share, and Max
        // with a negated field carves it out.
        Vector2 onPiece = form.OnPiece(p);
        float toEdge = form.Edge(onPiece);
        // A round well of radius 0.3, joined to strips along both diagonals that end at radius 1.
        // At (0.5, 0.5) the strip gives -0.09, which is inside; at (0.5, 0) the nearest is the
        // well, 0.2 away.
        float channels = Min(p.XZ.Length() - 0.3f, Max(Abs(Abs(p.X) - Abs(p.Z)) * 0.7f - 0.09f, p.XZ.Length() - 1));
        float hollow = Max(Min(toEdge - 0.03f, channels), -Depth - p.Y);
        // The studs narrow as they rise and end at y = -0.08, which is 0.14 above the hollow's
        // floor at -Depth.
        float studs = Field.SmoothMax(form.Pocket(onPiece, toEdge) + 0.01f + (p.Y + Depth) * 0.3f, p.Y + 0.08f, 0.04f);
        float slab = Max(Norm(p.XZ) - HalfWidth, Abs(p.Y + 0.16f) - 0.16f);
        return Min(Field.SmoothMax(slab, -hollow, 0.05f), Max(studs, slab));
    });

    Shape Pool(float mound) => Shape.Parametric(48, 28, (u, v) =>
    {
        // The pool stops 0.06 short of the plate's edge, and v runs from the middle to that edge.
        Vector3 point = Casing(u * Tau, -0.06f) * v;
        // Three whole waves round let the ripple meet itself where u passes from 1 back to 0.
        float ripple = 0.018f * Cos(point.Length() * 8 + Sin(u * Tau * 3));
        return point with { Y = ripple + mound * SmoothStep(0.3f, 0, v) };
    }, Vector3.Up);

    Shape Bottom(Colour enamel) =>
    [
        Shell((-HalfWidth, 0.12f), (0.02f, 0.12f), (0.24f, 0.4f), (0.24f, Face + 0.05f), (-0.1f, Face + 0.05f), (-0.1f, 0.5f))
            .Painted(enamel, Finishes.Plastic),
        Shape.Cylinder(0.3f, 0.2f).At(1.5f, 0, 1.5f).Ring(4).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Pill(new(0.5f, Face, Hinge), new(1.1f, Face, Hinge), 0.22f).Paired().Painted(Palette.BrightSteel, Finishes.Steel),
        Handle().At(0, Face - 0.24f),
    ];

    /// <summary>
    /// Heights count from the lid's origin at Face, so the shell's lower edge at 0.05 meets the
    /// bottom case's rim at Face + 0.05 when the lid is shut. Move both together.
    /// </summary>
    Shape Top(Colour enamel) =>
    [
        Shell((-0.1f, 0.4f), (-0.1f, 0.05f), (0.24f, 0.05f), (0.24f, 0.5f), (-0.3f, 0.8f), (-HalfWidth, 0.9f))
            .Painted(enamel, Finishes.Plastic),
        Shape.Cylinder(1.25f, 0.2f, 0.08f, 48).At(0, 0.76f).Painted(Palette.Cream, Finishes.China),
        Shape.Torus(1.27f, 0.07f, 48).At(0, 0.89f).Painted(Palette.Gold, Finishes.Gold),
        form.Body().ToShape(2400, cells: 56).Scaled(0.72f, 0.5f, 0.72f).At(0, 0.92f).Painted(Palette.Toasted, Finishes.Candy),
        Shape.Ball(0.15f).At(0, 0.82f, -1.75f).Painted(0xFF5A4C, Finishes.Jelly),
        Handle().At(0, 0.26f),
    ];

    static Shape Handle() => Shape.Box(1.7f, 0.3f, 0.8f, 0.14f).At(0, 0, -HalfWidth - 0.42f).Painted(Palette.Cream, Finishes.Plastic);
}
