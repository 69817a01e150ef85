namespace DessertCounter.Game.RegularLevel;

/// <summary>One bar after another rises, is dragged out of its wrapper and drops on the plate.</summary>
public sealed class ChocolateOpening : Opening
{
    const float OpenAt = 0.99f;
    const float wrapperMoveOutTime = 0.5f;
    const float RiseTime = 0.75f;

    /// <summary>
    /// How far left of its place a wrapper is held up. The bar comes out to the left and the paper gathers up to the right, so
    /// held where it lay, the hand at its right end would be off a narrow screen.
    /// </summary>
    const float HeldLeftBy = 1.6f;

    /// <summary>From the near right, out of view, in the opening's own axes.</summary>
    static readonly Vector3 ReachFrom = new(-4, 2, -9);

    readonly SwipeScrub unwrap = new("Chocolate_Wrapper", Vector2.UnitX, damping: 0.5f, SoundType.WrapperOpening);
    int index;

    /// <summary>The wrappers in the order of opening, each with its bar as a body below it and a child "Grip" for the right hand.</summary>
    public required IReadOnlyList<Animator> openAnims { get; init; }

    public float wrapperHeight { get; init; } = 2.5f;

    public override IEnumerator<Wait> StartStage()
    {
        // The hand lifts the wrapper by its end and holds it while the bar is pushed out, instead of it hanging in the air.
        SceneObject wrapper = openAnims[index].Object;
        Run(Hands.Take(1, wrapper.Child("Grip"), Vector3.Transform(ReachFrom, Object.Rotation), "Unwrap", RiseTime));
        Vector3 held = wrapper.Position + Vector3.Transform(Vector3.Right * -HeldLeftBy, Object.Rotation);
        yield return wrapper.TweenMove(held with { Y = wrapperHeight }, RiseTime);
        openAnims[index].Enabled = true;
        OpenInput(Hint.SwipeRight);
    }

    protected override void OnPhysicsStep()
    {
        if (!inputEnabled)
            return;
        Animator wrapper = openAnims[index];
        if (unwrap.Step(wrapper, Root))
            UI.progressBar.UpdateProgress((wrapper.NormalisedTime / OpenAt + index) / openAnims.Count);
        else
            unwrap.ReleaseSound(); // Each drag rustles from the start.
        if (wrapper.NormalisedTime >= OpenAt)
            Run(CompleteOpen());
    }

    IEnumerator<Wait> CompleteOpen()
    {
        CloseInput();
        World.Services.Haptics.Play(Haptic.Heavy);
        unwrap.ReleaseSound();
        yield return Run(ChocolateFall(openAnims[index]));
        if (++index < openAnims.Count)
        {
            Run(StartStage());
            yield break;
        }
        Cheer();
        MoveOn("post_chocolate_open", pause: 0.5f);
    }

    IEnumerator<Wait> ChocolateFall(Animator anim)
    {
        anim.Enabled = false;
        SceneObject wrapper = anim.Object;
        RigidBody bar = wrapper.GetInChildren<RigidBody>();
        LetFall(bar, push: 0);
        yield return Wait.Seconds(0.5f);
        bar.AddTorqueImpulse(new Vector3(0, Dice.Shared.Range(-0.2f, 0.2f), 1));
        // The hand takes it away on its own side, out of view.
        yield return Run(Over.Move(wrapper, wrapper.Position with { Z = 50 }, wrapperMoveOutTime));
        wrapper.Hide();
        Hands.ResetHand(1, playIdle: true);
    }
}
