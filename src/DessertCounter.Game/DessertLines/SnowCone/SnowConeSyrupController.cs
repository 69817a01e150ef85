namespace DessertCounter.Game.DessertLines;

/// <summary>The squeeze bottle, which paints the ice below it. Its first child tips, and a projector marks where the stream lands.</summary>
public sealed class SnowConeSyrupController : TippingVessel
{
    const float RayHeight = 25;

    Projector cursor = null!;
    Bounds bounds;
    Vector3 moveStartPos;

    /// <summary>Where it works.</summary>
    public required SceneObject TargetPosition { get; init; }

    public required Collider boundary { get; init; }
    public required Brush paintSphere { get; init; }

    /// <summary>One of the stream's effects, kept where the syrup lands.</summary>
    public required SceneObject splash { get; init; }

    public float inputMultiplier { get; init; } = 1;
    public float startMoveTime { get; init; } = 1;

    protected override SceneObject Body => Object.Child(0);
    protected override float FallTime => 0.25f;

    static InputManager Input => InputManager.Instance;

    public void SetSyrup(SnowConeSyrupProperties syrup)
    {
        Body.GetInChildren<MeshRenderer>().Material.Texture = syrup.bottleTexture;
        liquidParticles.SetStartColours(new ParticleColour(syrup.syrupMinGradient, syrup.syrupMaxGradient));
        (paintSphere.Colour, paintSphere.Texture) = syrup.syrupMaterial;
        Body.LocalScale = Vector3.One;
        Body.TweenPunchScale(new Vector3(0.12f, -0.1f, 0.12f), 0.25f).Then(() => Body.LocalScale = Vector3.One);
    }

    public void StartStage()
    {
        Input.IsSwiping = false;
        cursor = Object.GetInChildren<Projector>();
        cursor.Enabled = false;
        float boundsOffset = Object.Position.Z - cursor.Object.Position.Z;
        Bounds box = boundary.Bounds;
        bounds = Bounds.Between(box.Min + new Vector3(-0.1f, 0, boundsOffset + 0.4f), box.Max + new Vector3(-1.5f, 0, boundsOffset - 0.4f));
        Run(MoveToStart());
    }

    /// <summary>Done may be on offer while the bottle is still on its way in.</summary>
    public void FinishWhenReady() => Run(CompleteOnArrival());

    protected override void OnFirstPour()
    {
        base.OnFirstPour();
        UI.DoneButton.Show();
    }

    protected override void BeginDrag() => moveStartPos = Object.Position;

    protected override void Drag() => Object.Position = Stage.DraggedAlongX(moveStartPos, inputMultiplier, bounds);

    protected override void Pour() => PaintSnowCone();

    protected override void Finish()
    {
        cursor.Enabled = false;
        UI.DisableSnowConeSyrupMenu();
        UI.DoneButton.Hide();
        Stage.SlideAway(Object);
        Stage.Cheer(Vector3.Zero);
        SnowConeLevelManager.Instance.CompletePouringStage();
    }

    void PaintSnowCone()
    {
        var ray = new Ray(cursor.Object.Position with { Y = RayHeight }, Vector3.Down);
        if (!World.Physics.Raycast(ray, out CastHit hit, LayerMask.Of(Layers.IceCream)))
            return;
        hit.Collider.Object.Get<PaintableSurface>().Paint(paintSphere, hit.Point);
        splash.Position = hit.Point;
    }

    IEnumerator<Wait> MoveToStart()
    {
        yield return Run(Over.Move(Object, TargetPosition.Position, startMoveTime));
        BeginDrag();
        Input.isRotated = true;
        Input.ResetMousePos();
        cursor.Enabled = inputEnabled = true;
        UI.ShowTutorial(Hint.Pour);
    }

    IEnumerator<Wait> CompleteOnArrival()
    {
        while (!inputEnabled && bottleState == BottleState.IDLE)
            yield return Wait.NextFrame;
        CompletePouring();
    }
}
