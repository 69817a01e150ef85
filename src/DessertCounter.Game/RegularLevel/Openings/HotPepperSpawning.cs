namespace DessertCounter.Game.RegularLevel;

/// <summary>Peppers are thrown down on the plate. There is nothing for the player to do.</summary>
public sealed class HotPepperSpawning : Opening
{
    public required Template pepperPrefab { get; init; }

    /// <summary>They start anywhere in its bounds, half way up.</summary>
    public required Collider spawnPoint { get; init; }

    public int pieceCount { get; init; } = 5;
    public float fallSpeed { get; init; } = 10;

    /// <summary>Seconds between two peppers. They pass through everything until the last is out, so keep it short.</summary>
    public float spawnDelay { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Run(SpawnPieces());
        yield return Wait.Seconds(0.1f);
        foreach (SceneObject pepper in Level.IngredientPieces)
            pepper.Get<Collider>().IsTrigger = false;
        yield return Wait.Seconds(1.5f);
        CompleteStage(placement: null, hidesPackage: false);
    }

    static Vector3 GetRandomPosition(Bounds bounds) => Dice.Shared.PointIn(bounds) with { Y = bounds.Centre.Y };

    IEnumerator<Wait> SpawnPieces()
    {
        for (int i = 0; i < pieceCount; i++)
        {
            SceneObject pepper = Pool.Spawn(pepperPrefab, GetRandomPosition(spawnPoint.Bounds), pepperPrefab.Rotation, Object);
            pepper.Get<RigidBody>().AddImpulse(Vector3.Down * fallSpeed);
            pepper.Get<Collider>().IsTrigger = true;
            Level.IngredientPieces.Add(pepper);
            if (spawnDelay > 0)
                yield return Wait.Seconds(spawnDelay);
        }
    }
}
