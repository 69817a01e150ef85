namespace DessertCounter.Content.Lines;

/// <summary>A tub of ice cream, its scooper, and the cup that takes the balls. The flavour tints the cream and the balls.</summary>
[ShownIn(IngredientType.Scoop)]
public static class Scoops
{
    const float Radius = 0.82f;
    const float HalfHeight = 0.64f;
    const float TubWidth = 3.7f;
    const float TubLength = 7;
    const float TubHeight = 1.7f;
    const float Stroke = 4.2f;

    /// <summary>
    /// The scooper's rest: its handle leans out over the tub's left wall, so that the arm along it comes in from the left,
    /// below the progress bar and clear of the cup, while the bowl's mouth still faces the player. Leaning right, the handle
    /// stood up behind the words of the hint above the middle.
    /// </summary>
    static readonly Vector3 Leaning = new(0, 0, 58);

    /// <summary>The pink handle's axis, from its foot to its end, in the scooper's space.</summary>
    static readonly (Vector3 Foot, Vector3 End) HandleAxis = (new(0, 1.8f, 0.36f), new(0, 3.6f, 0.76f));

    public static readonly Model Ball = Model.From(() => Scooped(), occlusion: false);

    public static readonly Model Squashable = Model.From(() => Scooped()
        .Morphing(p => Squashed(p, height: 0.62f, width: 1.18f))
        .Morphing(p => p + Squashed(p, height: 0.34f, width: 1.4f) - Squashed(p, height: 0.62f, width: 1.18f)), occlusion: false);

    public static readonly Model Cream = Model.From(() => Shape.Parametric(32, 56, (u, v) =>
        {
            (float x, float z) = ((u - 0.5f) * (TubWidth - 0.3f), (v - 0.5f) * (TubLength - 0.3f));
            return new(x, 0.07f * Sin(z * 5 + 1.6f * Sin(x * 2.2f)) + 0.05f * Noise.At(x * 2, z * 2), z);
        }, Vector3.Up).Finished(Finishes.Cream), occlusion: false);

    public static readonly Model Tub = Model.From(() =>
    [
        Rim(0.17f).At(0, TubHeight).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Many(5, i => Rim(0.1f).Scaled(1, 2.3f, 1).At(0, 0.2f + i * 0.32f)
            .Painted(i % 2 == 0 ? 0x4FC3E8 : Palette.Cream, Finishes.Plastic)),
    ], occlusion: false);

