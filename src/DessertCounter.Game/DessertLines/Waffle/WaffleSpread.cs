namespace DessertCounter.Game.DessertLines;

/// <summary>A blob of spread, which drops onto its piece as a liquid and then waits for the knife.</summary>
public sealed class WaffleSpread : Component
{
    static readonly Vector3 Flattened = new(1, 0.3f, 1);

    /// <summary>Hidden until the drop has landed.</summary>
    public required WaffleSpreadShapesMorpher spread { get; init; }

    public required SceneObject liquid { get; init; }

    public void SetSpreadMaterial(LiquidMaterial material)
    {
        material.Apply(spread.Object.Get<MeshRenderer>());
        material.Apply(liquid.Get<MeshRenderer>());
    }

    public void EnableSpread()
    {
        liquid.Hide();
        spread.Object.Show();
    }

    /// <summary>What is left of it lies down, or it would show through the next piece of the stack.</summary>
    public void EndSpread()
    {
        Object.Get<Animator>().Enabled = spread.Enabled = false;
        Object.TweenScale(Flattened, 0.5f);
    }
}
