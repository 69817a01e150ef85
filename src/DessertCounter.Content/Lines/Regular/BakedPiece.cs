namespace DessertCounter.Content.Lines;

/// <summary>Large soft pieces that are tipped on the plate whole, and beaten into a lumpy mash. They stand on their origin.</summary>
static class BakedPiece
{
    /// <summary>Gives a shape its two stages of being squashed.</summary>
    public static Shape Squashable(Shape whole) => whole
        .Morphing(Dented)
        .Morphing(p => p + Squashed(p, height: 0.34f, width: 1.16f, lumps: 0.3f) - Dented(p));

    public static SceneObject Packed(Model model, string name, float landingYaw) => model.Object(name).OnLayer(Layers.Pieces).With(
        new RigidBody { IsKinematic = true, Constraints = Frozen.Rotation | Frozen.PositionX | Frozen.PositionZ },
        new BoxCollider(new Vector3(0.5f), Vector3.Up * 0.25f),
        WhenFreed.Righting(landingYaw),
        new PieceFall());

    public static Template Smashable(Model model, Template crumb, Colour splash, float coatHeight) =>
        new(() => Smashables.Squashing(model, new MeshMorphing
        {
            UpdateLerpRate = 8,
            scaleIncreaseFactor = 0.002f,
            PieceCube = crumb,
            PiecesSpawnTime = 0.22f,
            destroyPieces = false,
            splashColour = splash,
            dissolveHeights = (coatHeight, coatHeight * 0.4f),
        }, coatHeight));

    static Vector3 Dented(Vector3 p) => Squashed(p, height: 0.66f, width: 1.07f, lumps: 0.13f);

    static Vector3 Squashed(Vector3 p, float height, float width, float lumps) =>
        p * new Vector3(width, height, width) + Noise.Offset(p * 2.1f) * new Vector3(lumps, lumps * p.Y * 0.7f, lumps);
}
