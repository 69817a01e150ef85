/*
 * Drives the peeling clip from a downward drag until it is almost at its end, then lets the
 * inherited Pour tip the package and complete the stage. The two sealed classes differ only in the
 * placement they pass on for the stage's end.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>A drag peels the wrapper of a bag of chips or a roll of cookies down.</summary>
public abstract class WrapperPeeling(string placement) : PouredOpening(placement)
{
    const float PeeledAt = 0.99f;

    readonly SwipeScrub peel = new("Peel", -Vector2.UnitY, damping: 0.5f, SoundType.WrapperOpening);

    public required Animator openAnim { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Introduce(anim);
        openAnim.Enabled = true;
        OpenInput(Hint.SwipeDown);
    }

    protected override void OnPhysicsStep()
    {
        if (!inputEnabled)
            return;
        if (peel.Step(openAnim, Root))
            UI.progressBar.UpdateProgress(openAnim.NormalisedTime / PeeledAt);
        if (openAnim.NormalisedTime >= PeeledAt)
            Run(FinishPeeling());
    }

    IEnumerator<Wait> FinishPeeling()
    {
        // Has to come before the waits: while inputEnabled is set, OnPhysicsStep would start this
        // routine again on each step past PeeledAt.
        CloseInput();
        peel.ReleaseSound();
        yield return Wait.Seconds(0.1f);
        yield return Run(Pour());
    }
}

public sealed class DoritoOpening() : WrapperPeeling("post_doritos_open");

public sealed class CookieOpening() : WrapperPeeling("post_cookie_open");
