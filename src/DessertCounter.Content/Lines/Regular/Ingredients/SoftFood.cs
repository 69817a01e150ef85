namespace DessertCounter.Content.Lines;

/// <summary>Smash pieces of food that is painted in its vertices and gives way like dough.</summary>
[ShownIn(LevelType.Regular)]
static class SoftFood
{
    /// <summary>Adds two morph targets to something that stands on its origin: dented, and then beaten flat.</summary>
    public static Shape Mashable(Shape food) => food
        .Morphing(p => Mashed(p, height: 0.76f, width: 1.05f, lumps: 0.13f))
        .Morphing(p => p + Mashed(p, height: 0.5f, width: 1.08f, lumps: 0.32f) - Mashed(p, height: 0.76f, width: 1.05f, lumps: 0.13f));

    /// <param name="model">Of a <see cref="Mashable"/> shape.</param>
    /// <param name="softness">A broad piece is under the blades more often, and so has to give less at each strike.</param>
    public static SceneObject Piece(Model model, Template crumb, Colour splash, float softness, float coatHeight) =>
        Smashables.Squashing(model, new MeshMorphing
        {
            UpdateLerpRate = softness,
            scaleIncreaseFactor = 0,
            PieceCube = crumb,
            PiecesSpawnTime = 0.1f,
            destroyPieces = false,
            splashColour = splash,
            MainSmashedPrefab = Smashables.Blob,
        }, coatHeight);

    /// <summary>A piece still in its package, which lands upright when it is let fall.</summary>
    public static SceneObject Packed(Model model, string name, float landingYaw) => model.Object(name).OnLayer(Layers.Pieces).With(
        new RigidBody { IsKinematic = true, Constraints = Frozen.Rotation | Frozen.PositionX | Frozen.PositionZ },
        new BoxCollider(new Vector3(0.5f), Vector3.Up * 0.25f),
        WhenFreed.Righting(landingYaw),
        new PieceFall());

    /// <summary>A torn bit, with its topping still on it.</summary>
    public static Shape Morsel(Colour dough, Colour topping) =>
        Shape.Ellipsoid(0.65f, 0.42f, 0.55f, sides: 7).Rough(0.14f, 2.5f).Painted(p => p.Y > 0.1f ? topping : dough, Finishes.Baked);

    static Vector3 Mashed(Vector3 p, float height, float width, float lumps) =>
        p * new Vector3(width, height, width) + Noise.Offset(p with { Y = 0 } * 2.2f) * new Vector3(lumps, lumps * p.Y, lumps);
}
