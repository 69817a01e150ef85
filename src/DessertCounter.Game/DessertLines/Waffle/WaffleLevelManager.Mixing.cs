namespace DessertCounter.Game.DessertLines;

public sealed partial class WaffleLevelManager
{
    /// <summary>Degrees a second by which the whisk drives the batter round, and all that floats in it.</summary>
    public const float SwirlSpeed = 200;

    static readonly Vector3 WhiskRaised = new(45, 0, 0);

    readonly KeptSound mixingSound = new(SoundType.DoughMix);
    LiquidMaterial mixMaterial;
    Colour doughStartColour;
    Bounds mixingBounds;
    Vector3 mixerStartPos;
    Tween? mixerTween;
    bool isMixing;
    bool mixingTutorialShown;

    /// <summary>All batter that takes the ingredient's colour; the first is the one that is whisked.</summary>
    public required MeshRenderer[] dough { get; init; }

    /// <summary>The first collider below it is the area in which the whisk's head stays.</summary>
    public required Animator stirAnim { get; init; }

    /// <summary>The whisk, which spins by the same "Speed" as the batter.</summary>
    public required SceneObject mixer { get; init; }

    /// <summary>On the whisk's handle, where the right hand holds it, not spinning with the wires.</summary>
    public required SceneObject mixerGrip { get; init; }

    public required SceneObject bowlColliders { get; init; }
    public required ParticleSystem mixingEffect { get; init; }
    public float mixingTime { get; init; } = 4;
    public float mixerInputMultiplier { get; init; } = 1;
    public float mixerBoundsOffset { get; init; } = 0.1f;

    public float mixingProgress { get; private set; }
    public bool canMix { get; private set; }

    IEnumerator<Wait> StartMixingStage()
    {
        StartStep("waffle_mix");
        currentLevelState = WaffleLevelStates.MIXING;
        InputManager.Instance.IsSwiping = false;
        Bounds area = stirAnim.Object.GetInChildren<Collider>().Bounds;
        float mixerOffset = mixer.Position.Z - area.Centre.Z;
        mixingBounds = Bounds.Between(
            area.Min + new Vector3(mixerBoundsOffset, 0, mixerOffset + mixerBoundsOffset),
            area.Max + new Vector3(-mixerBoundsOffset, 0, mixerOffset - 0.1f));
        Tween slide = Stage.SlideIn(mixer);
        // It comes in along the arm as the whisk slides in, and follows the whisk as it is dragged and tilted. The whisk is
        // shown first: a hand put under a hidden tool would wake open.
        HandController hands = HandController.Instance;
        Run(hands.Take(1, mixerGrip, Vector3.Transform(Vector3.Forward * -6, mixerGrip.Rotation), "Spatula_Holding", 0.5f));
        yield return slide;

        canMix = true;
        UI.ShowTutorial(Hint.DragAround);
        bowlColliders.Show();
        InputManager.Instance.ResetMousePos();
        mixerStartPos = mixer.Position;
    }

    void OnTap()
    {
        if (!canMix)
            return;
        ToggleMixing(true);
        mixerStartPos = mixer.Position;
    }

    void OnStop()
    {
        if (!canMix)
            return;
        isMixing = false;
        mixingEffect.Stop();
        ToggleMixing(false);
    }

    void ToggleMixing(bool start)
    {
        mixerTween?.Kill();
        mixerTween = mixer.TweenTurn(start ? Vector3.Zero : WhiskRaised, 0.15f).Then(() => SetMixing(start));
    }

    void SetMixing(bool mixing)
    {
        isMixing = mixing;
        stirAnim.SetFloat("Speed", mixing ? 1 : 0);
        mixer.Get<Animator>().SetFloat("Speed", mixing ? 1 : 0);
        mixingSound.PlayWhile(mixing, mixer);
        if (mixing)
            mixingEffect.Play();
        else
            mixingEffect.Stop();
    }

    void UpdateMixing()
    {
        if (canMix && isHeld)
        {
            if (!mixingTutorialShown)
                UI.DisableTutorial(delay: true);
            mixingTutorialShown = true;
            mixer.Position = Stage.Dragged(mixerStartPos, mixerInputMultiplier, mixingBounds);
        }
        if (isMixing)
            MixDough();
    }

    void MixDough()
    {
        mixingProgress += Time.Delta / mixingTime;
        if (mixingProgress >= 0.99f)
            mixingProgress = 1;
        UI.progressBar.UpdateProgress(mixingProgress);
        SetDoughColour(mixingProgress);
        World.Services.Haptics.Play(Haptic.Light);
        foreach (WaffleIngredient ingredient in ingredients)
        {
            ingredient.BreakIntoPieces(mixingTime, ingredientDropPoint.Position);
            ingredient.Object.RotateAround(ingredientDropPoint.Position, Vector3.Up, SwirlSpeed * Time.Delta);
        }
        if (mixingProgress == 1)
            Run(CompleteMixing());
    }

    void SetDoughColour(float t)
    {
        LiquidMaterial look = mixMaterial with { colour = Colour.Mix(doughStartColour, mixMaterial.colour, t) };
        foreach (MeshRenderer batter in dough)
            look.Apply(batter);
        mixingEffect.StartColour = look.colour;
    }

    IEnumerator<Wait> CompleteMixing()
    {
        CompleteStep("waffle_mix");
        canMix = false;
        SetMixing(false);
        mixingSound.Release();
        bowlColliders.Hide();
        Cheer(Stage.SideStation);
        yield return mixer.TweenTurn(WhiskRaised, 0.25f);
        yield return Stage.SlideAway(mixer).Delayed(0.25f);
        HandController.Instance.ResetHand(1, playIdle: true);
        yield return Run(Stage.MoveOn("post_mixing_waffle", StartWaffleMakingStage));
    }
}
