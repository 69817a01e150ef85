namespace DessertCounter.Game.Deformation;

/// <summary>Slices along each line that the player draws, and moves the two sides apart.</summary>
public sealed class MouseSlice(ScreenLineRenderer lineRenderer) : Slicer
{
    protected override void OnEnable() => lineRenderer.OnLineDrawn.Subscribe(this, Slice);

    protected override void OnDisable() => lineRenderer.OnLineDrawn.Unsubscribe(Slice);

    void Slice((Vector3 Start, Vector3 End, Vector3 Depth) line)
    {
        Vector3 apart = OnLineDrawn(line.Start, line.End, line.Depth) * separation;
        foreach (SceneObject part in Positives)
            part.Position += apart;
        foreach (SceneObject part in Negatives)
            part.Position -= apart;
    }
}
