namespace DessertCounter.Game.DessertLines;

/// <summary>The spread on one piece. Every piece's gets the same contact, so its falloff must be 0 at the edge of its reach.</summary>
public sealed class WaffleSpreadShapesMorpher : BladeMorpher
{
    public float percentToComplete { get; init; } = 95;

    /// <summary>The number of its piece.</summary>
    public int index { get; set; }

    protected override void UpdatePercentage(float progress) => WaffleLevelManager.Instance.UpdateSpreadingProgress(progress, index);

    // A knife that is raised, or still on its way in, spreads nothing.
    protected override bool Probe(out CastHit hit)
    {
        hit = default;
        return tool.Object.IsActive && base.Probe(out hit);
    }
}
