namespace DessertCounter.Content.Lines;

/// <summary>What candy, chips and cookies share: they are poured from a package, and they break.</summary>
[ShownIn(LevelType.Regular)]
public static class Snacks
{
    public const string Package = "Package";

    /// <summary>How much larger than life a package is shown; its pieces shrink to their own size as they fall.</summary>
    public const float Enlarged = 1.25f;

    const float PeelTime = 5;

    /// <summary>The package drops onto the plate.</summary>
    public static Clip Arriving() => new Clip("Arrive", 0.75f).Move(Package, (0, 0, 13, 0), (0.4f, 0, Ease.InQuad))
        .Scale(Package, (0.38f, 1), (0.48f, 1.08f, 0.86f, 1.08f, Ease.OutQuad), (0.75f, 1, Ease.OutBack));

    /// <summary>
    /// The package, whose origin is at its foot, is tipped to the right, shaken empty and whisked away. It is tipped over the
    /// middle of the plate, so that its foot stays in the picture on a narrow screen.
    /// </summary>
    public static Clip Pouring(float height) => new Clip("Pour", 2.5f)
        .Move(Package, (0, 0), (0.55f, 0.7f - 0.55f * height, 2.3f + 0.53f * height, 0))
        .Turn(Package, (0.05f, 0), (0.6f, 0, 0, -122))
        .Move(Package, time => new Vector3(0.16f, -0.1f, 0) * Sin(time * Tau * 4) * SmoothStep(0.5f, 0.7f, time))
        .Move(Package, (1.85f, 0), (2.4f, -12, 6, 0, Ease.InBack))
        .Event<PouredOpening>(0.55f, opening => opening.EnablePhysics());

    /// <summary>Drives the <see cref="Bend"/> of the named objects from 0 to 1, as fast as the finger pulls.</summary>
    public static Animator Peeling(params string[] sheets) => new(sheets.Aggregate(
        new Clip("Peel", PeelTime) { SpeedParameter = "Speed" },
        (clip, sheet) => clip.Drive(sheet, Bend.Amount, time => new Vector3(time / PeelTime))))
    { Enabled = false };

    /// <summary>
    /// For a package too wide to close a hand round: an open hand flat under its foot, palm up, with its fingers under the far
    /// left and its arm leaving towards the player, which it keeps as the package tips to the right.
    /// </summary>
    public static SceneObject UnderFoot() =>
        new SceneObject("Grip").At(0, 0.16f).Turned(Quaternion.LookRotation(new Vector3(-0.45f, 0, 0.9f), Vector3.Down));

    public static SceneObject OnPlate(string name) => new SceneObject(name).At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0)
        .Scaled(Enlarged);

    public static SceneObject Loose(Model model, float thickness) => model.Object("Piece").OnLayer(Layers.Pieces).With(
        new RigidBody { IsKinematic = true, Constraints = Frozen.Rotation }, new SphereCollider(thickness / 2) { Bounce = 0.3f },
        new PieceFall());

    /// <summary>
    /// Loose rows that cover the plate, in no order. Every other row is pushed half a place along, and the rows are a little
    /// askew, so that even a few large pieces do not lie in a grid.
    /// </summary>
    public static Vector3[] Landings(int rows, int columns, float spacing, float jitter) =>
    [
        .. Enumerable.Range(0, rows * columns).OrderBy(i => Noise.Hash(i)).Select(i => ColdPlate.Centre
            + Vector3.Transform(Place(i / columns, i % columns, rows, columns), Askew) * spacing
            + Plot.Around(jitter, i * Plot.GoldenAngle, 0.45f)),
    ];

    static readonly Quaternion Askew = Quaternion.Euler(0, 12, 0);

    static Vector3 Place(int row, int column, int rows, int columns) =>
        new(row - (rows - 1) / 2f, 0, column - (columns - 1) / 2f + (row % 2 == 0 ? -0.25f : 0.25f));

    /// <param name="spread">How far from its middle the fragments lie.</param>
    public static Template Breaking(Model model, Model fragment, int fragments, float spread, int maxHits, float coatHeight) => new(() =>
    {
        SceneObject piece = model.Object("Piece").OnLayer(Layers.Ingredient);
        Dice dice = Dice.Shared;
        for (int i = 0; i < fragments; i++)
        {
            piece.With(fragment.Object("Fragment").OnLayer(Layers.SmashedPieces).At(Plot.OnDisc(i, fragments, spread))
                .Turned(dice.Range(-20f, 20f), dice.Range(0f, 360f), dice.Range(-20f, 20f)).Scaled(dice.Range(0.75f, 1.15f))
                .With(
                    new RigidBody { IsKinematic = true, Drag = 2, Constraints = Frozen.Rotation },
                    new SphereCollider(0.24f) { Enabled = false },
                    new SmashedJellyPiece(),
                    new Shard(piece.Get<MeshRenderer>())));
        }
        return piece.With(
            new RigidBody { Constraints = Frozen.All },
            new BoxCollider(model.Bounds),
            new ChocolateSmash { maxHits = maxHits },
            Smashables.Coat(piece, coatHeight));
    });
}
