namespace DessertCounter.Game.RegularLevel;

/// <summary>Bananas are peeled one after another and laid on the plate.</summary>
public sealed class BananaPeeling : Opening
{
    const float PeeledAt = 0.5f;
    const float MoveOutTime = 0.75f;

    /// <summary>
    /// As long as a banana's entry, during which the hand comes to catch it, instead of leaving it in mid-air. The hand eases
    /// out, as the banana drops in quickly and settles, so that it is at the foot as the banana lands.
    /// </summary>
    const float ReachTime = 0.5f;
    const int SkinCount = 4;

    static readonly Vector3 SkinExit = new(-16, 0, 0);

    readonly SwipeScrub peel = new("Peel", -Vector2.UnitY, damping: 0.75f, SoundType.BananaPeeling);
    int index;

    /// <summary>One for each banana, hidden until its turn. Its children are the four skins and then the fruit.</summary>
    public required IReadOnlyList<Animator> peelAnims { get; init; }

    /// <summary>Its children are where the bananas come to rest. It is handed over as one piece.</summary>
    public required SceneObject bananaPiecesParent { get; init; }

    /// <summary>Where the left hand steadies each banana while it is peeled.</summary>
    public required IReadOnlyList<SceneObject> holds { get; init; }

    /// <summary>Where the right hand pinches each banana's first skin, to pull it down.</summary>
    public required IReadOnlyList<SceneObject> tips { get; init; }

    Animator Current => peelAnims[index];

    public override IEnumerator<Wait> StartStage()
    {
        Current.Object.Show();
        Hands.PlayHandAnimation(0, "Bottle_Holding");
        Routine reach = Run(Hands.MoveHand(0, holds[index], ReachTime, takeRotation: true, Ease.OutCubic));
        SceneObject tip = tips[index];
        Run(Hands.Take(1, tip, Vector3.Transform(Vector3.Forward * -6, tip.Rotation), "Unwrap", ReachTime));
        yield return Introduce(Current);
        yield return reach;
        OpenInput(Hint.SwipeDown);
    }

    protected override void OnPhysicsStep()
    {
        if (!inputEnabled)
            return;
        if (peel.Step(Current, Root))
            UI.progressBar.UpdateProgress((Current.NormalisedTime / PeeledAt + index) / peelAnims.Count);
        if (Current.NormalisedTime >= PeeledAt)
            Run(CompletePeel());
    }

    IEnumerator<Wait> CompletePeel()
    {
        CloseInput();
        World.Services.Haptics.Play(Haptic.Heavy);
        peel.ReleaseSound();
        yield return Run(MoveSkinOut());
        if (++index < peelAnims.Count)
        {
            Run(StartStage());
            yield break;
        }
        Cheer();
        Level.IngredientPieces.Add(bananaPiecesParent);
        MoveOn("post_banana_peel");
    }

    IEnumerator<Wait> MoveSkinOut()
    {
        Run(Hands.LetGo(0, MoveOutTime));
        Current.Enabled = false;
        (SceneObject peeled, SceneObject place) = (Current.Object, bananaPiecesParent.Child(index));
        SceneObject banana = peeled.Child(SkinCount);
        Run(Over.Turn(banana, place.Rotation, MoveOutTime));
        for (int i = 0; i < SkinCount; i++)
            Run(Over.MoveLocal(peeled.Child(i), SkinExit, MoveOutTime));
        // The right hand carries the skins away, out of view.
        SceneObject tip = tips[index];
        Run(Over.MoveLocal(tip, tip.LocalPosition + SkinExit, MoveOutTime));
        yield return Run(Over.Move(banana, place.Position, MoveOutTime));
        banana.SetParent(place);
        peeled.Hide();
        Hands.ResetHand(1, playIdle: true);
    }
}
