namespace DessertCounter.Content.Lines;

/// <summary>What the smash pieces of all ingredients are made of.</summary>
[ShownIn(LevelType.Regular)]
public static class Smashables
{
    static readonly Clip Splatting = new Clip("Splat", 0.3f).Scale(Clip.Self, (0, 0.75f, 0.8f, 0.75f), (0.3f, 1, Ease.OutBack));

    /// <summary>Cream with the ingredient's flecks in it, for where a piece has been squashed flat.</summary>
    public static readonly Template Blob = new(() =>
        Mixture.Blob.Object("Blob").Turned(0, Dice.Shared.Range(0, 360), 0).With(new Animator(Splatting)));

    /// <summary>A bit that jumps off a piece, lands in the cream and later slides into the pile.</summary>
    /// <param name="model">About one unit across, around its origin.</param>
    public static Template Crumb(Model model, float size) => new(() =>
    {
        Dice dice = Dice.Shared;
        var body = new RigidBody
        {
            Velocity = Plot.Around(dice.Range(1.2f, 3.2f), dice.Value * Tau, dice.Range(1f, 3f)),
            Drag = 2,
            Constraints = Frozen.Rotation,
        };
        return model.Object("Crumb").OnLayer(Layers.SmashedPieces).Scaled(size * dice.Range(0.7f, 1.2f))
            .Turned(Quaternion.Euler(dice.Direction * 90))
            .With(body, new SphereCollider(0.7f), new SmashedJellyPiece());
    });

    /// <summary>
    /// Makes a piece that the stream coats and the blades squash through its model's morph targets. Keep it lower than 1.3,
    /// which is as far as the blades rise.
    /// </summary>
    /// <param name="coatHeight">How far down the liquid runs on it.</param>
    public static SceneObject Squashing(Model model, MeshMorphing morphing, float coatHeight)
    {
        SceneObject piece = model.Object("Piece").OnLayer(Layers.Ingredient);
        return piece.With(new BoxCollider(model.Bounds), morphing, Coat(piece, coatHeight));
    }

    /// <summary>A piece of soft fruit that sheds crumbs and ends as a blob.</summary>
    public static SceneObject Soft(Model model, Template crumb, Colour juice, float coatHeight) => Squashing(model, new MeshMorphing
    {
        UpdateLerpRate = 13,
        scaleIncreaseFactor = 0.005f,
        PieceCube = crumb,
        PiecesSpawnTime = 0.04f,
        destroyPieces = false,
        splashColour = juice,
        MainSmashedPrefab = Blob,
    }, coatHeight);

    /// <summary>A piece of one colour, which its crumbs take on.</summary>
    /// <param name="spreading">How much it grows as it is squashed.</param>
    /// <param name="give">How far each blow squashes it. Big pieces, which both blades reach at once, want less.</param>
    public static SceneObject Tinted(Model model, Template crumb, float spreading, float give = 13) => Squashing(model, new MeshMorphing
    {
        UpdateLerpRate = give,
        scaleIncreaseFactor = spreading,
        PieceCube = crumb,
        PiecesSpawnTime = 0.04f,
        tintsPieces = true,
        destroyPieces = false,
        MainSmashedPrefab = Blob,
    }, coatHeight: 0.86f);

    /// <summary>Where a point of soft fruit around its origin goes when it is mashed by an amount from 0 to 1.</summary>
    public static Vector3 Mashed(Vector3 p, float amount) =>
        p + amount * (p * new Vector3(0.12f, -0.55f, 0.3f) + Noise.Offset(p * 2.4f) * 0.2f + Vector3.Down * 0.15f);

    /// <summary>Covers all that is drawn of a piece. Its collider has to be on the ingredient layer.</summary>
    public static IngredientLiquidMix Coat(SceneObject piece, float coatHeight) =>
        new([.. piece.FindAll<MeshRenderer>(includeInactive: true)])
        {
            dissolveHeight = coatHeight,
            dissolveSpeed = 9,
            maxDissolveInterpolation = 0.95f,
        };
}
