namespace DessertCounter.Game.RegularLevel;

/// <summary>Two swipes quarter a cake, and its stand is whisked from under the pieces.</summary>
public sealed class CakeCutting : Opening
{
    const int Cuts = 2;

    /// <summary>On a child of this object. Its states are the entrance, "Cut1" and "Cut2".</summary>
    public required Animator anim { get; init; }

    /// <summary>How the stand tips after the last cut.</summary>
    public required Vector3 rotateAngle { get; init; }

    public required SceneObject knifeHandPoint { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Run(Hands.MoveHand(1, knifeHandPoint, 0, takeRotation: true));
        Hands.PlayHandAnimation(1, "Spatula_Hold_Idle");
        yield return Introduce(anim);
        OpenInput(Hint.SwipeDown);
        for (int index = 1; index <= Cuts; index++)
        {
            yield return Wait.Until(() => Input.swipeDown);
            anim.Play($"Cut{index}");
            yield return Wait.Seconds(0.75f);
        }
        CloseInput();
        // The knife has gone up out of view, and takes the hand no further.
        Hands.ResetHandPositions(playIdle: true);

        anim.Enabled = false;
        anim.Object.TweenLocalMoveX(-4, 0.5f);
        yield return Wait.Seconds(0.25f);
        yield return anim.Object.TweenTurn(rotateAngle, 0.5f);
        foreach (RigidBody piece in Object.FindAll<RigidBody>().ToArray())
            LetFall(piece);
        yield return Object.TweenMoveZ(Stage.OffToTheSide, 0.75f);
        World.Services.Haptics.Play(Haptic.Heavy);
        CompleteStage("post_cake_cut");
    }
}
