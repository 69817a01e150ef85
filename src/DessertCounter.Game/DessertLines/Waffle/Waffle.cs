namespace DessertCounter.Game.DessertLines;

/// <summary>The pieces that one iron bakes, side by side at first and a stack in the end.</summary>
public sealed class Waffle : Component
{
    const float DropHeight = 5;

    /// <summary>At least three, or the cream would come before the last has landed.</summary>
    public required WafflePiece[] wafflePieces { get; init; }

    /// <summary>One for each piece, hidden until that piece is spread.</summary>
    public required SceneObject[] finishedSpreads { get; init; }

    /// <summary>Its children are the pieces' places in the stack.</summary>
    public required SceneObject stackPositions { get; init; }

    /// <summary>Hidden and disabled until its stage. The first mesh below it shows the flavour in the piping bag.</summary>
    public required Animator whippedCreamAnim { get; init; }

    public required SceneObject cream { get; init; }

    /// <summary>On the piping bag, where the right hand squeezes it; the hand is sized to the bag.</summary>
    public required SceneObject creamGrip { get; init; }

    public required float creamHandSize { get; init; }

    public void SetWaffleMaterial(LiquidMaterial material)
    {
        foreach (WafflePiece piece in wafflePieces)
            material.Apply(piece.look.Get<MeshRenderer>());
    }

    public void SetSpreadMaterial(LiquidMaterial material)
    {
        foreach (SceneObject spread in finishedSpreads)
            spread.Get<MeshRenderer>().Material.Colour = material.colour;
    }

    public void SetCreamMaterial(LiquidMaterial material)
    {
        material.Apply(cream.Get<MeshRenderer>());
        material.Apply(whippedCreamAnim.Object.GetInChildren<MeshRenderer>());
    }

    /// <summary>Parts the left pieces from the right ones.</summary>
    public void CutVertical(float cutForce) => Part(Vector3.Right * cutForce, -1, -1, 1, 1);

    /// <summary>Parts the near pieces from the far ones.</summary>
    public void CutHorizontal(float cutForce) => Part(Vector3.Forward * cutForce, -1, 1, 1, -1);

    /// <summary>Tosses the pieces one by one to above the plate, from where they drop.</summary>
    public void StackWaffles(SceneObject plate)
    {
        Vector3[] positions = Array.ConvertAll(wafflePieces, piece => piece.Object.Position);
        Object.SetParent(plate);
        Object.LocalPosition = Vector3.Zero;
        foreach ((int i, WafflePiece piece) in wafflePieces.Index())
        {
            SceneObject slot = stackPositions.Child(i);
            (piece.Object.Position, piece.Object.Rotation) = (positions[i], slot.Rotation);
            piece.Object.TweenMove(slot.Position + Vector3.Up * DropHeight, 0.5f).Delayed(i * 0.25f)
                .Then(() => piece.Body.IsKinematic = false);
        }
    }

    public void DisablePhysics()
    {
        foreach (WafflePiece piece in wafflePieces)
            piece.Body.IsKinematic = true;
    }

    void Part(Vector3 step, params ReadOnlySpan<int> sides)
    {
        for (int i = 0; i < sides.Length; i++)
            wafflePieces[i].Object.TweenMove(wafflePieces[i].Object.Position + step * sides[i], 0.1f).Delayed(0.25f);
    }
}
