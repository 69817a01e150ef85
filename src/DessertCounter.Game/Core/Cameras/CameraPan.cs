namespace DessertCounter.Game.Core;

/// <summary>A development tool that slides its object, on each axis at most min below and max above where it started.</summary>
public sealed class CameraPan : Component
{
    Vector3 dragStart;

    public float minX { get; init; }
    public float minY { get; init; }
    public float minZ { get; init; }
    public float maxX { get; init; }
    public float maxY { get; init; }
    public float maxZ { get; init; }

    public Vector3 StartPos { get; private set; }

    /// <summary>Call it every frame: the object keeps moving while the pointer stays away from where it was pressed.</summary>
    public void PanCamera()
    {
        Pointer pointer = Pointer.Current;
        Vector3 point = Camera.Main.ScreenToWorld(pointer.Position, 0);
        if (pointer.Phase == TouchPhase.Began)
            dragStart = point;
        if (!pointer.IsHeld)
            return;
        Vector3 difference = dragStart - point;
        World.Services.Log.Info($"Origin{dragStart}new Pos {point}= Difference {difference}");
        Vector3 lowest = StartPos - new Vector3(minX, minY, minZ);
        Object.Position = Vector3.Clamp(Object.Position + difference, lowest, StartPos + new Vector3(maxX, maxY, maxZ));
    }

    protected override void OnCreate() => StartPos = Object.Position;
}
