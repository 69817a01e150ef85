namespace DessertCounter.Game.RegularLevel;

/// <summary>One bar after another rises, is dragged out of its wrapper and drops on the plate.</summary>
public sealed class ChocolateOpening : Opening
{
    const float OpenAt = 0.99f;
    const float wrapperMoveOutTime = 0.5f;

    readonly SwipeScrub unwrap = new("Chocolate_Wrapper", Vector2.UnitX, damping: 0.5f, SoundType.WrapperOpening);
    int index;

    /// <summary>The wrappers in the order of opening, each with its bar as a body below it.</summary>
    public required IReadOnlyList<Animator> openAnims { get; init; }

    public float wrapperHeight { get; init; } = 2.5f;

    public override IEnumerator<Wait> StartStage()
    {
        yield return openAnims[index].Object.TweenMoveY(wrapperHeight, 0.75f);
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
        yield return Run(Over.Move(wrapper, wrapper.Position with { Z = 50 }, wrapperMoveOutTime));
        wrapper.Hide();
    }
}
