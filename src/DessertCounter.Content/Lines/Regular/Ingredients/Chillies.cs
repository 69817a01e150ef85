/*
 * Builds the hot pepper ingredient: a whole pepper, the rings hidden in it, and the templates that
 * RegularLevel.Of joins into a level. Opening hands the Loose pepper to a spawner above the plate,
 * while SmashPiece is the pepper that takes the hits, with its rings and a flame already attached.
 * Pepper and Fragment both place things along Spine, so a change to that curve moves skin and
 * rings together. Lying gives both versions the same body and collider.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Chillies that catch fire on the plate, and are chopped into rings.</summary>
[ShownIn(IngredientType.HotPepper)]
public static class Chillies
{
    const float Length = 2.3f;
    const float Girth = 0.36f;
    const int Rings = 8;

    static readonly Colour Red = 0xF0261E, Seed = 0xFFE9A0;

    /// <summary>It lies along x, with its stalk at -x.</summary>
    public static readonly Model Pepper = Model.From(() =>
    [
        Shape.Tube(Spine, t => 0.03f + Girth * Plot.Bulge(Pow(t, 0.38f), 0.6f) * (1 + 0.03f * Sin(t * 19)), steps: 30, sides: 14)
            .Painted(p => Colour.Mix(0xFF3A24, 0xD8141E, p.X / Length + 0.5f), Finishes.Fruit),
        Shape.Lathe([(0, -0.1f), (0.31f, -0.1f), (0.24f, 0.05f), (0, 0.13f)], 0.06f, sides: 24, (angle, _) => 1 + 0.1f * Cos(angle * 6))
            .Turned(0, 0, 90).At(Spine(0)).Painted(Palette.Leaf, Finishes.Leaf),
        Shape.Tube(t => Spine(0) + Plot.Bezier(Vector3.Zero, new(-0.45f, 0.05f, 0), new(-0.5f, 0.1f, 0.3f), t), 0.075f, steps: 8, sides: 7)
            .Painted(Palette.Leaf.Darker(0.12f), Finishes.Leaf),
    ], occlusion: false);

    public static readonly Model Ring = Model.From(() =>
    [
        Shape.Torus(0.24f, 0.08f, sides: 12, tubeSides: 6).Scaled(1, 1.4f, 1).Painted(Red, Finishes.Fruit),
        Shape.Cylinder(0.2f, 0.04f, 0, sides: 8).Painted(0xFF8A4A, Finishes.Flesh),
        Shape.Ellipsoid(0.055f, 0.03f, 0.04f, sides: 5).At(0.09f, 0.05f).Ring(3).Painted(Seed),
    ], occlusion: false);

    static readonly Template Loose = new(() => Lying(Layers.Pieces, spin: Dice.Shared.Range(-5f, 5f)).With(new PieceFall()));

    static readonly Template SmashPiece = new(() =>
    {
        SceneObject pepper = Lying(Layers.Ingredient, spin: 0);
        return pepper.With(Smashables.Coat(pepper, coatHeight: 0.27f), new ChocolateSmash { maxHits = 6 })
            .With(new SceneObject("Flame").With(new StaysUpright()).With(Fx.Fire(0.46f).At(0, 0.3f)))
            .With(Enumerable.Range(0, Rings).Select(Fragment));
    });

    public static readonly Texture Specks = Flecks.Of(Red, Red, 0xFF6A24, Seed, Palette.Leaf);
    /// <summary>
    /// Static fields are set in the order they are written, so SmashPiece and Specks must stay
    /// above this line or Level would receive them unset.
    /// </summary>
    public static readonly Template Level = RegularLevel.Of(IngredientType.HotPepper, Opening, SmashPiece, Specks);
    public static readonly Icon Icon = new(Pepper) { Pitch = 75, Roll = -40 };

    /// <summary>
    /// The powers of t keep the stalk half nearly straight and bend the tip: t = 0 gives (-1.15, 0,
    /// -0.1) and t = 1 gives (1.15, -0.2, 0.45).
    /// </summary>
    static Vector3 Spine(float t) => new((t - 0.5f) * Length, -0.2f * t * t, 0.55f * t * t * t - 0.1f);

    static SceneObject Lying(int layer, float spin) => Pepper.Object("Pepper").OnLayer(layer).With(
        new RigidBody { AngularVelocity = Vector3.Up * spin, Drag = 0.5f },
        new BoxCollider(Length, 1.7f * Girth, 2.1f * Girth));

    /// <summary>Hidden in the flesh while the pepper is whole.</summary>
    static SceneObject Fragment(int index)
    {
        // Index 0 gives t = 0.1 and index 7 about 0.71, which leaves the stalk and the thin tip
        // empty. The scale below shrinks from about 1.07 to 0.55 over that range, to follow the
        // taper.
        float t = 0.1f + 0.7f * index / Rings;
        // Kinematic and with its collider off, a ring stays in its place and does not push against
        // the pepper around it.
        return Ring.Object("Ring").OnLayer(Layers.SmashedPieces).At(Spine(t)).Scaled(1.1f - 0.8f * t * t - 0.2f * t).Turned(0, 0, 22)
            .With(new RigidBody { IsKinematic = true, Drag = 2 }, new BoxCollider(0.56f, 0.22f, 0.56f) { Enabled = false },
                new SmashedJellyPiece());
    }

    static SceneObject Opening()
    {
        // The collider is disabled so that nothing bumps into it: it only marks out a region for
        // the spawner, centred 9 above the plate.
        var area = new BoxCollider(4.2f, 1, 3.6f) { Enabled = false };
        return new SceneObject("Hot Peppers").With(new SceneObject("Spawn Area").At(ColdPlate.Centre + new Vector3(-0.3f, 9, 0)).With(area))
            .With(new HotPepperSpawning { pepperPrefab = Loose, spawnPoint = area, spawnDelay = 0.06f });
    }
}
