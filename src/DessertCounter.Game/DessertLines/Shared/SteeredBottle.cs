namespace DessertCounter.Game.DessertLines;

/// <summary>
/// A bottle that follows the finger as it pours, in a view that looks along -x. Its first child tips, and a projector marks
/// where the stream lands.
/// </summary>
public abstract class SteeredBottle : TippingVessel
{
    const float RayHeight = 25;

    Projector cursor = null!;
    Vector3 moveStartPos;

    /// <summary>Where it begins to work.</summary>
    public required Vector3 TargetPosition { get; init; }

    public float inputMultiplier { get; init; } = 1;
    public float startMoveTime { get; init; } = 1;

    protected override SceneObject Body => Object.Child(0);
    protected override float FallTime => 0.25f;

    /// <summary>The stream stays in it, with a margin.</summary>
    protected abstract Bounds Area { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        cursor = Object.GetInChildren<Projector>();
        cursor.Enabled = false;
    }

    protected override void BeginDrag() => moveStartPos = Object.Position;

    protected override void Drag()
    {
        float boundsOffset = Object.Position.Z - cursor.Object.Position.Z;
        Object.Position = Stage.DraggedAlongX(moveStartPos, inputMultiplier, Bounds.Between(
            Area.Min + new Vector3(-0.1f, 0, boundsOffset + 0.4f), Area.Max + new Vector3(-1.5f, 0, boundsOffset - 0.4f)));
    }

    protected override void Finish() => cursor.Enabled = false;

    protected virtual void OnArrived() { }

    /// <summary>Whether the stream lands on something of that layer.</summary>
    protected bool StreamHits(int layer, out CastHit hit) =>
        World.Physics.Raycast(new Ray(cursor.Object.Position with { Y = RayHeight }, Vector3.Down), out hit, LayerMask.Of(layer));

    protected IEnumerator<Wait> MoveToStart()
    {
        yield return Run(Over.Move(Object, TargetPosition, startMoveTime));
        BeginDrag();
        InputManager.Instance.isRotated = true;
        InputManager.Instance.ResetMousePos();
        cursor.Enabled = inputEnabled = true;
        UI.ShowTutorial(Hint.Pour);
        OnArrived();
    }
}
