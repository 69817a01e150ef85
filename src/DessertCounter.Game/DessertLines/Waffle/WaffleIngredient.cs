namespace DessertCounter.Game.DessertLines;

/// <summary>An ingredient in the batter, which the whisk breaks up bit by bit, from the top down.</summary>
public sealed class WaffleIngredient : Component
{
    List<WaffleIngredientPiece> pieces = [];
    float timer;
    int hits;
    int piecesPerHit;

    /// <summary>Covers the cracks until the first break.</summary>
    public required SceneObject skin { get; init; }

    public int maxHits { get; init; } = 5;

    /// <summary>One frame of whisking.</summary>
    /// <param name="time">How long all the whisking takes.</param>
    /// <param name="surface">The middle of the batter, on which loose pieces float.</param>
    public void BreakIntoPieces(float time, Vector3 surface)
    {
        timer += Time.Delta;
        if (hits >= maxHits || (hits > 0 && timer < time / maxHits))
            return;
        timer = 0;
        skin.Hide();
        bool isLast = ++hits == maxHits;
        for (int i = 0, count = isLast ? pieces.Count : piecesPerHit; i < count; i++)
        {
            // Taking every other piece keeps one side from crumbling first.
            int index = isLast ? 0 : i;
            pieces[index].Init(surface);
            pieces.RemoveAt(index);
        }
    }

    public void SubmergePieces(SceneObject point)
    {
        foreach (WaffleIngredientPiece piece in Object.FindAll<WaffleIngredientPiece>())
        {
            piece.Object.SetParent(point);
            piece.Submerge();
        }
    }

    protected override void OnStart()
    {
        pieces = [.. Object.FindAll<WaffleIngredientPiece>().OrderByDescending(piece => piece.Object.Position.Y)];
        piecesPerHit = maxHits == 0 ? 0 : pieces.Count / maxHits;
    }
}
