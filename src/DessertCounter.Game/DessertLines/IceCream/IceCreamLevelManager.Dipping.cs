namespace DessertCounter.Game.DessertLines;

// The player drags the cone down into a bowl of coating, either end first, for as long as they like.
public sealed partial class IceCreamLevelManager
{
    readonly KeptSound dipInSound = new(SoundType.DipIn);
    readonly KeptSound dipOutSound = new(SoundType.DipOut);
    Tween? returnTween;
    Vector3 dipStartPos;
    bool dipStarted;
    bool isDown;
    bool isDipping;
    bool isHeld;
    bool isInHand;

    // The right arm comes from above and to the right of the cone, and the hand is smaller than at the counter, to suit it.
    // Holding the cone upright, from behind, the arm is to the left, and goes back that way.
    static readonly Vector3 ArmFrom = new(3, 6, -1.5f);
    static readonly Vector3 ArmLeft = new(-3.5f, 5, -2);
    const float HandSize = 0.8f;

    public required SceneObject dippingBowl { get; init; }
    public required SceneObject dippingLiquid { get; init; }
    public required ParticleSystem dippingParticles { get; init; }
    public float dipSensitivity { get; init; } = 1;
    public bool canDip { get; private set; }

    ConeEnd DippedEnd => isDown ? cone!.dipTop : cone!.dipBottom;

    public void SetDip(IceCreamDipProperties entry)
    {
        Colour colour = entry.dipMaterial.colour;
        dippingLiquid.Get<MeshRenderer>().Material.Colour = colour;
        dippingParticles.SetStartColours(colour);
        cone!.SetDipColour(entry);
        UI.DoneButton.Get<Button>().Interactable = false;
        SlideIn(dippingBowl).Then(() => RotateCone(upsideDown: true, showTutorial: true));
    }

    public override void Flip()
    {
        if (!canDip)
            return;
        RotateCone(!isDown, showTutorial: false);
        StopDipEffects();
    }

    void ListenForDips()
    {
        InputManager.Instance.OnHold.Subscribe(this, held => isHeld = held);
        InputManager.Instance.OnStop.Subscribe(this, LiftCone);
    }

    void StartDippingStage()
    {
        StartStep("cone_dip");
        UI.progressBar.Reset();
        CameraManager.Instance.ActivateCamera(13);
        currentLevelState = IceCreamLevelStates.DIPPING;
        UI.SetIceCreamDipPanel();
        OfferDoneEarly();
        // Held up while the coating is picked, rather than left hanging in the air.
        Hold(cone!.fillHandPoint, cone.TurnOf(cone.fillHandPoint, upsideDown: false), "Bottle_Holding");
    }

    void RotateCone(bool upsideDown, bool showTutorial)
    {
        Button done = UI.DoneButton.Get<Button>();
        canDip = done.Interactable = false;
        isDown = upsideDown;
        SceneObject grip = upsideDown ? cone!.dipHandPoint : cone!.fillHandPoint;
        Hold(grip, cone.TurnOf(grip, upsideDown), upsideDown ? "Spatula_Hold_Idle" : "Bottle_Holding");
        cone.TweenPose(upsideDown).Then(() =>
        {
            if (showTutorial)
            {
                UI.ShowTutorial(Hint.SwipeDown);
                UI.PopsicleFlipButton.Show();
            }
            dipStartPos = cone.Object.Position;
            canDip = done.Interactable = true;
        });
    }

    /// <summary>Takes the cone by a grip, or moves the hand that has it there, as the cone turns to suit.</summary>
    void Hold(SceneObject grip, Quaternion turned, string animation)
    {
        HandController hands = HandController.Instance;
        Run(isInHand ? hands.ShiftGrip(1, grip, turned, 0.5f) : hands.ReachFor(1, grip, ArmFrom, turned, 0.5f, HandSize));
        isInHand = true;
        hands.PlayHandAnimation(1, animation);
    }

    void DipCone()
    {
        float drag = (InputManager.Instance.startPos.Y - InputManager.Instance.endPos.Y) * dipSensitivity;
        float height = Math.Clamp(dipStartPos.Y + drag, DippedEnd.lowerHeight, dipStartPos.Y);
        cone!.Object.Position = dipStartPos with { Y = height };
        if (!dipStarted)
        {
            dipStarted = true;
            UI.DisableTutorial(delay: true);
            UI.DoneButton.Show();
        }
        if (height > DippedEnd.startHeight)
            return;
        if (!isDipping)
        {
            isDipping = true;
            dipInSound.Play(Root);
            Splash();
        }
        DippedEnd.DipTo(height);
    }

    void LiftCone()
    {
        if (!canDip)
            return;
        canDip = false;
        if (isDipping)
        {
            isDipping = false;
            DippedEnd.drips.Play();
            Splash();
            dipInSound.Release();
            dipOutSound.Play(Root);
        }
        returnTween = cone!.Object.TweenMove(dipStartPos, 0.25f).Then(() =>
        {
            canDip = true;
            dipOutSound.Release();
        });
    }

    void Splash()
    {
        dippingParticles.Play();
        dippingLiquid.TweenPunchScale(Vector3.Up * 0.95f, 0.9f, swings: 2.5f);
    }

    void StopDipEffects()
    {
        cone!.StopDipEffects();
        dippingParticles.Stop(clear: true);
    }

    void FinishDipCone()
    {
        CompleteStep("cone_dip");
        // Left to end, it would hand the cone back to the player.
        returnTween?.Kill();
        canDip = false;
        dipInSound.Release();
        dipOutSound.Release();
        PlayStageCompleteSound();
        UI.DisableTutorial(delay: false);
        UI.IceCreamDipMenu.Hide();
        UI.PopsicleFlipButton.Hide();
        UI.DoneButton.Hide();
        UI.CompleteStage();
        StopDipEffects();
        SlideAway(dippingBowl);
        // In the grip that suits it, or the fist that held it upside down would hold it up by the rim with the arm upright.
        if (isInHand)
            Hold(cone!.fillHandPoint, cone.TurnOf(cone.fillHandPoint, upsideDown: false), "Bottle_Holding");
        cone!.TweenPose(upsideDown: false).Then(() =>
        {
            // Let go before the cone is served, or the hand would go with it.
            if (isInHand)
                Run(HandController.Instance.Withdraw(1, ArmLeft, 0.4f));
            isInHand = false;
            Run(Stage.MoveOn("post_dipping_cone", StartFillingStage));
        });
    }
}
