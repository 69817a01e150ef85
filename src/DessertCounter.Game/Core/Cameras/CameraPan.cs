namespace DessertCounter.Game.Core;

/// <summary>A development tool that slides its object, at most <c>min</c> below and <c>max</c> above where it started.</summary>
public sealed class CameraPan(Vector3 min, Vector3 max) : Component
{
    Vector3 dragStart;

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
        Object.Position = Vector3.Clamp(Object.Position + difference, StartPos - min, StartPos + max);
    }

    protected override void OnCreate() => StartPos = Object.Position;
}
