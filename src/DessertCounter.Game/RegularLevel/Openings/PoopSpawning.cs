namespace DessertCounter.Game.RegularLevel;

/// <summary>The poop turns up on the plate by itself.</summary>
public sealed class PoopSpawning : Opening
{
    /// <summary>In their places, and hidden until the stage starts.</summary>
    public required IReadOnlyList<SceneObject> poopPieces { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        SpawnPoop();
        yield return Wait.Seconds(1.5f);
        CompleteStage(placement: null);
    }

    void SpawnPoop()
    {
        foreach (SceneObject piece in poopPieces)
        {
            piece.Show();
            Level.IngredientPieces.Add(piece);
        }
    }
}