    public static readonly Model Cup = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (2.1f, 0), (2.25f, 1.05f), (2.17f, 1.05f), (2.04f, 0.12f), (0, 0.12f)], 0.04f, 48)
            .Painted(Palette.Cream, Finishes.China),
        Shape.Torus(2.2f, 0.09f, 48).At(0, 1.05f).Painted(0x4FC3E8, Finishes.China),
        Shape.Ellipsoid(0.15f, 0.15f, 0.05f, 10).Turned(-8, 0, 0).At(0, 0.52f, -2.17f).Painted(Palette.Pink, Finishes.China).Ring(16),
    ]);

    /// <summary>Its bowl is around the origin and opens towards -z, the way it is drawn.</summary>
    public static readonly Model Scooper = Model.From(() =>
    [
        Shape.Parametric(28, 10, (u, v) => Plot.Around(0.92f * Sin(v * Tau / 4), u * Tau, 0.92f * Cos(v * Tau / 4))).TwoSided()
            .With(Shape.Torus(0.92f, 0.06f)).FaceUp().Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Pill(new(0, 0.88f, 0.15f), new(0, 2, 0.4f), 0.13f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Pill(HandleAxis.Foot, HandleAxis.End, 0.22f, 0.31f, 16).Painted(0xFF5C8A, Finishes.Plastic),
    ], occlusion: false);

    static readonly Template Loose = new(() => Ball.Object("Scoop").OnLayer(Layers.Pieces).With(
        new RigidBody { IsKinematic = true, Constraints = Frozen.Rotation }, new SphereCollider(HalfHeight - 0.04f), new PieceFall()));

    static readonly Model Dab = Model.From(() => Shape.Ball(0.5f, 8).Rough(0.12f, 3).Finished(Finishes.Cream), occlusion: false);
    static readonly Template Crumb = Smashables.Crumb(Dab, 0.34f);

    static readonly Template SmashPiece = new(() => Smashables.Tinted(Squashable, Crumb, spreading: 0.012f, give: 3));

    public static readonly Template Level = RegularLevel.Of(IngredientType.Scoop, Opening, SmashPiece, Flecks.None);

    public static Icon IconOf(Colour flavour) => new(Ball) { Tint = flavour, Pitch = 14 };

    /// <summary>A dome with the scooper's ridges, on a ragged skirt.</summary>
    static Shape Scooped() => Shape.Ellipsoid(Radius, HalfHeight, Radius, 40).Deformed(p =>
    {
        float skirt = Exp(-Pow((p.Y + 0.36f) / 0.15f, 2));
        float swell = 0.94f + 0.02f * Sin(p.Y * 22 + p.X * 4) + skirt * (0.3f + 0.2f * Noise.At(p.X * 5, p.Z * 5));
        return p * new Vector3(swell, 1, swell) + Noise.Offset(p * 4) * 0.025f;
    }).Finished(Finishes.Cream);

    static Vector3 Squashed(Vector3 p, float height, float width) =>
        new Vector3(p.X * width, (p.Y + HalfHeight) * height - HalfHeight, p.Z * width) + Noise.Offset(p * 2.4f) * 0.1f;

    /// <summary>
    /// Round the pink handle, nearer its foot, so that the hand stays in view on a narrow screen, with the thumb on the side of
    /// the bowl's mouth, which turns the forearm down towards the counter rather than up the screen.
    /// </summary>
    static SceneObject Grip()
    {
        Vector3 outwards = (HandleAxis.End - HandleAxis.Foot).Normalised;
        Vector3 back = Vector3.Cross(Vector3.Right, outwards);
        return new SceneObject("Grip").At(Vector3.Lerp(HandleAxis.Foot, HandleAxis.End, 0.3f))
            .Turned(Quaternion.LookRotation(-outwards, -back));
    }

    static Shape Rim(float radius) => ColdPlate.Frame(TubWidth - 0.2f, 0.4f, radius)
        .Deformed(p => p with { Z = p.Z + Sign(p.Z) * (TubLength - TubWidth) / 2 });

    static SceneObject Opening()
    {
        var plane = new VertexPullPlane
        {
            touchRadius = 1.1f,
            // A groove as wide as the scooper, with steep sides and a lip of pushed-up cream, so that its trace shows.
            curve_Pop = new((0f, -0.4f), (0.12f, 0f), (0.35f, 0.85f), (1f, 1f)),
            range_Swell = new(0.5f, -1.25f),
            maximum_Swell = new(-1.4f, 0.2f),
            speed_VertexAnimation_Inverse = 32,
        };
        SceneObject ballPlace = new SceneObject("Ball").At(0, 0, -0.22f), grip = Grip();
        SceneObject seats = new SceneObject("Seats")
            .With([.. Enumerable.Range(0, 4).Select(i => new SceneObject("Seat").At(Plot.Around(1.03f, (i + 0.4f) * Tau / 4, 0.85f)))]);
        var controller = new ScoopController
        {
            box = Tub.Object("Tub").At(-2.25f, 0).Hidden(),
            cream = new VertexPullInput(plane, LayerMask.Of(Layers.IceCream)),
            cup = Cup.Object("Cup").At(1.95f, 0, -0.6f).With(seats).Hidden(),
            scoopPrefab = Loose,
            scooper = Scooper.Object("Scooper").At(0, TubHeight + 0.2f, Stroke / 2).Turned(Quaternion.Euler(Leaning))
                .With(ballPlace, grip),
            grip = grip,
            scoopPosition = ballPlace,
            scoopsCupPositions = seats,
            scooperEndPos = new SceneObject("End Of Stroke").At(0, 0, -Stroke / 2),
            cupPourPos = new SceneObject("Tipping Place").At(0, 4.4f),
            scoopToCupCurve = new((0f, 0f), (0.5f, 2f, Ease.OutQuad), (1f, 0f, Ease.InQuad)),
            inputMultiplier = 3,
            minScale = 0.2f,
            maxScale = 1,
            scoopToCupTime = 0.45f,
            scooperDefaultAngle = Leaning,
            scooperCollectAngle = Leaning + new Vector3(50, 0, 0),
            cupPourAngle = new(0, 0, 170),
        };
        SceneObject cream = Cream.Object("Cream").At(0, TubHeight - 0.1f).OnLayer(Layers.IceCream)
            .With(new BoxCollider(TubWidth, 0.02f, TubLength), plane, controller.cream);
        return new SceneObject("Scooping").At(ColdPlate.Centre).With(controller)
            .With(controller.box.With(cream, controller.scooper), controller.cup, controller.scooperEndPos, controller.cupPourPos);
    }
}
