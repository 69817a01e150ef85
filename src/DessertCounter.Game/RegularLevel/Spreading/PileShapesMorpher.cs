namespace DessertCounter.Game.RegularLevel;

public enum PileState { PILING, NOTPILING }

/// <summary>Something on the plate that the blades sweep into a pile by themselves.</summary>
public sealed class PileShapesMorpher : ShapeMorpher
{
    float timer;

    public required IReadOnlyList<SpatulaBoxCast> tools { get; init; }
    public PileState state { get; set; } = PileState.NOTPILING;

    /// <summary>Seconds between two looks at where the blades are.</summary>
    public float UpdateInterval { get; init; } = 0.085f;

    protected override void OnCreate()
    {
        base.OnCreate();
        lastHitPos = new Vector3[tools.Count];
    }

    protected override void OnUpdate()
    {
        if (state != PileState.PILING || (timer += Time.Delta) <= UpdateInterval)
            return;
        timer = 0;
        for (int tool = 0; tool < tools.Count; tool++)
        {
            if (tools[tool].Raycast(out CastHit hit))
                Touch(hit.Point, tool);
            else
                StartAfterTouch();
        }
    }
}
