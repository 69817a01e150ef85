namespace DessertCounter.Game.RegularLevel;

/// <summary>The right hand takes the lid of a jar of chocolate drops by its knob, and a swipe up has it twist the lid off.</summary>
public sealed class MnMOpening() : PouredOpening("post_mnm_open")
{
    public required IReadOnlyList<Colour> chocolateColours { get; init; }
    public required SceneObject lid { get; init; }

    /// <summary>Round the lid's knob, held from above.</summary>
    public required SceneObject lidGrip { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Introduce(anim);
        yield return Run(Hands.Take(1, lidGrip, Vector3.Transform(Vector3.Forward * -6, lidGrip.Rotation), "Spatula_Hold_Idle", 0.4f));
        OpenInput(Hint.SwipeUp);
    }

    protected override void OnStart()
    {
        foreach (SceneObject drop in pieces)
            Stage.Tint(drop, chocolateColours);
    }

    protected override void OnUpdate()
    {
        if (inputEnabled && Input.swipeUp)
            Run(OpenJar());
    }

    IEnumerator<Wait> OpenJar()
    {
        CloseInput();
        World.Services.Haptics.Play(Haptic.Medium);
        SoundManager.Instance.PlayFor(3, SoundType.MNMLidOpening, Root);
        yield return anim.PlayToEnd("Open");
        // The hand has taken the lid out of view, and comes back for the jar.
        lid.Hide();
        Hands.ResetHand(1, playIdle: true);
        yield return Run(Pour());
    }
}
