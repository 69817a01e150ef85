namespace DessertCounter.Game.Deformation;

/// <summary>Dissolves renderers along the line between two objects, wherever those go.</summary>
/// <param name="renderers">Those whose materials it sets: a material is a value that each renderer holds.</param>
public sealed class DissolveByLine(params MeshRenderer[] renderers) : Component
{
    readonly LineDissolve dissolve = new();

    public SceneObject? origin { get; set; }
    public SceneObject? target { get; set; }
    public float distance { get; set; } = 1;
    public bool reverse { get; set; }
    public bool fromLine { get; set; }
    public float interpolate { get; set; } = 1;

    protected override void OnUpdate()
    {
        if (!origin.Exists() || !target.Exists())
            return;
        (dissolve.Origin, dissolve.Target, dissolve.Distance) = (origin.Position, target.Position, distance);
        (dissolve.Reverse, dissolve.FromLine, dissolve.Interpolation) = (reverse, fromLine, interpolate);
        foreach (MeshRenderer renderer in renderers)
            renderer.Material.Dissolve = dissolve;
    }
}
