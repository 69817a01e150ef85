namespace DessertCounter.Game.RegularLevel;

/// <summary>The film is pulled off a box of jellies, which is turned over so that they drop out one by one.</summary>
public sealed class JellyPeeling : Opening
{
    const float PeeledAt = 0.6f;
    const float JellyDropTime = 0.3f;
    const float DropTimeBetJellies = 0.2f;

    readonly SwipeScrub peel = new("JellyBox_Wrapper", -Vector2.UnitY, damping: 0.5f, SoundType.LidOpening);
    bool canPeel;

    public required Animator PeelAnim { get; init; }

    /// <summary>Where the right hand pinches the film.</summary>
    public required SceneObject JellyPeelPoint { get; init; }

    /// <summary>Where the right hand then holds the tray to turn it over and take it away.</summary>
    public required SceneObject TrayGrip { get; init; }

    /// <summary>A loose jelly. It takes the colour of the one in the box that it stands in for.</summary>
    public required Template JellyPrefab { get; init; }

    /// <summary>The jellies in the box, in the order in which they drop.</summary>
    public required IReadOnlyList<SceneObject> jellies { get; init; }

    Animator Box => Object.Get<Animator>();

    public override IEnumerator<Wait> StartStage()
    {
        yield return Introduce(Box);
        // From its rest the hand reaches along +z; this view looks along -x.
        Hands.Hands[1].Rotation = JellyPeelPoint.Rotation;
        Hands.Hands[1].Position = JellyPeelPoint.TransformPoint(new Vector3(5, 2, -10));
        yield return Run(Hands.MoveHand(1, JellyPeelPoint, 0.5f, takeRotation: false));
        Hands.PlayHandAnimation(1, "Unwrap");
        yield return Wait.Seconds(0.4f);
        PeelAnim.Enabled = true;
        if (LevelManager.Instance.LEVELCOUNT == 0)
            PeelAnim.Play("JellyBox_Wrapper_Start");
        OpenInput(Hint.SwipeDown);
    }

    protected override void OnPhysicsStep()
    {
        if (!inputEnabled)
            return;
        if (canPeel)
            Peel();
        canPeel |= Input.Dragging;
    }

    void Peel()
    {
        if (peel.Step(PeelAnim, Root))
            UI.progressBar.UpdateProgress(PeelAnim.NormalisedTime / PeeledAt);
        if (PeelAnim.NormalisedTime > PeeledAt)
            Run(Drop());
    }

    IEnumerator<Wait> Drop()
    {
        CloseInput();
        UI.progressBar.Reset();
        EffectController.Instance.SetPositionAndPlay("Stage", Vector3.Zero);
        peel.ReleaseSound();
        Hands.PlayHandAnimation(1, "Edge_Holding");
        yield return Run(Hands.ShiftGrip(1, TrayGrip, TrayGrip.Rotation, 0.3f));
        PeelAnim.Object.Hide();
        Box.Play("2");
        yield return Wait.Seconds(JellyDropTime + DropTimeBetJellies);
        foreach (SceneObject packed in jellies)
        {
            SceneObject loose = Pool.Spawn(JellyPrefab, packed.Position, Quaternion.Identity, Root);
            loose.GetInChildren<MeshRenderer>().Material.Colour = packed.GetInChildren<MeshRenderer>().Material.Colour;
            Level.IngredientPieces.Add(loose);
            packed.Destroy();
            yield return Wait.Seconds(DropTimeBetJellies);
        }

        Cheer();
        yield return Box.PlayToEnd("3");
        // It took the tray away, out of view.
        Hands.ResetHand(1, playIdle: true);
        Object.Child(0).Hide();
        yield return Wait.Seconds(1);
        MoveOn("post_jelly_open");
    }
}
