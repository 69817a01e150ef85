namespace DessertCounter.Game.RegularLevel;

/// <summary>A swipe up spins the lid off a jar of chocolate drops.</summary>
public sealed class MnMOpening() : PouredOpening("post_mnm_open")
{
    public required IReadOnlyList<Colour> chocolateColours { get; init; }
    public required SceneObject lid { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Introduce(anim);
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
        lid.Hide();
        yield return Run(Pour());
    }
}
